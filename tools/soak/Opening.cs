namespace Bathhouse.Tools;

/// <summary>A state from which a soak starts. Random play from an empty save alone would see little of the game.</summary>
/// <param name="HasTutorial">The tutorial is switched on.</param>
/// <param name="Arrange">Changes the new record before its bath is loaded.</param>
sealed record Opening(string Name, bool HasTutorial, Action<GameDataMgr> Arrange)
{
    const double Riches = 1e9;

    static readonly Opening[] All =
    [
        new("new player", HasTutorial: true, _ => { }),
        new("rich new player", HasTutorial: true, Enrich),
        new("small bath", HasTutorial: false, data => OpenUp(data, rooms: [101, 102])),
        new("complete bath", HasTutorial: false, Complete),
        new("two baths", HasTutorial: false, data => InSecondBath(data, _ => OpenUp(data, rooms: [101, 201]))),
        new("two complete baths", HasTutorial: false, data => InSecondBath(data, Complete)),
    ];

    /// <summary>Seeds in a row take the openings in turn, the first with seed 1.</summary>
    public static Opening Of(int seed) => All[(uint)(seed - 1) % All.Length];

    public static void Enrich(GameDataMgr data) =>
        (data.CurBathData.dbGold, data.CurBathData.dbDiamond) = (Riches, 2000);

    static void OpenUp(GameDataMgr data, int[] rooms)
    {
        data.GiveRooms(rooms);
        data.UnlockEveryFunction();
    }

    static void Complete(GameDataMgr data)
    {
        data.GiveEverything();
        OpenUp(data, rooms: []);
        foreach (var worker in ConfigDataMgr.Ins.getAllWorkerConfigData().Take(2))
            data.Employ(worker.ID);
        Enrich(data);
    }

    static void InSecondBath(GameDataMgr data, Action<GameDataMgr> arrange)
    {
        Complete(data);
        var second = ConfigDataMgr.Ins.getAllBathConfigData()[1].ID;
        data.BuildBath(second);
        data.CurBathID = second;
        arrange(data);
    }
}
