namespace Bathhouse.Platform;

/// <summary>The screen that the game sees, origin bottom left. The window scales and letterboxes it.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
    public static Rect Area => new(Vector2.Zero, Size);
}
