/*
 * Pins down the results of the ToolsMgr helpers and collection lookups: texts for counts, rates
 * and times, screen and rectangle geometry, random picks and fallbacks. Fixed inputs are compared
 * with exact results. Random helpers are run 50 or 100 times and judged by the distinct results
 * they gave. Count texts also depend on the unit table set through Tables.Use and on the current
 * culture.
 */
using System.Globalization;

namespace Bathhouse.Tests;

public sealed class ToolsTests : EmptyRun
{
    /// <summary>
    /// Number texts take their decimal separator from the current culture, so a fixed one keeps
    /// "12.3K" the same on every machine.
    /// </summary>
    public ToolsTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Up to 9999.6 the count is rounded to a whole number and has no unit, and so has -50000. From
    /// 10000 on it is divided by thousands and cut, not rounded: 12399 gives 12.3K and 1149999
    /// gives 1.14M. Two decimals are kept below ten and one above. When the units run out the last
    /// one stays while the division goes on, so 1e24 shows as 1M.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-0.2, "0")]
    [InlineData(9999, "9999")]
    [InlineData(9999.6, "10000")]
    [InlineData(-50000, "-50000")]
    [InlineData(10000, "10K")]
    [InlineData(12399, "12.3K")]
    [InlineData(999999.99, "999.9K")]
    [InlineData(1000000, "1M")]
    [InlineData(1149999, "1.14M")]
    [InlineData(1150000, "1.15M")]
    [InlineData(10999.999999999, "10.9K")]
    [InlineData(99999.99999999, "99.9K")]
    [InlineData(1149999.9999999, "1.14M")]
    [InlineData(999999999.99999, "999.9M")]
    [InlineData(1.15e12, "1.15M")]
    [InlineData(1e24, "1M")]
    [InlineData(double.MaxValue, "CountInfinity")]
    [InlineData(double.NegativeInfinity, "CountInfinity")]
    public void Counts_are_cut_exactly_and_run_out_of_units_on_the_last_one(double count, string text)
    {
        Tables.Use(new UnitConfigData { ID = 1, unit = "K" }, new UnitConfigData { ID = 2, unit = "M" });
        Assert.Equal(text, ToolsMgr.CountToKorM(count));
    }

    [Fact]
    public void Every_round_count_shows_its_own_digits_with_the_devices_separator()
    {
        // The single unit is empty, so the expected text is nothing but digits.
        Tables.Use(new UnitConfigData { ID = 1, unit = "" });
        CultureInfo.CurrentCulture = new("") { NumberFormat = { NumberDecimalSeparator = "," } };
        // Each power is two short of a multiple of three, so the leading part always falls between
        // 1 and 9.99: 115E4 is 1.15 million and shows as 1,15.
        foreach (var power in new[] { 4, 10, 19, 34 })
            for (var hundredths = 100; hundredths < 1000; hundredths++)
            {
                // Written, not multiplied: 100 × 1e34 in binary is 9.999...e35, which truly shows 999,9.
                var count = double.Parse($"{hundredths}E{power}", CultureInfo.InvariantCulture);
                Assert.Equal((hundredths / 100.0).ToString(), ToolsMgr.CountToKorM(count));
            }
    }

    /// <summary>
    /// Zeros that carry no value are left out, even before the point: 0 leaves the bare sign and
    /// 0.001 becomes ".1%".
    /// </summary>
    [Theory]
    [InlineData(0, "%")]
    [InlineData(0.001f, ".1%")]
    [InlineData(0.1234f, "12.3%")]
    [InlineData(0.25f, "25%")]
    public void Percentages(float rate, string text) => Assert.Equal(text, ToolsMgr.GetPercentStrFromFloat(rate));

    /// <summary>
    /// Time that has run out shows as zero, fractions of a second are dropped, and hours and days
    /// appear when there are some: 90000 seconds are one day and one hour.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00")]
    [InlineData(3599.9, "59:59")]
    [InlineData(3723, "01:02:03")]
    [InlineData(25 * 3600, "1d 01:00:00")]
    public void Time_left(double seconds, string text)
    {
        GameContent.Register();
        Localization.Language = Localization.English;
        Assert.Equal(text, ToolsMgr.getDeltaTimeStr(Host.Now, Host.Now.AddSeconds(seconds)));
    }

