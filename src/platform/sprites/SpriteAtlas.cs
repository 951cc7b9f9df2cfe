namespace Bathhouse.Platform;

/// <summary>Packs painted sprites onto shared pages, in shelves, so that a screen is drawn in few batches.</summary>
public static class SpriteAtlas
{
    public const int PageSide = 1024;
    internal const int Halvings = 2;

    // One texel of the smallest halving. Cells start on this grid, and repeat their sprite's edge this far.
    const int Margin = 1 << Halvings;
    const int LargestSharedSide = PageSide / 2;
    const int ShelfHeightStep = 32;

    static readonly List<Shelf> shelves = [];

    /// <summary>Copies the picture onto a page. A large one stays a texture of its own.</summary>
    public static SpriteRegion Place(PixelTexture picture)
    {
        if (Math.Max(picture.Width, picture.Height) > LargestSharedSide)
            return new(picture, new(0, 1), new(1, 0));

        var width = RoundUp(picture.Width + 2 * Margin, Margin);
        var height = RoundUp(picture.Height + 2 * Margin, Margin);
        var shelf = ShelfFor(width, RoundUp(height, ShelfHeightStep));
        for (var y = 0; y < height; y++)
        {
            var from = picture.Pixels.AsSpan(
                Math.Clamp(y - Margin, 0, picture.Height - 1) * picture.Width,
                picture.Width
            );
            var to = shelf.Page.Pixels.AsSpan((shelf.Top + y) * PageSide + shelf.End, width);
            to[..Margin].Fill(from[0]);
            from.CopyTo(to[Margin..]);
            to[(Margin + from.Length)..].Fill(from[^1]);
        }
        shelf.Page.MarkChanged(shelf.Top, height);

        var topLeft = new Vector2(shelf.End + Margin, shelf.Top + Margin);
        shelf.End += width;
        return new(
            shelf.Page,
            (topLeft + new Vector2(0, picture.Height)) / PageSide,
            (topLeft + new Vector2(picture.Width, 0)) / PageSide
        );
    }

    static Shelf ShelfFor(int width, int height)
    {
        if (
            shelves.Find(s => s.Height >= height && s.Height <= height * 3 / 2 && s.End + width <= PageSide) is { } open
        )
            return open;

        var above = shelves
            .GroupBy(s => s.Page, (_, page) => page.Last())
            .FirstOrDefault(s => s.Bottom + height <= PageSide);
        var page = above?.Page ?? new PixelTexture(PageSide, PageSide) { Halvings = Halvings };
        shelves.Add(new(page, above?.Bottom ?? 0, height));
        return shelves[^1];
    }

    static int RoundUp(int value, int step) => (value + step - 1) / step * step;

    sealed record Shelf(PixelTexture Page, int Top, int Height)
    {
        public int Bottom => Top + Height;
        public int End { get; set; }
    }
}
