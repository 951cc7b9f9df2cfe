namespace Bathhouse;

/// <summary>A room of an area: a fixed row of device places, shown locked until the player builds it.</summary>
public partial class BaseAreaRoom : DirtyNode
{
    public SceneObject transLock = null!;
    public SceneObject transUnlock = null!;
    public SceneObject transEffRoot = null!;
    public SceneObject goBtnClickBuild = null!;

    /// <summary>Place i holds the device at index i of the row's device ids.</summary>
    public List<BaseDevice> listDevices = [];

    public RoomConfigData? config;

    public BaseArea OwnArea { get; private set; } = null!;

    public int ID => config?.ID ?? 0;

    public bool IsBuilt => Data.GetRoomData(OwnArea.ID, ID) is not null;

    protected override void OnCreate()
    {
        MsgMgr.Ins.Subscribe<(int, int, int)>(GameMsg.Room_RefreshDevice, OnDeviceLevelled).TiedTo(this);
        ColliderClick.Listen(goBtnClickBuild, OnClick);
    }

    /// <summary>Binds the room and its devices: when the scene has loaded, and again when the room is built.</summary>
    public void Init(BaseArea area, int nRoomID)
    {
        OwnArea = area;
        config = Tables.getRoomConfigData(nRoomID);
        ClearDevices();
        var deviceIDs = config?.ownDeviceIDs ?? [];
        for (var i = 0; i < deviceIDs.Length; i++)
            listDevices[i].Init(this, deviceIDs[i]);
        RefreshRoom();
    }

    public void RefreshRoom()
    {
        // The look comes first: a model's points are found on active objects only.
        var built = IsBuilt;
        transLock.SetActive(!built);
        transUnlock.SetActive(built);
        foreach (var device in listDevices)
        {
            if (device.ID > 0)
                device.RefreshDevice(device.ID);
        }
    }

    public void ClearDevices()
    {
        foreach (var device in listDevices)
            device.ClearDevice(bHideSelf: true);
    }

    public BaseDevice? GetDeviceByID(int nID)
    {
        foreach (var device in listDevices)
        {
            if (device.config?.deviceID == nID)
                return device;
        }
        return null;
    }

    public ServicePt? GetIdlePt()
    {
        foreach (var device in listDevices)
        {
            if (device.GetIdlePt() is { } point)
                return point;
        }
        return null;
    }

    public void EnterAMan(BaseMan man, ServicePt pt) => pt.OwnDevice.EnterAMan(man, pt);

    /// <summary>Frees the man's seat; false when he holds none in this room.</summary>
    public bool LeaveAMan(BaseMan man)
    {
        foreach (var device in listDevices)
        {
            if (device.LeaveAMan(man))
                return true;
        }
        return false;
    }

    public bool IsRoomBrokenOrDirty() => listDevices.Exists(device => device.IsBrokenOrDirty);

    void OnDeviceLevelled((int AreaID, int RoomID, int DeviceID) levelled)
    {
        if (
            levelled.RoomID != ID
            || levelled.AreaID != OwnArea.ID
            || GetDeviceByID(levelled.DeviceID) is not { } device
        )
            return;

        device.RefreshDevice(device.ID);
        device.ShowBuildEff();
    }

    void OnClick()
    {
        if (IsRoomBrokenOrDirty() || !OwnArea.areaType.IsIntroduced())
            return;

        if (IsBuilt)
            FacilityForms.OpenDevice(OwnArea.ID, ID);
        else
            FacilityForms.OpenBuild(OwnArea.ID, ID);
    }
}