    [Fact]
    public void The_shuffled_copy_always_ends_on_the_first_element()
    {
        // Of the six orders of three letters, two end on a. Fifty draws are enough to expect both,
        // and a third order would fail the test.
        var orders = Enumerable.Range(0, 50).Select(_ => string.Concat(ToolsMgr.Shuffle2(['a', 'b', 'c'])));
        Assert.Equal(["bca", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void A_box_on_the_screen_is_two_of_its_corners_not_its_outline()
    {
        // The roll of 30 degrees tilts the box on the screen, so its corners no longer share edges
        // with an upright rectangle. The results are then corners 1 and 3 as projected, and
        // another corner lies higher than max. Callers cannot take the pair for the full extent.
        var camera = new SceneObject("Eye") { LocalEuler = new(0, 0, 30) }.Add<Camera>();
        var box = Bounds.Around(new(0, 0, 10), new(2));
        var corners = Enumerable.Range(0, 8).Select(i => camera.WorldToScreen(box.Corner(i)).XY()).ToList();

        ToolsMgr.GetBoundsMinMaxPtInScreen(camera, box, out var min, out var max);

        Assert.Equal((corners[1], corners[3]), (min, max));
        Assert.Contains(corners, corner => corner.Y > max.Y);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    [InlineData(2.1f, 1, false)]
    [InlineData(1, -0.1f, false)]
    public void A_point_lies_in_a_quad_of_either_winding(float x, float y, bool isInside)
    {
        // Reversing the corners turns the winding round without changing the shape. A point on the
        // edge, such as x = 2, counts as inside, and three corners instead of four give false.
        Vector2[] corners = [new(0, 0), new(2, 0), new(2, 2), new(0, 2)];
        Assert.Equal(isInside, ToolsMgr.IsPointInRect(corners, new(x, y)));
        Assert.Equal(isInside, ToolsMgr.IsPointInRect([.. corners.Reverse()], new(x, y)));
        Assert.False(ToolsMgr.IsPointInRect(corners[..3], new(x, y)));
    }

    [Theory]
    [InlineData(149, 100, false, true)]
    [InlineData(150, 100, false, false)]
    [InlineData(149, -100, false, false)]
    [InlineData(149, -100, true, true)]
    public void Scaled_rectangles_overlap_beyond_touching(float x, float width, bool allowInverse, bool overlaps)
    {
        // Scaled by two, this rectangle reaches 100 from its middle and the other reaches 50, so
        // they touch at a distance of 150, which is not yet an overlap. A negative width counts as
        // an area when allowInverse is set.
        var doubled = new UiRect("Doubled") { ExtraSize = new(100), LocalScale = new(2) };
        var other = new UiRect("Other") { ExtraSize = new(width, 100), LocalPosition = new(x, 0, 0) };
        Assert.Equal(overlaps, doubled.Overlaps(other, allowInverse));
    }

    /// <summary>
    /// Indexes 0 and 1 both have weight zero, yet 0 is among the results and 1 is not. Callers that
    /// give the first entry no weight must reckon with it.
    /// </summary>
    [Fact]
    public void A_weighted_pick_skips_empty_weights_except_the_first() =>
        Assert.Equal(
            [0, 2, 3],
            Enumerable.Range(0, 100).Select(_ => ToolsMgr.GetTargetIndexByWeights([0, 0, 2, 2])).Distinct().Order()
        );

    [Fact]
    public void Lookups_fall_back_and_picks_stay_among_the_candidates()
    {
        int[] three = [4, 5, 6];
        var (queue, map) = (new Queue<int>(three), three.ToDictionary(key => key, key => -key));

        // An index outside the list, negative ones included, falls back to the last or first
        // element as the name says; an empty list gives the default, here 0.
        Assert.Equal(
            (6, 4, 5, 0),
            (three.GetOrLast(5), three.GetOrFirst(3), three.GetOrLast(1), Array.Empty<int>().GetOrLast(0))
        );
        Assert.Equal((6, 4, 0, 2), (queue.GetOrLast(-1), queue.GetOrFirst(9), queue.GetOrDefault(3), queue.IndexOf(6)));
        Assert.Equal((5, 0), (map.GetAtIndex(1).Key, map.GetAtIndex(3).Key));
        // When the filter refuses every entry the result is a default pair, so its key is 0.
        Assert.Equal(0, map.GetRandomChild(_ => false).Key);
        Assert.Equal(
            [4, 6],
            Enumerable.Range(0, 50).Select(_ => map.GetRandomChild(entry => entry.Key != 5).Key).Distinct().Order()
        );
        Assert.Equal(three, three.ToList().GetDistinctedSubList(3).Order());
    }
}
