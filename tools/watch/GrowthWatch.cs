namespace Bathhouse.Tools;

/// <summary>
/// Looks for leaks in one launch. Each kind of live thing is counted apart, so that a slow leak is not lost in
/// the total. Caches fill and level off; what leaks sets a new record round after round.
/// </summary>
public sealed class GrowthWatch
{
    public const int SecondsBetweenCounts = 20;

    const int CountsInRound = 6;
    const int RoundsRemembered = 10;
    const int MostRecords = 8;

    // A round is judged by its lowest count, which passing effects do not touch.
    readonly List<Dictionary<string, int>> round = [];
    readonly Dictionary<string, List<int>> lows = [];

    public void Count()
    {
        round.Add(Census());
        if (round.Count < CountsInRound)
            return;

        foreach (var kind in round[0].Keys)
        {
            var history = lows.TryGetValue(kind, out var known) ? known : lows[kind] = [];
            history.Add(round.Min(census => census.GetValueOrDefault(kind)));
            var recent = Enumerable.Range(1, history.Count - 1).TakeLast(RoundsRemembered);
            if (recent.Count(i => history[i] > history.Take(i).Max()) > MostRecords)
                throw new PlayException($"The number of {kind} keeps growing: {string.Join(", ", history)}.");
        }
        round.Clear();
    }

    static Dictionary<string, int> Census()
    {
        var census = new Dictionary<string, int>
        {
            ["timers"] = Scheduler.PendingCount,
            ["tweens"] = Tween.PlayingCount,
        };
        foreach (var message in Enum.GetValues<GameMsg>())
            census[$"subscriptions to {message}"] = MsgMgr.Ins.SubscriptionCount(message);
        var guests = GameMgr.Ins.CurBath?.listCustomersInScene.Select(guest => guest.Object).ToHashSet() ?? [];
        foreach (var root in Scenes.AllRoots)
            Visit(root);
        return census;

        // A growing bath rightly holds more guests, each of whom is watched until he leaves, and more spares for them.
        void Visit(SceneObject obj)
        {
            if (guests.Contains(obj) || ResMgr.Ins.IsIdleInPool(obj))
                return;
            Add($"objects in {obj.Parent?.Path ?? obj.Scene.Name}", 1);
            Add($"components on {obj.Path}", obj.Components.Count);
            foreach (var child in obj.Children)
                Visit(child);
        }

        void Add(string kind, int count) => census[kind] = census.GetValueOrDefault(kind) + count;
    }
}
