namespace Bathhouse;

/// <summary>A gold offer of the shop, paid for in diamonds.</summary>
public sealed class Coinslot : SceneComponent
{
    public const string AffordableFace = "shangdian_3_anniu";
    public const string TooDearFace = "shangdian_4_anniu";

    public Label txt_CoinValue = null!;
    public Label txt_CostValue = null!;
    public Picture img_Btn = null!;
    public Button btn_Btn = null!;

    double dCoinValue;
    double dCostValue;
    bool bEnough;

    public void Init(double coinValue, double costValue)
    {
        (dCoinValue, dCostValue) = (coinValue, costValue);
        txt_CoinValue.Text = ToolsMgr.CountToKorM(coinValue);
        txt_CostValue.Text = ToolsMgr.CountToKorM(costValue);

        // A bath with no room yet earns nothing, and its offers would take diamonds for no gold.
        bEnough = costValue <= Data.Diamond && coinValue > 0;
        img_Btn.ShowImage(bEnough ? AffordableFace : TooDearFace);
        btn_Btn.IsUsable = bEnough;
    }

    public void OnClickGet()
    {
        if (!bEnough)
            return;
        Data.Diamond -= dCostValue;
        eItemType.Gold.Grant(dCoinValue);
    }

    protected override void OnCreate() => Data.OnGetDiamond.Subscribe(_ => Init(dCoinValue, dCostValue)).TiedTo(this);
}
