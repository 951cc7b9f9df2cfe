/*
 * Compares the cooldown's end with the clock on each frame and shows either the countdown or the
 * icon that collects the tips.
 */
namespace Bathhouse;

/// <summary>The tip jar: a countdown, then an icon to collect.</summary>
public sealed class HUDTipIncome : BaseHUDItem
{
    public SceneObject go_CD = null!;
    public SceneObject go_Icon = null!;
    public Label txt_CD = null!;

    readonly CountdownText countdown = new();

    public void OnClick() => Data.GetTipIncome();

    protected override void OnFrame()
    {
        var (data, now) = (Data, TimeHandler.Now);
        var isCooling = data.TipIncomeCD > now;
        if (isCooling)
            countdown.Show(txt_CD, data.TipIncomeCD - now);
        else if (go_CD.IsActive)
            data.TipIncomeMax = now.AddMinutes(Tuning.tipIncomeMax);
        // Switched after the test above, so go_CD is still active on the first frame past a
        // cooldown and TipIncomeMax is set once, not on each later frame.
        go_CD.SetActive(isCooling);
        go_Icon.SetActive(!isCooling);
    }
}
