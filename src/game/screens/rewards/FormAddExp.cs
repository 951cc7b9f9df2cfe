/*
 * Grants a random amount of experience for a reward video. OnReset caches the tuning and shows
 * both ends of the range; GrantExp, the video's callback, draws from that cached range and leaves
 * the form open for another go.
 */
namespace Bathhouse;

/// <summary>Trades videos for experience, as often as the player likes.</summary>
public sealed class FormAddExp : Form
{
    public Label txt_title = null!;

    GlobalConfigData GlobalData = null!;

    public override void OnShow() => SDKMgr.ShowBanner(true);

    public override void OnReset()
    {
        GlobalData = Tuning;
        txt_title.Format("str_GetExp", GlobalData.getExpByVideo[0], GlobalData.getExpByVideo[1]);
    }

    public void OnClickGet() =>
        ToolsMgr.ShowRewardVideo(GrantExp, SubEventId_AD.MainGetExp, "MainGetExp", ConstHandler.PosID_GetExp);

    void GrantExp()
    {
        var exp = Rng.Range(GlobalData.getExpByVideo[0], GlobalData.getExpByVideo[1]);
        Data.Exp += exp;
        ToolsMgr.ShowGetExpFlyEff(exp);
    }
}
