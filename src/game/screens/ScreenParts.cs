namespace Bathhouse;

/// <summary>How every screen fills its pictures and words its offers.</summary>
static class ScreenParts
{
    public const string GoldFace = "icon_button1";
    public const string GreenFace = "icon_button2";
    const string GreyFace = "icon_button0";

    extension(Picture picture)
    {
        public void ShowIcon(string name) => picture.Sprite = ResMgr.Ins.GetSpriteResource(name, ResouceType.Icon);

        public void ShowNativeIcon(string name)
        {
            picture.ShowIcon(name);
            picture.UseNativeSize();
        }

        /// <summary>A sprite of kind UI: a background, or a button's face.</summary>
        public void ShowImage(string name) => picture.Sprite = ResMgr.Ins.GetSpriteResource(name, ResouceType.UI);

        /// <summary>Gives a button its own face while the player can pay, and the grey one otherwise.</summary>
        public void ShowFace(string face, bool isAffordable) => picture.ShowImage(isAffordable ? face : GreyFace);

        /// <summary>Minutes of income are paid in gold, and so are shown as gold.</summary>
        public void ShowCurrency(eRewardType type) =>
            picture.ShowIcon(type == eRewardType.Diamond ? "icon_Diamond" : "icon_money");
    }

    public static void ShowOffer(this Label label, double amount) =>
        label.Format("str_willget", ToolsMgr.CountToKorM(amount));
}
