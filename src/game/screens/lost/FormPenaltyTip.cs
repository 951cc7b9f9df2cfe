namespace Bathhouse;

/// <summary>Shows a loss for a moment. Parameters: the reward type and the signed amount.</summary>
public sealed class FormPenaltyTip : Form
{
    const float Seconds = 0.8f;

    public Picture img_Icon = null!;
    public Label txt_Value = null!;

    public override void OnReset()
    {
        img_Icon.ShowCurrency((eRewardType)param[0]!);

        // The short form does not shorten negative numbers.
        var amount = (double)param[1]!;
        txt_Value.Text = (amount < 0 ? "-" : "") + ToolsMgr.CountToKorM(Math.Abs(amount));
        TimerMgr.CreateDelayTimer(Seconds, CloseIfShown);
    }

    void CloseIfShown()
    {
        if (this.IsAlive() && IsShow())
            OnClickClose();
    }
}
