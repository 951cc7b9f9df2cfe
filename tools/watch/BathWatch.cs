namespace Bathhouse.Tools;

/// <summary>
/// What must hold of a running bath whatever the player does. Call <see cref="Check"/> about once a second; it
/// throws a <see cref="PlayException"/> at the first thing that is wrong.
/// </summary>
public sealed class BathWatch(TestGame game)
{
    readonly PeopleWatch people = new();
    readonly MarkerWatch markers = new();

    public void Check()
    {
        CheckRecord(game.Data.playerData);

        // There is no camera while one bath gives way to the next.
        if (GameMgr.Ins is not { bathSceneCamera: not null, CurBath: { } bath })
            return;
        var rooms = game.Rooms.ToList();
        people.Check(bath, rooms);
        markers.Check(bath, rooms);
    }

    static void CheckRecord(PlayerData record)
    {
        foreach (var bath in record.dicBathData.Values)
            if (Array.Exists([bath.dbGold, bath.dbDiamond, bath.dbExp], sum => !double.IsFinite(sum) || sum < 0))
                throw new PlayException(
                    $"Bath {bath.nID} has {bath.dbGold} gold, {bath.dbDiamond} diamonds and {bath.dbExp} experience."
                );
        if (RecordCheck.FindFault(record) is { } fault)
            throw new PlayException($"The next launch would refuse the record: {fault}.");
    }
}
