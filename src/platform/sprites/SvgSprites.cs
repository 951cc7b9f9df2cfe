namespace Bathhouse.Platform;

/// <summary>Offers every <c>assets/sprites/Kind/name.svg</c> as the resource "Sprite/Kind/name".</summary>
public static class SvgSprites
{
    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "sprites");

#pragma warning disable RS0030 // Drawings ship read-only beside the program; only the data folder belongs to the host
    static readonly Dictionary<string, SvgDrawing> drawings = Directory
        .EnumerateFiles(Folder, "*.svg", SearchOption.AllDirectories)
#pragma warning restore RS0030
        .Order(StringComparer.Ordinal)
        .ToDictionary(ResourcePathOf, file => new SvgDrawing(file));

    public static void Register()
    {
        foreach (var (path, drawing) in drawings)
            Assets.Register(path, drawing.ToSprite);
    }

    /// <summary>Reads every drawing off the main thread, so that no screen waits for the parser when it first opens.</summary>
    public static void WarmInBackground() =>
        Task.Run(() =>
        {
            foreach (var drawing in drawings.Values)
                drawing.Warm();
        });

    static string ResourcePathOf(string file) =>
        "Sprite/" + Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/');
}
