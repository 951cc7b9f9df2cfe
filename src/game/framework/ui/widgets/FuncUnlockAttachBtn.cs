namespace Bathhouse;

/// <summary>A button that is shown only once one of its functions is unlocked. The data manager refreshes it.</summary>
public class FuncUnlockAttachBtn : SceneComponent
{
    const string ShopButtonName = "BtnShop";

    public eFuncUnlock[] funcUnlockType = [];

    public void Refresh()
    {
        if (!this.IsAlive() || funcUnlockType.Length == 0)
            return;
        var isWithheld = Object.Name == ShopButtonName && !SDKMgr.IsDisplayInpurchase;
        Object.SetActive(!isWithheld && funcUnlockType.Any(Data.IsFuncUnlock));
    }

    protected override void OnCreate() => Data.RegistFuncUnlockBtn(this);
}
