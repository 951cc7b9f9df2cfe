/*
 * On the first frame this finds the logo and background by name, darkens them if asked, sizes the
 * logo and starts the delay that leads to NextScene. Later frames compare the device's orientation
 * with the stored one and call Zoom only after a change. Zoom reads the stored orientation, so
 * that field has to be set before each call.
 */
namespace Bathhouse;

/// <summary>Fits the logo to the screen and moves on to the start scene after a while.</summary>
public sealed class LogoZoom : SceneComponent
{
    public const string LogoName = "BrindleLogo";
    public const string BackgroundName = "BrindleBg";

    const float ShownSeconds = 4;
    const float LogoAspect = 1.4238f;

    static readonly Color DarkBackground = Color.Hex(0x121212);

    public bool isDark = true;
    public Sprite? darkSp;

    UiRect? logo;
    ScreenOrientation orientation;

    // The short side of the screen, however it is held.
    readonly int width = Math.Min(Screen.Width, Screen.Height);

    public void Zoom()
    {
        var isPortrait = orientation is ScreenOrientation.Portrait or ScreenOrientation.UpsideDown;
        // Integer division: a short side of 1080 gives 360 and 216, so the logo's extra size is
        // about 360 by 253 upright and 308 by 216 sideways.
        var (third, fifth) = (width / 3, width / 5);
        logo?.ExtraSize = isPortrait ? new(third, third / LogoAspect) : new(fifth * LogoAspect, fifth);
    }

    public void NextScene() => Scenes.Load(AppStart.StartSceneIndex);

    protected override void OnFirstFrame()
    {
        orientation = Device.Orientation;
        logo = Scenes.FindObject(LogoName) as UiRect;
        if (isDark)
        {
            Scenes.FindObject(BackgroundName)?.Get<Picture>()?.Color = DarkBackground;
            logo?.Get<Picture>()?.Sprite = darkSp;
        }
        Zoom();
        ToolsMgr.Timer(ShownSeconds, NextScene).TiedTo(this);
    }

    protected override void OnFrame()
    {
        if (orientation == Device.Orientation)
            return;
        orientation = Device.Orientation;
        Zoom();
    }
}
