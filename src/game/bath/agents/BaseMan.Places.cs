namespace Bathhouse;

// The queue place and the seat that a man holds.
public partial class BaseMan
{
    public BaseArea? ownArea;
    public BaseAreaRoom? ownRoom;
    public BaseDevice? ownDevice;
    public ManQueue? OwnQueue;

    /// <summary>The area whose seat he left last.</summary>
    public eAreaType PreOwnAreaType;

    /// <summary>The area whose queue he joined last, until he leaves its seat.</summary>
    public eAreaType CurOwnAreaType;

    public void MoveToAreaQueue(eAreaType areaType, bool bChangeAnim) =>
        MoveToTarget(ownBath.GetQueueFromType(areaType)!.FindPos, bChangeAnim);

    /// <summary>Joins the queue and walks to his place; false when he is turned away.</summary>
    public bool EnterAreaQueue(eAreaType areaType)
    {
        var place = ownBath.EnterQueue_Area(this, areaType);
        if (place == Vector3.Zero)
            return false;

        MoveToTarget(place);
        return true;
    }

    public void GoFrontQueuePos()
    {
        if (OwnQueue is not null)
            EnterAreaQueue(OwnQueue.areaType);
    }

    /// <summary>Gives up waiting. Only a man who has taken his place can.</summary>
    public void DequeueOwnQueue()
    {
        if (CurFsmState == eFSMStateID.Customer_InQueue && OwnQueue is { } queue && queue.DequeueTargetMan(this))
            queue.MoveEveryoneUp();
    }

    /// <summary>Takes the area's first free seat and walks to it; false when there is none.</summary>
    public bool EnterAreaIdlePt(eAreaType areaType)
    {
        var area = ownBath.GetAreaFromType(areaType);
        if (area.EnterAMan(this) is not { } room)
            return false;

        ownArea = area;
        ownRoom = room;
        MoveToTarget(GetMyServicePtOfRoom()!.Position);
        return true;
    }

    public ServicePt? GetMyServicePtOfRoom() => ownDevice?.GetPtOfMan(this);

    public virtual void SetServicePos()
    {
        var pose = CurOwnAreaType switch
        {
            eAreaType.SPA => ConstHandler.Anim_Lie_Back,
            eAreaType.Game => ConstHandler.Anim_PlayGame,
            eAreaType.Dining => ConstHandler.Anim_Eat,
            _ => ConstHandler.Anim_Sit,
        };
        PlayAnim(pose, PoseFade);
        if (GetMyServicePtOfRoom() is { } seat)
        {
            Object.Rotation = seat.Rotation;
            agent.PlaceAt(seat.Position);
        }
        IsMoving = false;
    }

    /// <summary>The bath calls this just before it destroys the man.</summary>
    public virtual void OnLeaveScene()
    {
        ownRoom?.LeaveAMan(this);
        ownRoom = null;
        OwnQueue = null;
        ownArea = null;
        ownBath = null!;
        IsMoving = false;
    }
}
