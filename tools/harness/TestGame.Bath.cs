namespace Bathhouse.Tools;

// Finding things in the loaded bath, and putting it into states that would take long to play into.
public sealed partial class TestGame
{
    public Bath Bath => GameMgr.Ins.CurBath ?? throw new PlayException("No bath is loaded.");

    public BathSceneCamera Camera => GameMgr.Ins.bathSceneCamera ?? throw new PlayException("No bath is loaded.");

    public IEnumerable<BaseAreaRoom> Rooms =>
        Bath.Object.Scene.Roots.SelectMany(root => root.GetAllInTree<BaseAreaRoom>());

    public IEnumerable<BaseDevice> Devices => Rooms.SelectMany(room => room.listDevices);

    /// <summary>The devices by how far from the middle of the screen they show, nearest first.</summary>
    public IEnumerable<BaseDevice> DevicesFromTheMiddle =>
        Devices.OrderBy(device =>
            Vector2.Distance(GameMgr.Ins.mainCamera!.WorldToScreen(device.Object.Position).XY(), Screen.Size / 2)
        );

    /// <summary>A game in any bath, which the player is given for nothing and which is arranged before it loads.</summary>
    public static TestGame InBathNumber(int bathID, Action<GameDataMgr>? arrange = null, GameSetup? setup = null) =>
        InBath(setup: setup)
            .Prepared(game =>
            {
                game.Data.BuildBath(bathID);
                GameMgr.Ins.switchScene(SceneType.BathScene, bathID);
                game.Data.CurBathID = bathID;
                arrange?.Invoke(game.Data);
                game.WaitForBath();
            });

    public BaseAreaRoom Room(int room) => Bath.GetRoomByID(AreaOf(room), room)!;

    public BaseDevice Device(int room, int device) => Room(room).GetDeviceByID(device)!;

    public int Level(int room, int device) => Data.GetDeviceData(AreaOf(room), room, device)!.nLvl;

    /// <summary>
    /// Takes a device down to the level just short of its last change of model, so that its next level-up swaps the
    /// model. Null for a device that has shown one model all the way to its present level.
    /// </summary>
    public (int Area, int Room, int Device)? LowerBelowNewModel(BaseDevice device)
    {
        var place = (Area: device.Area.ID, Room: device.ownRoom.ID, Device: device.ID);
        var data = Data.GetDeviceData(place.Area, place.Room, place.Device)!;
        for (var level = data.nLvl - 1; level >= 1; level--)
            if (ModelAt(level) != ModelAt(level + 1))
            {
                data.nLvl = level;
                MsgMgr.Ins.Publish(GameMsg.Room_RefreshDevice, place);
                return place;
            }
        return null;

        string? ModelAt(int level) => Data.GetDeviceTargetLvlConfig(device.ID, level)?.prefabName;
    }

    /// <summary>The live overlay items of one class.</summary>
    public List<T> Overlay<T>()
        where T : BaseHUDItem => [.. Scenes.FindComponent<HUDCanvas>()!.dicHUDItems.Keys.OfType<T>()];

    /// <summary>Brings a thing in the scene to the middle of the view, in place of a player's panning.</summary>
    public void LookAt(SceneComponent target)
    {
        Camera.Focus_Center(target.Object.Position, false, null, GameTime.Delta);
        Step(2);
    }

    /// <summary>Hires a worker for nothing, whether or not he is looking for a job, and brings him into the bath.</summary>
    public Worker Hire(int workerID)
    {
        Data.Employ(workerID);
        MsgMgr.Ins.Publish(GameMsg.Bath_CreateAWorker, workerID);
        return Bath.GetWorkerByID(workerID)!;
    }

    static int AreaOf(int room) => ConfigDataMgr.Ins.getRoomConfigData(room)!.areaID;
}
