/*
 * Moves an object from point to point and tells its owner when the last one is reached.
 * InitPathMover must come first, as it finds the owner; ChangePath then jumps to the first point,
 * OnFrame moves and OnAfterFrame turns. They share the target index, where NoPoint marks a
 * finished path.
 */
namespace Bathhouse;

/// <summary>Carries its object along a path at a constant speed, turning it toward each next point's rotation.</summary>
public class PathMover : SceneComponent
{
    const int NoPoint = -1;
    const float TurnPerSpeed = 0.05f;

    public BasePath path = null!;
    public bool bMoving;
    public int nCurTargetPtIndex = NoPoint;
    public IPathMoverOwner owner = null!;

    /// <summary>The owner's speed when the path was taken; later changes do not count.</summary>
    public float fOrigSpeed;

    WayPointInfo[] Points => path.arrWayptInfo;

    WayPointInfo curTargetPtInfo => Points[nCurTargetPtIndex];

    bool HasTarget => nCurTargetPtIndex >= 0 && nCurTargetPtIndex < Points.Length;

    public virtual void InitPathMover(BasePath defaultPath)
    {
        owner = Object.Get<IPathMoverOwner>()!;
        owner.pathMover = this;
        // ChangePath reads the owner's speed and may send it a message, so the owner must be set
        // by now.
        ChangePath(defaultPath);
    }

    public void ChangePath(BasePath path)
    {
        this.path = path;
        nCurTargetPtIndex = 0;
        fOrigSpeed = owner.Speed;
        Move(true);
        // An empty path leaves the object where it is and sends no message.
        if (!HasTarget)
            return;

        Object.Position = Points[0].pos;
        OnReachPt(Points[0]);
    }

    /// <summary>Pauses or resumes the motion.</summary>
    public void Move(bool bMove) => bMoving = bMove;

    public virtual void OnReachPt(WayPointInfo ptInfo)
    {
        var isLast = nCurTargetPtIndex + 1 == Points.Length;
        nCurTargetPtIndex = isLast ? NoPoint : ptInfo.nIndex + 1;
        // Sent after the target is cleared, so an owner that answers with ChangePath keeps its new
        // target.
        if (isLast)
            owner.OnPathMsg(ePathMsgType.ReachEndOfPath, null);
    }

    protected override void OnFrame()
    {
        var stride = fOrigSpeed * GameTime.Delta;
        while (bMoving && HasTarget)
        {
            var target = curTargetPtInfo;
            var distance = Vector3.Distance(Object.Position, target.pos);
            if (distance > stride)
            {
                Object.Position = Vector3.Lerp(Object.Position, target.pos, stride / distance);
                return;
            }
            // The rest of the stride carries over: with 0.5 to go and a point 0.2 away, 0.3 is
            // left for the next one.
            stride -= distance;
            Object.Position = target.pos;
            OnReachPt(target);
        }
    }

    protected override void OnAfterFrame()
    {
        if (!bMoving)
            return;

        if (!HasTarget)
        {
            (nCurTargetPtIndex, bMoving) = (NoPoint, false);
            return;
        }
        // This is a share per frame: speed 2 turns a tenth of the remaining way, and from speed 20
        // up the turn is completed at once.
        var turn = Math.Min(owner.Speed * TurnPerSpeed, 1);
        Object.Rotation = Quaternion.Lerp(Object.Rotation, curTargetPtInfo.rot, turn);
    }
}
