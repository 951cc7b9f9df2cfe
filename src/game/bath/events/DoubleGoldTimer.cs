namespace Bathhouse;

/// <summary>Extends double gold and shows its countdown. It must start active, in order to subscribe.</summary>
public sealed class DoubleGoldTimer : SceneComponent
{
    public Label txtTimer = null!;

    readonly CountdownText countdown = new();

    protected override void OnCreate() => MsgMgr.Ins.Subscribe(GameMsg.Main_AddDoubleGoldTime, Extend).TiedTo(this);

    protected override void OnFrame()
    {
        var left = Data.DtDoubleGoldReach - TimeHandler.Now;
        countdown.Show(txtTimer, left);
        if (left < TimeSpan.Zero)
            Object.SetActive(false);
    }

    void Extend()
    {
        MsgMgr.Ins.Publish(GameMsg.Area_RefreshArea, BaseArea.AllAreas);
        Data.AddDoubleGoldTime(ConstHandler.Float_DoubleGoldMinute);
        Object.SetActive(true);
    }
}
