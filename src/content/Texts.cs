/*
 * Reads the CSV files in the text folder at once and adds them to Localization under their file
 * names, extension included.
 */
namespace Bathhouse.Content;

/// <summary>The text tables, which the build copies beside the program.</summary>
public static class Texts
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "text");

    public static void Register()
    {
#pragma warning disable RS0030 // The texts ship read-only beside the program; only the data folder belongs to the host
        // GetFiles promises no order; the ordinal sort keeps the order of AddTable calls the same
        // on different machines.
        foreach (var file in Directory.GetFiles(Folder, "*.csv").Order(StringComparer.Ordinal))
            Localization.AddTable(Path.GetFileName(file), File.ReadAllText(file));
#pragma warning restore RS0030
    }
}
