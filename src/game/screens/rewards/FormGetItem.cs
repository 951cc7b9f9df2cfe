/*
 * OnShow unpacks param into the fields, from which OnReset writes the text and GetItem pays. The
 * get button and the close button both pass through GetItem, and bGetted keeps the payment to one
 * per showing, even when it was already made on opening.
 */
namespace Bathhouse;

/// <summary>
/// Hands over gold or diamonds, once, however it is left.
/// Parameters: the <see cref="eItemType"/>, the count, whether it is tripled, and whether to grant it on opening.
/// </summary>
public sealed class FormGetItem : Form
{
    const int Tripled = 3;

    public SceneObject goGetNormal = null!;
    public SceneObject goGetx3 = null!;
    public Picture imgIcon = null!;
    public Label txtDesc = null!;

    eItemType itemType;
    double dbCount;
    bool bShowx3Get;
    bool bGetted;

    /// <summary>
    /// The text and the payment both use this, so they agree: a count of 50 gives 150 when tripled.
    /// </summary>
    double Amount => bShowx3Get ? Tripled * dbCount : dbCount;

    public override void OnShow()
    {
        (itemType, dbCount, bShowx3Get) = ((eItemType)param[0]!, (double)param[1]!, (bool)param[2]!);
        // Cleared before the possible GetItem below; a flag left from an earlier showing would
        // block the payment.
        bGetted = false;
        imgIcon.ShowNativeIcon($"icon_{itemType}");
        goGetNormal.SetActive(!bShowx3Get);
        goGetx3.SetActive(bShowx3Get);
        if ((bool)param[3]!)
            GetItem();
    }

    public override void OnReset()
    {
        var name = itemType switch
        {
            eItemType.Gold => Localization.Get("str_gold"),
            eItemType.Diamond => Localization.Get("str_diamond"),
            _ => "",
        };
        txtDesc.Text = $"{name}x{ToolsMgr.CountToKorM(Amount)}";
    }

    public void GetItem()
    {
        if (bGetted)
            return;
        bGetted = true;
        if (itemType is eItemType.Gold or eItemType.Diamond)
            itemType.Grant(Amount);
    }

    public void OnClickGetItem()
    {
        GetItem();
        CloseSelf();
    }

    public override void OnClickClose()
    {
        OnClickGetItem();
        ToolsMgr.RandomShowInterstitial("ad_interstital_close_getitempanel");
    }
}
