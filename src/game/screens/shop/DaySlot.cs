/*
 * Draws one calendar day from its DaySlotData, its row in the sign-in table and the claimed state
 * in Data. OnReset fills the normal and the special layout with the same values and shows just one
 * of them. The slot only displays; it has no claiming of its own.
 */
namespace Bathhouse;

/// <summary>A day of the sign-in calendar. The last day has a grander layout of its own.</summary>
public sealed class DaySlot : UIItemSlot
{
    const int SpecialDay = 7;

    static readonly Color ClaimedColor = Color.Hex(0x002757);
    static readonly Color UnclaimedColor = Color.Hex(0x96CBC9);

    public SceneObject go_Normal = null!;
    public SceneObject go_Special = null!;
    public Picture img_BgNormal = null!;
    public Picture img_bgSpecial = null!;
    public Label txt_dayNormal = null!;
    public Label txt_daySpecial = null!;
    public SceneObject go_GettedNormal = null!;
    public SceneObject go_GettedSpecial = null!;
    public Picture img_IconNormal = null!;
    public Picture img_IconSpecial = null!;
    public Label txt_ValueNormal = null!;
    public Label txt_ValueSpecial = null!;
    public Picture img_ValueTypeNormal = null!;
    /// <summary>
    /// A Picture in spite of its prefix: it holds the currency icon of the special layout.
    /// </summary>
    public Picture txt_ValueTypeSpecial = null!;
    public bool bNormal;

    public override void OnReset()
    {
        base.OnReset();
        // Without a day or a table row the slot keeps whatever it showed before.
        if (GetItemData<DaySlotData>() is not { } day || Tables.getSignInConfigData(day.nID) is not { } gift)
            return;

        // Day 7 takes the special layout and the other days the normal one.
        bNormal = day.nID != SpecialDay;
        go_Normal.SetActive(bNormal);
        go_Special.SetActive(!bNormal);

        var isClaimed = Data.IsSigninRewardGetted(day.nID);
        // Both layouts are coloured and filled whichever is visible, so the rest needs no branch
        // on bNormal.
        img_BgNormal.Color = img_bgSpecial.Color = isClaimed ? ClaimedColor : UnclaimedColor;
        go_GettedNormal.SetActive(isClaimed);
        go_GettedSpecial.SetActive(isClaimed);
        txt_dayNormal.Text = txt_daySpecial.Text = $"{day.nID}";
        txt_ValueNormal.Text = txt_ValueSpecial.Text = ToolsMgr.CountToKorM(gift.rewardValue);
        img_IconNormal.ShowIcon(gift.rewardIcon);
        img_IconSpecial.ShowIcon(gift.rewardIcon);

        // Only Coin gets the gold icon; any other reward type shows the diamond.
        var currency = gift.rewardType == (int)eRewardType.Coin ? "icon_Gold" : "icon_Diamond";
        img_ValueTypeNormal.ShowIcon(currency);
        txt_ValueTypeSpecial.ShowIcon(currency);
    }
}
