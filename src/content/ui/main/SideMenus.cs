/*
 * Builds the two side columns of the main screen. Column makes a full-height menu with a
 * one-column grid inside and returns the grid, so entries appear from top to bottom in the order
 * in which Build adds them. Entry makes a clickable tile, Plain adds a fixed caption, and Badge
 * and UnlockedBy attach components that tie an entry to a red dot or a locked function. The outer
 * menus go to the form as transLeft and transRight, with a fade group on each.
 */
namespace Bathhouse.Content;

/// <summary>The main screen's two columns of buttons, which close up as functions are locked or events end.</summary>
static class SideMenus
{
    const float Tile = 120;
    /// <summary>
    /// Leaves 42 units under the rating panel, which ends at 174. The right column starts 60
    /// higher, at 156, because the diamonds panel above it ends at 126.
    /// </summary>
    const float Top = 216;

    // From where the game rests a menu to the middle of its buttons.
    const float Inset = 38;

    /// <summary>
    /// The tile is 126 high and the caption 44, so 170 of the 176 units are used.
    /// </summary>
    static readonly Vector2 Cell = new(Tile, 176);

    public static void Build(FormMain form, UiRect screen)
    {
        var left = Column(screen, "Left", side: -1, Top);
        var wheel = Entry(left, "BtnWheel", "icon_menu_wheel", form.OnClickTurnTable);
        wheel.UnlockedBy(eFuncUnlock.TurnTable);
        Badge(wheel, eRedDotType.Turntable);
        // The free note and the countdown share one place, and both start hidden.
        form.go_TurntableFree = Caption(wheel, "str_menu_free").Hidden().Object;
        form.txt_TurntableTime = Caption(wheel, null).Hidden();
        form.go_TurntableTime = form.txt_TurntableTime.Object;
        DoubleGold(form, left);
        BrainWashBoost(left);
        // The pattern belongs to the left column and has the size of a cell, so event buttons line
        // up below the entries above.
        form.eventBtnPrefab = left.Repeatable<EventBtn>("BtnEvent", new(0.5f), Cell, EventButton);

        var right = Column(screen, "Right", side: 1, Top - 60);
        Plain(right, "BtnSettings", "icon_menu_settings", "str_menu_settings", form.OnClickSet);
        Plain(right, "BtnStats", "icon_menu_stats", "str_menu_stats", form.OnClickStatistics)
            .UnlockedBy(eFuncUnlock.Statistic);
        var map = Plain(right, "BtnMap", "icon_menu_map", "str_menu_map", form.OnClickMap);
        map.UnlockedBy(eFuncUnlock.SwitchMap);
        Badge(map, eRedDotType.HaveNewMap);
        var lost = Plain(right, "BtnLost", "icon_menu_lost", "str_menu_lost", form.OnClickLostAndFound);
        lost.UnlockedBy(eFuncUnlock.LostAndFound);
        Badge(lost, eRedDotType.LostAndFound);
        Plain(right, "BtnStaff", "icon_menu_staff", "str_menu_staff", form.OnClickWorkerEvent)
            .UnlockedBy(eFuncUnlock.Worker);
        Plain(right, "BtnMoreGames", "icon_menu_more", "str_menu_more", form.OnClickJumpMoreSurprise);
        form.go_BtnGM = Plain(right, "BtnGM", "icon_office_repair", "str_gm_title", form.OnClickGM);

        (form.transLeft, form.transRight) = (left.Parent!, right.Parent!);
        (form.canvasGroupLeft, form.canvasGroupRight) = (
            form.transLeft.Add<FadeGroup>(),
            form.transRight.Add<FadeGroup>()
        );
    }

    static UiRect Column(UiRect screen, string name, int side, float top)
    {
        // The outer rectangle stands at the game's rest position, and the buttons lie 38 units
        // nearer the middle: x is +38 in the left menu and -38 in the right one.
        var menu = screen.AddRect(name).InMiddle(Tile, Screen.Height, x: side * FormMain.MenuX);
        // Seven cells and six gaps take 1268 of the 1300 units, which is just what the right
        // column holds with all its entries showing.
        var buttons = menu.AddRect("Buttons").At(-side * Inset, top, Tile, 1300);
        buttons.Add(
            new GridLayout
            {
                CellSize = Cell,
                Spacing = new(0, 6),
                Columns = 1,
            }
        );
        return buttons;
    }

    static UiRect Entry(UiRect column, string name, string icon, Action onClick)
    {
        var entry = column.AddRect(name).InMiddle(Cell.X, Cell.Y);
        // The whole entry takes the press, caption included, not just the tile.
        entry.Clickable(onClick);
        entry.Card().Named("Tile").At(0, 0, Tile, Tile + 6).Box.Icon(icon).At(13, 11, 94, 94);
        return entry;
    }

    static UiRect Plain(UiRect column, string name, string icon, string key, Action onClick)
    {
        var entry = Entry(column, name, icon, onClick);
        Caption(entry, key);
        return entry;
    }

    /// <summary>
    /// Wider than its cell by 24 units on each side, which leaves room for longer words.
    /// </summary>
    static Label Caption(UiRect entry, string? key) => entry.Caption(key, 30).Centered(Tile + 6, 168, 44);

    /// <summary>
    /// The call without arguments is the red dot from Shapes. It starts hidden and is handed to the
    /// RedDotItem, along with the one type it stands for.
    /// </summary>
    static void Badge(UiRect entry, eRedDotType type) =>
        entry.Add(new RedDotItem { Go_RedDot = entry.Badge().Hidden(), redDotTypes = [type] });

    static void DoubleGold(FormMain form, UiRect column)
    {
        var entry = Entry(column, "BtnDoubleGold", "icon_money", form.OnClickAds);
        var times = entry.Text(size: 48, color: Color.White).OneLine().Outlined(Face.Coral.Shade).At(46, 60, 80, 60);
        // Set directly, as this text has no key.
        times.Text = "x2";
        var clock = Caption(entry, null);
        clock.Object.Add(new DoubleGoldTimer { txtTimer = clock });
    }

    static void BrainWashBoost(UiRect column)
    {
        // Not an Entry, since it takes no click; it has the size of a cell, so that it lines up
        // with the buttons.
        var boost = column.AddRect("Boost").InMiddle(Cell.X, Cell.Y);
        var disc = boost.Disc(Theme.Smoke).At(0, 2, Tile, Tile).Box;
        disc.Icon("icon_event_brainwash").InMiddle(84, 84).Playing(Motions.Rock);
        boost.Add(new BrainWashEventTimer { txtTimer = Caption(boost, null) });
    }

    static void EventButton(EventBtn button)
    {
        button.Box.Clickable(button.OnClick);
        var root = button.Box.Group("Root").At(0, 14, Tile, Tile);
        button.imgRays = root.Rays(Theme.Amber).InMiddle(230, 230);
        // The amber disc is 14 units wider than the white one, which leaves a rim of 7.
        root.Disc(Theme.Amber).InMiddle(136, 136);
        var art = root.Disc(Color.White).InMiddle(122, 122).Box.Group("Art");
        art.LocalScale = new(0.7f);
        // Both icons start without a size, so they draw nothing until one is set. The scale of 0.7
        // then applies: a size of 100 shows as 70.
        button.imgDark = art.Icon(tint: Color.White.WithAlpha(0.3f)).InMiddle(0, 0);
        button.imgIcon = art.Icon().InMiddle(0, 0);
        // The faint copy lies behind, so a partly filled icon appears to rise over it from below.
        button.imgIcon.FillDirection = FillDirection.Upward;
        button.transRoot = root;
    }
}
