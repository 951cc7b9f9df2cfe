/*
 * Builds the bath map dialog and the start screen. Register ties FormMap and FormStart to their
 * builders, which create the visuals and store them in fields for the form to drive. Map sets up a
 * scrolling grid whose rows come from Row, and Row passes the card on to Owned and Locked. Nothing
 * here picks a row's state: go_Exploiting, go_Unlocked and go_Locked are handed to the MapSlot for
 * that.
 */
namespace Bathhouse.Content;

/// <summary>The bath map, and the start screen.</summary>
static class MapScreens
{
    const float RowHeight = 440;

    public static void Register()
    {
        Screens.Dialog<FormMap>(Map, Screens.WideDialogWidth);
        Screens.Full<FormStart>(Start);
    }

    static void Map(Dialog<FormMap> ui)
    {
        var form = ui.Form;
        ui.Header("str_map_title", onClose: form.OnClickClose);
        var tally = ui.Row(70);
        tally.Text("str_map_stars").OneLine().Left().At(12, 0, 600, 70);
        form.txt_OwnStar = tally.Counter("icon_star", 700, 2, 210, 66);

        // The window is three rows high, 3 * 440 = 1320 units; further baths are reached by
        // scrolling.
        var scroll = ui.Row(3 * RowHeight).Scroll();
        form.childScrollRects.Add(scroll);
        form.grid = scroll.Content.AsGrid<MapSlot>(new(ui.Inner, RowHeight), perLine: 1, Row);
    }

    static void Row(MapSlot slot)
    {
        // Covers the same area as the card made next, so the two are alternatives. The 20 units
        // left free at the bottom separate the rows: 440 - 20 gives a card of 420.
        var later = slot.Box.Panel(Theme.Mist, 40).Stretch(bottom: 20).Box;
        later.Icon("icon_mascot_asleep").InMiddle(240, 240, y: 60).Playing(Motions.Rock);
        later.Text("str_map_later").InMiddle(800, 100, y: -130);
        slot.go_Exploiting = later;

        slot.img_BathBg = slot.Box.Card().Named("Card").Stretch(bottom: 20);
        var card = slot.img_BathBg.Box;
        var frame = card.Group("Picture").At(24, 24, 362, 362);
        (slot.go_IconBg, slot.img_Icon) = (frame, frame.Icon().InMiddle(0, 0));
        slot.txt_Name = card.Heading().Left().At(412, 22, 476, 62);
        slot.txt_Desc = card.Text(size: 30).Aligned(TextAlign.TopLeft).At(412, 88, 476, 88);
        Owned(slot, card.Group("Owned"));
        Locked(slot, card.Group("Locked"));
    }

    static void Owned(MapSlot slot, UiRect part)
    {
        slot.go_Unlocked = part;
        // Five cells of 54 fill the width of 270 exactly; a sixth star would start a second line
        // that runs into the button.
        slot.grid_Star = part.Group("Stars").At(408, 186, 270, 54).Grid<StarSlot>(new(54), perLine: 5, Star);
        slot.txt_BathIncome = part.Counter("icon_money", 700, 190, 196, 48);
        slot.go_GoBtn = part.Button(Face.Green, "str_map_go", slot.OnClickGo)
            .Named("BtnGo")
            .At(412, 266, 476, 120)
            .Object;
        // Lies on almost the same spot as the button above, so go_GoBtn and go_CurBtn would
        // overlap if both were shown.
        var here = part.Panel(Theme.Paper, 36).At(412, 270, 476, 110).Box;
        here.Icon("icon_menu_map").At(30, 17, 76, 76);
        here.Text("str_map_here", 36, Theme.Indigo).OneLine().Stretch(110, right: 24);
        slot.go_CurBtn = here;

        static void Star(StarSlot star)
        {
            star.Box.Icon("icon_star_empty", Theme.Mist).InMiddle(50, 50);
            star.go_Star = star.Box.Icon("icon_star").InMiddle(50, 50).Object;
        }
    }

    static void Locked(MapSlot slot, UiRect part)
    {
        slot.go_Locked = part;
        part.Disc(Theme.Smoke).At(150, 150, 110, 110).Box.Icon("icon_lock").InMiddle(64, 64);
        part.Text("str_map_needs", 30, Color.White).OneLine().Left().At(412, 180, 330, 52);
        slot.txt_StarLimit = part.Counter("icon_star", 760, 178, 120, 54, Color.White);
        var button = part.PriceButton(Face.Green, "str_map_unlock", "icon_money", slot.OnClickUnlock);
        slot.go_UnlockBtn = button.Button.Named("BtnUnlock").At(412, 244, 476, 144).Object;
        (slot.txt_Unlock, slot.txt_UnlockCost) = (button.Caption, button.Cost);
        slot.txt_Free = button.Button.Box.FaceText(Face.Green, "str_menu_free", 38).Centered(10, 420, 62);
    }

    static void Start(FormStart form)
    {
        form.Box.SteamyWater();
        form.Box.GameTitle();
        form.Box.Icon("icon_mascot").Centered(740, 720, 720).Playing(Motions.Rock);
        var bar = form.Box.Bar(Theme.Amber, Color.White, 56).Centered(1660, 820, 56);
        // SimpleProgress works on the bar's filled picture; the ! asserts that a bar made this way
        // has one.
        form.loadingProgress = bar.Object.Add(new SimpleProgress { imgSlider = bar.Bar! });
    }
}
