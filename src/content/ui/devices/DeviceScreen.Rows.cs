namespace Bathhouse.Content;

// The rows: a device's tile, and a figure with its icon.
static partial class DeviceScreen
{
    const int FiguresInARow = 3;

    /// <summary>Figures show their icons at native size, which is twice what the row has room for.</summary>
    const float FigureIconScale = 0.52f;

    static void Tile(DeviceSlot slot)
    {
        slot.img_IconBg = slot.Box.Image("icon_bg_2").Named("Tile").At(8, 26, 150, 196);
        var tile = slot.img_IconBg.Box.Clickable(slot.OnClickItem).Box;
        slot.img_Icon = tile.Icon().Centered(20, 108, 108);

        // The level covers this once the device is bought.
        tile.Text("str_buy", Theme.SmallSize, Theme.Ink).OneLine().Centered(134, 100, 40);

        var level = tile.Panel(Theme.Ink, 20).Named("Level").Centered(134, 116, 40).Box;
        level.Text("str_level_short", Theme.SmallSize, Color.White).OneLine().Right().At(8, 0, 60, 40);
        slot.txt_Lvl = level.Text(null, 30, Color.White).OneLine().Left().At(70, 0, 42, 40);
        slot.go_Lvl = level;

        var finished = tile.Panel(Theme.Amber, 20).Named("Finished").Centered(134, 116, 40).Box;
        finished.Text("str_level_max", Theme.SmallSize, Theme.Ink).OneLine();
        slot.go_Finish = finished;

        slot.go_Add = TileBadge(tile, "icon_plus", Color.Hex(0xFFB020));
        slot.go_LvlTip = TileBadge(tile, "icon_up", Theme.Green);
    }

    static UiRect TileBadge(UiRect tile, string icon, Color color)
    {
        var badge = tile.Token(color).Named("Badge").At(102, -18, 58, 58).Box;
        badge.Icon(icon).InMiddle(34, 34);
        return badge;
    }

    /// <summary>A figure of the whole room, centred in its cell.</summary>
    static void RoomFigure(PropertySlot slot)
    {
        var pair = slot.Box.Group("Figure").InMiddle(450, 92, x: -10).Group("Pair");
        Figure(slot, pair, textWidth: 366);
        pair.Add(new CentredPrice(pair, slot.txt_Value));
    }

    static void Figure(PropertySlot slot, UiRect parent, float textWidth)
    {
        var button = parent.Group("BtnTip").At(0, 0, 92, 92).Clickable(slot.OnClickShowTip).Box;
        var holder = button.Group("Icon");
        holder.LocalScale = new(FigureIconScale);
        slot.img_Icon = holder.Icon().InMiddle(0, 0);
        slot.txt_Value = parent.Text(size: 38).OneLine().Left().At(84, 0, textWidth, 92);
    }
}
