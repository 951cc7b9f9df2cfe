/*
 * Builds the guide's scene objects once and hands them to FormGuide through its fields. Nothing
 * here decides which step is showing. Build lays down a background that takes presses, then a step
 * group holding two masks, the speech panel, a proxy for the target's button and two fingers.
 * SpeechPanel, TappingFinger and DraggingFinger each add one part, and their looping motions run
 * on callbacks that hold on to the parts they move.
 */
namespace Bathhouse.Content;

/// <summary>The tutorial's overlay: the masks, Brindle with his speech panel, and the fingers.</summary>
static class GuideOverlay
{
    const float PanelWidth = 1020;
    const float PanelHeight = 340;
    const float CatSize = 340;
    const float FingerSize = 160;

    static readonly Color Shade = Theme.Dusk.WithAlpha(0.66f);

    // Where the fingertip is in its picture, from the bottom left.
    static readonly Vector2 Fingertip = new(0.45f, 0.97f);

    public static void Register() => Screens.Full<FormGuide>(Build);

    static void Build(FormGuide form)
    {
        // The background catches every press for as long as the guide is up, also between two steps.
        form.btnBg = form.Box.Group("Background").Clickable(form.OnClickBg, springs: false);

        // A sibling of the background and not its child, so hiding the step through goPanelBg
        // leaves the background catching presses.
        var step = form.Box.Group("Step");
        form.goPanelBg = step;
        // Both masks have the same Shade. Were both on at once, the tint would stack: 1 - 0.34 *
        // 0.34 is about 0.88 instead of 0.66.
        form.goMask = step.Picture(null, Shade).Named("Mask").Object;

        var hole = step.Picture(null, Shade).Named("TargetMask");
        // The form gets the very material that the picture draws with, so what it sets on
        // matTargetMask shows in this mask.
        hole.Material = form.matTargetMask = new("UI/Hole", Shading.HoleMask);
        form.goTargetMask = hole.Object;

        SpeechPanel(form, step.AddRect("Speech").InMiddle(PanelWidth, PanelHeight));

        var proxy = step.AddRect("Target");
        form.targetBtn = proxy.Add(new GuideTargetBtn { btnSelf = proxy.Clickable(null, springs: false) });

        var post = step.AddRect("FingerPost");
        post.Add(new FingerPost(form));
        form.transFinger = TappingFinger(post);
        form.transMoveFinger = DraggingFinger(step);
    }

    static void SpeechPanel(FormGuide form, UiRect panel)
    {
        form.mTranTipsPanel = panel;
        var body = panel.Group("Body");
        body.Play(Motions.Pop("Speak", from: 0.85f));

        body.Panel(Theme.Dusk.WithAlpha(0.25f), 56).Stretch(150, -10, 0, 60);
        var card = body.Panel(Theme.Indigo, 56).Stretch(150, 0, 0, 50).Box;
        card.Panel(Color.White, 48).Stretch(8, 8, 8, 8);
        card.Panel(Theme.Indigo, 30).At(180, -32, 220, 60).Box.Text("str_guide_name", 36, Color.White).OneLine();
        // The cat's picture covers 0 to 340 of the body and the card starts at 150, so the left
        // inset of 216 starts the words at 366, clear of him.
        form.mTxtContent = card.Text(null, 40, Theme.Ink).Left().Stretch(216, 62, 32, 40);
        form.animator = GuideCat.Add(body.AddRect("Brindle").At(0, 0, CatSize, CatSize));

        var hint = card.Group("Continue").Pin(new(1, 0), new(-30, 0), new(380, 90));
        hint.Clickable(GoOnAtOnce, springs: false);
        var words = hint.Text("str_guide_continue", Theme.SmallSize).OneLine().Right().Stretch(right: 44, top: 10);
        var arrow = hint.Icon("icon_arrow").At(344, 34, 32, 32);
        form.goAnyClickContinue = hint;
        form.tweenNextTxtColor = hint.Play(Motions.Loop("Glow", 1.4f, Glow));

        // One press on the hint runs both handlers, the background's first.
        void GoOnAtOnce()
        {
            form.OnClickBg();
            form.OnClickBtnClose();
        }

        // The sine is 0 at both ends of the loop and 1 halfway, so the colour returns to indigo
        // without a jump.
        void Glow(SceneObject _, float t) =>
            words.Color = arrow.Color = Color.Lerp(Theme.Indigo, Color.Hex(0x8C7DFF), MathF.Sin(MathF.PI * t));
    }

    static UiRect TappingFinger(UiRect parent)
    {
        var finger = parent.AddRect("Finger");
        var ripple = finger.Disc(Color.White).InMiddle(150, 150);
        var hand = Hand(finger);
        finger.Play(Motions.Loop("Tap", 1, Tap));
        return finger;

        // The hand comes down in the first half, and the ripple spreads in the second.
        void Tap(SceneObject _, float t)
        {
            // Lift goes 1, 0, 1 over a loop. The hand starts at (36, -40) in full size and touches
            // down at (14, -14) at 0.9 of it.
            var lift = MathF.Abs(MathF.Cos(MathF.PI * t));
            // Stays 0 until t is 0.5, which keeps the ripple at no size. At t = 0.75 it is 0.5,
            // and alpha has dropped to 0.35.
            var spread = Math.Max(0, 2 * t - 1);
            hand.AnchorOffset = new Vector2(14, -14) + lift * new Vector2(22, -26);
            hand.LocalScale = new(0.9f + 0.1f * lift);
            ripple.Object.LocalScale = new(Ease.OutQuad.At(spread));
            ripple.Alpha = 0.7f * (1 - spread);
        }
    }

    static UiRect DraggingFinger(UiRect parent)
    {
        var finger = parent.AddRect("MovingFinger");
        finger.Disc(Color.White.WithAlpha(0.55f)).InMiddle(90, 90);
        Hand(finger);
        return finger;
    }

    /// <summary>A hand whose fingertip is at the parent's middle. It leans, to leave what it points at in sight.</summary>
    static UiRect Hand(UiRect parent)
    {
        // The pivot is then moved to the fingertip, so that the lean and the scaling in Tap turn
        // about the tip and not the picture's centre.
        var hand = parent.Icon("icon_finger").InMiddle(FingerSize, FingerSize).Box;
        (hand.Pivot, hand.LocalEuler) = (Fingertip, new(0, 0, 35));
        return hand;
    }
}
