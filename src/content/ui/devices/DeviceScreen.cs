/*
 * Builds the room screen, with one sheet for devices and one for staff under a shared panel, and
 * stores the parts in the form's fields for it to fill and switch. Register hands Build to
 * Screens. Build makes both sheets with Sheet, fills the first through RoomHeader, RoomFigures,
 * DeviceCard and DeviceList and the second through Staff, then adds the tabs. The rows are drawn
 * by callbacks such as Tile and RoomFigure, which the grids are given here.
 */
namespace Bathhouse.Content;

/// <summary>A room's screen: a sheet over the lower half, so that the chosen device stays in view above it.</summary>
static partial class DeviceScreen
{
    /// <summary>
    /// Positions on the sheets are worked out from this width, partly as plain numbers, so changing
    /// it means going through those as well.
    /// </summary>
    const float Width = 1080;
    const float Margin = 28;
    const float DeviceSheetHeight = 940;
    const float StaffSheetHeight = 1250;
    const float RoomHeaderHeight = 150;

    /// <summary>A sheet reaches this far below the screen, since it overshoots as it slides in.</summary>
    const float Skirt = 240;

    public static void Register() => Screens.Full<FormDevice>(Build);

    static void Build(FormDevice form)
    {
        form.Box.Add(new Picture { Color = Color.Clear });
        var panel = form.Box.Group("Panel");
        (form.goPanelBg, form.animType) = (panel, eFormOpenAnim.Half);

        // The sheet is filled from the top down: header to 150, figures 158 to 250, card 256 to
        // 680, list 686 to 926, out of 940. Making one part taller means moving those below it.
        var devices = Sheet(panel, "Devices", DeviceSheetHeight);
        form.goDevice = devices;
        RoomHeader(form, devices);
        RoomFigures(form, devices);
        DeviceCard(form, devices.Card().Named("Device").At(Margin, 256, Width - 2 * Margin, 424).Box);
        DeviceList(form, devices);
        // An empty box without size, 130 above the sheet's top edge. It serves only as a position.
        form.transDeviceExp = devices.Group("ExpStart").Centered(-130, 0, 0);

        // Starts hidden, so the screen comes up with the devices showing.
        var staff = Sheet(panel, "Staff", StaffSheetHeight).Hidden();
        form.goWorker = staff;
        Staff(form, staff);
        form.tabGroup = Tabs(panel.Panel(Theme.Smoke, 56).Named("Tabs").Centered(214, 660, 112).Box);
    }

    static UiRect Sheet(UiRect panel, string name, float height)
    {
        // The group has exactly the given height and only the picture reaches further down, so the
        // skirt doesn't shift anything placed on the sheet.
        var sheet = panel.Group(name).Pin(new(0.5f, 0), Vector2.Zero, new(Width, height));
        sheet.Image("panel_top", Theme.Paper).Solid().Stretch(bottom: -Skirt, top: 8);
        return sheet;
    }

    static void RoomHeader(FormDevice form, UiRect sheet)
    {
        sheet.Image("panel_top", Theme.Indigo).At(0, 0, Width, RoomHeaderHeight);
        form.txt_Title = sheet.Text(null, Theme.TitleSize, Color.White).OneLine().Centered(14, 480, 72);
        form.sld_CountRoom = sheet.Bar(Theme.Mint, Theme.Ink).Centered(92, 420, 40);
        form.txt_SldCountRoom = form.sld_CountRoom.Box.Caption(size: Theme.SmallSize);

        // Mirrors the next button: this one starts 176 from the left, and the other ends at 788 +
        // 116 = 904, which is 176 from the right.
        var back = sheet.IconButton("icon_arrow", form.OnClickLastRoom).Named("BtnLast").At(176, 18, 116, 116).Box;
        // Both buttons use the same arrow. Only the icon is turned round, and it has to stay the
        // button's first child for this to find it.
        back.Children[0].LocalEuler = new(0, 0, 180);
        form.go_BtnLast = back;
        form.go_BtnNext = sheet
            .IconButton("icon_arrow", form.OnClickNextRoom)
            .Named("BtnNext")
            .At(788, 18, 116, 116)
            .Box;
        // 1080 - 134 + 116 = 1062 leaves 18 at the right, the same as above the button.
        sheet.IconButton("icon_close", form.OnClick, inset: 24).Named("BtnClose").At(Width - 134, 18, 116, 116);
    }

