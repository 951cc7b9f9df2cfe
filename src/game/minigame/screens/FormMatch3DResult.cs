/*
 * Turns the score of a finished round into a diamond reward. OnReset fills the dialog from Data
 * and starts the arrow; the player then takes the plain reward through OnClickGet, or a multiple
 * of it through OnClickAds and a video. Both ways end in GetReward, which pays, books the
 * statistics and closes both the dialog and the mini-game scene. They share bPause, which lets
 * GetReward act once for each reset.
 */
namespace Bathhouse;

/// <summary>Pays the score in diamonds, three times over for a video. The swinging bar is decoration.</summary>
public sealed class FormMatch3DResult : Form
{
    const int VideoMultiple = 3;
    const float SwingSeconds = 1.2f;

    public Label txt_MaxScore = null!;
    public Picture img_ValueIcon = null!;
    public Label txt_RewardValue = null!;
    public MultiplySlot[] multiplySlots = [];
    public Label txt_MultiplyValue = null!;
    public Label txt_AdWillGet = null!;
    public SceneObject go_BtnPause = null!;
    public SceneObject go_BtnAds = null!;

    /// <summary>The length of the arrow's swing.</summary>
    public int nLength;
    public SceneObject transArrow = null!;

    public int score;
    public int curMultiple;
    public eRewardType rewardType;
    public int rewardValue;

    /// <summary>The reward has been taken.</summary>
    public bool bPause;

    public override void OnReset()
    {
        GameMgr.Ins.bMatch3DOver = true;
        (curMultiple, bPause) = (1, false);
        OfferVideo();
        ShowReward();
        ShowBar();
        SDKMgr.Report(EventId_New.task, SubEventId.task_EndMicroGame, "Score", score);
    }

    public override void OnClose()
    {
        base.OnClose();
        // The swing loops without an end of its own, so it has to be stopped here.
        Tween.StopAll(transArrow);
    }

    public void OnClickGet()
    {
        curMultiple = 1;
        GetReward();
    }

    public void OnClickAds()
    {
        // Set before the video starts. If no callback comes, the 3 stays behind, which is why
        // OnClickGet sets 1 again.
        curMultiple = VideoMultiple;
        ToolsMgr.ShowRewardVideo(
            OnVideoWatched,
            SubEventId_AD.MicroGameMultipleReward,
            $"Multiple|{VideoMultiple}",
            ConstHandler.PosID_MicroGame
        );
    }

    public void OnClickPause()
    {
        StopArrow();
        OfferVideo();
    }

    void OfferVideo()
    {
        go_BtnPause.SetActive(false);
        go_BtnAds.SetActive(true);
    }

    void ShowReward()
    {
        rewardValue = score = Data.nCurScore;
        rewardType = eRewardType.Diamond;
        txt_MaxScore.Format("str_sweepupMaxScore", ToolsMgr.CountToKorM(Data.Match3DMaxScore));
        img_ValueIcon.ShowNativeIcon("icon_diamond01");
        txt_RewardValue.Text = "x" + ToolsMgr.CountToKorM(rewardValue);
        txt_AdWillGet.Format("str_willget", ToolsMgr.CountToKorM(rewardValue * VideoMultiple));
    }

    void ShowBar()
    {
        // Zip stops at the shorter of slots and tuning rows. In a row, the first number is the
        // multiplier and the second the segment's share of the width.
        foreach (var (k, (slot, row)) in multiplySlots.Zip(Tuning.Match3DMultiply).Index())
            slot.Init(value: row[0], index: k + 1, ratio: row[1], txt_MultiplyValue);
        Tween.StopAll(transArrow);
        // The halves are whole numbers: a length of 101 swings from -50 to 50.
        transArrow.LocalPosition = new(-(nLength / 2), transArrow.LocalPosition.Y, 0);
        transArrow.MoveLocalX(nLength / 2, SwingSeconds).Eased(Ease.InOutQuad).Looped(backAndForth: true);
    }

    void StopArrow()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        Tween.StopAll(transArrow);
    }

    void OnVideoWatched()
    {
        if (bPause)
            return;
        StopArrow();
        GetReward();
    }

    void GetReward()
    {
        if (bPause)
            return;
        // Set before paying, so a second click or a late video callback finds the reward taken.
        bPause = true;
        if (rewardValue > 0)
            Data.GetReward(rewardType, curMultiple * rewardValue, bShowItemFly: true);
        // The statistics get the plain score, without the multiple, and a round that scored 0 is
        // counted too.
        Data.AddStatistics(eStatisticsType.MicroGameScore, Data.nCurScore);
        Data.AddStatistics(eStatisticsType.MicroGameTimes, 1);
        Data.ServiceCustomerCount = 0;
        GameMgr.Ins.bInMatch3D = false;
        CloseSelf();
        GameMgr.Ins.CloseMicroGameScene();
    }
}
