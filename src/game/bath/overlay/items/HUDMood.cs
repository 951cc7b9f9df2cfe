namespace Bathhouse;

/// <summary>A change in a worker's mood.</summary>
public sealed class HUDMood : BaseHUDItem
{
    const float Seconds = 1.5f;

    public Picture img = null!;
    public Label txt = null!;

    public void Init(bool bHappy, int value)
    {
        // Switching it off and on restarts its animation.
        img.Object.SetActive(false);
        img.Object.SetActive(true);
        img.ShowIcon(bHappy ? "icon_kaixin" : "icon_yumen");
        txt.Text = Localization.Format("str_moodTip", (bHappy ? "+" : "-") + value);
        txt.Color = ToolsMgr.ParseHtmlColor(bHappy ? "#45E04C" : "#F54F2D");
        RecycleAfter(Seconds);
    }
}
