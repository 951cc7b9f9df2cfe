namespace Bathhouse.Content;

/// <summary>A rectangle with round corners, seen from above: the plan of the tub and of the plate.</summary>
readonly record struct RoundedPlan(float HalfWidth, float HalfDepth, float Radius)
{
    const int StepsPerCorner = 7;
    const int Points = 4 * (StepsPerCorner + 1);

    /// <summary>Runs a profile of (distance outside the plan, height) round it, traced as a lathe's is.</summary>
    public void Sweep(Model m, Color color, params ReadOnlySpan<Vector2> profile)
    {
        for (var step = 1; step < profile.Length; step++)
        {
            var (from, to) = (profile[step - 1], profile[step]);
            var facing = new Vector2(to.Y - from.Y, from.X - to.X);
            for (var i = 0; i < Points; i++)
            {
                var next = (i + 1) % Points;
                m.Quad(
                    Corner(m, i, from, facing, color),
                    Corner(m, next, from, facing, color),
                    Corner(m, next, to, facing, color),
                    Corner(m, i, to, facing, color)
                );
            }
        }
    }

    /// <summary>The whole plan as a level face.</summary>
    public void Fill(Model m, Color color, float height) =>
        Cover(m, color, height, Enumerable.Range(0, Points).ToArray(), []);

    /// <summary>The half of it toward +x, from x = <paramref name="cut"/> on.</summary>
    public void FillHalf(Model m, Color color, float height, float cut) =>
        Cover(
            m,
            color,
            height,
            Enumerable.Range(0, Points / 2).ToArray(),
            [new(cut, height, -HalfDepth), new(cut, height, HalfDepth)]
        );

    static Vector3 Outward(int point)
    {
        var (corner, step) = Math.DivRem(point, StepsPerCorner + 1);
        var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (corner + (float)step / StepsPerCorner));
        return new(sin, 0, cos);
    }

    Vector3 At(int point, Vector2 profile)
    {
        var corner = point / (StepsPerCorner + 1);
        var centre = new Vector3(
            (corner < 2 ? 1 : -1) * (HalfWidth - Radius),
            profile.Y,
            (corner is 0 or 3 ? 1 : -1) * (HalfDepth - Radius)
        );
        return centre + Outward(point) * (Radius + profile.X);
    }

    int Corner(Model m, int point, Vector2 profile, Vector2 facing, Color color) =>
        m.Vertex(At(point, profile), Outward(point) * facing.X + Vector3.UnitY * facing.Y, color);

    void Cover(Model m, Color color, float height, int[] points, Vector3[] further)
    {
        var plan = this;
        m.Polygon(color, Vector3.UnitY, [.. points.Select(point => plan.At(point, new(0, height))), .. further]);
    }
}
