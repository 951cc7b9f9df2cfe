namespace Bathhouse;

/// <summary>The tip jar: a countdown, then an icon to collect.</summary>
public sealed class HUDTipIncome : BaseHUDItem
{
    public SceneObject go_CD = null!;
    public SceneObject go_Icon = null!;
    public Label txt_CD = null!;

    readonly CountdownText countdown = new();

    public void OnClick() => GameDataMgr.Ins.GetTipIncome();

    protected override void OnFrame()
    {
        var (data, now) = (GameDataMgr.Ins, TimeHandler.Now);
        var isCooling = data.TipIncomeCD > now;
        if (isCooling)
            countdown.Show(txt_CD, data.TipIncomeCD - now);
        else if (go_CD.IsActive)
            data.TipIncomeMax = now.AddMinutes(ConfigDataMgr.GlobalData.tipIncomeMax);
        go_CD.SetActive(isCooling);
        go_Icon.SetActive(!isCooling);
    }
}
