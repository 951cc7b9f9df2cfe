/*
 * Stores a set of integers as a class record whose elements lie in a separate primitive array,
 * filled by WriteElements.
 */
using System.Formats.Nrbf;

namespace Bathhouse;

sealed class NrbfSetCodec : NrbfRecordCodec<HashSet<int>>
{
    const string Elements = "Elements";

    static readonly NrbfType elementType = NrbfType.Of(typeof(int));

    readonly NrbfCollectionLayout layout = new(
        typeof(HashSet<int>),
        NrbfType.DefaultComparerOf(typeof(int)),
        "Capacity",
        Elements,
        typeof(int[]),
        WriteElements
    );

    public override void WriteRecord(NrbfWriter writer, HashSet<int> value, int id) =>
        layout.Write(writer, value, value.Count, id);

    /// <summary>
    /// A number that the array repeats is kept once.
    /// </summary>
    protected override HashSet<int> ReadRecord(ClassRecord record, NrbfReadGuard guard) =>
        [.. guard.Elements<int>(record, Elements)];

    static void WriteElements(NrbfWriter writer, object value, int id)
    {
        var set = (HashSet<int>)value;
        // The elements follow as bare four-byte values, so only this count tells a reader where
        // they end.
        writer.BeginArray(elementType, id, set.Count);
        foreach (var element in set)
            writer.Write(element);
    }
}
