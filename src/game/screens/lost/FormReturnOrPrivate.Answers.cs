/*
 * Settles the outcome that the dialog has shown. Each button goes through Press or Plead, which
 * hand Settle to Answer or, for a video, to AnswerAfterVideo. Settle cleans the item's entry,
 * applies the button's consequences and closes the dialog. The consequences use rewardType, amount
 * and nPleadReward, so OnReset must have run first.
 */
namespace Bathhouse;

// Settling the outcome. There is no other way out of the dialog, and nothing else removes the item's entry.
public sealed partial class FormReturnOrPrivate
{
    public void OnClickReturnSucceed() =>
        Press(() =>
        {
            Data.GetReward(rewardType, amount, true);
            if (OwnerID > 0)
                Data.EventWorkerMood(eWorkerNatureType.SocialButterfly, true);
            Data.AddStatistics(eStatisticsType.LostAndFoundSuccess, 1);
        });

    public void OnClickPrivateSucceed() =>
        Press(() =>
        {
            Data.GetReward(rewardType, amount, true);
            OwnerGivesUp();
        });

    public void OnClickReturnPenalty() => Press(PayPenalty);

    public void OnClickPrivatePenalty() => Press(PayPenalty);

    public void OnClickReturnAds() => Plead("type|returnFail");

    public void OnClickPrivateAds() => Plead("type|privateFail");

    void Press(Action consequences)
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        Answer(() => Settle(consequences));
    }

    void Plead(string detail)
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        AnswerAfterVideo(
            () => Settle(BeForgiven),
            SubEventId_AD.LostAndFound_GetDiamond,
            detail,
            ConstHandler.PosID_LostAndFound_GetDiamond
        );
    }

    void Settle(Action consequences)
    {
        Data.CleanOwnerLostProperty(LostID);
        consequences();
        OnClickClose();
    }

    void PayPenalty()
    {
        if (rewardType == eRewardType.Diamond)
            Data.Diamond -= amount;
        else
            Data.Gold -= amount;
        // The field holds the loss as a positive number, while the tip wants it signed: a penalty
        // of 50 is subtracted as 50 and passed on as -50.
        FormMgr.Ins.pushPopForm<FormPenaltyTip>([rewardType, -amount]);
        OwnerGivesUp();
    }

    void BeForgiven()
    {
        Data.GetReward(eRewardType.Diamond, nPleadReward, true);
        OwnerGivesUp();
    }

    /// <summary>His notice leaves the board, and what he lost becomes unclaimed.</summary>
    void OwnerGivesUp()
    {
        if (OwnerID <= 0)
            return;
        Data.EventWorkerMood(eWorkerNatureType.SocialButterfly, false);
        // The board lists only ids above 0, so 0 takes the notice down. Just the first entry with
        // this id changes, and if there is none, nothing is written.
        Data.OwnerLostProperty().Values.FirstOrDefault(entry => entry.nCustomerID == OwnerID)?.nCustomerID = 0;
    }
}
