/*
 * OnReset works out the offline gold once and keeps it in value, and both buttons pay from that
 * figure through Collect, which then closes the form. The plain button's group starts invisible
 * and fades in after two seconds, so the video offer stands alone at first.
 */
namespace Bathhouse;

/// <summary>Offers the gold that the bath earned while the player was away. It leaves the offline stamp alone.</summary>
public sealed class FormOutline : OneAnswerForm
{
    const float CollectDelay = 2;
    const float CollectFadeSeconds = 0.2f;
    const int VideoFactor = 2;

    public Label txt_Value = null!;
    public FadeGroup cg_GetNormal = null!;
    public double value;

    IDisposable? collectTimer;

    public override void OnReset()
    {
        // An absence of exactly outlineInit minutes is still too short for an offer.
        if (Data.MinutesAway <= Tuning.outlineInit)
            return;
        value = Data.OfflineIncome();
        txt_Value.Text = ToolsMgr.CountToKorM(value);

        cg_GetNormal.Alpha = 0;
        // A second reset restarts the wait; without this the earlier timer would fade the group in
        // too soon.
        collectTimer?.Dispose();
        collectTimer = ToolsMgr
            .Timer(CollectDelay, () => cg_GetNormal.FadeTo(1, CollectFadeSeconds).Eased(Ease.Linear))
            .TiedTo(this);
    }

    public override void OnClose()
    {
        base.OnClose();
        MsgMgr.Ins.Publish(GameMsg.Update_Main);
    }

    public void OnClickGetNormal() => Answer(() => Collect(value));

    public void OnClickGetDouble() =>
        AnswerAfterVideo(
            () => Collect(VideoFactor * value),
            SubEventId_AD.Offlinex2,
            "OfflLinex2",
            ConstHandler.PosID_Offlinex2
        );

    void Collect(double gold)
    {
        Data.GetReward(eRewardType.Coin, gold, bShowItemFly: true);
        CloseSelf();
    }
}
