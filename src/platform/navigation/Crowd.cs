namespace Bathhouse.Platform;

/// <summary>Where every agent stands at the start of a step, in a grid, so that each looks only at his neighbours.</summary>
static class Crowd
{
    const float LookAhead = 1.8f;
    const float ShoulderRoom = 0.95f;
    const float Overlapping = 0.6f;
    const float DeadAhead = 0.05f;
    const float Urgency = 3;

    /// <summary>Sideways over forward speed: about 50 degrees, so a swerve still gains ground.</summary>
    const float GreatestSwerve = 1.2f;

    /// <summary>The grid wraps round after this many cells; agents that far apart merely share a list.</summary>
    const int GridSide = 64;
    const int None = -1;

    static readonly int[] firstInCell = new int[GridSide * GridSide];
    static readonly List<Member> members = [];

    static Crowd() => Statics.OnReset(members.Clear);

    public static void Gather(ActiveList<NavAgent> agents)
    {
        members.Clear();
        Array.Fill(firstInCell, None);
        foreach (var agent in agents)
        {
            var position = agent.Object.Position;
            if (!NavMesh.IsAtGroundLevel(position))
                continue;
            ref int first = ref firstInCell[Cell(position.XZ(), 0, 0)];
            members.Add(new(agent, position.XZ(), agent.Velocity, first));
            first = members.Count - 1;
        }
    }

    /// <summary>How hard to bear right (or left, when negative) to pass those within range ahead.</summary>
    public static float SwerveFor(NavAgent walker, Vector2 at, Vector2 ahead, float range, out int neighbours)
    {
        var right = new Vector2(ahead.Y, -ahead.X);
        float swerve = 0;
        neighbours = 0;
        for (int x = -1; x <= 1; x++)
        for (int y = -1; y <= 1; y++)
        for (int i = firstInCell[Cell(at, x, y)]; i != None; i = members[i].NextInCell)
        {
            var other = members[i];
            neighbours++;
            float before = Vector2.Dot(other.Position - at, ahead);
            float beside = Vector2.Dot(other.Position - at, right);
            bool isInTheWay =
                before > -Overlapping / 2 && before < MathF.Min(LookAhead, range) && MathF.Abs(beside) < ShoulderRoom;
            bool keepsAhead = before > Overlapping && Vector2.Dot(other.Velocity, ahead) > 0.9f * walker.Speed;
            if (other.Agent == walker || !isInTheWay || keepsAhead)
                continue;

            // Two who meet head-on both keep right.
            float side = beside > DeadAhead ? -1 : 1;
            swerve += side * (1 - MathF.Abs(beside) / ShoulderRoom) * (1 - before / LookAhead);
        }
        return Math.Clamp(swerve * Urgency, -GreatestSwerve, GreatestSwerve);
    }

    static int Cell(Vector2 point, int offsetX, int offsetY)
    {
        int x = ((int)MathF.Floor(point.X / LookAhead) + offsetX) & (GridSide - 1);
        int y = ((int)MathF.Floor(point.Y / LookAhead) + offsetY) & (GridSide - 1);
        return y * GridSide + x;
    }

    readonly record struct Member(NavAgent Agent, Vector2 Position, Vector2 Velocity, int NextInCell);
}
