/*
 * Turns child objects into one flat array of points that a PathMover walks by index. Init reads
 * the children in order, and AddCurve puts the samples of a curve before the point it leads into.
 * A point's nIndex equals its place in the array, and the mover relies on that to find the next
 * one.
 */
namespace Bathhouse;

/// <summary>A street route. Its object's children are its way points, joined by quadratic curves.</summary>
public sealed class BasePath : SceneComponent
{
    public WayPointInfo[] arrWayptInfo = [];

    readonly List<WayPointInfo> listWayptInfo = [];

    public static Vector3 GetBezierPoint(float t, Vector3 start, Vector3 center, Vector3 end) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * center + t * t * end;

    public void Init()
    {
        listWayptInfo.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var point = Object.Children[i].Get<WayPoint>()!;
            point.Object.Name = i.ToString();
            point.Init();
            if (i > 0)
                AddCurve(point);
            // Info is a struct and Add copies it, so the index must be set first. Three children
            // with six-step curves land at 0, 6 and 12.
            point.Index = listWayptInfo.Count;
            listWayptInfo.Add(point.Info);
        }
        arrWayptInfo = [.. listWayptInfo];
    }

    protected override void OnCreate() => Init();

    void AddCurve(WayPoint into)
    {
        var (start, end) = (listWayptInfo[^1], into.Info);
        // The curve goes only halfway to this control point: a height of 1 along a unit direction
        // bulges it by 0.5.
        var control = (start.pos + end.pos) / 2 + into.curveDirection * into.curveHeight;
        // A resolution of 0 adds nothing and leaves a straight line; 6 gives t from 1/6 to 5/6, as
        // both ends are placed points.
        for (var step = 1; step < into.curveResolution; step++)
        {
            var t = (float)step / into.curveResolution;
            var position = GetBezierPoint(t, start.pos, control, end.pos);
            listWayptInfo.Add(
                new(
                    eWayPointType.BezierPoint,
                    end.fSpeedRate,
                    Quaternion.Lerp(start.rot, end.rot, t),
                    position,
                    listWayptInfo.Count
                )
            );
        }
    }
}
