namespace Bathhouse.Platform;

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
