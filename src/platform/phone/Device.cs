namespace Bathhouse.Platform;

public enum ScreenOrientation
{
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>The compressed texture formats of phones, without and with alpha, by block size.</summary>
public enum AstcFormat
{
    Rgb4x4 = 48,
    Rgb5x5,
    Rgb6x6,
    Rgb8x8,
    Rgb10x10,
    Rgb12x12,
    Rgba4x4,
    Rgba5x5,
    Rgba6x6,
    Rgba8x8,
    Rgba10x10,
    Rgba12x12,
}

/// <summary>What the game asks of the device that it runs on.</summary>
public static class Device
{
    const string DesktopModel = "Desktop";

    static Device() =>
        Statics.OnReset(() =>
            (KeepsScreenAwake, Orientation, Model, SafeArea) = (
                false,
                ScreenOrientation.Portrait,
                DesktopModel,
                Screen.Area
            )
        );

    public static string Model { get; set; } = DesktopModel;

    /// <summary>The part of the screen that no notch covers.</summary>
    public static Rect SafeArea { get; set; } = Screen.Area;

    /// <summary>The game's wish; the window holds the screen saver off while it is set.</summary>
    public static bool KeepsScreenAwake { get; set; }

    /// <summary>A desktop window is always in portrait.</summary>
    public static ScreenOrientation Orientation { get; set; }

    /// <summary>The renderer takes plain pixels only.</summary>
    public static bool Supports(AstcFormat format) => false;
}
