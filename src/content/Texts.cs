namespace Bathhouse.Content;

/// <summary>The text tables, which the build copies beside the program.</summary>
public static class Texts
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "text");

    public static void Register()
    {
        foreach (var file in Directory.GetFiles(Folder, "*.csv").Order(StringComparer.Ordinal))
            Localization.AddTable(Path.GetFileName(file), File.ReadAllText(file));
    }
}