    static void RoomFigures(FormDevice form, UiRect sheet)
    {
        var cell = new Vector2(370, 92);
        var figures = form.rectTransform = sheet.Group("Figures").Centered(RoomHeaderHeight + 8, Width, cell.Y);
        form.layoutGroup = figures.Add(
            new GridLayout
            {
                CellSize = cell,
                Columns = FiguresInARow,
                Align = TextAlign.Center,
            }
        );
        form.gridPropertySlot = figures.AsGrid<PropertySlot>(cell, FiguresInARow, RoomFigure);
    }

    /// <summary>
    /// The view starts at 20 and a tile's picture 8 further in, which lines the first one up with
    /// Margin at 28. Its width of 1060 reaches the sheet's right edge. Six tiles of 166 take 996,
    /// leaving 64 for the seventh.
    /// </summary>
    static void DeviceList(FormDevice form, UiRect sheet)
    {
        // Six tiles fit; of a seventh enough shows to tell that the list goes on.
        var view = sheet.Scroll(vertical: false).At(Margin - 8, 686, Width - Margin + 8, 240);
        // One tile per line, with the lines set side by side, gives a single row that scrolls
        // sideways.
        form.grid = view.Content.AsGrid<DeviceSlot>(new(166, 240), perLine: 1, Tile);
        (form.grid.mArrangement, form.grid.scrollRect) = (Arrangement.Vertical, view);
    }

    static void Staff(FormDevice form, UiRect sheet)
    {
        sheet.Header(Width, "str_device_tab_staff", form.OnClick);

        // This and the Workers group below both fill the space under the header. The form holds
        // both, so it can show the one that fits.
        var nobody = sheet.Group("NoWorker").Stretch(top: Screens.HeaderHeight);
        nobody.EmptyNote("str_device_no_staff").InMiddle(Width, 600, y: 140);
        nobody.Button(Face.Green, "str_device_hire", form.OnClickGo).Named("BtnHire").InMiddle(520, 130, y: -180);
        form.go_NoWorker = nobody;

        var hired = sheet.Group("Workers").Stretch(40, 20, 40, Screens.HeaderHeight + 30);
        (form.go_WorkerInfo, form.gridWorker) = (hired, WorkerRows.List(hired));
    }

    /// <summary>
    /// Two tabs of 320 with gaps of 8, 4 and 8 fill the strip's 660, and 8 + 96 + 8 its height of
    /// 112.
    /// </summary>
    static TabGroup Tabs(UiRect strip)
    {
        AddTab("TabDevices", "str_device_tab_devices", x: 8);
        AddTab("TabStaff", "str_device_tab_staff", x: 332);
        return strip.Add(new TabGroup { bChangeSprite = false });

        void AddTab(string name, string key, float x)
        {
            // The click has no action of its own here; choosing a sheet is left to the Tab and the
            // TabGroup.
            var tab = strip.Group(name).At(x, 8, 320, 96).Clickable(null, springs: false).Box;
            // Initializers run in order, so the white plate is made before the title and the title
            // lies over it. The title turns indigo on that plate and stays white on the dark
            // strip.
            tab.Add(
                new Tab
                {
                    goSelected = tab.Panel(Color.White, 48).Box,
                    txtTitle = tab.Text(key, 40).OneLine().Stretch(24, 0, 24),
                    cSeleted = Theme.Indigo,
                    cUnSeleted = Color.White,
                }
            );
        }
    }
}
