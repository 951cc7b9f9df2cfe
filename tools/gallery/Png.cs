/*
 * Writes a bitmap as a PNG file, making its folder if needed, replacing a file already there and
 * printing the path once it is written.
 */
using SkiaSharp;

namespace Bathhouse.Tools;

static class Png
{
    const int QuickCompression = 3;

    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression));
        Console.WriteLine(path);
    }
}
