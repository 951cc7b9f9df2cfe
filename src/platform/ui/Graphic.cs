namespace Bathhouse.Platform;

/// <summary>Something that fills its rectangle on a canvas. Its mesh is built afresh each time it is drawn.</summary>
public abstract class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Grey or a hole mask; none draws plainly.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether a press on its rectangle stops here, however transparent it is. Labels let presses through.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Adds its triangles, in its rectangle's units, and tells which texture they use.</summary>
    internal abstract Texture? BuildMesh(List<UiVertex> mesh, GlyphPen pen);

    /// <summary>Adds triangles that go beneath the mesh, over the same texture, and that mesh effects leave alone.</summary>
    internal virtual void BuildUnderlay(List<UiVertex> mesh, GlyphPen pen) { }
}
