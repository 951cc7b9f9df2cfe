namespace Bathhouse.Tools;

// Finding things in the loaded bath, and putting it into states that would take long to play into.
public sealed partial class TestGame
{
    public Bath Bath => GameMgr.Ins.CurBath ?? throw new PlayException("No bath is loaded.");

    public BathSceneCamera Camera => GameMgr.Ins.bathSceneCamera ?? throw new PlayException("No bath is loaded.");

    public IEnumerable<BaseAreaRoom> Rooms =>
        Bath.Object.Scene.Roots.SelectMany(root => root.GetAllInTree<BaseAreaRoom>());

    public IEnumerable<BaseDevice> Devices => Rooms.SelectMany(room => room.listDevices);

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
