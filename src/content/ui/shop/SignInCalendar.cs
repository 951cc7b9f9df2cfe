/*
 * Builds the sign-in dialog with its grid of days. The grid calls Day to furnish a slot, and Day
 * puts two tiles in it, a normal one and a wide one, since it is not told which day the slot will
 * stand for. All the parts go into the slot's fields, and the slot picks the tile to show. Tile.In
 * makes what the two tiles have in common; Day then places the gifts.
 */
namespace Bathhouse.Content;

/// <summary>The sign-in calendar: two rows of three days, and the seventh across the whole width.</summary>
static class SignInCalendar
{
    const int PerLine = 3;
    const float Gap = 16;

    static readonly Vector2 Cell = new(276, 296);

    public static void Register() => Screens.Dialog<FormSignIn>(Build);

    static void Build(Dialog<FormSignIn> ui)
    {
        var form = ui.Form;
        ui.Header("str_signin_title", onClose: form.OnClickClose);
        ui.Paragraph("str_signin_desc", lines: 1);
        // A cell includes a gap of 16, which the last line does not need below it: 3 * 296 - 16 =
        // 872.
        form.grid = ui.Row(3 * Cell.Y - Gap, "Days").Grid<DaySlot>(Cell, PerLine, Day);

        var answer = ui.Flow(ui.Panel.Group("Answer"), 520, 130);
        form.goClaim = answer.Button(Face.Green, "str_signin_claim", form.OnClickGetReward).Named("BtnClaim").Box;
        // The chain ends on the label, so Parent steps back to the panel around it; it cannot be
        // null, as the label was just made inside that panel.
        form.goClaimed = answer.Panel(Theme.Mist, 40).Box.Text("str_signin_claimed", 38).Stretch(24, 0, 24).Box.Parent!;
    }

    static void Day(DaySlot slot)
    {
        var normal = Tile.In(slot.Box, Cell.X - Gap);
        normal.Gift.InMiddle(144, 144, y: 24);
        (slot.go_Normal, slot.img_BgNormal, slot.txt_dayNormal) = (normal.Back.Box, normal.Back, normal.Day);
        (slot.img_IconNormal, slot.img_ValueTypeNormal) = (normal.Gift, normal.Currency);
        (slot.txt_ValueNormal, slot.go_GettedNormal) = (normal.Amount, normal.Tick);

        // The wide tile is 3 * 276 - 16 = 812 units and runs out of its cell to the right. That
        // fits the seventh day because it is first on its line.
        var special = Tile.In(slot.Box, PerLine * Cell.X - Gap);
        special.Gift.InMiddle(190, 190, y: 36);
        foreach (var side in (int[])[-1, 1])
            special.Back.Box.Icon("icon_reward_diamond_pile").InMiddle(130, 130, x: 190 * side, y: 6);
        (slot.go_Special, slot.img_bgSpecial, slot.txt_daySpecial) = (special.Back.Box, special.Back, special.Day);
        (slot.img_IconSpecial, slot.txt_ValueTypeSpecial) = (special.Gift, special.Currency);
        (slot.txt_ValueSpecial, slot.go_GettedSpecial) = (special.Amount, special.Tick);
    }

    /// <summary>The parts of one day. All of them read on both the pale and the dark ground.</summary>
    sealed record Tile(Picture Back, Picture Gift, Label Day, Picture Currency, Label Amount, UiRect Tick)
    {
        /// <summary>
        /// The gift is returned without size or position, since these differ between the tiles; the
        /// caller must place it.
        /// </summary>
        public static Tile In(UiRect cell, float width)
        {
            var back = cell.Panel(Color.White, 36).At(0, 0, width, Cell.Y - Gap);
            back.Box.Rays(Color.White.WithAlpha(0.5f)).InMiddle(230, 230, y: 24);
            var gift = back.Box.Icon();
            var day = back.Box.Disc(Color.White).At(12, 12, 60, 60).Box.Text(null, 38, Theme.Ink).OneLine();

            var pair = back.Box.Panel(Color.White, 30).Centered(206, 228, 60).Box.Group("Pair");
            var currency = pair.Icon().At(10, 8, 44, 44);
            var amount = pair.Text(null, 38, Theme.Ink).OneLine().Left().At(62, 0, 152, 60);
            pair.Add(new CentredPrice(pair, amount));

            // The tick is placed from the right edge and keeps 12 units from it, as the day's disc
            // does on the left: it starts at 180 on a tile of 260 and at 732 on one of 812.
            var tick = back.Box.Disc(Theme.Green).At(width - 80, 12, 68, 68).Playing(Motions.PopIn).Box;
            tick.Icon("icon_check").InMiddle(48, 48);
            return new(back, gift, day, currency, amount, tick);
        }
    }
}
