using System.Runtime.InteropServices;

namespace Bathhouse;

/// <summary>
/// A speech bubble, whose background grows with its text. <see cref="SpeechLayout"/> keeps its body on screen and
/// clear of whatever is drawn over it, or hides it, while its tail still points at the speaker.
/// </summary>
public sealed class HUDDialog : BaseHUDItem
{
    const float Seconds = 3;

    // The tail reaches this far into the paper, so that no seam shows, and keeps this far from the paper's corners.
    const float TailOverlap = 2;
    const float TailCornerInset = 40;
    const float TailHalfWidth = 18;

    // While it pops in from nothing, the bubble has no size to place its tail by.
    const float SmallestScaleForTail = 0.05f;

    const float StillSquared = 0.01f * 0.01f;

    // A bubble that found no clear place looks around again this often.
    const int FramesBetweenSearches = 20;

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

    /// <summary>Hides the bubble while it finds no clear place.</summary>
    public FadeGroup fade = null!;

    /// <summary>Spoken for the guide, and so shown even where nothing is clear, over all other speech.</summary>
    public bool bFromGuide;

    /// <summary>Whether the last layout found it a clear place, or showed it all the same.</summary>
    public bool IsShown => fade.Alpha > 0;

    // The last layout, which holds while the bubble's home and world do.
    Rect laidOutHome;
    int laidOutWorld;
    bool laidOutClear;
    Vector2 laidOutShift;
    int framesUnplaced;

    public void Init(string strDialog, bool fromGuide = false)
    {
        (laidOutHome, laidOutShift, laidOutClear) = (default, Vector2.Zero, true);
        txtDialog.Text = strDialog;
        rectBg.AnchorOffset = Vector2.Zero;
        bFromGuide = fromGuide;
        // Until it has been laid out.
        fade.Alpha = 0;
        SpeechLayout.Add(this);
        // The text has its height only after a whole frame, also when the bubble is made at the very end of one.
        Scheduler.After(Wait.NextFrameEnd, FitBackground).TiedTo(this);
        anim.Play();
        RecycleAfter(Seconds);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        SpeechLayout.Remove(this);
    }

    void FitBackground() =>
        rectBg.ExtraSize = rectBg.ExtraSize with { Y = fInitBgHeight + (rectTxt.Size.Y - fInitTxtHeight) / 2 };

    /// <summary>
    /// Moves the body to the nearest clear place and shows it, or hides it when there is none; a shown bubble's paper and
    /// tail join what those laid out after it keep clear of.
    /// </summary>
    /// <param name="world">Tells apart what the bubble keeps clear of, so that a bubble in an unchanged world stays put.</param>
    internal void Place(
        Canvas canvas,
        int world,
        List<Rect> fixedParts,
        List<Rect> papers,
        List<SpeechPlacement.Tail> tails
    )
    {
        FitBackground();
        var body = canvas.ScreenRectOf((UiRect)rectBg.Parent!);
        var pixelsPerUnit = body.Width / ((UiRect)rectBg.Parent!).Size.X;
        // Chatter of someone out of sight is lost: its tail would point off the screen.
        if (!(pixelsPerUnit > 0) || (!bFromGuide && !Screen.Area.Contains(body.Center)))
        {
            fade.Alpha = 0;
            return;
        }

        var paper = canvas.ScreenRectOf(rectPaper);
        var away = rectBg.AnchorOffset * pixelsPerUnit;
        var home = new Rect(paper.Min - away, paper.Max - away);
        if (world != laidOutWorld || !IsNear(home, laidOutHome))
        {
            // Chatter that found no clear place rests hidden for a while before it looks again.
            if (laidOutClear || bFromGuide || ++framesUnplaced >= FramesBetweenSearches)
            {
                laidOutClear = SpeechPlacement.TryShift(
                    home,
                    Screen.Area,
                    CollectionsMarshal.AsSpan(fixedParts),
                    CollectionsMarshal.AsSpan(papers),
                    CollectionsMarshal.AsSpan(tails),
                    out laidOutShift,
                    laidOutShift,
                    mustShow: bFromGuide
                );
                framesUnplaced = 0;
            }
            (laidOutHome, laidOutWorld) = (home, world);
        }
        var (clear, shift) = (laidOutClear, laidOutShift);
        rectBg.AnchorOffset = shift / pixelsPerUnit;
        var reach = PointTail();
        fade.Alpha = clear || bFromGuide ? 1 : 0;
        if (!IsShown)
            return;

        papers.Add(new(home.Min + shift, home.Max + shift));
        if (reach != Vector2.Zero)
        {
            var (speaker, toScreen) = (body.Center, rectBg.LocalScale.X * pixelsPerUnit);
            tails.Add(new(speaker - reach * toScreen, speaker, TailHalfWidth * toScreen));
        }
    }

    /// <summary>
    /// From the paper's edge nearest the speaker to the point above him, where the bubble stands unmoved. Answers the
    /// way from the tail's root to its tip, in the bubble's own units.
    /// </summary>
    Vector2 PointTail()
    {
        var scale = rectBg.LocalScale.X;
        if (scale < SmallestScaleForTail)
            return Vector2.Zero;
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
        return reach;
    }

    // Rounding moves a body that stands still by less than this.
    static bool IsNear(Rect a, Rect b) =>
        Vector2.DistanceSquared(a.Min, b.Min) < StillSquared && Vector2.DistanceSquared(a.Max, b.Max) < StillSquared;

    // A point of the side between its corners; the middle, when the side is too short to have one.
    static float Along(float value, float start, float end) =>
        end - start < 2 * TailCornerInset
            ? (start + end) / 2
            : Math.Clamp(value, start + TailCornerInset, end - TailCornerInset);
}
