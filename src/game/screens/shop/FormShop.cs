namespace Bathhouse;

/// <summary>Diamonds for nothing or for videos, and gold for diamonds.</summary>
public sealed class FormShop : Form
{
    // The columns of an offer's row in the tuning value getCoinByDiamonds.
    const int OfferPrice = 0;
    const int OfferMinutes = 1;

    public Diamondslot[] diamondslots = [];
    public Coinslot[] coinslots = [];
    public Label txt_CoinValue = null!;
    public Label txt_DiamondValue = null!;

    public override void OnReset()
    {
        foreach (var (slot, offer) in diamondslots.Zip(Data.DicShopData.Values))
            slot.Init(offer);
        foreach (var (slot, offer) in coinslots.Zip(Tuning.getCoinByDiamonds))
            slot.Init(offer[OfferMinutes] * Data.BathIncomeEachMiniute(), offer[OfferPrice]);
        RefreshPurse();
    }

    protected override void OnCreate()
    {
        Data.OnGetGold.Subscribe(_ => RefreshPurse()).TiedTo(this);
        Data.OnGetDiamond.Subscribe(_ => RefreshPurse()).TiedTo(this);
    }

    void RefreshPurse()
    {
        txt_CoinValue.Text = ToolsMgr.CountToKorM(Data.Gold);
        txt_DiamondValue.Text = ToolsMgr.CountToKorM(Data.Diamond);
    }
}
