namespace Bathhouse;

/// <summary>One product of the store.</summary>
public sealed class InPurchaseGoodsConfigData
{
    public int ID;
    public string goodsID = "";
    public string name = "";
    public float priceUSD;
    public float priceCNY;
}
