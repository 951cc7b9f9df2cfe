using System.Runtime.InteropServices;
using Bathhouse.Desktop;
using SkiaSharp;

namespace Bathhouse.Tools;

/// <summary>The real renderer on a display of its own, for taking pictures of whatever run is going on.</summary>
public sealed class Studio : IDisposable
{
    readonly VirtualDisplay? display = VirtualDisplay.Start();

    public Studio(Quality quality)
    {
        SvgSprites.WarmInBackground();
        try
        {
            Window = new();
            Renderer = new(Window.Gl, quality);
        }
        catch
        {
            display?.Dispose();
            throw;
        }
    }

    public GlWindow Window { get; }

    public Renderer Renderer { get; }

    /// <summary>Draws as a graphics card would, unless the option "--quality" says "software".</summary>
    public static Studio For(Options options) =>
        new(options.Text("--quality") == "software" ? Quality.Software : Quality.Card);

    public static SKBitmap ToBitmap(PixelTexture picture)
    {
        var bitmap = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        MemoryMarshal.AsBytes(picture.Pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    /// <summary>The whole screen, so many pixels wide.</summary>
    public SKBitmap Photograph(int width) => ToBitmap(Renderer.Photograph(width, width * Screen.Height / Screen.Width));

    /// <summary>The square in the middle of the screen.</summary>
    public SKBitmap PhotographMiddle(int side)
    {
        using var whole = Photograph(side);
        var middle = new SKBitmap();
        whole.ExtractSubset(middle, SKRectI.Create(0, (whole.Height - side) / 2, side, side));
        return middle;
    }

    public void Dispose()
    {
        Window.Dispose();
        display?.Dispose();
    }
}
