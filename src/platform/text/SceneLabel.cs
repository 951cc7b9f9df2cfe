namespace Bathhouse.Platform;

/// <summary>
/// A short text centred on its object, in the object's XY plane and read when looking along +Z.
/// It is drawn over the scene and under the canvases, sharp at any zoom; nothing in the scene hides it.
/// </summary>
public sealed class SceneLabel : ListedComponent<SceneLabel>
{
    /// <summary>The text is set at this size and then scaled into the scene.</summary>
    const float LayoutSize = 40;

    readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    /// <summary>The font size in the object's units.</summary>
    public float Size { get; set; } = 1;
    public Color Color { get; set; } = Color.White;

    /// <summary>From the layout's units to screen pixels; false when no camera shows the label.</summary>
    internal bool TryProject(out Matrix3x2 toScreen)
    {
        toScreen = default;
        if (ScenePicking.FrontCamera is not { } camera || (camera.SeenLayers & 1 << Object.Layer) == 0)
            return false;
        var origin = camera.WorldToScreen(Object.Position);
        var across = (camera.WorldToScreen(Object.ToWorld(Vector3.UnitX * Size)) - origin) / LayoutSize;
        var up = (camera.WorldToScreen(Object.ToWorld(Vector3.UnitY * Size)) - origin) / LayoutSize;
        toScreen = new Matrix3x2(across.X, across.Y, up.X, up.Y, origin.X, origin.Y);
        return origin.Z >= camera.Near && origin.Z <= camera.Far;
    }

    internal void BuildMesh(List<UiVertex> mesh, GlyphPen pen)
    {
        layout.Set(Text, new TextStyle(default, LayoutSize, TextAlign.Center, Wraps: false, Shrinks: false, 1));
        pen.Write(mesh, layout, Color, int.MaxValue);
    }
}
