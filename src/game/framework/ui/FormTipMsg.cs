namespace Bathhouse;

/// <summary>The toast. It is never stacked, and its own clip is what hides it.</summary>
public sealed class FormTipMsg : Form
{
    public Label txtMsg = null!;
    public ClipPlayer anim = null!;

    public void ShowMsg(string strMsg)
    {
        Object.SetActive(true);
        txtMsg.Text = strMsg;
        anim.Play();
    }

    /// <summary>The pill while it shows, which floats over everything.</summary>
    public override void AddFixedAreas(List<Rect> areas) => SpeechLayout.AddDrawn(Object, areas);
}
