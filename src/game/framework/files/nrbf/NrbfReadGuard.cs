using System.Formats.Nrbf;

namespace Bathhouse;

/// <summary>Keeps what one file can make us build in proportion to the file's size.</summary>
sealed class NrbfReadGuard(long fileLength)
{
    readonly HashSet<SerializationRecord> used = new(ReferenceEqualityComparer.Instance);

    public ClassRecord ClassOf<T>(object raw) =>
        raw is ClassRecord record && record.TypeNameMatches(typeof(T)) ? UseOnce(record) : throw NotA<T>();

    /// <summary>The elements of a collection's array member, which an empty collection leaves out.</summary>
    public T[] Elements<T>(ClassRecord collection, string member)
    {
        if (!collection.HasMember(member))
            return [];
        if (collection.GetRawValue(member) is not SZArrayRecord<T> array)
            throw NotA<T[]>();
        // A few bytes can claim a billion nulls; a real element takes at least one byte.
        if (array.Length > fileLength)
            throw new InvalidDataException($"An array claims {array.Length} elements, more than the file can hold.");
        return UseOnce(array).GetArray(allowNulls: false)!;
    }

    public static InvalidDataException NotA<T>() =>
        new($"The file holds something else where a {typeof(T).Name} belongs.");

    // We write trees. Records shared at every level would multiply a small file into a huge record.
    T UseOnce<T>(T record)
        where T : SerializationRecord =>
        used.Add(record) ? record : throw new InvalidDataException("The file uses one object in two places.");
}
