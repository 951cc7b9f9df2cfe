using System.Globalization;

namespace Bathhouse;

/// <summary>Turns a table resource into rows of cells, and list cells into arrays. Cells have no quoting.</summary>
public static class CSVConverter
{
    /// <summary>Column notes, types and names: they are for the table's authors.</summary>
    public const int HeaderLines = 3;

    public static string[][] SerializeCSVData(string csvData)
    {
        var lines = AES.Decrypt_CBC(csvData, AES.Key, AES.Iv).Split('\n');
        if (lines.Length < HeaderLines)
            throw new FormatException($"A table starts with {HeaderLines} header lines.");
        return Array.ConvertAll(lines[HeaderLines..], line => line.Split(','));
    }

    /// <summary>Reads "1;2;3". Empty elements are skipped; one that does not parse throws.</summary>
    public static T[] ConvertToArray<T>(string value)
        where T : IParsable<T> => Array.ConvertAll(Groups(value), Parse<T>);

    /// <summary>Reads "1/2;3/4". Empty groups are skipped, but an empty element within a group is parsed.</summary>
    public static T[][] ConvertToMultiArray<T>(string value)
        where T : IParsable<T> =>
        Array.ConvertAll(Groups(value), group => Array.ConvertAll(group.Split('/'), Parse<T>));

    static string[] Groups(string value) => value.Split(';', StringSplitOptions.RemoveEmptyEntries);

    static T Parse<T>(string text)
        where T : IParsable<T> => T.Parse(text, CultureInfo.InvariantCulture);
}
