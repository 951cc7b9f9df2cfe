/*
 * Builds the pressable items that float over the bath. Register ties each item type to a builder,
 * mostly through Marker, which puts a pin-sized body on the Markers layer and gives it a bobbing
 * group to build in. Pin makes the common case, a white pin with a coloured disc and one icon, on
 * top of Head; items that switch between pictures have builders of their own and store the parts
 * in the item's fields.
 */
namespace Bathhouse.Content;

/// <summary>The overlay items that can be pressed.</summary>
static class OverlayMarkers
{
    static readonly Vector2 PinSize = new(96, 110);

    public static void Register()
    {
        Marker<HUDLvlupFlag>(LevelFlag);
        Marker<HUDBuildFlag>(BuildFlag, scale: 1.35f);
        Marker<HUDBroken>(RepairRequest, scale: 1.1f);
        Marker<HUDTipIncome>(TipIncome);
        Marker<HUDWait>((item, pin) => Pin(pin, "icon_hourglass", Theme.Mist, item.OnClick).Playing(Motions.Rock));
        Marker<HUDWorkerTips>((item, pin) => Pin(pin, "icon_reward_gold", Color.Hex(0xFFF3C9), item.OnClick));
        Marker<HUDEvent>((item, pin) => Pin(pin, "icon_event_hidetip", Theme.Amber, item.OnClick), scale: 1.1f);
        Marker<HUDLostItemTip>((item, pin) => Pin(pin, "icon_search", Theme.Mint, item.OnClick));
        Overlay.Item<HUDCursor>(Overlay.Layer.Pointers, new(150), TaskPointer);
    }

    /// <summary>
    /// The scale enlarges the body itself: 1.1 makes a pin of 105.6 by 121.
    /// </summary>
    static void Marker<T>(Action<T, UiRect> build, float scale = 1)
        where T : BaseHUDItem, new() =>
        Overlay.Item<T>(
            Overlay.Layer.Markers,
            PinSize * scale,
            (item, body) =>
            {
                // The bobbing plays on this inner group because the body's own scale belongs to
                // GentleZoom.
                var pin = body.Group("Btn");
                pin.Play(Motions.Bob);
                build(item, pin);
            }
        );

    static Picture Pin(UiRect pin, string icon, Color color, Action onClick)
    {
        pin.Clickable(onClick);
        return Head(pin, color).Icon(icon).Stretch(9, 9, 9, 9);
    }

    /// <summary>A white pin; returns its coloured middle.</summary>
    static UiRect Head(UiRect pin, Color color)
    {
        pin.Image("pin");
        // Leaves 7 units of white at the top and sides. A pin 96 wide gets a disc of 82, which
        // ends at 89 of 110 and leaves the rest for the point.
        return pin.Disc(color).Centered(7, pin.Size.X - 14, pin.Size.X - 14).Box;
    }

    static void LevelFlag(HUDLvlupFlag flag, UiRect pin)
    {
        (flag.imgLvlupFlag, flag.imgUnlockFlag) = (pin.Image("flag_lvlup"), pin.Image("flag_unlock"));
        (flag.goLvlupFlag, flag.goUnlockFlag) = (flag.imgLvlupFlag.Object, flag.imgUnlockFlag.Object);
        // The press is taken by the pin, not by either flag, so it works whichever of the two is
        // showing.
        pin.Clickable(flag.OnClick);
    }

    static void BuildFlag(HUDBuildFlag flag, UiRect pin)
    {
        pin.Image("flag_build");
        pin.Clickable(flag.OnClick);
    }

    static void RepairRequest(HUDBroken marker, UiRect pin)
    {
        var head = Head(pin, Theme.Red);
        // Covers the red disc except for a ring 7 units wide.
        head.Disc(Color.Hex(0xFFF1EE)).Stretch(7, 7, 7, 7);
        // Repair and cleaning icons share one place; the marker is given both objects to switch
        // between.
        marker.goRepair = head.Icon("icon_office_repair").Stretch(12, 12, 12, 12).Playing(Motions.Rock).Object;
        marker.goClean = head.Icon("icon_office_clean").Stretch(12, 12, 12, 12).Playing(Motions.Rock).Object;
        marker.btn = pin.Clickable(marker.OnClick);
    }

    static void TipIncome(HUDTipIncome tip, UiRect pin)
    {
        var ready = pin.Group("Ready");
        // The click belongs to the Ready group, so hiding go_Icon for the countdown also takes the
        // press away.
        Pin(ready, "icon_skill_tip", Theme.Mist, tip.OnClick);
        var countdown = pin.Panel(Theme.Smoke, 26).InMiddle(150, 52).Box;
        (tip.go_Icon, tip.go_CD, tip.txt_CD) = (ready, countdown, countdown.Caption(size: Theme.SmallSize));
    }

    static void TaskPointer(HUDCursor cursor, UiRect body)
    {
        var hand = body.Group("Btn");
        // Turns just the icon, so the hand's own offset, which the clip below sets, keeps its
        // upright axes.
        hand.Icon("icon_finger").Box.LocalEuler = new(0, 0, 180);
        // The offset is 0 at both ends and peaks at 90 * 0.5 * 0.5 = 22.5 halfway, so the loop
        // closes smoothly.
        hand.Play(Motions.Loop("Point", 0.6f, (_, t) => hand.AnchorOffset = new(0, 90 * t * (1 - t))));
        hand.Clickable(cursor.OnClick);
    }
}
