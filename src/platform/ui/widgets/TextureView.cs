namespace Bathhouse.Platform;

/// <summary>Shows a whole texture, such as the one that a preview camera draws into. Without one it shows nothing.</summary>
public sealed class TextureView : Graphic
{
    static readonly Rect TopRowFirst = new(Vector2.UnitY, Vector2.UnitX);

    public Texture? Texture { get; set; }

    internal override Texture? BuildMesh(List<UiVertex> mesh, GlyphPen pen)
    {
        if (Texture != null)
            mesh.AddQuad(Frame.Area, TopRowFirst, Color);
        return Texture;
    }
}
