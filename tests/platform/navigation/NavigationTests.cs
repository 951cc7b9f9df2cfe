/*
 * Checks path finding, sampling and walking agents on two meshes, a small room with known numbers
 * and a large house used with seeded random points. The mesh tests ask a NavMesh directly, whereas
 * the agent tests first put it on a NavSurface in the scene and then let steps move the agents.
 * Since exact paths in the house are not known, its tests check relations that must hold for
 * shortest paths and clear lines. Somewhere supplies points on the mesh, and LengthOfPath checks
 * each path while measuring it.
 */
namespace Bathhouse.Tests;

public sealed class NavigationTests : EmptyRun
{
    [Fact]
    public void A_path_hugs_the_end_of_a_wall()
    {
        var path = new List<Vector3>();
        RoomWithWall().FindPath(new(-4, 0, 0), new(4, 0, 4), path);
        // The wall is 0.5 thick and ends at Z 5. Half its thickness plus the clearance of 0.5 puts
        // the corners at X 0.75 either side, and the clearance past its end gives Z 5.5. The start
        // is not part of the path, but the goal is.
        Assert.Equal([new(-0.75f, 0, 5.5f), new(0.75f, 0, 5.5f), new(4, 0, 4)], path);
    }

    [Fact]
    public void Sampling_keeps_to_its_side_of_a_wall_and_to_its_range()
    {
        var mesh = RoomWithWall();
        // The seat is inside the obstacle, right of the wall. The nearest floor on its own side is
        // at X 2.75, about 2.3 away, while across the wall there is floor only about 1.35 away. A
        // range of 3 must therefore pass over the nearer point, and 1.5 must find nothing.
        var seat = new Vector3(0.5f, 0.5f, 0);
        Assert.True(mesh.TrySample(seat, 3, out var point));
        Assert.True(point.X > 0 && mesh.Contains(point));
        Assert.False(mesh.TrySample(seat, 1.5f, out _));
        // Height counts too: half a unit above the floor is not on the mesh.
        Assert.False(mesh.Contains(point with { Y = 0.5f }));
    }

    [Fact]
    public void Paths_through_a_house_stay_on_the_mesh_and_are_as_short_as_any_detour()
    {
        var mesh = House();
        var random = new Random(1);
        for (int i = 0; i < 2000; i++)
        {
            var (a, b, via) = (Somewhere(mesh, random), Somewhere(mesh, random), Somewhere(mesh, random));
            float length = LengthOfPath(mesh, a, b);
            Assert.Equal(length, LengthOfPath(mesh, b, a), 0.02);
            // No path may be longer than going by way of a third point. A route that took the
            // wrong side of something would show up here without the right answer being known.
            Assert.True(length <= LengthOfPath(mesh, a, via) + LengthOfPath(mesh, via, b) + 0.02f);
        }
    }

    [Fact]
    public void Every_point_within_the_room_of_a_clear_line_still_sees_its_end_even_at_a_corner()
    {
        var mesh = House();
        var random = new Random(3);
        var (checkedPoints, roomy) = (0, 0);
        var path = new List<Vector3>();
        for (int i = 0; i < 400; i++)
        {
            var from = Somewhere(mesh, random);
            mesh.FindPath(from, Somewhere(mesh, random), path);
            // The first bend lies on a corner of the walls, where a walker heading for it swerves.
            if (!mesh.IsClear(from, path[0], out var room))
                continue;
            roomy += room > 0.05f ? 1 : 0;
            for (int j = 0; j < 8; j++)
            {
                var (sin, cos) = MathF.SinCos(j * MathF.Tau / 8);
                // Tries eight directions at just under the reported room, to keep rounding at the
                // very edge from failing the test.
                var moved = from + 0.999f * room * new Vector3(cos, 0, sin);
                Assert.True(mesh.IsClear(moved, path[0]), $"{moved} within {room} of {from} lost sight of {path[0]}");
                checkedPoints++;
            }
        }
        // Guards against a test that passes on nothing: over 1600 points means more than 200 of
        // the 400 lines were clear, and at least about half of those must have had room above
        // 0.05.
        Assert.True(checkedPoints > 1600 && roomy > checkedPoints / 8 / 2);
    }

    [Fact]
    public void An_agent_stays_on_his_seat_until_sent_on_and_arrives_even_at_a_place_off_the_mesh()
    {
        new SceneObject("floor").Add<NavSurface>().Mesh = RoomWithWall();
        var seat = new Vector3(0.5f, 0.5f, 0);
        var agent = Agent(new(5, 0, 5));
        agent.Destination = new(8, 0, 8);
        agent.PlaceAt(seat);
        Step(30);
        // PlaceAt drops the earlier destination and leaves him exactly on the seat, off the mesh.
        // Thirty steps must not pull him back to the floor.
        Assert.Equal((seat, seat, false), (agent.Object.Position, agent.Destination, agent.IsOnMesh));

        agent.Destination = new(-30, 2, 5.5f);
        Step(600);
        // The goal was set far outside the room, so this holds only if Destination has become a
        // place he can reach. The floor ends at X -10, less 0.5 clearance, which gives -9.5.
        Assert.True(Vector3.Distance(agent.Object.Position, agent.Destination) < agent.ArrivalDistance);
        Assert.Equal(-9.5f, agent.Object.Position.X, 0.15);
        Assert.True(agent.IsOnMesh && agent.Object.Forward.X < -0.9f);
    }

