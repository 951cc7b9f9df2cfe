/*
 * Ties one area's table row to its rooms, seats and flags. Init finds the rooms and the row, binds
 * each room and refreshes the whole; afterwards build and refresh messages redo the affected part,
 * and gold or diamond changes recheck the flags. Seating runs from area to room to device:
 * EnterAMan takes the first free seat, and LeaveACustomer gives it back.
 */
namespace Bathhouse;

/// <summary>One of a bath's six areas: its built and unbuilt look, its rooms and their seats.</summary>
public sealed partial class BaseArea : SceneComponent
{
    /// <summary>The payload of <see cref="GameMsg.Area_RefreshArea"/> that every area answers.</summary>
    public const int AllAreas = 0;

    const float BuildEffectDelay = 0.2f;
    const float BuildEffectSeconds = 2;
    const float AreaEffectScale = 2;
    const float SpaRoomEffectScale = 1.5f;
    static readonly Vector3 BuildEffectOffset = new(0, 0.1f, 0);

    public eAreaType areaType;

    /// <summary>The rooms under it, in hierarchy order, take the row's room ids in order.</summary>
    public SceneObject transRoomRoot = null!;
    public SceneObject transUnlockRoot = null!;
    public SceneObject transLockRoot = null!;
    public SceneObject transEffRoot = null!;

    /// <summary>Customers on their way out pass through this point.</summary>
    public SceneObject transPtCheck = null!;
    public SceneObject goBtnClickBuild = null!;

    public AreaConfigData? config;
    public Bath OwnBath = null!;

    public List<BaseAreaRoom> listRooms { get; private set; } = [];

    /// <summary>
    /// Zero until Init has bound the row, which is also the value of AllAreas.
    /// </summary>
    public int ID => config?.ID ?? 0;

    /// <summary>
    /// Also true when the area has no seats at all, since it only asks whether a free one can be
    /// found.
    /// </summary>
    public bool IsAreaFull => GetIdleRoomServicePt() is null;

    protected override void OnCreate()
    {
        MsgMgr.Ins.Subscribe<(int, int)>(GameMsg.Area_BuildRoom, OnRoomBuilt).TiedTo(this);
        MsgMgr.Ins.Subscribe<int>(GameMsg.Area_BuildArea, OnAreaBuilt).TiedTo(this);
        MsgMgr.Ins.Subscribe<int>(GameMsg.Area_RefreshArea, OnRefreshAsked).TiedTo(this);
        Data.OnGetGold.Subscribe(_ => RefreshAreaCanLvlupFlag()).TiedTo(this);
        Data.OnGetDiamond.Subscribe(_ => RefreshAreaCanLvlupFlag()).TiedTo(this);
        ColliderClick.Listen(goBtnClickBuild, () => FacilityForms.OpenBuild(ID));
    }

    public void Init(Bath bath)
    {
        listRooms = [.. transRoomRoot.GetAllInTree<BaseAreaRoom>()];
        config = Tables.getAllAreaConfigData().First(row => row.areaType == (int)areaType);
        OwnBath = bath;
        // Ids are taken by index, so the row needs at least one per room: three rooms read
        // ownRoomID[0] to ownRoomID[2], and a shorter array throws. The row must be set before
        // this loop, because a room looks up its own record with this area's ID.
        for (var i = 0; i < listRooms.Count; i++)
            listRooms[i].Init(this, config.ownRoomID[i]);
        RefreshArea();
    }

    public void RefreshArea()
    {
        var built = Data.IsAreaUnlock(areaType);
        // The roots switch before the rooms refresh, because a model's points are found on active
        // objects only.
        transUnlockRoot.SetActive(built);
        transLockRoot.SetActive(!built);
        foreach (var room in listRooms)
            room.RefreshRoom();
        MsgMgr.Ins.Publish(GameMsg.Queue_MaxCountChange);
        RefreshAreaCanLvlupFlag();
    }

    public BaseAreaRoom? GetRoomByID(int nRoomID) => listRooms.Find(room => room.ID == nRoomID);

    public ServicePt? GetIdleRoomServicePt()
    {
        foreach (var room in listRooms)
        {
            if (room.GetIdlePt() is { } point)
                return point;
        }
        return null;
    }

    /// <summary>Gives the man the first free seat and returns its room, or null when there is none.</summary>
    public BaseAreaRoom? EnterAMan(BaseMan man)
    {
        if (GetIdleRoomServicePt() is not { } point)
            return null;

        // The seat leads to its device and the device to its room, so no second search is needed.
        var room = point.OwnDevice.ownRoom;
        room.EnterAMan(man, point);
        return room;
    }

    /// <summary>
    /// Asks the rooms in order until one frees a seat; when none does, the customer's area fields
    /// stay as they were.
    /// </summary>
    public void LeaveACustomer(Customer customer)
    {
        foreach (var room in listRooms)
        {
            if (!room.LeaveAMan(customer))
                continue;
            // The current area must be copied before it is cleared, or both fields would end up
            // Null.
            customer.PreOwnAreaType = customer.CurOwnAreaType;
            customer.CurOwnAreaType = eAreaType.Null;
            return;
        }
    }

    public int GetAreaServicingCustomerCount() =>
        listRooms.Sum(room => room.listDevices.Sum(device => device.dicOwnMan.Count));

    void OnRoomBuilt((int AreaID, int RoomID) built)
    {
        if (built.AreaID != ID || GetRoomByID(built.RoomID) is not { } room)
            return;

        room.Init(this, built.RoomID);
        ShowBuildEffect(room.transEffRoot, room.Object, areaType == eAreaType.SPA ? SpaRoomEffectScale : 1);
    }

    void OnAreaBuilt(int areaID)
    {
        if (areaID != ID)
            return;

        RefreshArea();
        ShowBuildEffect(transEffRoot, Object, AreaEffectScale);
    }

    void OnRefreshAsked(int areaID)
    {
        if (areaID == AllAreas || areaID == ID)
            RefreshArea();
    }

    static void ShowBuildEffect(SceneObject root, SceneObject built, float scale) =>
        ToolsMgr.ShowEffPoolObject(
            ConstHandler.ResName_Eff_Build_Common,
            root,
            built.Position + BuildEffectOffset,
            BuildEffectSeconds,
            BuildEffectDelay,
            scale
        );
}
