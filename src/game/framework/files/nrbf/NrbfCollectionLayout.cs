/*
 * Describes a hash collection in two layouts, with and without the array member, and writes the
 * values to match. The constructor takes what differs between collections, such as member names
 * and the array writer; Write then chooses the layout by count.
 */
namespace Bathhouse;

/// <summary>The members that the format gives a hash collection: version, comparer, size and, unless empty, an array.</summary>
sealed class NrbfCollectionLayout
{
    const int Version = 0;

    readonly NrbfLayout empty;
    readonly NrbfLayout filled;
    readonly NrbfWriter.Body writeComparer;
    readonly NrbfWriter.Body writeArray;

    public NrbfCollectionLayout(
        Type collection,
        NrbfType comparer,
        string sizeName,
        string arrayName,
        Type array,
        NrbfWriter.Body writeArray
    )
    {
        var number = NrbfType.Of(typeof(int));
        empty = new(NrbfType.Of(collection), ("Version", number), ("Comparer", comparer), (sizeName, number));
        filled = new(empty.Type, [.. empty.Members, (arrayName, NrbfType.Of(array))]);
        var comparerLayout = new NrbfLayout(comparer);
        // The comparer's layout has no members, so its body is only the class header.
        writeComparer = (writer, _, id) => writer.BeginClass(comparerLayout, id);
        this.writeArray = writeArray;
    }

    public void Write(NrbfWriter writer, object collection, int count, int id)
    {
        // The values below must follow the member order of the chosen layout; with count 0 that
        // layout has no array, so none may be written.
        writer.BeginClass(count == 0 ? empty : filled, id);
        writer.Write(Version);
        writer.Refer(collection, writeComparer);
        writer.Write(count);
        if (count > 0)
            writer.Refer(collection, writeArray);
    }
}
