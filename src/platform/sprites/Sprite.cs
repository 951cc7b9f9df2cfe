namespace Bathhouse.Platform;

/// <summary>A small picture for the UI. It is painted only when first drawn, so a windowless run never pays for it.</summary>
/// <param name="paint">Fills a texture of any size with the picture. May run on any thread.</param>
public sealed class Sprite(string name, Vector2 size, Action<PixelTexture> paint, Vector4 border = default)
{
    const float LargestScale = 4;
    const float LargestSide = 2048;

    // A picture stretched this little still looks sharp, so a springing button asks for no new one.
    const float Stretch = 1.25f;

    SpriteRegion? region;
    float paintedScale;
    (Task<PixelTexture> Picture, float Scale)? ordered;

    public string Name { get; } = name;

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The left, bottom, right and top edges that keep their size when the sprite is sliced.</summary>
    public Vector4 Border { get; } = border;

    /// <summary>Painting it would hold up a frame.</summary>
    public bool IsSlow { get; init; }

    /// <summary>Where the picture lies on the graphics card. It is painted again, larger, when it would show blurred.</summary>
    /// <param name="density">Window pixels to a unit of the sprite's native size.</param>
    /// <param name="mayLag">
    /// Leaves a slow sprite and any larger copy to the <see cref="Painter"/>. Until he is done the answer is the
    /// earlier picture, or null when there is none.
    /// </param>
    public SpriteRegion? RegionFor(float density, bool mayLag = false)
    {
        if (ordered is ({ IsCompleted: true } picture, var orderedScale))
        {
            ordered = null;
            Keep(picture.GetAwaiter().GetResult(), orderedScale);
        }

        var scale = ScaleFor(density);
        if (scale <= paintedScale)
            return region;
        if (mayLag && (IsSlow || region is not null))
            ordered ??= (Painter.Order(this, scale), scale);
        else
            Keep(Paint(scale), scale);
        return region;
    }

    /// <summary>A fresh picture, at so many pixels per canvas unit.</summary>
    public PixelTexture Paint(float scale)
    {
        var texture = new PixelTexture((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale))
        {
            Halvings = SpriteAtlas.Halvings,
        };
        paint(texture);
        return texture;
    }

    float ScaleFor(float density)
    {
        var (scale, limit) = (1f, MathF.Min(LargestScale, LargestSide / MathF.Max(Size.X, Size.Y)));
        while (scale * Stretch < density && scale * 2 <= limit)
            scale *= 2;
        return scale;
    }

    void Keep(PixelTexture picture, float scale)
    {
        if (scale > paintedScale)
            (region, paintedScale) = (SpriteAtlas.Place(picture), scale);
    }
}
