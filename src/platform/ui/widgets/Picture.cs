namespace Bathhouse.Platform;

/// <summary>A tinted sprite, sliced when the sprite has a border. Without a sprite it is a plain block of colour.</summary>
public class Picture : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share that is shown, 0 to 1. A sliced bar keeps both its ends; any other picture is cut off.</summary>
    public float Fill
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Fits an unsliced sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Scales a sliced border, so that one sprite serves for corners of any radius.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void UseNativeSize()
    {
        if (Sprite != null)
            Frame.Size = Sprite.Size;
    }

    internal override Texture? BuildMesh(List<UiVertex> mesh, GlyphPen pen)
    {
        var region = Sprite == null ? null : pen.RegionOf(Sprite, Magnification(Sprite));
        if (Sprite != null && region == null)
            return null;
        var uv = region == null ? default : new Rect(region.BottomLeft, region.TopRight);
        var box = Frame.Area;
        var share = FillDirection == FillDirection.Upward ? new Vector2(1, Fill) : new Vector2(Fill, 1);
        if (FillDirection == FillDirection.Clockwise && Fill < 1)
        {
            mesh.AddSwept(Fitted(box), uv, Fill, Color);
        }
        else if (Sprite != null && Sprite.Border != Vector4.Zero)
        {
            var perUnit = uv.Size / Sprite.Size;
            var uvBorder = Sprite.Border * new Vector4(perUnit, perUnit.X, perUnit.Y);
            var filled = box with { Max = box.At(share) };
            mesh.AddSliced(filled, Sprite.Border * BorderScale, uv, uvBorder, Color);
        }
        else
        {
            box = Fitted(box);
            mesh.AddQuad(box with { Max = box.At(share) }, uv with { Max = uv.At(share) }, Color);
        }
        return region?.Texture;
    }

    float Magnification(Sprite sprite) =>
        sprite.Border != Vector4.Zero
            ? BorderScale
            : MathF.Min(Frame.Size.X / sprite.Size.X, Frame.Size.Y / sprite.Size.Y);

    Rect Fitted(Rect box)
    {
        if (!KeepsAspect || Sprite == null)
            return box;
        var size = Sprite.Size * MathF.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y);
        return new Rect(box.Center - size / 2, box.Center + size / 2);
    }
}
