/*
 * Checks how LiveTiles turns drawn boxes into the screen tiles they may touch. A picture is
 * started with Begin, boxes are added with Mark, and ListRectangles then gives the marked tiles,
 * joined into rectangles and cut to the picture. A box that can't be projected marks the whole
 * picture until the next Begin.
 */
using Bathhouse.Desktop;

namespace Bathhouse.Tests;

/// <summary>A picture of 100 × 80 pixels, whose world units are its pixels, in tiles of 16.</summary>
public sealed class LiveTilesTests
{
    const int Width = 100;
    const int Height = 80;

    /// <summary>
    /// Maps x from 0..100 and y from 0..80 to -1..1, so that x = 50 lands on 0.
    /// </summary>
    static readonly Matrix4x4 PixelsToClip =
        Matrix4x4.CreateScale(2f / Width, 2f / Height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);

    /// <summary>
    /// The corner box starts in the tile at 80; that tile's 16 pixels and the 4 left of the last
    /// one, cut at 100, make a width of 20.
    /// </summary>
    static readonly Dictionary<string, (Bounds Box, LiveTiles.Rectangle[] Covered)> Cases = new()
    {
        ["a box within one row of tiles"] = (Box(20, 36, 30, 45), [new(16, 32, 16, 16)]),
        // Two pixels short of the tiles to its left, below and above, which the margin reaches.
        ["a box near the edges of its tiles"] = (Box(33, 33, 47, 47), [new(16, 16, 48, 48)]),
        ["a box over the picture's corner"] = (Box(90, -10, 120, 5), [new(80, 0, 20, 16)]),
        ["a box out of the picture"] = (Box(200, 20, 210, 30), []),
    };

    public static TheoryData<string> Boxes => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Boxes))]
    public void A_drawn_box_marks_the_tiles_within_reach_of_its_pixels(string box)
    {
        var tiles = new LiveTiles();
        tiles.Begin(Width, Height);
        tiles.Mark(Cases[box].Box, PixelsToClip);

        var covered = new List<LiveTiles.Rectangle>();
        tiles.ListRectangles(covered);

        Assert.False(tiles.IsAll);
        Assert.Equal(Cases[box].Covered, covered);
    }

    [Fact]
    public void A_box_across_the_camera_plane_marks_the_whole_picture_until_the_next_begins()
    {
        var toClip = Matrix4x4.CreatePerspectiveFieldOfView(1, 1.25f, 0.1f, 100);
        var tiles = new LiveTiles();
        var covered = new List<LiveTiles.Rectangle>();

        tiles.Begin(Width, Height);
        tiles.Mark(new Bounds(new(-1, -1, -20), new(1, 1, -10)), toClip);
        Assert.False(tiles.IsAll);
        // The box runs from z = -5 to 5 through the camera at 0, so some corners lie behind it and
        // have no place on the screen.
        tiles.Mark(new Bounds(new(-1, -1, -5), new(1, 1, 5)), toClip);
        tiles.ListRectangles(covered);
        Assert.True(tiles.IsAll);
        Assert.Equal([new(0, 0, Width, Height)], covered);

        // The list still holds the whole picture from before, so it comes back empty only if Begin
        // forgets the mark and ListRectangles clears what it is given.
        tiles.Begin(Width, Height);
        tiles.ListRectangles(covered);
        Assert.Empty(covered);
    }

    static Bounds Box(float left, float bottom, float right, float top) =>
        new(new(left, bottom, 0), new(right, top, 0));
}
