namespace Bathhouse;

/// <summary>The seven-day calendar, and the claim of today's gift.</summary>
public sealed class FormSignIn : Form
{
    public UIItemGrid grid = null!;
    public SceneObject goClaim = null!;
    public SceneObject goClaimed = null!;

    public override void OnReset()
    {
        grid.DataProvider = [.. Tables.getAllSignInConfigData().Select(day => new DaySlotData(day.ID))];
        goClaim.SetActive(Data.ShowSigninIcon);
        goClaimed.SetActive(!Data.ShowSigninIcon);
    }

    public void OnClickGetReward()
    {
        // The rule itself pays as often as it is asked.
        if (!Data.ShowSigninIcon)
            return;
        Data.DoGetSigninReward(bDouble: false);
        Dirty(true);
    }
}
