namespace Bathhouse;

/// <summary>One point of a built path. A mover turns toward its rotation while heading for it.</summary>
public record struct WayPointInfo(eWayPointType wayPointType, float fSpeedRate, Quaternion rot, Vector3 pos, int nIndex)
    : IPoint,
        IRotationPoint;
