/*
 * Builds the dialog that starts a sweep-up game and the one that pays out its result. Register
 * ties both forms to their builders, which fill the form's fields and connect its click handlers.
 * The result dialog holds a multiplier bar: Bar makes one Segment per configured multiplier and an
 * arrow with a trigger of its own, then hands slots, arrow and travel length to FormMatch3DResult,
 * which has to move the arrow.
 */
namespace Bathhouse.Content;

/// <summary>The dialogs before and after a sweep-up game.</summary>
static class SweepDialogs
{
    const float BarWidth = 742;
    static readonly Color[] SegmentColors = [Theme.Mint, Theme.Amber, Paint.Coral];

    public static void Register()
    {
        Screens.Dialog<FormSweepup>(Entry);
        Screens.Dialog<FormMatch3DResult>(Result);
    }

    static void Entry(Dialog<FormSweepup> ui)
    {
        ui.Header("str_sweep_title", onClose: ui.Form.OnClickClose);
        var stage = ui.Stage(400);
        stage.Panel(Theme.Amber, 56).InMiddle(470, 112, y: -112).Box.Panel(Paint.Paper, 44).Stretch(12, 16, 12, 8);
        // Mirrors the props about the middle: side -1 puts a duck at x = -108 and the teapot at
        // -305, side 1 a duck at 108 and the peach at 305.
        foreach (var side in (int[])[-1, 1])
        {
            stage.Picture(Props.Duck.Picture).InMiddle(220, 220, side * 108, -18).Playing(Motions.Rock);
            stage.Picture((side < 0 ? Props.Teapot : Props.Peach).Picture).InMiddle(150, 150, side * 305, 96);
        }
        stage.Picture(Props.Soap.Picture).InMiddle(130, 130, -316, -110);
        stage.Icon("icon_menu_sweep").InMiddle(130, 130, 316, -104);
        ui.Paragraph("str_sweep_rules");

        var best = ui.Flow(ui.Panel.Panel(Theme.Mist, 48).Box, 520, 96);
        best.Icon("icon_trophy").At(28, 12, 72, 72);
        best.Text("str_sweep_best_score").OneLine().Left().At(116, 0, 230, 96);
        ui.Form.txt_MaxScore = best.Heading().Right().At(350, 0, 132, 96);
        ui.Button(Face.Green, "str_sweep_start", ui.Form.OnClickSweepupStart).Named("BtnStart");
    }

    static void Result(Dialog<FormMatch3DResult> ui)
    {
        var form = ui.Form;
        // There is no close handler here, so the dialog is left through its own buttons.
        ui.Header("str_sweep_done", onClose: null);
        var stage = ui.Stage(350);
        form.img_ValueIcon = stage.Icon().InMiddle(0, 0, y: 52).Playing(Motions.Rock);
        form.txt_RewardValue = stage.Text(null, 84, Theme.Ink).OneLine().InMiddle(600, 100, y: -106);
        form.txt_MaxScore = ui.Paragraph(lines: 1);
        Bar(form, ui.Row(210, "Bar"));

        var video = ui.Panel.VideoOffer("str_sweep_more", "icon_Diamond", form.OnClickAds);
        var place = ui.Flow(video.Button.Box, 560, Offers.Height);
        (form.go_BtnAds, form.txt_AdWillGet) = (place, video.Cost);
        // The stop button is laid over the place of the video offer, so the two share one slot in
        // the column and are alternatives for the form to switch.
        var stop = ui.Panel.Button(Face.Amber, "str_sweep_stop", form.OnClickPause).Named("BtnStop").Box;
        form.go_BtnPause = stop.Over(place);
        ui.TextButton("str_sweep_collect", form.OnClickGet).Named("BtnGet");
    }

    /// <summary>The segments lay themselves out 36 units below the track's middle, where the arrow's tip runs.</summary>
    static void Bar(FormMatch3DResult form, UiRect row)
    {
        const float SegmentY = -36;
        var track = row.Group("Track").InMiddle(BarWidth, 0, y: -12);
        track.Panel(Theme.Ink, 32).InMiddle(BarWidth + 20, 100, y: SegmentY);
        // The configured multipliers set the number of segments when the dialog is built; an empty
        // array gives a bar with no segments.
        var count = ConfigDataMgr.GlobalData.Match3DMultiply.Length;
        // Colours run symmetrically inwards, as fromEnd is the distance to the nearer end. Five
        // segments get 0, 1, 2, 1, 0: mint, amber, coral, amber, mint.
        form.multiplySlots =
        [
            .. Enumerable.Range(0, count).Select(k => Segment(track, fromEnd: Math.Min(k, count - 1 - k))),
        ];

        // The arrow's trigger is only 2 units wide and level with the segments' triggers, so it
        // meets a narrow point of the bar. Tail and value tag are its children and travel with it.
        // The travel length given to the form is 742 - 40 = 702.
        var arrow = track.Group("Arrow").InMiddle(2, 2, y: SegmentY);
        arrow.Add(new FlatTrigger { Size = arrow.Size });
        arrow.Image("bubble_tail", Theme.Indigo).InMiddle(48, 36, y: 52);
        var tag = arrow.Panel(Theme.Indigo, 30).InMiddle(112, 72, y: 102).Box;
        form.txt_MultiplyValue = tag.Text(null, Theme.HeadingSize, Color.White).OneLine();
        (form.transArrow, form.nLength) = (arrow, (int)BarWidth - 40);
    }

    static MultiplySlot Segment(UiRect track, int fromEnd)
    {
        // Starts with no size. The slot gets its rect and trigger so that it can set both when it
        // lays itself out.
        var rect = track.Group("Segment").InMiddle(0, 0);
        var slot = rect.Add(new MultiplySlot { rect = rect, bc2D = rect.Add<FlatTrigger>() });
        slot.img_bg = rect.Add(
            new Picture
            {
                Sprite = Shapes.Rounded(24),
                Color = SegmentColors.GetOrLast(fromEnd),
                CatchesPointer = false,
            }
        );
        slot.txt_value = rect.Text(null, 40, Theme.Ink).OneLine();
        return slot;
    }
}
