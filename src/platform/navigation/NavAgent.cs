namespace Bathhouse.Platform;

/// <summary>
/// Walks its object over the active <see cref="NavMesh"/>, or in a straight line when there is none.
/// Walkers swerve round other agents but never push them or wait for them, so everyone arrives and
/// whoever stands still stays put.
/// </summary>
public sealed class NavAgent : ListedComponent<NavAgent>
{
    const float TurnRate = 11;
    const float SwerveRate = 9;
    const float LeastSwerve = 0.02f;

    /// <summary>In a throng a walker looks about less often, or its cost would grow with the square of its size.</summary>
    const int NeighboursPerStep = 4;
    const int MostStepsUnlooking = 12;

    /// <summary>This near to a bend or to his goal, a walker heads straight for it.</summary>
    const float HomingDistance = 0.3f;

    /// <summary>This near to a bend, a walker who has swerved looks whether he can cut it.</summary>
    const float ShortcutDistance = 1.5f;

    /// <summary>A walker who could not cut a bend looks again after this many steps, a few centimetres on.</summary>
    const int StepsBetweenShortcutLooks = 4;

    readonly List<Vector3> path = new(16);
    int next;
    float swerve;
    float wantedSwerve;
    int stepsUnlooking;
    int stepsUntilShortcutLook;
    bool hasSwerved;

    // Where he last saw his next bend from, and how far from there it stays in sight.
    NavMesh? sightMesh;
    int sightBend = -1;
    Vector2 sightFrom;
    float sightRoom;

    /// <summary>In units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>The walk ends once the destination is nearer than this.</summary>
    public float ArrivalDistance { get; set; } = 0.1f;

    /// <summary>
    /// Setting it starts a walk. It reads back as the place where that walk ends, which is the nearest
    /// point of the mesh, or as the agent's own position when he is not walking.
    /// </summary>
    public Vector3 Destination
    {
        get => IsWalking ? path[^1] : Object.Position;
        set
        {
            Stop();
            if (NavMesh.Active is { } mesh)
                mesh.FindPath(Object.Position, value, path);
            else
                path.Add(value);
        }
    }

    public bool IsWalking => next < path.Count;

    public bool IsOnMesh => NavMesh.Active?.Contains(Object.Position) == true;

    internal Vector2 Velocity { get; private set; }

    /// <summary>Ends any walk and puts the agent exactly there, on the mesh or not.</summary>
    public void PlaceAt(Vector3 position)
    {
        Stop();
        Object.Position = position;
    }

    public void Stop()
    {
        path.Clear();
        (next, swerve, stepsUnlooking, stepsUntilShortcutLook, hasSwerved, Velocity) = (0, 0, 0, 0, false, default);
        sightBend = -1;
    }

    internal static void StepAll()
    {
        var mesh = NavMesh.Active;
        Crowd.Gather(Running);
        foreach (var agent in Running)
        {
            if (agent.IsWalking)
                agent.Walk(mesh);
        }
    }

    void Walk(NavMesh? mesh)
    {
        var from = Object.Position;
        float stride = Speed * GameTime.Delta;
        if (mesh is null || !TrySwerve(mesh, from, stride, out var to))
            to = FollowPath(from, stride);

        Object.Position = to;
        Velocity = (to - from).XZ() / GameTime.Delta;
        if (Velocity != Vector2.Zero)
            TurnToward(Velocity);
        if (next >= path.Count - 1 && Vector3.Distance(to, path[^1]) < ArrivalDistance)
            Stop();
    }

    Vector3 FollowPath(Vector3 at, float stride)
    {
        for (; next < path.Count; next++)
        {
            float gap = Vector3.Distance(at, path[next]);
            if (gap > stride)
                return Vector3.Lerp(at, path[next], stride / gap);
            stride -= gap;
            at = path[next];
            hasSwerved = false;
        }
        return at;
    }

    // A swerve is taken only when the next bend stays in sight, and it always closes in on that bend.
    bool TrySwerve(NavMesh mesh, Vector3 from, float stride, out Vector3 to)
    {
        to = from;
        if (hasSwerved && stepsUntilShortcutLook-- <= 0 && CanCutBend(mesh, from))
            next++;

        var way = (path[next] - from).XZ();
        float gap = way.Length();
        if (gap < HomingDistance + 2 * stride || !NavMesh.IsAtGroundLevel(from))
            return false;

        var ahead = way / gap;
        var right = new Vector2(ahead.Y, -ahead.X);
        float range = next == path.Count - 1 ? gap : float.PositiveInfinity;
        if (stepsUnlooking-- == 0)
        {
            wantedSwerve = Crowd.SwerveFor(this, from.XZ(), ahead, range, out int neighbours);
            stepsUnlooking = Math.Min(neighbours / NeighboursPerStep, MostStepsUnlooking);
        }
        swerve = float.Lerp(swerve, wantedSwerve, SwerveRate * GameTime.Delta);
        if (MathF.Abs(swerve) < LeastSwerve)
            return false;

        to = (from.XZ() + Vector2.Normalize(ahead + right * swerve) * stride).OnGround();
        bool isClear = SeesBend(mesh, to);
        hasSwerved |= isClear;
        return isClear;
    }

    // In a throng nearly every walker swerves, and would look along his whole way to the bend in every step.
    bool SeesBend(NavMesh mesh, Vector3 point)
    {
        var at = point.XZ();
        if (mesh == sightMesh && next == sightBend && Vector2.DistanceSquared(at, sightFrom) < sightRoom * sightRoom)
            return true;
        if (!mesh.IsClear(point, path[next], out var room))
            return false;
        (sightMesh, sightBend, sightFrom, sightRoom) = (mesh, next, at, room);
        return true;
    }

    bool CanCutBend(NavMesh mesh, Vector3 from)
    {
        if (next + 1 >= path.Count || Vector3.Distance(from, path[next]) >= ShortcutDistance)
            return false;
        stepsUntilShortcutLook = StepsBetweenShortcutLooks;
        return mesh.IsClear(from, path[next + 1]);
    }

    void TurnToward(Vector2 direction)
    {
        float yaw = MathF.Atan2(direction.X, direction.Y);
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
        Object.Rotation = Quaternion.Lerp(Object.Rotation, facing, TurnRate * GameTime.Delta);
    }
}
