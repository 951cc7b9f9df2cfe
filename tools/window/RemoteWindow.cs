using System.Diagnostics;
using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>The game's window as a user meets it: moved, clicked and looked at from outside, through the X server.</summary>
sealed class RemoteWindow
{
    readonly VirtualDisplay display;
    string id = "";
    Letterbox box;

    /// <summary>Waits for the window to appear.</summary>
    public RemoteWindow(VirtualDisplay display)
    {
        this.display = display;
        Check.Soon(
            () => (id = Xdotool("search", "--onlyvisible", "--name", $"^{GlWindow.Title}$")) != "",
            $"a window titled \"{GlWindow.Title}\" opens"
        );
    }

    /// <summary>Also moves the window to the display's corner. Call it before anything else.</summary>
    public void Resize(int width, int height)
    {
        Xdotool("windowmove", id, 0, 0, "windowsize", id, width, height);
        box = Letterbox.Fit(width, height);
    }

    /// <summary>Clicks whose press and release arrive together.</summary>
    public void Click(Vector2 screenPoint, int times = 1)
    {
        var (x, y) = PixelOf(screenPoint);
        Xdotool("mousemove", x, y, "click", "--repeat", times, "--delay", 0, 1);
    }

    /// <summary>Turns the wheel away from the user.</summary>
    public void Wheel(Vector2 screenPoint, int notches)
    {
        var (x, y) = PixelOf(screenPoint);
        Xdotool("mousemove", x, y, "click", "--repeat", notches, "--delay", 0, 4);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Strides = 10;
        for (var stride = 0; stride <= Strides; stride++)
        {
            var (x, y) = PixelOf(Vector2.Lerp(from, to, stride / (float)Strides));
            Xdotool("mousemove", x, y, "sleep", "0.03");
            if (stride is 0 or Strides)
                Xdotool(stride == 0 ? "mousedown" : "mouseup", 1);
        }
    }

    /// <summary>The share of the screen, from 0 to 1, that looks as it does in a picture of any size.</summary>
    public float Likeness(PixelTexture expected)
    {
        const int Columns = 54;
        const int Rows = 96;
        const int Tolerance = 24;

        var shown = display.Grab();
        var alike = 0;
        for (var i = 0; i < Columns * Rows; i++)
        {
            var share = new Vector2((i % Columns + 0.5f) / Columns, (i / Columns + 0.5f) / Rows);
            var (x, y) = PixelOf(new Vector2(share.X, 1 - share.Y) * Screen.Size);
            var a = shown.Pixels[y * shown.Width + x];
            var b = expected.Pixels[
                (int)(share.Y * expected.Height) * expected.Width + (int)(share.X * expected.Width)
            ];
            if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) <= Tolerance)
                alike++;
        }
        return alike / (float)(Columns * Rows);
    }

    (int X, int Y) PixelOf(Vector2 screenPoint)
    {
        var inBox = screenPoint / Screen.Size * new Vector2(box.Width, box.Height);
        return (box.X + (int)inBox.X, box.WindowHeight - box.Y - (int)MathF.Ceiling(inBox.Y));
    }

    static string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }
}
