/*
 * Offers two rewards for one event, and each way out settles it. A watched video leads to
 * TakeDiamonds, the plain button to TakeGold, and the close button to neither. EndEvent starts the
 * cooldown from the row, cd_ad after the video and cd_close otherwise. OnReset must have read the
 * row first, because both amounts come from its param values.
 */
namespace Bathhouse;

/// <summary>An attendant's hidden tip: diamonds for a video, or some gold without. Parameter: the event's row.</summary>
public sealed class FormEventTechnician : OneAnswerForm
{
    public Label txtTitle = null!;
    public Label txtIncomeDesc_Ad = null!;
    public Label txtIncomeDesc_Normal = null!;
    public Label txtDesc = null!;
    public Picture imgPic = null!;
    public EventConfigData config = null!;

    double Diamonds => config.param[0];

    /// <summary>
    /// Worked out anew at each read: param[1] minutes of the bath's income as it stands at that
    /// moment.
    /// </summary>
    double Gold => Data.BathIncomeEachMiniute() * config.param[1];

    public override void OnReset()
    {
        config = (EventConfigData)param[0]!;
        txtTitle.Key = config.name;
        txtDesc.Key = config.desc;
        txtIncomeDesc_Ad.ShowOffer(Diamonds);
        txtIncomeDesc_Normal.Text = ToolsMgr.CountToKorM(Gold);
        imgPic.ShowIcon(config.icon);
    }

    public void OnClickAd() =>
        AnswerAfterVideo(
            TakeDiamonds,
            SubEventId_AD.specialevent,
            $"EventType|{eEventType.HideTip}",
            ConstHandler.PosID_Event_HideTip
        );

    public void OnClickNormal() => Answer(TakeGold);

    /// <summary>
    /// Closing without a reward sets the cooldown but leaves moods alone.
    /// </summary>
    public override void OnClickClose() =>
        Answer(() =>
        {
            base.OnClickClose();
            EndEvent(config.cd_close);
        });

    void TakeDiamonds()
    {
        EndEvent(config.cd_ad);
        Data.GetReward(eRewardType.Diamond, Diamonds, true);
        ChangeMoods(rise: true);
        Data.AddStatistics(eStatisticsType.ClickAd_HideTip, 1);
        // Goes to the base, since this class's own OnClickClose would start the cooldown again
        // with cd_close.
        base.OnClickClose();
    }

    /// <summary>
    /// Taking the gold counts as turning the video down, so moods fall and the cooldown is
    /// cd_close.
    /// </summary>
    void TakeGold()
    {
        EndEvent(config.cd_close);
        Data.GetReward(eRewardType.Coin, Gold, true);
        ChangeMoods(rise: false);
        base.OnClickClose();
        SDKMgr.Event(EventId_New.task, SubEventId.task_Even_HideTip_GetGold);
        SDKMgr.Event_WithProperty(SubEventId.task_Even_HideTip_GetGold, $"BathID|{Data.CurBathID}");
    }

    void EndEvent(int coolDown) => GameMgr.Ins.CurBath!.SetEventCD((eEventType)config.type, coolDown);

    void ChangeMoods(bool rise)
    {
        // Rows of another type leave the workers' moods unchanged.
        if (config.type == (int)eEventType.HideTip)
            Data.EventWorkerMood(eWorkerNatureType.Sophisticate, rise);
    }
}
