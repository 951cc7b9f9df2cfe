namespace Bathhouse;

// Where the visit leads next. A customer is served in each area at most once and tries each queue at most twice.
public sealed partial class Customer
{
    const int MostTriesPerQueue = 2;

    public static readonly eAreaType[] OrderTargetArea =
    [
        eAreaType.Hall,
        eAreaType.Wash,
        eAreaType.SPA,
        eAreaType.Game,
        eAreaType.Dining,
    ];

    /// <summary>How often this visit has tried to join each queue, by area type.</summary>
    public readonly Dictionary<int, int> dicAreaQueueCheckTimes = [];
    public readonly HashSet<eAreaType> hashServicedArea = [];

    /// <summary>The area toward whose queue he is walking.</summary>
    public eAreaType targetAreaType;

    public void FindBathDressPt_Enter() => MoveToTarget(ownBath.transPt_Dress_Enter.Position);

    public void MoveToBathDressPt_Exit() => MoveToTarget(ownBath.transPt_Dress_Exit.Position);

    public void FindBathExit() => MoveToTarget(ownBath.transBathExit.Position);

    public void FindSceneLeavePt() => MoveToTarget(ownBath.GetCustomerLeavePt().Position);

    public void CountQueueTry(eAreaType area) => dicAreaQueueCheckTimes[(int)area] = Tries(area) + 1;

    /// <summary>Heads for an area that he has missed or for the next one; with none left, for the way out.</summary>
    public void FindNextTargetArea(eAreaType cur)
    {
        var earlier = GetPreNotServicedArea(cur);
        var later = GetNextOrderArea(cur);
        var goesBack = earlier != eAreaType.Null && (later == eAreaType.Null || Rng.Value < 0.5f);
        var next = goesBack ? earlier : later;
        if (next == eAreaType.Null)
            ChangeState(eFSMStateID.Customer_Dress_Exit, cur);
        else
            ChangeState(eFSMStateID.Customer_FindAreaQueue, next);
    }

    /// <summary>A random earlier area that is still worth a try. He does not know whether it is built.</summary>
    public eAreaType GetPreNotServicedArea(eAreaType cur) =>
        OrderTargetArea
            .TakeWhile(area => area != cur)
            .Where(area => area != eAreaType.Hall && IsWorthATry(area))
            .ToList()
            .GetRandomChild();

    public eAreaType GetNextOrderArea(eAreaType cur) =>
        AreasAfter(cur).FirstOrDefault(area => IsWorthATry(area) && Data.IsAreaUnlock(area));

    /// <summary>Walks to the check point of the following area and returns that area; Null after the last.</summary>
    public eAreaType MoveToNextAreaCheckPt(eAreaType cur)
    {
        var next = AreasAfter(cur).FirstOrDefault();
        if (next != eAreaType.Null)
            MoveToTarget(ownBath.GetAreaFromType(next).transPtCheck.Position);
        return next;
    }

    static IEnumerable<eAreaType> AreasAfter(eAreaType cur) =>
        OrderTargetArea.Skip(Array.IndexOf(OrderTargetArea, cur) + 1);

    bool IsWorthATry(eAreaType area) => !hashServicedArea.Contains(area) && Tries(area) < MostTriesPerQueue;

    int Tries(eAreaType area) => dicAreaQueueCheckTimes.GetValueOrDefault((int)area);
}
