namespace Bathhouse;

/// <summary>
/// A speech bubble, whose background grows with its text. Its body keeps on screen and clear of the main screen's
/// fixed parts and of the bubbles shown before it, while its tail still points at the speaker.
/// </summary>
public sealed class HUDDialog : BaseHUDItem
{
    const float Seconds = 3;

    // The tail reaches this far into the paper, so that no seam shows, and keeps this far from the paper's corners.
    const float TailOverlap = 2;
    const float TailCornerInset = 40;

    // While it pops in from nothing, the bubble has no size to place its tail by.
    const float SmallestScaleForTail = 0.05f;

    // Oldest first: a bubble makes way for those already shown.
    static readonly List<HUDDialog> shown = [];
    static readonly List<Rect> fixedParts = [];
    static readonly List<Rect> earlier = [];

    public Label txtDialog = null!;
    public UiRect rectBg = null!;
    public UiRect rectTxt = null!;
    public ClipPlayer anim = null!;
    public float fInitBgHeight = 136.5276f;
    public float fInitTxtHeight = 149;

    /// <summary>The part of the bubble that holds the text, without the tail.</summary>
    public UiRect rectPaper = null!;

    /// <summary>Hangs from the paper by its top edge's middle.</summary>
    public UiRect rectTail = null!;

    static HUDDialog() => Statics.OnReset(shown.Clear);

    public void Init(string strDialog)
    {
        txtDialog.Text = strDialog;
        rectBg.AnchorOffset = Vector2.Zero;
        shown.Remove(this);
        GoBeneathThoseShown();
        shown.Add(this);
        // The text has its height only after a whole frame, also when the bubble is made at the very end of one.
        Scheduler.After(Wait.NextFrameEnd, FitBackground).TiedTo(this);
        anim.Play();
        RecycleAfter(Seconds);
    }

    protected override void OnAfterFrame()
    {
        KeepClear();
        PointTail();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        shown.Remove(this);
    }

    // A new bubble makes way for the others, so its tail may reach past one of them: beneath it, it hides no words.
    void GoBeneathThoseShown()
    {
        var lowest = int.MaxValue;
        foreach (var other in shown)
            if (other.Object.Parent == Object.Parent)
                lowest = Math.Min(lowest, other.Object.SiblingIndex);
        if (lowest < Object.SiblingIndex)
            Object.SiblingIndex = lowest;
    }

    void FitBackground() =>
        rectBg.ExtraSize = rectBg.ExtraSize with { Y = fInitBgHeight + (rectTxt.Size.Y - fInitTxtHeight) / 2 };

    void KeepClear()
    {
        var canvas = GameMgr.Ins.uiCanvas;
        var body = (UiRect)rectBg.Parent!;
        var pixelsPerUnit = canvas.ScreenRectOf(body).Width / body.Size.X;
        if (!(pixelsPerUnit > 0))
            return;

        var paper = canvas.ScreenRectOf(rectPaper);
        var away = rectBg.AnchorOffset * pixelsPerUnit;
        var home = new Rect(paper.Min - away, paper.Max - away);

        fixedParts.Clear();
        if (FormMgr.Ins.GetFormFromStack<FormMain>() is FormMain { Object.IsActiveInTree: true } main)
            main.AddFixedAreas(fixedParts);
        earlier.Clear();
        foreach (var other in shown)
        {
            if (other == this)
                break;
            earlier.Add(canvas.ScreenRectOf(other.rectPaper));
        }

        rectBg.AnchorOffset = SpeechPlacement.Shift(home, Screen.Area, fixedParts, earlier) / pixelsPerUnit;
    }

    /// <summary>From the paper's edge nearest the speaker to the point above him, where the bubble stands unmoved.</summary>
    void PointTail()
    {
        var scale = rectBg.LocalScale.X;
        if (scale < SmallestScaleForTail)
            return;
        var speaker = -rectBg.AnchorOffset / scale;
        var at = rectPaper.LocalPosition.XY();
        var (min, max) = (at + rectPaper.Area.Min, at + rectPaper.Area.Max);

        var root =
            speaker.Y < min.Y ? new Vector2(Along(speaker.X, min.X, max.X), min.Y + TailOverlap)
            : speaker.Y > max.Y ? new Vector2(Along(speaker.X, min.X, max.X), max.Y - TailOverlap)
            : new Vector2(
                speaker.X < (min.X + max.X) / 2 ? min.X + TailOverlap : max.X - TailOverlap,
                Along(speaker.Y, min.Y, max.Y)
            );
        // A paper that covers the point above its speaker needs no tail.
        var reach = new Rect(min, max).Contains(speaker) ? Vector2.Zero : speaker - root;
        rectTail.AnchorOffset = root;
        rectTail.ExtraSize = rectTail.ExtraSize with { Y = reach.Length() };
        rectTail.LocalEuler = new(0, 0, MathF.Atan2(reach.X, -reach.Y) * 180 / MathF.PI);
    }

    // A point of the side between its corners; the middle, when the side is too short to have one.
    static float Along(float value, float start, float end) =>
        end - start < 2 * TailCornerInset
            ? (start + end) / 2
            : Math.Clamp(value, start + TailCornerInset, end - TailCornerInset);
}
