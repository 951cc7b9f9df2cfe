/*
 * Packs glyph images into one texture on shelves, filled from left to right and stacked by rising
 * y. Find answers from the cache, or has Draw reserve room, rasterise the outline and copy it in.
 * Once a reservation fails, IsFull stays set and further new shapes come back empty until
 * StartOver clears the cache, after which rectangles handed out earlier no longer hold.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bathhouse.Platform;

/// <summary>One texture into which each glyph is drawn, in white, the first time it is shown.</summary>
sealed class GlyphAtlas
{
    const int FirstSide = 1024;
    const int LargestSide = 4096;
    const int Margin = 1;

    readonly Dictionary<GlyphImage, AtlasGlyph> placed = [];
    int shelfTop;
    int shelfHeight;
    int shelfEnd;

    public PixelTexture Texture { get; private set; } = new(FirstSide, FirstSide);

    /// <summary>A glyph found no room and was left out.</summary>
    public bool IsFull { get; private set; }

    public AtlasGlyph Find(in GlyphImage image)
    {
        // An empty result is cached too, so a glyph that found no room stays missing until
        // StartOver.
        if (!placed.TryGetValue(image, out var glyph))
            placed[image] = glyph = Draw(image);
        return glyph;
    }

    /// <summary>Forgets every glyph. False when more room was wanted and there is none to be had.</summary>
    public bool StartOver(bool larger)
    {
        // The side doubles from 1024 to 2048 to 4096; at 4096 this returns before anything is
        // cleared.
        if (larger && Texture.Width >= LargestSide)
            return false;
        if (larger)
            Texture = new PixelTexture(Texture.Width * 2, Texture.Height * 2);
        else
            Array.Clear(Texture.Pixels);
        placed.Clear();
        shelfTop = shelfHeight = shelfEnd = 0;
        IsFull = false;
        return true;
    }

    AtlasGlyph Draw(in GlyphImage image)
    {
        using var path = image.Face.AtSize(image.Size).GetGlyphPath(image.Id);
        if (path == null || path.IsEmpty)
            return default;
        var ink = path.Bounds;
        ink.Offset(image.Shift, 0);
        // The stroke is twice the outline wide and centred on the edge, so an outline of 1.5
        // reaches 1.5 pixels beyond the shape; the margin adds an empty pixel around that.
        ink.Inflate(image.Outline + Margin, image.Outline + Margin);
        var bounds = SKRectI.Ceiling(ink, outwards: true);
        if (!TryReserve(bounds.Width, bounds.Height, out var x, out var y))
            return default;

        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = image.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = image.Outline * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Clear();
        canvas.Translate(image.Shift - bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        CopyIn(bitmap, x, y);

        float side = Texture.Width;
        // Skia's y points down and the box's points up, so the signs flip and the uv starts from
        // the image's bottom row.
        return new AtlasGlyph(
            new Rect(new(bounds.Left, -bounds.Bottom), new(bounds.Right, -bounds.Top)),
            new Rect(new Vector2(x, y + bounds.Height) / side, new Vector2(x + bounds.Width, y) / side)
        );
    }

    bool TryReserve(int width, int height, out int x, out int y)
    {
        // On a side of 1024, a shelf filled to 1000 cannot take 30 more, so the next one opens
        // below the tallest image of this one.
        if (shelfEnd + width > Texture.Width)
            (shelfTop, shelfHeight, shelfEnd) = (shelfTop + shelfHeight, 0, 0);
        (x, y) = (shelfEnd, shelfTop);
        IsFull |= width > Texture.Width || y + height > Texture.Height;
        shelfEnd += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return !IsFull;
    }

    void CopyIn(SKBitmap bitmap, int x, int y)
    {
        var source = MemoryMarshal.Cast<byte, PackedColor>(bitmap.GetPixelSpan());
        for (var row = 0; row < bitmap.Height; row++)
        {
            source.Slice(row * bitmap.Width, bitmap.Width).CopyTo(Texture.Pixels.AsSpan((y + row) * Texture.Width + x));
        }
        Texture.MarkChanged(y, bitmap.Height);
    }
}
