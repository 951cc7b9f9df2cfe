namespace Bathhouse;

/// <summary>The small operations that every system shares; a file per subject. This one: tips and dialogs.</summary>
public static partial class ToolsMgr
{
    const string TipColor = "#FFFFFF";

    static ToolsMgr() => Statics.OnReset(() => strTimeFormat3 = null);

    public static void ShowTips(string strTips) => FormMgr.Ins.ShowTipsMsg(strTips, TipColor);

    public static void ShowTipsByKey(string strKey) => ShowTips(Localization.Get(strKey));

    public static void ShowResultTips(eResultType resultType)
    {
        var key = resultType switch
        {
            eResultType.Fail_Lack_Gold => "str_lack_gold",
            eResultType.Fail_Lack_Diamond => "str_lack_diamond",
            eResultType.Fail_Lack_Item => "str_lack_item",
            eResultType.Fail_LvlMax => "str_lvlfull",
            _ => null,
        };
        if (key is not null)
            ShowTipsByKey(key);
    }

    public static void ShowDialog(string strContent, Action? OnChoice1, Action? OnChoice2) =>
        ShowDialog(strContent, Localization.Get("str_cancel"), Localization.Get("str_ok"), OnChoice1, OnChoice2);

    /// <summary>Inactive, like the cloud save that it serves: it shows nothing and calls neither action.</summary>
    public static void ShowDialog(
        string strContent,
        string strChoice1,
        string strChoice2,
        Action? OnChoice1,
        Action? OnChoice2
    ) { }

    public static void ShowGetItemForm(
        eItemType itemType,
        double dbCount,
        bool bShowx3Get,
        bool bGetItemWhenShowForm
    ) => FormMgr.Ins.pushPopForm<FormGetItem>([itemType, dbCount, bShowx3Get, bGetItemWhenShowForm]);

    /// <summary>Opens a guide step that was never shown, unless another is showing. True when it did.</summary>
    public static bool ShowGuide(int nGuideID, float delay = 0)
    {
        if (
            !GameMgr.GameSetting.bShowGuide
            || Data.IsGuideDataShowed(nGuideID)
            || Tables.getGuideConfigData(nGuideID, true) is null
            || FormGuide.IsInGuide
        )
            return false;
        FormMgr.Ins.ShowFormGuide([nGuideID, delay]);
        return true;
    }
}
