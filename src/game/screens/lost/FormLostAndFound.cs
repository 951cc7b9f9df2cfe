/*
 * Lists the lost-property entries that carry a customer id above 0, on reset and again at each
 * Main_lost message. An entry whose id has been set to 0 therefore drops out at the next redraw.
 */
namespace Bathhouse;

/// <summary>The notice board: a row for each guest who is looking for something.</summary>
public sealed class FormLostAndFound : Form
{
    const float InterstitialChance = 0.4f;

    public UIGridFancy grid = null!;
    public SceneObject go_No = null!;

    public override void OnShow() => SDKMgr.ShowBanner(true);

    public override void OnReset()
    {
        var notices = Data.OwnerLostProperty().Values.Where(entry => entry.nCustomerID > 0);
        grid.UpdateData([.. notices.Select(entry => new LostAndFoundSlotData(entry))]);
        go_No.SetActive(grid.DataCount == 0);
        // Rolled at each reset, so a redraw caused by a message can bring up the interstitial too.
        if (!FormGuide.IsInGuide && Rng.Value < InterstitialChance)
            SDKMgr.ShowInterstitial();
    }

    protected override void OnCreate() => MsgMgr.Ins.Subscribe(GameMsg.Main_lost, OnReset).TiedTo(this);
}
