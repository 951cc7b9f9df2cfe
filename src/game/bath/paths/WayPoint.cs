namespace Bathhouse;

/// <summary>A placed point of a path, with the curve that leads into it.</summary>
public sealed class WayPoint : SceneComponent
{
    const int CurveSteps = 6;

    public bool bUseCurve = true;
    public int curveResolution = CurveSteps;
    public float curveHeight = 1;

    /// <summary>When off, the curve bulges toward this point's right.</summary>
    public bool bUseCustomCurveDirection = true;
    public Vector3 curveDirection;
    public WayPointInfo info = new() { wayPointType = eWayPointType.Normal, fSpeedRate = 1 };

    public WayPointInfo Info => info;

    public int Index
    {
        get => info.nIndex;
        set => info.nIndex = value;
    }

    public void Init()
    {
        info.pos = Object.Position;
        info.rot = Object.Rotation;
        curveResolution = bUseCurve ? CurveSteps : 0;
        if (!bUseCustomCurveDirection)
            curveDirection = info.rot.Turn(Vector3.UnitX);
    }

    protected override void OnCreate() => Init();
}
