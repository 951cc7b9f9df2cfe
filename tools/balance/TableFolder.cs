/*
 * Finds the table folder and turns its CSV files into records and back, one file per record type.
 * Lines are split at each comma with no quoting, so a cell must never contain one.
 */
using System.Globalization;

namespace Bathhouse.Tools;

/// <summary>The plain tables under assets/tables, read and written as records.</summary>
public sealed class TableFolder(string path)
{
    /// <summary>The folder of the working copy that this program was built in.</summary>
    public static TableFolder Source()
    {
        // Climbs from the program's own folder to the root of the drive, and the nearest match
        // wins.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "assets", "tables") is var tables && Directory.Exists(tables))
                return new(tables);
        throw new DirectoryNotFoundException("No assets/tables lies above this program.");
    }

    public string[] Files => Directory.GetFiles(path, "*.csv");

    public string FileOf(string table) => Path.Combine(path, table + ".csv");

    public List<T> Read<T>()
        where T : class, new() =>
        [
            .. File.ReadLines(FileOf<T>())
                .Skip(CSVConverter.HeaderLines)
                .Select(line => RowReader<T>.Read(line.Split(','))),
        ];

    /// <summary>Replaces the rows and keeps the header.</summary>
    public void Write<T>(IEnumerable<T> rows)
        where T : class, new()
    {
        // The header comes from the file about to be replaced, so that file must exist and be read
        // in full first.
        var header = File.ReadAllLines(FileOf<T>()).Take(CSVConverter.HeaderLines);
        File.WriteAllText(FileOf<T>(), string.Join('\n', header.Concat(rows.Select(Line))) + "\n");
    }

    public static string Line<T>(T row)
        where T : class, new() => string.Join(',', RowReader<T>.Columns.Select(column => Cell(column.GetValue(row)!)));

    string FileOf<T>() => FileOf(typeof(T).Name.Replace("ConfigData", ""));

    static string Cell(object value) => Cell(value, ';');

    /// <summary>
    /// Lists join with a semicolon and lists inside them with a slash, so [[1, 50], [2, 5]] becomes
    /// 1/50;2/5. The invariant culture keeps a decimal comma from splitting a cell.
    /// </summary>
    static string Cell(object value, char separator) =>
        value is Array list
            ? string.Join(separator, list.Cast<object>().Select(element => Cell(element, '/')))
            : Convert.ToString(value, CultureInfo.InvariantCulture)!;
}
