/*
 * Publishes Main_AddDoubleGoldTime when the video has paid off, then closes; this class keeps no
 * count of the time itself.
 */
namespace Bathhouse;

/// <summary>Trades a video for more double-gold time.</summary>
public sealed class FormAddGoldx2Time : OneAnswerForm
{
    public void OnClickAd() =>
        AnswerAfterVideo(
            AddTime,
            SubEventId_AD.Main_GetGoldx2,
            $"BathID_{Data.CurBathID}",
            ConstHandler.PosID_MainGoldx2
        );

    void AddTime()
    {
        MsgMgr.Ins.Publish(GameMsg.Main_AddDoubleGoldTime);
        CloseSelf();
    }
}
