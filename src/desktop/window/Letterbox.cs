namespace Bathhouse.Desktop;

/// <summary>Where the game's screen lies in a window, in pixels from the window's bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height, int WindowHeight)
{
    /// <summary>The largest centred area of the screen's shape.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        var scale = Math.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowHeight);
    }

    /// <summary>The screen point under a window pixel counted from the top left. The bars lie off the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new((pixel.X - X) * Screen.Width / Width, (WindowHeight - pixel.Y - Y) * Screen.Height / Height);
}
