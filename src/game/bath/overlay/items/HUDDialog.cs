namespace Bathhouse;

/// <summary>A speech bubble, whose background grows with its text.</summary>
public sealed class HUDDialog : BaseHUDItem
{
    const float Seconds = 3;

    public Label txtDialog = null!;
    public UiRect rectBg = null!;
    public UiRect rectTxt = null!;
    public ClipPlayer anim = null!;
    public float fInitBgHeight = 136.5276f;
    public float fInitTxtHeight = 149;

    public void Init(string strDialog)
    {
        txtDialog.Text = strDialog;
        // The text has its height only after a whole frame, also when the bubble is made at the very end of one.
        Scheduler.After(Wait.NextFrameEnd, FitBackground).TiedTo(this);
        anim.Play();
        RecycleAfter(Seconds);
    }

    void FitBackground() =>
        rectBg.ExtraSize = rectBg.ExtraSize with { Y = fInitBgHeight + (rectTxt.Size.Y - fInitTxtHeight) / 2 };
}
