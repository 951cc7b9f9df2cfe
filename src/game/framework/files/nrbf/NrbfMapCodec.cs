/*
 * Stores a dictionary as a class record whose pairs lie in an array of their own. Writing goes
 * through the layout, which is given WritePairs to fill that array; reading gets the array from
 * the guard and builds a new dictionary. Each pair is left to the shared codec for KeyValuePair.
 */
using System.Formats.Nrbf;

namespace Bathhouse;

/// <summary>A dictionary, with its entries in their order.</summary>
sealed class NrbfMapCodec<TKey, TValue> : NrbfRecordCodec<Dictionary<TKey, TValue>>
    where TKey : notnull
{
    const string Pairs = "KeyValuePairs";

    // Null, which means the default, for every key but a day. The comparer that a file names is never made.
    static readonly IEqualityComparer<TKey>? comparer = new DayEqualityComparer() as IEqualityComparer<TKey>;
    static readonly NrbfType pairType = NrbfType.Of(typeof(KeyValuePair<TKey, TValue>));

    readonly NrbfCollectionLayout layout = new(
        typeof(Dictionary<TKey, TValue>),
        comparer == null ? NrbfType.DefaultComparerOf(typeof(TKey)) : NrbfType.Of(comparer.GetType()),
        "HashSize",
        Pairs,
        typeof(KeyValuePair<TKey, TValue>[]),
        WritePairs
    );

    public override void WriteRecord(NrbfWriter writer, Dictionary<TKey, TValue> value, int id) =>
        layout.Write(writer, value, value.Count, id);

    protected override Dictionary<TKey, TValue> ReadRecord(ClassRecord record, NrbfReadGuard guard)
    {
        var pairs = guard.Elements<SerializationRecord>(record, Pairs);
        // The constructor adds pair by pair, so a repeated key throws ArgumentException instead of
        // replacing the earlier value.
        return new(pairs.Select(pair => NrbfCodec<KeyValuePair<TKey, TValue>>.Shared.Read(pair, guard)), comparer);
    }

    static void WritePairs(NrbfWriter writer, object value, int id)
    {
        var map = (Dictionary<TKey, TValue>)value;
        // The count is written ahead of the pairs, so exactly that many must follow.
        writer.BeginArray(pairType, id, map.Count);
        foreach (var pair in map)
            NrbfCodec<KeyValuePair<TKey, TValue>>.Shared.Write(writer, pair);
    }
}
