/*
 * Checks how way points become a path and how a mover follows it. Both tests build their path from
 * child objects through the Path helper and differ in the curve flag. The mover test runs on game
 * time, so its positions are speed times seconds played.
 */
namespace Bathhouse.Tests;

public sealed class PathTests : EmptyRun
{
    [Fact]
    public void Curves_add_five_points_before_every_later_way_point_and_bulge_to_its_right()
    {
        var points = Path(curved: true, new(0, 0, 0), new(0, 0, 6), new(0, 0, 12)).arrWayptInfo;

        Assert.Equal(Enumerable.Range(0, 13), points.Select(point => point.nIndex));
        Assert.Equal(
            [0, 6, 12],
            points.Where(point => point.wayPointType == eWayPointType.Normal).Select(point => point.nIndex)
        );
        // Point 3 lies halfway between the way points 0 and 6; for someone walking along +z, right
        // is +x.
        AssertNear(new(0.5f, 0, 3), points[3].pos);
    }

    [Fact]
    public void A_mover_keeps_its_speed_round_corners_pauses_while_hidden_and_reports_the_end_once()
    {
        var walker = new SceneObject("Walker").Add<Walker>();
        walker.InitPathMover(Path(curved: false, new(1, 0, 0), new(1, 0, 3), new(6, 0, 3)));
        // At speed 4, one second covers the 3 units to the corner and 1 beyond it.
        Play(1);
        AssertNear(new(2, 0, 3), walker.Object.Position);

        walker.Object.SetActive(false);
        Play(5);
        walker.Object.SetActive(true);
        // The whole way is 3 + 5 = 8 units. After 0.9 seconds more 7.6 are done, because the
        // hidden seconds add nothing.
        Play(0.9);
        Assert.Equal(0, walker.Arrivals);
        Play(5);
        Assert.Equal((1, false), (walker.Arrivals, walker.bMoving));
        AssertNear(new(6, 0, 3), walker.Object.Position);
    }

    static BasePath Path(bool curved, params Vector3[] points)
    {
        var path = new SceneObject("Path");
        foreach (var point in points)
            path.AddChild("Point", point).Add(new WayPoint { bUseCurve = curved, bUseCustomCurveDirection = false });
        return path.Add<BasePath>();
    }

    sealed class Walker : PathMover, IPathMoverOwner
    {
        public int Arrivals;

        public float Speed => 4;

        public PathMover? pathMover { get; set; }

        /// <summary>
        /// Counts messages of any kind, so a count of 1 also rules out other messages.
        /// </summary>
        public void OnPathMsg(ePathMsgType msg, object? param) => Arrivals++;
    }
}
