/*
 * Registers a Config asset for each .txt file in the folder, named without its extension and read
 * when its loader runs.
 */
namespace Bathhouse.Content;

/// <summary>The enciphered design tables, which the build puts beside the program.</summary>
public static class DesignTables
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "Config");

    public static void Register()
    {
#pragma warning disable RS0030 // The tables ship read-only beside the program; only the data folder belongs to the host
        // Each closure keeps its own path; a missing folder throws here.
        foreach (var file in Directory.GetFiles(Folder, "*.txt"))
            Assets.Register("Config/" + Path.GetFileNameWithoutExtension(file), () => File.ReadAllText(file));
#pragma warning restore RS0030
    }
}
