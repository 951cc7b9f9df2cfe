using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Bathhouse.Platform;

/// <summary>An SVG file. Its size and slices come from the root element alone; the rest is read when first painted.</summary>
public sealed class SvgDrawing(string path)
{
    // The parser is not known to be safe on two threads at once.
    static readonly Lock parsing = new();

    readonly Lazy<SKPicture> picture = new(() => Parse(path));

    /// <exception cref="InvalidDataException">The width, height or slices are not plain numbers.</exception>
    public Sprite ToSprite()
    {
#pragma warning disable RS0030 // Drawings ship read-only beside the program; only the data folder belongs to the host
        using var reader = XmlReader.Create(path, new() { DtdProcessing = DtdProcessing.Ignore });
#pragma warning restore RS0030
        reader.MoveToContent();
        var size = new Vector2(Numbers(reader, "width", 1)[0], Numbers(reader, "height", 1)[0]);
        var border = reader.GetAttribute("data-slice") is null
            ? default
            : new Vector4(Numbers(reader, "data-slice", 4));
        return new(Path.GetFileNameWithoutExtension(path), size, Paint, border);
    }

    /// <summary>Does the slow half of painting ahead of time. Any thread may call it.</summary>
    public void Warm() => _ = picture.Value;

    void Paint(PixelTexture texture)
    {
        var drawing = picture.Value;
        using var bitmap = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(texture.Width / drawing.CullRect.Width, texture.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        bitmap.GetPixelSpan().CopyTo(MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
    }

    float[] Numbers(XmlReader root, string attribute, int count)
    {
        var cells = (root.GetAttribute(attribute) ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
            if (cells.Length != count || !float.TryParse(cells[i], CultureInfo.InvariantCulture, out numbers[i]))
                throw new InvalidDataException($"{path}: \"{attribute}\" must be {count} plain number(s).");
        return numbers;
    }

    static SKPicture Parse(string path)
    {
        lock (parsing)
        {
            // Not disposed: that would end the picture, which is kept for the life of the process.
#pragma warning disable RS0030 // Drawings ship read-only beside the program; only the data folder belongs to the host
            return new SKSvg().Load(path) ?? throw new InvalidDataException($"{path}: not a drawing.");
#pragma warning restore RS0030
        }
    }
}
