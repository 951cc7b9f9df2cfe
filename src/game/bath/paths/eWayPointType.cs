namespace Bathhouse;

public enum eWayPointType
{
    /// <summary>Inserted on the curve between two placed points.</summary>
    BezierPoint,
    Normal,
}
