namespace Bathhouse;

/// <summary>A waiting line. Its object's children are the way points along which it runs, head first.</summary>
public sealed class ManQueue : SceneComponent
{
    const int HallLength = 20;
    const int UnlimitedLength = 10000;
    const int SlotsKnownAhead = 20;

    /// <summary>Past its last way point the line goes on this far, against that point's facing.</summary>
    const float TailLength = 100;
    const float MarkerScale = 0.88f;
    static readonly Vector3 MarkerOffset = new(0, 0.08f, 0);

    public eAreaType areaType;
    public float fQueueSpace = 0.1f;
    public int MaxQueueLength = 1;

    public readonly List<BaseMan> listMans = [];
    public readonly List<SceneObject> listPreviewGos = [];
    public SceneObject[] listWayPoint = [];

    readonly Dictionary<int, Vector3> dicPosistion = [];
    readonly Dictionary<int, Quaternion> dicRotation = [];
    int nPreManCount;

    public int CurManCount => listMans.Count;

    public bool IsQueueFull => CurManCount >= MaxQueueLength;

    /// <summary>The place behind the last man, where a newcomer walks before he joins.</summary>
    public Vector3 FindPos => GetQueuePosByIndex(CurManCount);

    protected override void OnCreate()
    {
        MsgMgr.Ins.Subscribe(GameMsg.Queue_MaxCountChange, RefreshMaxCount).TiedTo(this);
        Init();
        RefreshMaxCount();
    }

    public void Init()
    {
        listWayPoint = [.. Object.Children];
        dicPosistion.Clear();
        for (var index = 0; index < SlotsKnownAhead; index++)
            Known(index);
    }

    public void RefreshMaxCount() =>
        MaxQueueLength = areaType switch
        {
            eAreaType.Wash => Data.Capacity(eRoomPropertyType.QueueWash),
            eAreaType.SPA => Data.Capacity(eRoomPropertyType.QueueSPA),
            eAreaType.Game => Data.Capacity(eRoomPropertyType.QueueGame),
            eAreaType.Dining => Data.Capacity(eRoomPropertyType.QueueDining),
            eAreaType.Hall => HallLength,
            _ => UnlimitedLength,
        };

    public Vector3 GetQueuePosByIndex(int nIndex) => dicPosistion[Known(nIndex)];

    public Quaternion GetRotationByIndex(int nIndex) => dicRotation[Known(nIndex)];

    /// <summary>Returns the man's place, which he keeps if he is in line already; the zero vector when full.</summary>
    public Vector3 Enqueue(BaseMan man)
    {
        if (IsQueueFull)
            return Vector3.Zero;

        if (!listMans.Contains(man))
            listMans.Add(man);
        man.OwnQueue = this;
        man.CurOwnAreaType = areaType;
        return GetQueuePosByIndex(IndexOfMan(man));
    }

    public int IndexOfMan(BaseMan man) => listMans.IndexOf(man);

    public BaseMan? Peek() => listMans.FirstOrDefault();

    public BaseMan? Dequeue() => Peek() is { } head && DequeueTargetMan(head) ? head : null;

    /// <summary>Takes the man out. Those behind him stay put until <see cref="MoveEveryoneUp"/>.</summary>
    public bool DequeueTargetMan(BaseMan man)
    {
        if (!listMans.Remove(man))
            return false;

        man.OwnQueue = null;
        return true;
    }

    public void MoveEveryoneUp()
    {
        foreach (var man in listMans)
            man.GoFrontQueuePos();
    }

    /// <summary>Marks every place of the line on the floor, or removes the marks.</summary>
    public void ShowQueueMaxCountPreview(bool bShow)
    {
        if (!bShow)
        {
            listPreviewGos.ForEach(marker => marker.Destroy());
            listPreviewGos.Clear();
            return;
        }

        for (var index = 0; index < MaxQueueLength; index++)
        {
            if (
                ResMgr.Ins.GetResourceInstantiate(ConstHandler.ResName_QueuePreviewQuad, Object, ResouceType.PrefabItem)
                is not { } marker
            )
                return;
            marker.Position = GetQueuePosByIndex(index) + MarkerOffset;
            marker.LocalRotation = Rotations.Euler(90, 0, 0);
            marker.LocalScale = new(MarkerScale);
            listPreviewGos.Add(marker);
        }
    }

    protected override void OnFrame()
    {
        if (CurManCount == nPreManCount)
            return;

        nPreManCount = CurManCount;
        if (GameMgr.Ins.CurBath is not { } bath)
            return;

        // The end of the line has moved, so those walking toward it aim again.
        foreach (var customer in bath.listCustomersInScene)
        {
            if (customer.CurFsmState == eFSMStateID.Customer_FindAreaQueue && customer.targetAreaType == areaType)
                customer.MoveToAreaQueue(areaType, bChangeAnim: false);
        }
    }

    /// <summary>Works the place out on first use, and returns its index.</summary>
    int Known(int index)
    {
        if (!dicPosistion.ContainsKey(index))
            (dicPosistion[index], dicRotation[index]) = WalkLegs(index);
        return index;
    }

    // A leg's end belongs to that leg, so the next leg's places start one step past its way point.
    (Vector3, Quaternion) WalkLegs(int steps)
    {
        for (var i = 0; i < listWayPoint.Length; i++)
        {
            var start = listWayPoint[i];
            var leg =
                i + 1 < listWayPoint.Length
                    ? listWayPoint[i + 1].Position - start.Position
                    : -start.Forward * TailLength;
            var stepsInLeg = (int)(leg.Length() / fQueueSpace);
            if (steps <= stepsInLeg)
                return (start.Position + Vector3.Normalize(leg) * (fQueueSpace * steps), start.Rotation);
            steps -= stepsInLeg;
        }
        return (Vector3.Zero, Quaternion.Identity);
    }
}
