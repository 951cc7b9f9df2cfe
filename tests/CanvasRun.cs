/*
 * Gives a test a root rectangle with a canvas, and helpers that act on it as a user would. The
 * base constructor has started the platform before the root is made. Pointer helpers queue their
 * input first and then step frames, so a test can check the outcome as soon as they return.
 */
namespace Bathhouse.Tests;

/// <summary>The base of tests on a bare canvas. They act through the queue that the mouse feeds.</summary>
public abstract class CanvasRun : EmptyRun
{
    protected CanvasRun()
    {
        Root = new UiRect(FormMgr.RootName);
        Canvas = Root.Add<Canvas>();
    }

    protected UiRect Root { get; }
    protected Canvas Canvas { get; }

    protected static Vector2 Middle => Screen.Size / 2;

    protected static UiRect Box(UiRect parent, float width, float height, float x = 0, float y = 0) =>
        new("Box", parent) { Size = new(width, height), AnchorOffset = new(x, y) };

    /// <summary>Builds a tree as a template does: no hook runs until all its links are set.</summary>
    protected static UiRect Build(UiRect parent, Action<UiRect> build, string name = "Row") =>
        (UiRect)Template.Ui(name, build).Create(parent);

    protected static void Press(Vector2 point)
    {
        Pointer.Press(point);
        Step();
    }

    protected static void Release()
    {
        Pointer.Release(Pointer.Position);
        Step();
    }

    /// <summary>
    /// The move is spread over as many frames as are then stepped, so it has been played out on
    /// return.
    /// </summary>
    protected static void MoveBy(float x, float y, int frames = 1)
    {
        Pointer.Move(Pointer.Position + new Vector2(x, y));
        Pointer.SpreadOver(frames);
        Step(frames);
    }

    protected static void Click(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        Step(2);
    }

    protected static UiDrawList Draw(float pixelsPerUnit = 1)
    {
        var list = new UiDrawList();
        list.Build(pixelsPerUnit);
        return list;
    }

    /// <summary>
    /// Compares at depth 0 through the base's check, with a looser default of 0.05 where that one
    /// has 0.001.
    /// </summary>
    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.05f) =>
        AssertNear(new Vector3(expected, 0), new Vector3(actual, 0), within);

    protected Rect OnScreen(SceneObject item) => Canvas.ScreenRectOf((UiRect)item);

    protected void Click(SceneComponent widget) => Click(OnScreen(widget.Object).Center);
}
