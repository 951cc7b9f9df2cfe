namespace Bathhouse;

using Outcome = (eLostAndFoundResult Result, int RewardType, double Amount, int Matches);

/// <summary>
/// Shows a found item beside the notice for its kind, if there is one, and asks what to do with it.
/// Parameters: area id, lost id, colour, trait, type, and the <see cref="LostItem"/> in the scene.
/// </summary>
public sealed class FormFound : OneAnswerForm
{
    public SceneObject go_OwnerFound = null!;
    public SceneObject go_OwnerLost = null!;
    public Picture img_IconFound = null!;
    public Picture img_IconLost = null!;
    public Label txt_DescFound = null!;
    public Label txt_DescLost = null!;
    public Picture img_OwnerIcon = null!;
    public Label txt_OwnerDesc = null!;
    public Label txt_OwnerName = null!;
    public Picture img_valueIcon1 = null!;
    public Label txt_PrivateValue = null!;
    public Picture img_valueIcon2 = null!;
    public Label txt_LostAdsValue = null!;

    public LostData found = null!;

    /// <summary>The notice for this kind of item, which may be the found item's own entry.</summary>
    public LostData? owner;
    public bool bIn;
    public int OwnerID;

    /// <summary>What the video for an unclaimed item pays.</summary>
    public double privateReward;

    int AreaID => (int)param[0]!;

    int LostID => (int)param[1]!;

    int ColorID => (int)param[2]!;

    int TraitID => (int)param[3]!;

    int ItemType => (int)param[4]!;

    public override void OnReset()
    {
        found = Data.OwnerLostProperty()[LostID];
        (bIn, owner) = Data.FoundThingInPlacard(LostID);
        OwnerID = owner?.nCustomerID ?? 0;
        privateReward = 0;

        go_OwnerFound.SetActive(bIn);
        go_OwnerLost.SetActive(!bIn);
        img_IconFound.ShowIcon($"item_{LostID}");
        img_IconLost.Sprite = img_IconFound.Sprite;
        if (owner is null)
            OfferVideo();
        else
            ShowNotice(owner);
        txt_DescFound.Text = txt_DescLost.Text = GameMgr.Ins.PlayerDesc(
            AreaID,
            ItemType,
            ColorID,
            TraitID,
            OwnerID > 0
        );
    }

    public void OnClickReturn() => Answer(() => ShowOutcome(Data.ReturnThing(found, owner)));

    public void OnClickLostAndFound() => OnClickReturn();

    public void OnClickPrivate() => Answer(() => ShowOutcome(Data.PrivateThing(found, owner)));

    public void OnClickAds()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        AnswerAfterVideo(
            () => ShowOutcome(Data.PrivateThing(found, owner) with { Amount = privateReward }),
            SubEventId_AD.LostAndFound_GetDiamond,
            "type|privatesuc",
            ConstHandler.PosID_LostAndFound_GetDiamond
        );
    }

    /// <summary>Takes the item out of the scene. Its entry stays until the outcome is settled.</summary>
    public void CleanItem()
    {
        GameMgr.Ins.CurBath?.CleanLost((LostItem)param[5]!);
        CloseSelf();
    }

    void ShowNotice(LostData notice)
    {
        var customer = Tables.getCustomerConfigData(notice.nCustomerID)!;
        img_OwnerIcon.ShowIcon(customer.iconName);
        txt_OwnerName.Key = customer.name;
        txt_OwnerDesc.Text = GameMgr.Ins.PropertyDesc(notice);
    }

    void OfferVideo()
    {
        (var type, privateReward) = Data.RollLostReward(Tables.getLostMatchingConfigData(0)?.privateSucceed ?? []);
        img_valueIcon2.ShowCurrency((eRewardType)type);
        txt_LostAdsValue.ShowOffer(privateReward);
    }

    void ShowOutcome(Outcome outcome)
    {
        var (result, rewardType, amount, matches) = outcome;
        FormMgr.Ins.pushPopForm<FormReturnOrPrivate>([
            result,
            rewardType,
            amount,
            OwnerID,
            ItemType,
            AreaID,
            ColorID,
            TraitID,
            matches,
            LostID,
        ]);
        CleanItem();
    }
}
