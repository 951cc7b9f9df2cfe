using System.Runtime.InteropServices;

namespace Bathhouse.Platform;

/// <summary>Everything that the canvases show, flattened into triangles in screen pixels, back to front.</summary>
public sealed class UiDrawList
{
    const float Invisible = 0.5f / 255;

    /// <summary>How far outside its rectangle a graphic may still draw: outlines, overflowing text, mesh effects.</summary>
    const float CullMargin = 200;

    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];
    readonly List<UiVertex> mesh = [];
    readonly List<UiVertex> underlay = [];
    readonly GlyphAtlas glyphs = new();
    float pixelsPerUnit;
    bool spritesMayLag;

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <param name="pixelsPerUnit">Window pixels to a screen pixel: text is drawn for exactly that density.</param>
    /// <param name="spritesMayLag">A picture that is slow to paint is left out until it is ready.</param>
    public void Build(float pixelsPerUnit, bool spritesMayLag = false)
    {
        if (pixelsPerUnit != this.pixelsPerUnit)
            glyphs.StartOver(larger: false);
        (this.pixelsPerUnit, this.spritesMayLag) = (pixelsPerUnit, spritesMayLag);
        Collect();
        // A full atlas is first rid of old glyphs, and grows only when a single frame needs more.
        for (var retries = 0; glyphs.IsFull && glyphs.StartOver(larger: retries > 0); retries++)
            Collect();
    }

    void Collect()
    {
        vertices.Clear();
        batches.Clear();
        foreach (var label in SceneLabel.Running)
            AddSceneLabel(label);
        foreach (var canvas in Canvas.BackToFront())
            AddTree(canvas, canvas.Object, 1, Screen.Area);
    }

    void AddTree(Canvas canvas, SceneObject item, float alpha, Rect clip)
    {
        if (!item.IsActive)
            return;
        Graphic? graphic = null;
        for (var i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                case { Enabled: false }:
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case FadeGroup group:
                    alpha *= Math.Min(group.Alpha, 1);
                    break;
                case ClipArea area:
                    clip = clip.Overlap(canvas.ScreenRectOf(area.Frame));
                    break;
                case Canvas other when other != canvas:
                    return;
            }
        }
        if (alpha < Invisible || clip.Width <= 0 || clip.Height <= 0)
            return;
        if (graphic != null)
            AddGraphic(graphic, canvas.ToScreen(item), alpha, clip);
        for (var i = 0; i < item.Children.Count; i++)
            AddTree(canvas, item.Children[i], alpha, clip);
    }

    void AddGraphic(Graphic graphic, Matrix3x2 toScreen, float alpha, Rect clip)
    {
        var seen = clip.Overlap(graphic.Frame.Area.Transformed(toScreen));
        if (MathF.Min(seen.Width, seen.Height) < -CullMargin || toScreen.GetDeterminant() == 0)
            return;
        var pen = PenFor(toScreen);
        mesh.Clear();
        underlay.Clear();
        var texture = graphic.BuildMesh(mesh, pen);
        graphic.BuildUnderlay(underlay, pen);
        var components = graphic.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is MeshEffect { Enabled: true } effect)
                effect.ModifyMesh(mesh);
        }
        if (graphic is Label)
            toScreen.Translation = Vector2.Round(toScreen.Translation * pixelsPerUnit) / pixelsPerUnit;
        var batch = new UiBatch(texture, graphic.Material, clip, 0, 0);
        Append(underlay, toScreen, alpha, batch);
        Append(mesh, toScreen, alpha, batch);
    }

    void AddSceneLabel(SceneLabel label)
    {
        if (!label.TryProject(out var toScreen))
            return;
        var pen = PenFor(toScreen);
        mesh.Clear();
        label.BuildMesh(mesh, pen);
        Append(mesh, toScreen, 1, new UiBatch(pen.Texture, null, Screen.Area, 0, 0));
    }

    /// <summary>Scaled text is drawn for the next half octave of density, so that an animation needs few sizes.</summary>
    GlyphPen PenFor(in Matrix3x2 toScreen)
    {
        var scale = new Vector2(toScreen.M21, toScreen.M22).Length();
        var octaves = Math.Clamp(MathF.Ceiling(MathF.Log2(scale) * 2 - 0.05f) / 2, -1, 2);
        return new GlyphPen(glyphs, pixelsPerUnit * MathF.Pow(2, octaves), spritesMayLag);
    }

    void Append(List<UiVertex> triangles, in Matrix3x2 toScreen, float alpha, UiBatch batch)
    {
        var first = vertices.Count;
        var opacity = 0;
        foreach (var vertex in CollectionsMarshal.AsSpan(triangles))
        {
            var color = vertex.Color with { A = (byte)(vertex.Color.A * alpha + 0.5f) };
            vertices.Add(new UiVertex(Vector2.Transform(vertex.Position, toScreen), vertex.Uv, color));
            opacity |= color.A;
        }
        // Clear pictures that only catch presses are often as large as the screen: they must cost no fill.
        if (opacity == 0)
            CollectionsMarshal.SetCount(vertices, first);
        else if (batches is [.., var last] && last with { First = 0, Count = 0 } == batch)
            batches[^1] = last with { Count = last.Count + triangles.Count };
        else
            batches.Add(batch with { First = first, Count = triangles.Count });
    }
}
