namespace Bathhouse;

/// <summary>
/// Lays out the speech bubbles at the end of each frame, once everything that they keep clear of has moved and taken
/// its size: the screens' fixed parts and the overlay items drawn over speech are measured once, then each bubble in
/// turn keeps clear of them and of the bubbles laid out before it, which are drawn over it.
/// </summary>
public static class SpeechLayout
{
    // Guests' and workers' bubbles laid out at once; the rest of a crowd's chatter is lost, as any may be.
    const int MostChatter = 8;

    // In the order of layout, which is from the front: the guide's, newest first, then the others, oldest first.
    static readonly List<HUDDialog> shown = [];
    static readonly List<Rect> fixedParts = [];
    static readonly List<Rect> papers = [];
    static readonly List<SpeechPlacement.Tail> tails = [];

    static SpeechLayout() => Statics.OnReset(shown.Clear);

    /// <summary>Takes a bubble in: the guide's in front of all, any other behind those already shown.</summary>
    public static void Add(HUDDialog bubble)
    {
        shown.Remove(bubble);
        if (bubble.bFromGuide)
        {
            bubble.Object.BringToFront();
            shown.Insert(0, bubble);
            return;
        }
        var lowest = int.MaxValue;
        for (var i = 0; i < shown.Count; i++)
            if (shown[i].Object.Parent == bubble.Object.Parent)
                lowest = Math.Min(lowest, shown[i].Object.SiblingIndex);
        if (lowest < bubble.Object.SiblingIndex)
            bubble.Object.SiblingIndex = lowest;
        shown.Add(bubble);
    }

    public static void Remove(HUDDialog bubble) => shown.Remove(bubble);

    public static void Place(HUDCanvas overlay)
    {
        if (shown.Count == 0)
            return;
        var canvas = GameMgr.Ins.uiCanvas;
        fixedParts.Clear();
        papers.Clear();
        tails.Clear();
        var stack = FormMgr.Ins.Stack;
        for (var i = 0; i < stack.Count; i++)
            if (stack[i].Object.IsActiveInTree)
                stack[i].AddFixedAreas(fixedParts);
        if (FormMgr.Ins.mFormGuide is { Object.IsActiveInTree: true } guide)
            guide.AddFixedAreas(fixedParts);
        FormMgr.Ins.ShownToast?.AddFixedAreas(fixedParts);
        overlay.AddItemsOver(shown[0].nSortLayer, fixedParts);

        var world = 0;
        for (var i = 0; i < fixedParts.Count; i++)
            world = HashCode.Combine(world, fixedParts[i]);
        var chatter = 0;
        for (var i = 0; i < shown.Count; i++)
        {
            // A screen holds only so much chatter before it is all noise.
            if (!shown[i].bFromGuide && chatter == MostChatter)
            {
                shown[i].fade.Alpha = 0;
                continue;
            }
            var (paperCount, tailCount) = (papers.Count, tails.Count);
            shown[i].Place(canvas, world, fixedParts, papers, tails);
            if (papers.Count > paperCount)
                world = HashCode.Combine(world, papers[^1]);
            if (papers.Count > paperCount && !shown[i].bFromGuide)
                chatter++;
            if (tails.Count > tailCount)
                world = HashCode.Combine(world, tails[^1]);
        }
    }

    /// <summary>
    /// Adds the screen rectangle around all that is drawn of the object, when anything is. A part that turns counts by
    /// the square that it sweeps, so that the area holds still while it turns.
    /// </summary>
    public static void AddDrawn(SceneObject part, List<Rect> areas, SceneObject? turning = null)
    {
        var around = new Rect(new(float.MaxValue), new(float.MinValue));
        Grow(GameMgr.Ins.uiCanvas, part, turning, ref around);
        if (around.Width > 0 && around.Height > 0)
            areas.Add(around);
    }

    static void Grow(Canvas canvas, SceneObject part, SceneObject? turning, ref Rect around)
    {
        if (!part.IsActiveInTree || part.Get<FadeGroup>() is { Alpha: <= 0 })
            return;
        if (part is UiRect rect && part.Get<Graphic>() is { Enabled: true, Alpha: > 0 })
        {
            var drawn = part == turning ? Swept(canvas, rect) : canvas.ScreenRectOf(rect);
            around = new(Vector2.Min(around.Min, drawn.Min), Vector2.Max(around.Max, drawn.Max));
        }
        var children = part.Children;
        for (var i = 0; i < children.Count; i++)
            Grow(canvas, children[i], turning, ref around);
    }

    // A rectangle that turns about its middle reaches at most half its diagonal from it, in every direction.
    static Rect Swept(Canvas canvas, UiRect rect)
    {
        ref readonly var world = ref rect.WorldMatrix;
        var pixelsPerUnit = new Vector2(world.M11, world.M12).Length() / Canvas.WorldUnitsPerUnit;
        var reach = new Vector2(rect.Size.Length() / 2 * pixelsPerUnit);
        var middle = canvas.ScreenRectOf(rect).Center;
        return new(middle - reach, middle + reach);
    }
}
