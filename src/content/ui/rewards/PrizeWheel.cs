/*
 * Builds the prize wheel dialog and hands its parts to FormTurnTable, which turns the wheel and
 * switches the faces. Build stacks the wheel, a countdown notice, the button and the remaining
 * count. Wheel creates one Sector per prize on the turning face and adds WheelTrim for the pointer
 * and lamps, which stay outside that face. The button holds a live group, with free and video
 * faces, and a spent face in the same place.
 */
namespace Bathhouse.Content;

/// <summary>The prize wheel's dialog: a fairground wheel in a ring of lamps, above its one button.</summary>
static class PrizeWheel
{
    const float RimSize = 812;
    const float FaceSize = 700;
    const float AmountRadius = 282;
    const float IconRadius = 180;
    const int Flashes = 3;

    /// <summary>
    /// One clip serves all sectors, since it works on the glow it is given and keeps no state. It
    /// dims to 0.1 three times and ends at full brightness. The player must sit on an object with a
    /// Picture, or Get returns null and the clip throws.
    /// </summary>
    static readonly ObjectClip Flash = Motions.Once(
        "Flash",
        1,
        (glow, t) => glow.Get<Picture>()!.Alpha = 0.55f + 0.45f * MathF.Cos(2 * MathF.PI * Flashes * t)
    );

    public static void Register() => Screens.Dialog<FormTurnTable>(Build, width: 940);

    static void Build(Dialog<FormTurnTable> ui)
    {
        var form = ui.Form;
        ui.Header("str_wheel_title", onClose: form.OnClickClose);
        Wheel(ui.Row(RimSize + 40, "Stand").Group("Wheel").Centered(40, RimSize, RimSize), form);

        var notice = ui.Flow(ui.Panel.Group("Notice"), 600, 68);
        var wait = notice.Panel(Theme.Mist, 34).Box;
        wait.Icon("icon_time").At(12, 8, 52, 52);
        (form.go_Tip, form.txt_Tip) = (wait, wait.Text(null, 34, Theme.Ink).OneLine().Stretch(72, 0, 40));

        var spin = ui.Flow(ui.Panel.Group("BtnSpin"), 560, 140);
        var (live, spent) = (spin.Group("Live"), spin.Image(Face.Grey.Sprite).Box);
        spent.FaceText(Face.Grey, "str_wheel_spent").Stretch(30, Buttons.Lip, 30);
        (form.goAd_CanClick, form.goAd_CantClick) = (live, spent);
        (form.go_free, form.go_ads) = (FreeFace(live), VideoFace(live));
        // The handler sits on the button that holds all the faces, so free and video spins both
        // arrive at OnClickAd.
        spin.Clickable(form.OnClickAd);

        form.txtRemainTimes = ui.Paragraph(lines: 1);
    }

    /// <summary>Its line of good news stands above the button, where the countdown otherwise is.</summary>
    static UiRect FreeFace(UiRect button)
    {
        var free = button.Group("Free");
        free.Text("str_wheel_ready", 38, Theme.Green).OneLine().Centered(-92, 760, 68);
        var face = free.Image(Face.Green.Sprite).Playing(Motions.Pulse).Box;
        face.FaceText(Face.Green, "str_wheel_free", 54).Stretch(30, Buttons.Lip, 30);
        return free;
    }

    static UiRect VideoFace(UiRect button)
    {
        var face = button.Image(Face.Indigo.Sprite).Box;
        face.Icon("icon_video").At(40, 26, 78, 78);
        face.FaceText(Face.Indigo, "str_wheel_video", 50).Stretch(120, Buttons.Lip, 40);
        return face;
    }

    static void Wheel(UiRect wheel, FormTurnTable form)
    {
        wheel.Image("wheel_rim");
        var lamps = wheel.Image("wheel_lamps").Box;
        var face = wheel.Image("wheel_face").Named("Face").InMiddle(FaceSize, FaceSize).Box;
        // ToList builds the sectors once. Left lazy, the three arrays below would each run Sector
        // again and hold parts of different copies.
        var sectors = Enumerable.Range(0, FormTurnTable.Sectors).Select(number => Sector(face, number)).ToList();
        form.transTable = face;
        // The three arrays share one index, the sector number.
        form.anim_CurBg = [.. sectors.Select(sector => sector.Glow)];
        form.imgIcons = [.. sectors.Select(sector => sector.Icon)];
        form.txtCounts = [.. sectors.Select(sector => sector.Amount)];

        wheel.Image("wheel_hub").InMiddle(176, 176).Box.Icon("icon_mascot_face").InMiddle(124, 124, y: 4);
        var pointer = wheel.Image("wheel_pointer").Named("Pointer").Box;
        // The pivot lies 0.68 of the way up, about 92 of 136 units, and is the point about which
        // the pointer turns.
        pointer.InMiddle(96, 136, y: RimSize / 2 - 4).Pivot = new(0.5f, 0.68f);
        wheel.Add(new WheelTrim(form, pointer, lamps));
    }

    static (ClipPlayer Glow, Picture Icon, Label Amount) Sector(UiRect face, int number)
    {
        var sector = face.Group($"Sector{number}");
        // Sector 0 is at the top and the others follow clockwise. Turning the whole group lets its
        // parts be placed straight up from the centre.
        sector.LocalEuler = new(0, 0, -number * FormTurnTable.SectorDegrees);
        // The icon covers radii 114 to 246 and the amount 249 to 315, so they clear the hub (88),
        // each other and the face's edge (350).
        return (
            sector.Image("wheel_glow").Hidden().Object.Add(new ClipPlayer(Flash)),
            sector.Icon().InMiddle(132, 132, y: IconRadius),
            sector.Text(null, 50).OneLine().InMiddle(240, 66, y: AmountRadius)
        );
    }
}
