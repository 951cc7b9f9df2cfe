/*
 * Draws a MapSlotData as the closing row, a locked bath with its price, or an owned bath with its
 * stars and income. OnReset sets slotData, bathConfig and bCurScene, which the click handlers and
 * the gold subscription read later, so it has to run before them. Unlocking checks, builds and
 * pays before it travels, while the go button only travels; both leave through SwitchScene.
 */
namespace Bathhouse;

/// <summary>One bath on the map.</summary>
public sealed class MapSlot : UIItemSlot
{
    static readonly Color OwnedName = Color.Hex(0x4741FE);
    static readonly Color OwnedDescription = Color.Hex(0x5F7090);
    static readonly Color OutOfReach = Color.Hex(0xA94600);

    public SceneObject go_Exploiting = null!;
    public Picture img_BathBg = null!;
    public SceneObject go_IconBg = null!;
    public Picture img_Icon = null!;
    public Label txt_Name = null!;
    public Label txt_Desc = null!;

    public SceneObject go_Locked = null!;
    public Label txt_StarLimit = null!;
    public Label txt_UnlockCost = null!;
    public Label txt_Unlock = null!;
    public Label txt_Free = null!;
    public SceneObject go_UnlockBtn = null!;

    public SceneObject go_Unlocked = null!;
    public Label txt_BathIncome = null!;
    public UIItemGrid grid_Star = null!;
    public SceneObject go_CurBtn = null!;
    public SceneObject go_GoBtn = null!;

    MapSlotData? slotData;
    BathConfigData? bathConfig;
    bool bCurScene;

    Picture img_UnlockBtn => field ??= go_UnlockBtn.Get<Picture>()!;

    Button btn_UnlockBtn => field ??= go_UnlockBtn.Get<Button>()!;

    public override void OnReset()
    {
        slotData = GetItemData<MapSlotData>();
        var isBath = slotData is { nID: not MapSlotData.StillToCome };
        go_Exploiting.SetActive(!isBath);
        img_BathBg.Object.SetActive(isBath);
        // The closing row gets a null config, which ends OnReset below and makes OnClickUnlock do
        // nothing.
        bathConfig = isBath ? Tables.getBathConfigData(slotData!.nID) : null;
        bCurScene = bathConfig?.ID == Data.CurBathID;
        if (bathConfig is not { } bath)
            return;

        img_Icon.ShowNativeIcon(bath.bathIcon);
        (txt_Name.Key, txt_Desc.Key) = (bath.name, bath.bathDesc);

        var isOwned = Data.GetBathData(bath.ID, out var record);
        txt_Name.Color = isOwned ? OwnedName : Color.White;
        txt_Desc.Color = isOwned ? OwnedDescription : Color.White;
        go_Locked.SetActive(!isOwned);
        go_Unlocked.SetActive(isOwned);
        img_BathBg.ShowImage(isOwned ? "bg_shadow_bottom" : "map_bg_weijiesuo");
        if (record is null)
            ShowPrice(bath);
        else
            ShowOwned(bath, record);
    }

    public void OnClickGo()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        SwitchScene();
    }

    public void OnClickUnlock()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        // The conditions run in order and stop at the first that fails. Gold is taken only after
        // BuildBath has returned true, so a refused build costs nothing.
        if (bathConfig is not { } bath || !Data.IsBathCanUnlock(bath.ID, bShowTips: true) || !Data.BuildBath(bath.ID))
            return;
        Data.Gold -= bath.costValue;
        Dirty(true);
        SwitchScene();
    }

    public void SwitchScene()
    {
        Data.DtOffline = TimeHandler.Now;
        GameMgr.Ins.switchScene(SceneType.BathScene, slotData!.nID);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed once per slot, not per reset; UpdateIncome itself picks out the slot that
        // should react.
        Data.OnGetGold.Subscribe(_ => UpdateIncome()).TiedTo(this);
    }

    void ShowOwned(BathConfigData bath, BathData record)
    {
        go_CurBtn.SetActive(bCurScene);
        go_GoBtn.SetActive(!bCurScene);
        // Star i is lit when the record has at least i stars: with a starCount of 5 and nStar 3,
        // the first three are lit and the last two are not.
        grid_Star.DataProvider =
        [
            .. Enumerable.Range(1, bath.starCount).Select(i => new StarSlotData(record.nStar >= i)),
        ];
        txt_BathIncome.Text = ToolsMgr.CountToKorM(record.dbGold);
    }

    void ShowPrice(BathConfigData bath)
    {
        // Asks without tips, since this only draws the slot; OnClickUnlock asks again with tips
        // when the player acts.
        var canUnlock = Data.IsBathCanUnlock(bath.ID, bShowTips: false);
        txt_StarLimit.Text = $"{bath.unlockStar}";
        btn_UnlockBtn.IsUsable = canUnlock;
        img_UnlockBtn.ShowFace(ScreenParts.GreenFace, canUnlock);
        txt_UnlockCost.Text = ToolsMgr.CountToKorM(bath.costValue);
        txt_UnlockCost.Color = txt_Unlock.Color = txt_Free.Color = canUnlock ? Color.White : OutOfReach;
        // A cost of 0 shows the free label in place of the unlock label, and a positive cost does
        // the reverse.
        txt_Free.Object.SetActive(bath.costValue == 0);
        txt_Unlock.Object.SetActive(bath.costValue > 0);
    }

    void UpdateIncome()
    {
        // Data.Gold is shown only on the slot of the current bath, and only while that slot is
        // visible.
        if (bCurScene && Object.IsActiveInTree)
            txt_BathIncome.Text = ToolsMgr.CountToKorM(Data.Gold);
    }
}
