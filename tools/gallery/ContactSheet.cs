/*
 * Draws the cells row by row in list order, on a grid kept near to square. The first picture sets
 * the size of every cell, so the list must not be empty. The pictures stay the caller's to
 * dispose, and so does the sheet.
 */
using SkiaSharp;

namespace Bathhouse.Tools;

/// <summary>Lays captioned pictures of one size out in a grid.</summary>
static class ContactSheet
{
    const int CaptionHeight = 22;
    const int Gap = 4;

    public static SKBitmap Of(IReadOnlyList<(string Caption, SKBitmap Picture)> cells)
    {
        var width = cells[0].Picture.Width + Gap;
        var height = cells[0].Picture.Height + CaptionHeight;
        // Ten pictures of 300 by 400 make cells of 304 by 422: the root of 13.9 rounds up to 4
        // columns, and 3 rows hold them.
        var columns = Math.Min(cells.Count, (int)Math.Ceiling(Math.Sqrt(cells.Count * height / (double)width)));
        var rows = (cells.Count + columns - 1) / columns;

        var sheet = new SKBitmap(columns * width, rows * height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, size: 13);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.White);
        foreach (var (index, (caption, picture)) in cells.Index())
        {
            var (x, y) = (index % columns * width, index / columns * height);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x + width / 2, y + height - CaptionHeight / 3, SKTextAlign.Center, font, ink);
        }
        return sheet;
    }
}
