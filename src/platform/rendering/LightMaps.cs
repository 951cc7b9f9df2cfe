namespace Bathhouse.Platform;

/// <summary>The baked light of the loaded scene. Renderers choose a map by <see cref="MeshRenderer.LightMapIndex"/>.</summary>
public static class LightMaps
{
    static LightMaps() => Statics.OnReset(All.Clear);

    public static List<Texture> All { get; } = [];
}
