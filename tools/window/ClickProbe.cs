/*
 * Runs the game loop on the calling thread while a task plays the user from outside, resizing the
 * window and clicking in it. The buttons report to a queue that both threads use, and the task
 * compares it with what was sent. When the task ends, well or badly, it quits the app, which lets
 * Run stop it and pass on any failure.
 */
using System.Collections.Concurrent;
using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>Counts real clicks on four coloured buttons, through the game's own window, loop and renderer.</summary>
static class ClickProbe
{
    const int ClicksInARow = 10;

    static readonly (Vector2 Corner, Color Color)[] Buttons =
    [
        (new(0, 0), Color.Hex(0xFF7A6B)),
        (new(1, 0), Color.Hex(0x5B8DEF)),
        (new(0, 1), Color.Hex(0xFFC145)),
        (new(1, 1), Color.Hex(0x57C7A3)),
    ];

    public static void Run(VirtualDisplay display, string dataFolder)
    {
        using var signals = new QuitSignals();
        using var window = new GlWindow();
        var renderer = new Renderer(window.Gl);
        var clicks = new ConcurrentQueue<Vector2>();
        GameContent.Register();
        App.Start(new DesktopHost(dataFolder, Settings.Shipped()));
        var canvas = new UiRect("Probe").Add<Canvas>().Frame;
        foreach (var (corner, color) in Buttons)
        {
            // The centres lie a quarter of the screen from its middle and each button is half as
            // wide and high as the screen, so the four fill it without gap or overlap.
            var button = canvas
                .AddRect("Button")
                .Pin(new(0.5f), (corner - new Vector2(0.5f)) * Screen.Size / 2, Screen.Size / 2);
            button.Add(new Picture { Color = color });
            button.Add(new Button { OnClick = () => clicks.Enqueue(corner) });
        }

        var user = Task.Run(() => ClickAround(new RemoteWindow(display), clicks));
        // This also runs after a failed check; otherwise the loop below would go on with nobody
        // left to end it.
        user.ContinueWith(_ => App.Quit());
        new GameLoop(window, renderer).Run(signals);
        App.Stop();
        // Waiting here rethrows a failed check on the calling thread, after the app has stopped.
        user.GetAwaiter().GetResult();
    }

    static void ClickAround(RemoteWindow window, ConcurrentQueue<Vector2> clicks)
    {
        var expected = new PixelTexture(2, 2);
        // The picture's rows run against the corners' Y: corner (0, 0) goes to index 2, in the
        // second row, and (1, 1) to index 1, in the first.
        foreach (var (corner, color) in Buttons)
            expected.Pixels[(1 - (int)corner.Y) * 2 + (int)corner.X] = color;

        foreach (var (width, height) in new[] { (540, 960), (1100, 600), (360, 1000) })
        {
            window.Resize(width, height);
            Check.Soon(
                () => window.Likeness(expected) == 1,
                $"at {width} x {height} the screen is centred and keeps its shape"
            );

            // Just off the centre, where a slip in mapping the mouse lands on another button.
            foreach (var (corner, _) in Buttons)
                window.Click(Screen.Size / 2 + (corner - new Vector2(0.5f)) * 24, ClicksInARow);
            // The match takes 40 clicks, ten for each button in turn, so a lost, doubled or
            // misplaced click fails it.
            var sent = Buttons.SelectMany(button => Enumerable.Repeat(button.Corner, ClicksInARow));
            Check.Soon(
                () => clicks.SequenceEqual(sent),
                $"at {width} x {height} every instant click reaches its button"
            );
            // The next size is compared from its own first click, so the queue has to start empty.
            clicks.Clear();
        }
    }
}
