namespace Bathhouse;

/// <summary>The amount that a customer has just paid.</summary>
public sealed class HUDGetGold : BaseHUDItem
{
    const float Seconds = 1.5f;

    public Label txt = null!;
    public ClipPlayer anim = null!;

    public void Init(double dbCount, bool bDouble)
    {
        txt.Text = ToolsMgr.CountToKorM(dbCount) + (bDouble ? " x2" : "");
        anim.Play();
        RecycleAfter(Seconds);
    }
}
