/*
 * Draws the two charts into cards supplied by the caller and leaves the moving parts with the
 * form. Radar stacks its rings, the coloured shape and the axis titles; Week draws the scale and
 * then a column for each day. The arrays given to the form are ordered by scale line from the
 * bottom up and by days ago, so the code that fills them must count the same way.
 */
namespace Bathhouse.Content;

/// <summary>The two charts of the statistics screen, each on a card 500 units tall.</summary>
static class StatisticsCharts
{
    const float RadarRadius = 170;

    const int Days = 7;
    const int ScaleLines = 8;
    const float BarHeight = 280;
    const float Baseline = 420;
    const float PlotLeft = 150;
    const float DayWidth = 104;

    public static void Radar(FormStatistics form, UiRect card)
    {
        var chart = card.AddRect("Radar").InMiddle(2 * RadarRadius, 2 * RadarRadius, y: -28);
        // The largest ring comes first because later pictures cover earlier ones. The lengths are
        // 1, 0.75, 0.5 and 0.25, in alternating colours; the other way round, the largest would
        // hide the rest.
        for (var ring = 4; ring > 0; ring--)
            Pentagon(ring / 4f, ring % 2 == 0 ? Theme.Mist : Theme.Paper);
        // Starts with zero lengths, so it has no extent until the form supplies values, and is
        // added last to lie over the rings.
        form.radar = Pentagon(0, Theme.Indigo.WithAlpha(0.72f));

        foreach (var axis in Enum.GetValues<eStatisticsRateType>())
        {
            // Axes stand 72 degrees apart from 18 degrees, counter-clockwise: axis 1 is at 90,
            // straight up. Titles below the middle are pushed further sideways and not further
            // down. Axis 1 lands at x 0, y 214.
            var (sin, cos) = MathF.SinCos((18 + 72 * (int)axis) * Rotations.Radians);
            var title = chart.AddRect($"title{(int)axis}");
            title.InMiddle(
                230,
                90,
                x: cos * (RadarRadius + (sin < 0 ? 240 : 140)),
                y: sin * (RadarRadius + (sin < 0 ? 0 : 44))
            );
            var pill = title.Panel(Theme.Paper, 28).InMiddle(230, 56).Box;
            pill.Text($"str_stats_axis_{axis}", 30).OneLine().Stretch(16, right: 52);
            pill.Icon("icon_info", Theme.Indigo).At(182, 11, 34, 34);
            title.Clickable(() => form.OnClickShowTip((int)axis));
        }

        // The scale converts the component's own radius to the 170 units of this chart, so a
        // length of 1 reaches the rim.
        RadarUI Pentagon(float length, Color color) =>
            chart
                .Picture(null)
                .Object.Add(
                    new RadarUI
                    {
                        mainColor = color,
                        scale = RadarRadius / RadarUI.RADIUS,
                        listProgress = [length, length, length, length, length],
                    }
                );
    }

    public static void Week(FormStatistics form, UiRect card)
    {
        form.txtValScales = new Label[ScaleLines];
        for (var i = 0; i < ScaleLines; i++)
        {
            // Lines are 280 / 8 = 35 units apart, from 380 for the first up to 135 for the last.
            // The 1.5 and 19 taken off below centre the line and its figure on this height.
            var y = Baseline - 5 - BarHeight * (i + 1) / ScaleLines;
            card.Picture(null, Theme.Paper).At(PlotLeft, y - 1.5f, Days * DayWidth, 3);

            // There is room for a figure on every second line.
            form.txtValScales[i] = card.Text(null, Theme.SmallSize, i % 2 == 1 ? Face.Grey.Shade : Color.Clear)
                .OneLine()
                .Right()
                .At(16, y - 19, 120, 38);
        }

        (form.rectDailyBars, form.txtDailyVals) = (new UiRect[Days], new Label[Days]);
        for (var daysAgo = 0; daysAgo < Days; daysAgo++)
        {
            // Today stands rightmost, at 150 + 6 * 104 = 774, and six days ago at 150.
            var day = card.Group($"Day{daysAgo}").At(PlotLeft + (Days - 1 - daysAgo) * DayWidth, 0, DayWidth, Baseline);
            var bar = day.Panel(daysAgo == 0 ? Theme.Amber : Color.Hex(0x9B8EFF), 14).Box;
            // Pinned by the middle of its foot, so a change of height moves only the top of the
            // bar.
            form.rectDailyBars[daysAgo] = bar.Pin(new(0.5f, 0), Vector2.Zero, new(62, BarHeight));
            form.txtDailyVals[daysAgo] = bar.Text(null, Theme.SmallSize, Theme.Ink).OneLine();
            // The figure belongs to the bar and sits just above its top edge, so it rises and
            // falls with the bar.
            form.txtDailyVals[daysAgo].Centered(-42, DayWidth - 4, 40);

            var name = day.Text(size: Theme.SmallSize).OneLine().Centered(Baseline + 8, DayWidth - 4, 44);
            name.Format(daysAgo == 0 ? "str_stats_day_today" : "str_stats_day_ago", daysAgo);
        }
    }
}
