namespace Bathhouse.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void A_drawing_has_its_size_and_slices_and_is_painted_premultiplied_from_the_top()
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(
            file,
            """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="10" viewBox="0 0 2 2" preserveAspectRatio="none" data-slice="1 2 3 4">
              <rect width="2" height="1" fill="#F00" opacity="0.2"/>
            </svg>
            """
        );
        var sprite = new SvgDrawing(file).ToSprite();
        var picture = sprite.Paint(scale: 2);
        File.Delete(file);

        Assert.Equal((new Vector2(20, 10), new Vector4(1, 2, 3, 4)), (sprite.Size, sprite.Border));
        Assert.Equal((40, 20), (picture.Width, picture.Height));
        Assert.Equal((new PackedColor(51, 0, 0, 51), default), (picture.Pixels[39], picture.Pixels[^1]));
    }

    [Fact]
    public void A_sprite_is_painted_again_only_when_it_would_show_blurred()
    {
        List<int> widths = [];
        var sprite = new Sprite("dot", new(100), picture => widths.Add(picture.Width));

        foreach (var density in new[] { 0.5f, 1.1f, 1.6f, 1, 2, 50, 60 })
            sprite.RegionFor(density);

        Assert.Equal([100, 200, 400], widths);
    }

    [Fact]
    public void A_frame_waits_for_neither_a_slow_sprite_nor_a_sharper_copy()
    {
        using var permits = new SemaphoreSlim(0);
        var sprite = new Sprite("bust", new(100), _ => Assert.True(permits.Wait(60_000))) { IsSlow = true };
        SpriteRegion? shown = null;

        foreach (var density in new[] { 1, 2 })
        {
            Assert.Same(shown, sprite.RegionFor(density, mayLag: true));
            permits.Release();
            Assert.True(SpinWait.SpinUntil(() => sprite.RegionFor(density, mayLag: true) != shown, 60_000));
            shown = sprite.RegionFor(density, mayLag: true);
            Assert.Equal(100 * density, (shown!.TopRight.X - shown.BottomLeft.X) * SpriteAtlas.PageSide);
        }
    }

    [Fact]
    public void Packed_sprites_keep_their_pixels_and_a_margin_of_their_own_colour()
    {
        var random = new Random(1);
        var placed = Enumerable
            .Range(0, 120)
            .Select(i =>
            {
                var color = new PackedColor((byte)i, 1, 2);
                var picture = new PixelTexture(random.Next(1, 300), random.Next(1, 300));
                Array.Fill(picture.Pixels, color);
                return (color, Region: SpriteAtlas.Place(picture));
            })
            .ToList();

        foreach (var (color, region) in placed)
        {
            var (low, high) = (region.BottomLeft * SpriteAtlas.PageSide, region.TopRight * SpriteAtlas.PageSide);
            for (var y = (int)high.Y - 2; y < low.Y + 2; y++)
            {
                var row = ((PixelTexture)region.Texture).Pixels.AsSpan(y * SpriteAtlas.PageSide);
                Assert.False(row[((int)low.X - 2)..((int)high.X + 2)].ContainsAnyExcept(color));
            }
        }
    }
}
