namespace Bathhouse.Tools;

/// <summary>What has been built in one bath, on paper: no scene, no guests and no player record.</summary>
public sealed class Estate
{
    // The tutorial has the player buy this room in the first bath.
    const int TutorialRoom = 101;

    /// <summary>One device of a built room.</summary>
    sealed class Fitting(DeviceConfigData device, DeviceLvlConfigData[] levels)
    {
        public DeviceConfigData Device => device;
        public int Level { get; set; }
        public DeviceLvlConfigData? Next => levels.ElementAtOrDefault(Level);
    }

    readonly Design design;
    readonly int bath;
    readonly List<AreaConfigData> areas = [];
    readonly List<RoomConfigData> rooms = [];
    readonly List<Fitting> fittings = [];

    public Estate(Design design, int bath)
    {
        this.design = design;
        this.bath = bath;
        foreach (var area in design.Areas.Where(area => area.limit == 0))
            Build(area);
        Exp = 0;
    }

    /// <summary>All experience gained so far, that spent on stars included.</summary>
    public int Exp { get; private set; }

    /// <summary>The purchase that brings a task nearer; null when it is done or asks for none.</summary>
    public Purchase? NextFor(TaskConfigData task)
    {
        switch ((eTaskType)task.taskType)
        {
            case eTaskType.ServeCustomer or eTaskType.GetIncome:
                return null;
            case eTaskType.UnlockArea:
                return design.Areas.Except(areas).Where(area => area.ID == task.target).Select(Offer).FirstOrDefault();
            case eTaskType.BuildRoom_Foot or eTaskType.BuildRoom_SPA:
                var built = rooms.FindAll(room => room.taskType == task.taskType);
                return built.Count >= task.targetCount
                    ? null
                    : Offer(design.Rooms.Except(rooms).First(room => room.taskType == task.taskType));
            default:
                var counted = fittings.FindAll(fitting => fitting.Device.taskType == task.taskType);
                return counted.Count(fitting => fitting.Level >= task.target) >= task.targetCount
                    ? null
                    : Offer(counted.First(fitting => fitting.Level < task.target && CanRaise(fitting)));
        }
    }

    // A queue is opened by its area, never bought.
    bool CanRaise(Fitting fitting) =>
        fitting.Next is not null && (fitting.Level > 0 || fitting.Device.taskType != (int)eTaskType.Lvlup_Queue);

    Purchase Offer(AreaConfigData area) => new(area.limit, () => Build(area));

    Purchase Offer(RoomConfigData room) => new(room.limit, () => Build(room));

    Purchase Offer(Fitting fitting) => new(fitting.Next!.starLimit, () => Raise(fitting));

    void Build(AreaConfigData area)
    {
        areas.Add(area);
        foreach (var room in design.Rooms.Where(room => area.initRoomIDs.Contains(room.ID)))
            if (bath != 1 || room.ID != TutorialRoom)
                Build(room);
        if (fittings.Find(fitting => fitting.Device.deviceID == area.queueDeviceID) is { Level: 0 } queue)
            queue.Level = 1;
    }

    void Build(RoomConfigData room)
    {
        rooms.Add(room);
        foreach (var id in room.ownDeviceIDs)
        {
            var device = design.Devices.Single(device => device.deviceID == id);
            var range = bath == 1 ? device.lvlConfigIDs_Map01 : device.lvlConfigIDs_Map02;
            var fitting = new Fitting(
                device,
                [.. design.Levels.Where(row => row.ID >= range[0] && row.ID <= range[1])]
            );
            fittings.Add(fitting);
            if (room.initDeviceID.Contains(id))
                Raise(fitting);
        }
    }

    void Raise(Fitting fitting)
    {
        Exp += fitting.Next!.exp;
        fitting.Level++;
    }
}
