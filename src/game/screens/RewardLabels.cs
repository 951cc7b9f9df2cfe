namespace Bathhouse;

/// <summary>How dialogs show what they offer.</summary>
static class RewardLabels
{
    public static void ShowOffer(this Label label, double amount) =>
        label.Format("str_willget", ToolsMgr.CountToKorM(amount));

    /// <summary>Minutes of income are paid in gold, and so are shown as gold.</summary>
    public static void ShowCurrency(this Picture picture, eRewardType type) =>
        picture.ShowIcon(type == eRewardType.Diamond ? "icon_Diamond" : "icon_money");

    public static void ShowIcon(this Picture picture, string name) =>
        picture.Sprite = ResMgr.Ins.GetSpriteResource(name, ResouceType.Icon);
}
