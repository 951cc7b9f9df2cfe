namespace Bathhouse.Tools;

// The mouse. Everything goes through the same queue as a real one's, in game pixels from the bottom left.
public sealed partial class TestGame
{
    const double PatienceSeconds = 3;
    const int MaxScrolls = 60;

    // Where on a target a click is tried, as shares of its size: the middle first.
    static readonly float[] Spots = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>Clicks a part of an open form: <c>game.Click&lt;FormDevice&gt;(form => form.btn_BtnLvlUpCoin)</c>.</summary>
    public void Click<T>(Func<T, SceneComponent> part)
        where T : Form => Click(part(Form<T>()));

    /// <summary>Clicks the showing object of that name in an open form, for buttons that the form has no field for.</summary>
    public void Click<T>(string name)
        where T : Form
    {
        var tree = Form<T>().Object.Tree().Where(obj => obj.Name == name && obj.IsActiveInTree);
        WaitUntil(tree.Any, PatienceSeconds, $"{typeof(T).Name} shows \"{name}\"");
        Click(tree.First());
    }

    /// <summary>Clicks the close button of a form and lets it go.</summary>
    public void Close<T>()
        where T : Form
    {
        Click<T>("BtnClose");
        Settle();
    }

    public void Click(SceneComponent target) => Click(target.Object);

    /// <summary>
    /// Clicks a rectangle of the UI or a thing in the scene, once the player could: it must be showing and
    /// uncovered. A row that is scrolled out of its list is scrolled in first.
    /// </summary>
    public void Click(SceneObject target)
    {
        if (!TryClick(target, PatienceSeconds))
            throw new PlayException($"{target} cannot be clicked: {WhyNot(target)}.");
    }

    /// <summary>As <see cref="Click(SceneObject)"/>, but gives up after so many seconds.</summary>
    public bool TryClick(SceneObject target, double seconds)
    {
        ScrollTo(target);
        Vector2? point = null;
        if (!TryWaitUntil(() => (point = HittingPoint(target)) is not null && StaysOn(target, point.Value), seconds))
            return false;
        ClickAt(point!.Value);
        return true;
    }

    /// <summary>The second click falls on whatever is there by then.</summary>
    public void DoubleClick(SceneObject target)
    {
        Click(target);
        ClickAt(Pointer.Position);
    }

    /// <summary>Clicks whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Press(Vector2 point)
    {
        Pointer.Press(point);
        TakeInput();
    }

    public void Release(Vector2 point)
    {
        Pointer.Release(point);
        TakeInput();
    }

    /// <summary>Moves the pointer at an even speed, held down or not.</summary>
    public void MoveTo(Vector2 point, double seconds = 0.25)
    {
        var (from, steps) = (Pointer.Position, Math.Max(1, GameTime.StepsIn(seconds)));
        for (var i = 1; i <= steps; i++)
        {
            Pointer.Move(Vector2.Lerp(from, point, (float)i / steps));
            Step();
        }
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.25)
    {
        Press(from);
        MoveTo(to, seconds);
        Release(to);
    }

    /// <summary>Notches count up away from the player.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        Pointer.Wheel(point, notches);
        TakeInput();
    }

    /// <summary>The middle of a UI rectangle, or of a scene object's collider, on the screen.</summary>
    public Vector2 PointOf(SceneObject target) => PointsOn(target).First();

    public Vector2 PointOf(SceneComponent target) => PointOf(target.Object);

    static IEnumerable<Vector2> PointsOn(SceneObject target)
    {
        if (target is UiRect rect)
        {
            var area = ScreenRectOf(rect);
            return from x in Spots from y in Spots select area.Min + area.Size * new Vector2(x, y);
        }
        var camera = ScenePicking.FrontCamera ?? throw new PlayException("No camera shows a scene.");
        var box = target.GetInTree<Collider>()?.Bounds ?? Bounds.Around(target.Position, Vector3.Zero);
        return from y in Spots
            from x in Spots
            from z in Spots
            select camera.WorldToScreen(box.Min + box.Size * new Vector3(x, y, z)).XY();
    }

    static Rect ScreenRectOf(UiRect rect) =>
        (rect.GetAbove<Canvas>() ?? throw new PlayException($"{rect} is on no canvas.")).ScreenRectOf(rect);

    static SceneObject? ObjectAt(Vector2 point) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(point)
            ? Canvas.ObjectAt(point) ?? ScenePicking.ObjectAt(point)
            : null;

    // A label lets a press through to the button around it, which is as good.
    static bool Hits(SceneObject target, Vector2 point) =>
        ObjectAt(point) is { } hit && (hit.IsWithin(target) || hit == target.GetAbove<Button>()?.Object);

    /// <summary>A point where a press would reach the target now; null while it is hidden or covered.</summary>
    public Vector2? HittingPoint(SceneObject target, int mostTries = int.MaxValue) =>
        target.IsActiveInTree
            ? PointsOn(target).Take(mostTries).Where(point => Hits(target, point)).Cast<Vector2?>().FirstOrDefault()
            : null;

    static string WhyNot(SceneObject target) =>
        !target.IsActiveInTree ? "it is hidden"
        : PointsOn(target).First() is var middle && ObjectAt(middle) is { } cover
            ? $"{cover} is at its middle, {middle}"
        : $"nothing takes a press at its middle, {middle}";

    /// <summary>Waits out a panel that is still sliding, which would be elsewhere by the time the button comes up.</summary>
    bool StaysOn(SceneObject target, Vector2 point)
    {
        const float SlowPixelsPerStep = 8;
        var before = PointOf(target);
        Step();
        return target.IsActiveInTree
            && Vector2.Distance(before, PointOf(target)) < SlowPixelsPerStep
            && Hits(target, point);
    }

    void ScrollTo(SceneObject target)
    {
        if (target.Parent?.GetAbove<ScrollView>() is not { IsRunning: true } view)
            return;
        for (var i = 0; i < MaxScrolls; i++)
        {
            var (window, point) = (ScreenRectOf(view.Frame), PointOf(target));
            if (window.Contains(point))
                return;
            Wheel(window.Center, point.Y > window.Max.Y || point.X < window.Min.X ? 1 : -1);
            Play(0.1);
        }
    }

    void TakeInput() => WaitUntil(() => !Pointer.HasQueuedInput, PatienceSeconds);
}
