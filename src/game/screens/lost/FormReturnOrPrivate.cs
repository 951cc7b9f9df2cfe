/*
 * Turns an outcome into one of four views: thanks, refusal, a quiet gain or being caught. OnReset
 * works out the real currency and amount, switches the panels on and off, and then calls the Show
 * method that fills the labels. The two penalty views also roll a diamond offer for pleading by
 * video. What is worked out here in rewardType, amount and nPleadReward is what the buttons later
 * pay or take, so the player gets what the labels announced.
 */
namespace Bathhouse;

/// <summary>
/// Tells how returning or keeping an item turned out, and settles it. Parameters: result, reward type, amount,
/// owner's customer id or 0, item type, area, colour, trait, matching count, lost id.
/// </summary>
public sealed partial class FormReturnOrPrivate : OneAnswerForm
{
    public SceneObject go_Return = null!;
    public Picture img_ReturnCustomerIcon = null!;
    public Label txt_ReturnDesc = null!;

    public SceneObject go_ReturnSucceed = null!;
    public Picture img_ReturnIcon1 = null!;
    public Picture img_ReturnGetValueIcon = null!;
    public Label txt_ReturnGetValue = null!;

    public SceneObject go_ReturnFail = null!;
    public Picture img_ReturnIcon2 = null!;
    public Picture img_ReturnPenaltyValueIcon = null!;
    public Label txt_ReturnPenaltyValue = null!;
    public Label txt_AdsPleadReturn = null!;

    public SceneObject go_Private = null!;

    public SceneObject go_PrivateSucceed = null!;
    public Picture img_PrivateGetValueIcon = null!;
    public Label txt_PrivateGetValue = null!;
    public Label txt_PrivateSucceed = null!;

    public SceneObject go_PrivateFail = null!;
    public Picture img_PrivatePenaltyValueIcon = null!;
    public Label txt_PrivatePenaltyValue = null!;
    public Label txt_PrivateFail = null!;
    public Label txt_AdsPleadPrivate = null!;

    /// <summary>The diamonds that pleading by video pays in place of the penalty.</summary>
    public int nPleadReward;

    /// <summary>
    /// Currency and amount after the conversion in OnReset. Code that shows or settles the outcome
    /// must use these and not param[1] and param[2], which may still be stated in income.
    /// </summary>
    eRewardType rewardType;
    double amount;

    eLostAndFoundResult Result => (eLostAndFoundResult)param[0]!;

    int OwnerID => (int)param[3]!;

    string TypeName => Localization.Get($"str_lostType_{(int)param[4]!}");

    int Matches => (int)param[8]!;

    int LostID => (int)param[9]!;

    /// <summary>
    /// Null when the id is 0. The views reach the owner's lines through it with a null check, and
    /// so end up with an empty label or a general text.
    /// </summary>
    CustomerConfigData? Owner => OwnerID > 0 ? Tables.getCustomerConfigData(OwnerID) : null;

    public override void OnReset()
    {
        // Only ShowPenalty fills this again, so it stays 0 for an outcome without a penalty.
        nPleadReward = 0;
        (rewardType, amount) = ((eRewardType)param[1]!, (double)param[2]!);
        // A CoinIncome amount counts minutes of the bath's income: 5 at an income of 200 a minute
        // becomes 1000 coins. This must come before the views, which print the amount.
        if (rewardType == eRewardType.CoinIncome)
            (rewardType, amount) = (eRewardType.Coin, amount * Data.BathIncomeEachMiniute());

        var isReturned = Result == eLostAndFoundResult.returnSucceed;
        var isRefused = Result == eLostAndFoundResult.returnFail;
        var isCaught = Result == eLostAndFoundResult.privateFail;
        // Matches decides whether a return is told face to face. A returnSucceed with 2 matches
        // shows the owner's panel; with 0 it counts as a quiet gain and uses the private panel, as
        // privateSucceed does.
        var meetsOwner = (isReturned || isRefused) && Matches > 0;
        var paysQuietly = Result == eLostAndFoundResult.privateSucceed || isReturned && Matches == 0;
        go_Return.SetActive(meetsOwner);
        go_Private.SetActive(!meetsOwner);
        go_ReturnSucceed.SetActive(isReturned);
        go_ReturnFail.SetActive(isRefused);
        go_PrivateSucceed.SetActive(paysQuietly);
        go_PrivateFail.SetActive(isCaught);

        if (meetsOwner)
            ShowOwnerAndItem();
        // Tested before isReturned, because a return without matches satisfies both and would
        // otherwise get the owner's thanks.
        if (paysQuietly)
            ShowQuietGain(isReturned ? "str_noOwnerReturn" : "str_noOwnerPrivate");
        else if (isReturned)
            ShowThanks();
        else if (isRefused)
            ShowRefusal();
        else
            ShowCaught();
    }

    void ShowOwnerAndItem()
    {
        if (Owner is not { } owner)
            return;
        img_ReturnCustomerIcon.ShowIcon(owner.iconName);
        img_ReturnIcon1.ShowIcon($"item_{LostID}");
        img_ReturnIcon2.Sprite = img_ReturnIcon1.Sprite;
    }

    void ShowThanks()
    {
        img_ReturnGetValueIcon.ShowCurrency(rewardType);
        txt_ReturnGetValue.ShowOffer(amount);
        Tell(txt_ReturnDesc, OneOf(Owner?.returnSucceedInfo));
    }

    void ShowRefusal()
    {
        Tell(txt_ReturnDesc, OneOf(Owner?.returnFailInfo));
        ShowPenalty(img_ReturnPenaltyValueIcon, txt_ReturnPenaltyValue, txt_AdsPleadReturn);
    }

    void ShowQuietGain(string keyWithoutOwner)
    {
        img_PrivateGetValueIcon.ShowCurrency(rewardType);
        txt_PrivateGetValue.ShowOffer(amount);
        // The general key steps in when there is no owner, or when his row yields no line.
        Tell(txt_PrivateSucceed, OneOf(Owner?.privateSucceedInfo) ?? keyWithoutOwner);
    }

    void ShowCaught()
    {
        Tell(txt_PrivateFail, OneOf(Owner?.privateFailInfo));
        ShowPenalty(img_PrivatePenaltyValueIcon, txt_PrivatePenaltyValue, txt_AdsPleadPrivate);
    }

    void ShowPenalty(Picture currency, Label loss, Label plea)
    {
        currency.ShowCurrency(rewardType);
        // The minus sign is only in the text. The amount stays positive, as PayPenalty subtracts
        // it.
        loss.Text = "-" + ToolsMgr.CountToKorM(amount);
        var range = Tuning.pleadAdsReward;
        // Rolled once for each showing and kept, because BeForgiven pays this same number after
        // the video.
        nPleadReward = Rng.Range(range[0], range[1]);
        plea.ShowOffer(nPleadReward);
    }

    /// <summary>Without a line the label is emptied, so that the last owner's words do not linger.</summary>
    void Tell(Label label, string? key) => label.Text = key is null ? "" : Localization.Format(key, TypeName, amount);

    /// <summary>The text key of one of the trait rows.</summary>
    static string? OneOf(int[]? lines) =>
        lines is null ? null : Tables.getLostAndFoundTraitConfigData(lines.GetRandomChild())?.strTrait;
}
