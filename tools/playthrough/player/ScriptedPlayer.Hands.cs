namespace Bathhouse.Tools;

// Clicking and panning. A click that misses is no error: something came between, and the next move deals with it.
public sealed partial class ScriptedPlayer
{
    const double ClickPatienceSeconds = 0.7;
    const double PanSeconds = 0.25;
    const float LongestPan = 450;

    /// <summary>Things this close to the middle of the screen are clear of the menus.</summary>
    const float InView = 260;

    static readonly Vector2 Middle = Screen.Size / 2;

    // Places to take hold of the floor, since markers may float over some of them.
    static readonly Vector2[] Grips = [new(0, 0), new(0, 200), new(0, -200), new(80, 400), new(-80, -400)];

    bool Click(SceneObject target)
    {
        var isClicked = game.TryClick(target, ClickPatienceSeconds);
        if (isClicked)
            game.TryWaitUntil(() => FormGuide.IsInGuide, habits.SecondsPerClick);
        return isClicked;
    }

    /// <summary>Clicks the first of the named buttons that is showing. False when none is.</summary>
    bool Press(SceneComponent within, params string[] names)
    {
        var showing = within.Object.GetAllInTree<Button>().FindAll(button => button.IsUsable);
        var chosen = names.SelectMany(name => showing.Where(button => button.Object.Name == name)).FirstOrDefault();
        if (chosen is not null)
            Click(chosen.Object);
        return chosen is not null;
    }

    /// <summary>Pans toward a place in the bath. Once it is in view, clicks the first of its parts that can be hit.</summary>
    void Visit(SceneObject place, params IEnumerable<SceneObject> parts)
    {
        var offset = Middle - GameMgr.Ins.mainCamera.WorldToScreen(place.Position).XY();
        if (offset.Length() > InView && Pan(offset))
            return;
        if (!parts.Any(Click))
            Idle();
    }

    /// <summary>False when the view would not move, as at the edge of the bath.</summary>
    bool Pan(Vector2 offset)
    {
        var before = game.Camera.Object.Position;
        var free = Array.FindIndex(Grips, grip => Canvas.ObjectAt(Middle + grip) is null);
        if (free < 0)
            return false;

        var from = Middle + Grips[free];
        var to = from + offset * Math.Min(1, LongestPan / offset.Length());
        game.Press(from);
        game.MoveTo(to, PanSeconds);

        // Holding still before letting go keeps the view from coasting.
        game.Step(2);
        game.Release(to);
        return Vector3.Distance(before, game.Camera.Object.Position) > 1;
    }
}
