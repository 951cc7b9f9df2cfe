/*
 * Keeps a device place in step with its present level. Init comes first, because Area and ID rest
 * on the room and config it binds. RefreshDevice then clears the old model, takes one from the
 * pool, collects its seats and hooks up taps and the attendant. Seat holders are kept apart from
 * the model, so they outlast the swap.
 */
namespace Bathhouse;

/// <summary>One device place of a room. It shows the model of the device's present level.</summary>
public sealed partial class BaseDevice : DirtyNode
{
    public SceneObject transPrefabRoot = null!;
    public SceneObject transEffRoot = null!;

    public BaseAreaRoom ownRoom = null!;
    public DeviceConfigData? config;
    public SceneObject? goCurDevice;
    public RepairPt? repairPt;
    public Device_Technician? deviceTechnician;
    public BaseHUDItem? hudCanLvlupFlag;

    public int ID => config?.deviceID ?? 0;

    /// <summary>Such a hall device stands for the length of an area's queue.</summary>
    public bool IsQueueDevice { get; private set; }

    public Vector3 RepairPos => repairPt?.Position ?? Object.Position;

    public BaseArea Area => ownRoom.OwnArea;

    Vector3 ModelPosition => (goCurDevice ?? transPrefabRoot).Position;

    protected override void OnCreate()
    {
        // A place inside a locked room wakes late, and may hold its model by then.
        if (config is null)
            transPrefabRoot.ClearChildrenImmediate();
    }

    public void Init(BaseAreaRoom room, int nDeviceID)
    {
        ownRoom = room;
        config = Tables.getDeviceConfigData(nDeviceID);
        IsQueueDevice = Tables.getAllAreaConfigData().Exists(area => area.queueDeviceID == nDeviceID);
        // Needs ownRoom, since the reset ends by refreshing that room's level-up flag.
        SetBrokenOrDirty(false, eDeviceBrokenType.Dirty, false);
    }

    /// <summary>Swaps in the model of the present level, without disturbing a running service.</summary>
    public void RefreshDevice(int nDeviceID)
    {
        var level = Data.GetDeviceCurLvlConfig(Area.ID, ownRoom.ID, nDeviceID);
        // Read before ClearDevice drops the attendant. Init on the new one sets him idle, so the
        // value is put back after it.
        var wasServing = deviceTechnician is { IsInService: true };
        ClearDevice(bHideSelf: level is null);
        if (level is null)
            return;

        goCurDevice = ResMgr.Ins.GetInstantiateFromPool(level.prefabName, transPrefabRoot, ResouceType.Device);
        // Runs even without a model, because the office's first device takes its seats from the
        // room.
        TakePoints();
        if (goCurDevice is { } model)
        {
            Place(model, level);
            ColliderClick.Listen(model, OnClick);
            deviceTechnician = model.Get<Device_Technician>();
            deviceTechnician?.Init(this);
            deviceTechnician?.BeginService(wasServing);
        }

        ReseatCustomers();
        if (listPts.Count > 0)
            ShowSpeedupEff(Area.OwnBath.IsServiceSpedUp);
        // ClearDevice recycles a model with any highlight still on it, so the one taken here is
        // stripped of it.
        ShowDeviceFocusEff(false);
    }

    /// <summary>Hands the model back to its pool. Whoever holds a seat keeps it.</summary>
    public void ClearDevice(bool bHideSelf)
    {
        // A preview hangs beside this object, not under it, so hiding the place would leave it in
        // view.
        ShowUnlockDevicePreview(false);
        ResMgr.Ins.RecycleObj(goCurDevice);
        goCurDevice = null;
        repairPt = null;
        deviceTechnician = null;
        listPts.Clear();
        Object.SetActive(!bHideSelf);
    }

    public void RefreshDeviceCanLvlupFlag(bool bShow)
    {
        if (config is null)
            return;

        // Asking for the flag is not enough: a fault, an area not yet introduced or a missing
        // device record takes down a flag already shown.
        var mayFlag = bShow && !IsBrokenOrDirty && Area.areaType.IsIntroduced();
        if (!mayFlag || Data.GetDeviceData(Area.ID, ownRoom.ID, ID) is not { } record)
        {
            Area.RemoveFlag(ref hudCanLvlupFlag);
            return;
        }

        var isBuilt = record.nLvl != 0;
        if (hudCanLvlupFlag is HUDLvlupFlag shown)
            shown.Init(null, this, isBuilt);
        else
            hudCanLvlupFlag = HUDCanvas.SetHUDLvlupFlag(
                null,
                this,
                isBuilt,
                Area.areaType.ServesByRoom() ? ownRoom.Object : Object
            );
        // The area keeps the first flag it was given; later devices do not replace it while it is
        // set.
        Area.hudCanLvlupFlagOnly ??= hudCanLvlupFlag;
    }

    public void OnClick()
    {
        var blocked = Area.areaType.ServesByDevice() ? IsBrokenOrDirty : ownRoom.IsRoomBrokenOrDirty();
        if (!blocked && Area.areaType.IsIntroduced())
            FacilityForms.OpenDevice(Area.ID, ownRoom.ID, ID);
    }

    static void Place(SceneObject model, DeviceLvlConfigData level)
    {
        // Three numbers are needed: [1, 0, 2] gives (1, 0, 2), while null or any other length puts
        // the model at its root's origin.
        model.LocalPosition = level.localPos is [var x, var y, var z] ? new(x, y, z) : Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
    }
}
