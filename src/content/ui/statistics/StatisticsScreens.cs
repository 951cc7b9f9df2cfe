/*
 * Builds the statistics summary and the details page behind it. Both start with Rating, which
 * fills the fields that their forms share through RatingForm. Summary then stacks three sections
 * in a scrolling page, two of them drawn by StatisticsCharts, while Details shows three totals
 * above a list of areas. Counter and Area furnish single grid slots, leaving the values to the
 * slots and forms.
 */
namespace Bathhouse.Content;

/// <summary>The statistics screen and its page of details.</summary>
static class StatisticsScreens
{
    /// <summary>
    /// The margin is a constant of a generic class, so some type argument must be named to reach
    /// it; which one makes no difference to the layout.
    /// </summary>
    const float Inner = Screens.WideDialogWidth - 2 * Dialog<Form>.Margin;

    public static void Register()
    {
        Screens.Dialog<FormStatistics>(Summary, Screens.WideDialogWidth);
        Screens.Dialog<FormSubStatistics>(Details, Screens.WideDialogWidth);
    }

    static void Summary(Dialog<FormStatistics> ui)
    {
        const float Gap = 20;
        // Four lines of 124 units; with two tiles to a line there is room for eight.
        const float TilesHeight = 4 * 124;
        var form = ui.Form;
        ui.Header("str_stats_title", onClose: form.OnClickClose);
        Rating(form, ui.Row(200));

        var scroll = ui.Row(1150).Scroll();
        form.childScrollRects.Add(scroll);
        var page = scroll.Content;
        // The running top of the next section. Section reads and advances it, so the order of the
        // calls below is the order on the page.
        var y = 0f;
        StatisticsCharts.Radar(form, Section("str_stats_today", 500));
        StatisticsCharts.Week(form, Section("str_stats_week", 500));
        // The extra 110 holds the title above the tiles, which start at 84, and leaves 26 below
        // them.
        var tiles = Section("str_stats_alltime", TilesHeight + 110).Group("Tiles").At(20, 84, Inner - 40, TilesHeight);
        form.gridAchive = tiles.Grid<StatisticsAchiveSlot>(new((Inner - 40) / 2, 124), perLine: 2, Counter);
        // Must follow the last Section call, when y holds the full height. The tops are 0, 520 and
        // 1040, y ends at 1666, and without the final gap the page is 1646 high.
        page.Size = new(Inner, y - Gap);

        ui.Button(Face.Indigo, "str_stats_details", form.OnClickDetail).Named("BtnDetail");

        UiRect Section(string key, float height)
        {
            var card = page.Card().At(0, y, Inner, height).Box;
            card.Text(key, 36, Theme.Ink).OneLine().Left().At(34, 18, 420, 56);
            y += height + Gap;
            return card;
        }
    }

    static void Rating<TForm>(TForm form, UiRect row)
        where TForm : RatingForm
    {
        // Added before the icon so that it lies behind, and centred on the same point: -30 + 130
        // and 10 + 90 are both 100.
        row.Rays(Theme.Amber).At(-30, -30, 260, 260);
        form.imgKeyword = row.Icon().At(10, 10, 180, 180).Playing(Motions.Rock);
        form.txtKeyword = row.Text(null, 50, Theme.Indigo).OneLine().Left().At(226, 0, 680, 66);
        // The stars are copied to an array, so the form can reach each by its index.
        form.goStars = row.StarRow(x: 224, y: 72, size: 58).Children.ToArray();
        form.txtTitle = row.Text(null, 30, Theme.Ink).OneLine().Left().At(570, 76, 340, 54);
        form.txtSurpass = row.Text(null, 30).OneLine().Left().At(226, 142, 680, 50);
    }

    static void Counter(StatisticsAchiveSlot slot)
    {
        var tile = slot.Box.Panel(Theme.Paper, 28).Stretch(8, 6, 8, 6).Box;
        slot.imgIcon = tile.Icon().At(16, 16, 80, 80);
        slot.txtVal = tile.Heading().Left().At(112, 8, 290, 54);
        slot.txtTitle = tile.Text(size: Theme.SmallSize).OneLine().Left().At(112, 60, 296, 42);
    }

    static void Details(Dialog<FormSubStatistics> ui)
    {
        const float AreaHeight = 184;
        var form = ui.Form;
        ui.Header("str_stats_details", onClose: form.OnClickClose);
        Rating(form, ui.Row(200));

        var totals = ui.Row(230);
        form.txtTotalIncomePerMin = Total(0, "icon_money", "str_stats_income");
        form.txtRidership = Total(1, "icon_area_hall", "str_stats_guests");
        form.txtIncomePerCustomer = Total(2, "icon_skill_tip", "str_stats_spending");
        // Room for four areas. Each card leaves 16 units free at its foot, and the last of those
        // is dropped: 4 * 184 - 16 = 720.
        form.gridAreas = ui.Row(4 * AreaHeight - 16).Grid<SubStatisticsAreaSlot>(new(Inner, AreaHeight), 1, Area);

        // Returns the value's label, as the icon and caption are final. Columns start at 0, 310
        // and 620, leaving 18 units between cards.
        Label Total(int column, string icon, string key)
        {
            var card = totals.Card().At(column * 310, 0, 292, 230).Box;
            card.Icon(icon).Centered(18, 84, 84);
            card.Text(key, Theme.SmallSize).OneLine().Centered(160, 260, 42);
            return card.Text(null, 38, Theme.Ink).OneLine().Centered(108, 264, 54);
        }
    }

    static void Area(SubStatisticsAreaSlot slot)
    {
        var card = slot.Box.Card().Stretch(bottom: 16).Box;
        slot.imgIcon = card.Icon().At(20, 16, 126, 126);
        slot.txtTitle = card.Heading().Left().At(170, 18, 440, 58);

        // The locked and built groups cover the same part of the card, so the slot should show one
        // at a time. Icon and title lie outside both and stay in either case.
        var locked = card.Group("Locked");
        locked.Icon("icon_lock", Face.Grey.Shade).At(168, 88, 46, 46);
        locked.Text("str_stats_unbuilt", 32, Face.Grey.Shade).OneLine().Left().At(226, 88, 600, 46);

        var built = card.Group("Built");
        slot.txtVal_Income = built.Counter("icon_money", 170, 88, 310, 46);
        // Right-aligned to end at 630, so the number stays next to the word for seconds at 640
        // however many digits it has.
        slot.txtVal_ServiceSpeed = built.Counter("icon_time", 500, 88, 130, 46).Right();
        built.Text("str_stats_seconds", Theme.SmallSize).OneLine().Left().At(640, 90, 230, 46);
        (slot.goLockFlag, slot.goUnlockFlag) = (locked, built);
        // The marks are children of the built group, so they disappear with it when the area is
        // shown as locked.
        slot.goGoodFlag = Mark("str_stats_best", Theme.Green);
        slot.goBadFlag = Mark("str_stats_worst", Face.Coral.Shade);

        UiRect Mark(string key, Color color)
        {
            var pill = built.Panel(color, 25).At(650, 22, 236, 50).Box;
            pill.Text(key, Theme.SmallSize, Color.White).OneLine().Stretch(14, right: 14);
            return pill;
        }
    }
}