    [Fact]
    public void Two_who_meet_head_on_pass_each_other()
    {
        new SceneObject("floor").Add<NavSurface>().Mesh = RoomWithWall();
        var (a, b) = (Agent(new(-5, 0, -5)), Agent(new(-5, 0, 5)));
        (a.Destination, b.Destination) = (b.Object.Position, a.Object.Position);
        for (int i = 0; i < 200; i++)
        {
            Step(1);
            Assert.True(Vector3.Distance(a.Object.Position, b.Object.Position) > 0.55f);
        }
        Assert.False(a.IsWalking || b.IsWalking);
    }

    [Fact]
    public void A_crowd_with_one_goal_all_arrives_without_leaving_the_mesh_or_allocating()
    {
        var mesh = House();
        new SceneObject("floor").Add<NavSurface>().Mesh = mesh;
        var random = new Random(2);
        var goal = Somewhere(mesh, random);
        var crowd = Enumerable.Range(0, 60).Select(_ => Agent(Somewhere(mesh, random))).ToList();
        crowd.ForEach(agent => agent.Destination = goal);
        // The first step, in which the new destinations are taken up, stays outside the
        // measurement.
        Step(1);

        bool stayedOnMesh = true;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 2400; i++)
        {
            // Whatever is allocated on this thread inside the loop counts, so the check below only
            // gathers a bool. The limit of 2400 bytes is one byte a step, which leaves no room for
            // regular allocation.
            App.Step();
            foreach (var agent in crowd)
                stayedOnMesh &= agent.IsOnMesh;
        }
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 2400);
        Assert.True(stayedOnMesh);
        Assert.All(crowd, agent => Assert.True(Vector3.Distance(agent.Object.Position, goal) < 0.11f));
    }

    static NavAgent Agent(Vector3 at) => new SceneObject("agent") { Position = at }.Add<NavAgent>();

    static NavMesh RoomWithWall()
    {
        var plan = new NavMeshBuilder(clearance: 0.5f);
        plan.AddFloor(Vector2.Zero, new(20, 20));
        // The wall starts at the edge of the floor, which reaches from -10 to 10, so the only way
        // round is past its end at Z 5.
        plan.AddWall(new(0, -10), new(0, 5), 0.5f);
        plan.AddObstacle(new(1.25f, 0), new(2, 4));
        return plan.Build();
    }

    /// <summary>Thirty-six furnished rooms in line, each with two doors.</summary>
    static NavMesh House()
    {
        var plan = new NavMeshBuilder();
        plan.AddFloor(new(24, 24), new(54, 54));
        for (int room = 0; room < 36; room++)
        {
            // Lays the rooms out six by six, 8 apart: room 7 has its corner at (8, 8). Walls 6
            // long leave gaps of 2 as doors, and the obstacle's yaw runs through 0, 25 and 50.
            var corner = new Vector2(room % 6, room / 6) * 8;
            plan.AddWall(corner, corner + new Vector2(6, 0), 0.3f);
            plan.AddWall(corner, corner + new Vector2(0, 6), 0.3f);
            plan.AddObstacle(corner + new Vector2(3, 3), new(2, 1.5f), yaw: room % 3 * 25);
            plan.AddRoundObstacle(corner + new Vector2(5.5f, 5), 0.5f);
        }
        return plan.Build();
    }

    static Vector3 Somewhere(NavMesh mesh, Random random)
    {
        // Picks from a grid of half units between 0 and 47.5, which may fall inside a wall. The
        // range of 100 is wider than the whole floor, which is why the result is not checked.
        mesh.TrySample(new(random.Next(96) / 2f, 0, random.Next(96) / 2f), 100, out var point);
        return point;
    }

    static float LengthOfPath(NavMesh mesh, Vector3 from, Vector3 to)
    {
        var path = new List<Vector3>();
        mesh.FindPath(from, to, path);
        Assert.Equal(to, path[^1]);
        float length = 0;
        foreach (var point in path)
        {
            // Tests each leg at five inner points, from 0.1 to 0.9 of its length. The variable
            // "from" then moves on to the end of that leg.
            for (float t = 0.1f; t < 1; t += 0.2f)
                Assert.True(mesh.Contains(Vector3.Lerp(from, point, t)));
            length += Vector3.Distance(from, point);
            from = point;
        }
        return length;
    }
}
