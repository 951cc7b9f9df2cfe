namespace Bathhouse.Platform;

/// <summary>Shows a whole texture, such as the one that a preview camera draws into. Without one it shows nothing.</summary>
public sealed class TextureView : Graphic
{
    static readonly Rect BottomRowFirst = new(Vector2.Zero, Vector2.One);
    static readonly Rect TopRowFirst = new(Vector2.UnitY, Vector2.UnitX);

    public Texture? Texture { get; set; }

    internal override Texture? BuildMesh(List<UiVertex> mesh, GlyphPen pen)
    {
        if (Texture != null)
            mesh.AddQuad(Frame.Area, Texture is RenderTexture ? BottomRowFirst : TopRowFirst, Color);
        return Texture;
    }
}
