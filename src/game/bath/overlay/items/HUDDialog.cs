namespace Bathhouse;

/// <summary>A speech bubble, whose background grows with its text.</summary>
public sealed class HUDDialog : BaseHUDItem
{
    private const float Seconds = 3;

    public Label txtDialog = null!;
    public UiRect rectBg = null!;
    public UiRect rectTxt = null!;
    public ClipPlayer anim = null!;
    public float fInitBgHeight = 136.5276f;
    public float fInitTxtHeight = 149;

    public void Init(string strDialog)
    {
        txtDialog.Text = strDialog;
        Scheduler.After(Wait.NextFrame, FitBackground).TiedTo(this);
        anim.Play();
        RecycleAfter(Seconds);
    }

    private void FitBackground() =>
        rectBg.SizeDelta = rectBg.SizeDelta with { Y = fInitBgHeight + (rectTxt.Size.Y - fInitTxtHeight) / 2 };
}
