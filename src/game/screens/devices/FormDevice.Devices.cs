/*
 * Fills the device panel for one room and handles selection in its list. ShowDevicePanel settles
 * which device is selected, loads its config and level rows, rebuilds the grid, and then lets
 * ShowRoom and ShowDevice fill in the rest. The area, room and device ids are the state they
 * share; OnItemSelect writes them and marks the form dirty. The level rows have to be loaded
 * before ShowDevice runs, because the buttons, prices and tint are worked out from nextLvlConfig.
 */
namespace Bathhouse;

// The device panel: the room, the list of its devices, and the selected one.
public sealed partial class FormDevice
{
    const int RoomyPropertyCount = 2;
    const float RoomySpacing = 80;
    const float TightSpacing = -38;

    public UIItemGrid grid = null!;
    public Label txt_Title = null!;
    public Slider sld_CountRoom = null!;
    public Label txt_SldCountRoom = null!;
    public Slider sld = null!;
    public Label txt_SldValue = null!;
    public Picture img_ItemIcon = null!;
    public Label txt_ItemName = null!;
    public Label txt_ItemDesc = null!;
    public SceneObject go_ItemFinish = null!;
    public UIItemGrid gridPropertySlot = null!;
    public GridLayout layoutGroup = null!;
    public UiRect rectTransform = null!;
    public UIItemGrid gridIncomeSlot = null!;

    DeviceConfigData? CurDeviceConfig;
    /// <summary>
    /// Null when the device has no row for its current level; ShowDevice then takes the name and
    /// description from the next one.
    /// </summary>
    DeviceLvlConfigData? curLvlConfig;

    /// <summary>At the highest level, the current row again.</summary>
    DeviceLvlConfigData nextLvlConfig = null!;

    /// <summary>The selected device. When it is cleared, the next refresh selects the shown device id.</summary>
    public DeviceSlotData? CurItemData { get; private set; }

    public void OnItemSelect(UIItemSlot? slot)
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        // A null slot clears the selection and leaves the ids alone, so the next refresh builds a
        // new record for the same device.
        CurItemData = slot?.GetItemData<DeviceSlotData>();
        if (CurItemData is not { } item || (CurDeviceConfig = Tables.getDeviceConfigData(item.deviceData.nID)) is null)
            return;
        (nAreaID, nRoomID, nDeviceID) = (item.nAreaID, item.nRoomID, item.nDeviceID);
        grid.SetSlotMove(false);
        Dirty(true);
        grid.SetSlotMove(true);
    }

    void ShowDevicePanel()
    {
        UnmarkDevice();
        var devices = Data.GetRoomData(nAreaID, nRoomID)!.dictDeviceData;
        // Whole stands for no particular device, so the room's first one is taken. First throws on
        // an empty collection, so the room needs at least one device.
        if (nDeviceID == FacilityForms.Whole)
            nDeviceID = devices.Keys.First();
        curDevice = Bath.GetDeviceByID(nAreaID, nRoomID, nDeviceID);
        ShowSwitchBtn();
        CamFocusDevice();
        MsgMgr.Ins.Publish(GameMsg.HUDLvlupFlag_HideOrShow, false);

        if ((CurDeviceConfig = Tables.getDeviceConfigData(nDeviceID)) is not { } config)
            return;
        // Has to be read before the next line fills CurItemData. The list scrolls for a selection
        // made here, but stays where it is after a tap on a row.
        var isNewSelection = CurItemData is null;
        var device = (CurItemData ??= SlotDataOf(devices[nDeviceID])).deviceData;
        curLvlConfig = Data.GetDeviceCurLvlConfig(nAreaID, nRoomID, nDeviceID);
        nextLvlConfig = Data.GetDeviceNextLvlConfig(nAreaID, nRoomID, nDeviceID) ?? curLvlConfig!;
        MarkDevice(isBuilt: device.nLvl > 0);

        // The rows are built anew on each refresh, so that bSelected follows nDeviceID.
        grid.DataProvider = [.. devices.Values.Select(SlotDataOf)];
        if (isNewSelection)
            ScrollToSelection();
        ShowRoom();
        ShowDevice(device, config);
    }

    DeviceSlotData SlotDataOf(DeviceData device) =>
        new()
        {
            nAreaID = nAreaID,
            nRoomID = nRoomID,
            nDeviceID = device.nID,
            bSelected = device.nID == nDeviceID,
            deviceData = device,
            deviceConfig = Tables.getDeviceConfigData(device.nID),
        };

    void ScrollToSelection()
    {
        var index = grid.DataProvider!.FindIndex(row => ((DeviceSlotData)row).bSelected);
        // Puts the right edge of the selected cell at the right edge of the view. With index 4,
        // cells 100 wide and a view of 300, the offset is 5 * 100 - 300 = 200.
        if (grid.scrollRect is { } view)
            view.Offset = (index + 1) * grid.cellWidth - view.ViewLength;
    }

    void ShowRoom()
    {
        var room = Tables.getRoomConfigData(nRoomID)!;
        txt_Title.Format(room.areaName, room.grid);

        var (levels, possible) = Data.RoomProgress(nAreaID, nRoomID);
        (sld_CountRoom.MaxValue, sld_CountRoom.Value) = (possible, levels);
        // The cast to int drops the fraction, so 2 levels of 3 show as 66%.
        txt_SldCountRoom.Text = $"{(int)((float)levels / possible * 100)}%";

        var figures = ShowDevicePropertyType(bTitle: true);
        // Up to two figures are set wide apart; from three on, the negative spacing draws their
        // cells into each other.
        layoutGroup.Spacing = new(figures.Count <= RoomyPropertyCount ? RoomySpacing : TightSpacing, 0);
        gridPropertySlot.DataProvider = [.. figures];
    }

    void ShowDevice(DeviceData device, DeviceConfigData config)
    {
        var highest = Data.GetDeviceMaxLvl(config);
        (sld.MaxValue, sld.Value) = (highest, device.nLvl);
        txt_SldValue.Text = $"{device.nLvl}/{highest}";
        img_ItemIcon.ShowIcon(config.IconName);
        // The next level's currency picks this tint, whereas DeviceSlot goes by the first level's.
        img_ItemIcon.Color = CostsDiamonds ? DeviceSlot.DiamondTint : DeviceSlot.SelectedTint;

        var isFinished = device.nLvl >= highest;
        go_ItemFinish.SetActive(isFinished);
        ShowButtons(isFinished);
        gridIncomeSlot.DataProvider = [.. ShowDevicePropertyType(bTitle: false)];

        var described = curLvlConfig ?? nextLvlConfig;
        (txt_ItemName.Key, txt_ItemDesc.Key) = (described.deviceName, described.deviceDesc);
    }
}
