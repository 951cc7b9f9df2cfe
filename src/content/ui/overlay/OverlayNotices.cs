/*
 * Builds the floating items that inform but take no press. Register gives each type a layer and a
 * body size through Overlay.Item, whose builder then fills the item's fields with the pictures,
 * labels and clips that the item drives. RepairDial extends Dial, and Payment and Mood share the
 * Rising clip but start it differently. Speech fits its bubble to the text.
 */
namespace Bathhouse.Content;

/// <summary>The overlay items that only tell: progress, payments, moods and speech.</summary>
static class OverlayNotices
{
    const float RiseSeconds = 1.5f;

    public static void Register()
    {
        Overlay.Item<HUDProgress>(Overlay.Layer.Progress, new(54), (bar, body) => Dial(bar, body, 0x55C4FB));
        Overlay.Item<HUDRepairProgress>(Overlay.Layer.Progress, new(84), RepairDial);
        Overlay.Item<HUDGetGold>(Overlay.Layer.Rewards, new(260, 52), Payment);
        Overlay.Item<HUDMood>(Overlay.Layer.Rewards, new(260, 64), Mood);
        Overlay.Item<HUDDialog>(Overlay.Layer.Speech, new(380, 0), Speech);
    }

    static void Dial(HUDProgress bar, UiRect body, uint color)
    {
        body.Disc(Color.White);
        body.Disc(Theme.Mist).Stretch(5, 5, 5, 5);
        bar.imgSlider = body.Disc(Color.Hex(color)).Stretch(5, 5, 5, 5);
        // The form of progress is a clockwise sweep, so the item sets how much of the disc is
        // filled.
        bar.imgSlider.FillDirection = FillDirection.Clockwise;
    }

    static void RepairDial(HUDRepairProgress bar, UiRect body)
    {
        Dial(bar, body, 0x3CC470);
        // Must come after Dial: it covers the middle of the coloured disc, inset by 5, and leaves
        // a ring 14 - 5 = 9 units wide.
        body.Disc(Color.White).Stretch(14, 14, 14, 14);
        bar.imgRepair = body.Icon("icon_office_repair").Stretch(18, 18, 18, 18).Playing(Motions.Rock);
        bar.imgClean = body.Icon("icon_office_clean").Stretch(18, 18, 18, 18).Playing(Motions.Rock);
    }

    static void Payment(HUDGetGold payment, UiRect body)
    {
        // Below the speech bubble in which the customer may thank the house.
        body.AnchorOffset = new(0, -80);
        var row = body.Group("Row");
        row.Icon("icon_money").At(54, 2, 48, 48);
        // The negative right margin lets the amount run 80 units past the body, giving it 260 -
        // 108 + 80 = 232.
        payment.txt = row.Caption(size: 40).Left().Stretch(108, right: -80);
        payment.txt.Color = Color.Hex(0xFFE868);
        // The clip is handed to the payment, which has to start it; Mood's version starts by
        // itself when enabled.
        payment.anim = Rising(row);
    }

    static void Mood(HUDMood mood, UiRect body)
    {
        // Above the speech bubble that comes with a change of mood.
        body.AnchorOffset = new(0, 110);
        var row = body.Group("Row");
        mood.img = row.Icon().At(0, 0, 64, 64).Playing(Motions.PopIn);
        mood.txt = row.Caption(size: 38).Left().Stretch(72);
        Rising(row).PlaysWhenEnabled = true;
    }

    static void Speech(HUDDialog speech, UiRect body)
    {
        const float Tail = 22;
        // The body has no height, so the bubble is pinned by its bottom centre and stands on the
        // owner's point.
        var bubble = speech.rectBg = body.AddRect("Bubble").Pin(new(0.5f, 0), Vector2.Zero, new(380, 100));
        var paper = bubble.Panel(Color.White).Stretch(bottom: Tail);
        speech.rectPaper = paper.Box;
        // The tail is 2 units taller than the gap under the paper, so the two overlap and show no
        // seam.
        var tail = speech.rectTail = bubble.Image("bubble_tail").Box.Pin(new(0.5f, 0), Vector2.Zero, new(36, Tail + 2));
        // With the pivot at its top, the tail hangs from a point 24 units up and reaches down to
        // the bubble's lower edge.
        tail.Pivot = new(0.5f, 1);
        tail.AnchorOffset = new(0, Tail + 2);

        // The bubble grows by half of what its text does, so the text is set at double size and halved.
        speech.txtDialog = bubble.Text(size: 2 * Theme.SmallSize);
        // At half scale the width of 680 takes up 340 of the bubble's 380, leaving 20 on each
        // side. The text starts 20 above the paper's lower edge.
        speech.rectTxt = speech.txtDialog.Box.Pin(new(0.5f, 0), new(0, Tail + 20), new(680, 70));
        speech.rectTxt.LocalScale = new(0.5f);
        speech.rectTxt.Add<GrowingLabel>();
        bubble.Add(new HuggingPanel(paper.Box, speech.txtDialog, padding: 30));
        speech.anim = bubble.Add(new ClipPlayer(Motions.PopIn));
        speech.fade = bubble.Add<FadeGroup>();
    }

    static ClipPlayer Rising(UiRect row) => row.Add(new ClipPlayer(row.RiseAndFade(RiseSeconds, height: 80)));
}
