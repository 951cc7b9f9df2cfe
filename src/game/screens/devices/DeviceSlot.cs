/*
 * Draws one device of the grid whenever the slot is reset. OnReset takes the DeviceSlotData bound
 * to the slot, works out the currency, ownership and completion, and derives the badges, the
 * background and the tint from them.
 */
namespace Bathhouse;

/// <summary>One device in the room's list: its icon, its level, and a badge when its next level is within reach.</summary>
public sealed class DeviceSlot : UIItemSlot
{
    internal static readonly Color DiamondTint = Color.Hex(0xF59A16);
    internal static readonly Color SelectedTint = Color.Hex(0x5742FF);

    public Picture img_IconBg = null!;
    public Picture img_Icon = null!;
    public SceneObject go_Finish = null!;
    public SceneObject go_Add = null!;
    public SceneObject go_Lvl = null!;
    public Label txt_Lvl = null!;
    public SceneObject go_LvlTip = null!;

    bool bCoin;
    bool bOwn;
    bool bFinish;

    public DeviceSlotData? slotData { get; private set; }

    public override void OnReset()
    {
        base.OnReset();
        // A slot without a record or a config returns here and keeps the look it had.
        if ((slotData = GetItemData<DeviceSlotData>()) is not { deviceConfig: { } config } slot)
            return;

        var (data, level) = (Data, slot.deviceData.nLvl);
        // The first level's price decides the currency, whatever later levels cost. A missing row
        // counts as not coin, and so gets the diamond tint.
        bCoin = data.GetDeviceTargetLvlConfig(slot.nDeviceID, 1)?.costType == (int)eCostType.Coin;
        bOwn = level > 0;
        bFinish = level >= data.GetDeviceMaxLvl(config);
        go_Finish.SetActive(bFinish);
        go_Lvl.SetActive(bOwn && !bFinish);
        txt_Lvl.Text = $"{level}";

        // The selected row shows no badge. For the others, level 0 gets the add badge and higher
        // levels the level badge.
        var beckons =
            !slot.bSelected && data.IsDeviceCanLvlUp(slot.nAreaID, slot.nRoomID, slot.nDeviceID) == eResultType.Success;
        go_Add.SetActive(beckons && !bOwn);
        go_LvlTip.SetActive(beckons && bOwn);

        var background =
            slot.bSelected ? "icon_bg_0"
            : bOwn ? "icon_bg_2"
            : "icon_bg_1";
        img_IconBg.ShowImage(background);
        img_Icon.ShowIcon(config.IconName);
        img_Icon.Color =
            !bCoin ? DiamondTint
            : slot.bSelected ? SelectedTint
            : Color.White;
    }
}
