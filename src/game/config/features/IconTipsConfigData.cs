namespace Bathhouse;

/// <summary>The layout of one tip bubble, found by its text key.</summary>
public sealed class IconTipsConfigData
{
    public int id;
    public string LocalizationKey = "";
    public string beizhu = "";
    public float[] IconTipBgSize = [];
    public float[] IconTipBgPos = [];
    public float[] txtTipSize = [];
    public float[] txtTipPos = [];
}
