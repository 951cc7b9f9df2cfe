/*
 * Adds a round badge with an emblem to a model that is being drawn. Badge moves and scales the
 * model's frame, lays down the disc and its rim, and has Draw add the emblem as a glowing layer on
 * top. The emblems are made of flat dots and patches in a frame where the badge's radius is 1, so
 * they fit a badge of any size.
 */
namespace Bathhouse.Content;

/// <summary>An emblem in white on a dark round badge, which reads on every colour of item.</summary>
static class Badges
{
    const int Sides = 20;
    const float Thickness = 0.2f;
    const int MoonStrips = 12;

    /// <summary>The badge looks along +Z, and <paramref name="at"/> is the middle of its back.</summary>
    public static void Badge(this Model m, Emblem emblem, Color paint, float radius, Vector3 at)
    {
        // From here on one unit is the badge's radius, and the thickness shrinks with it: a badge
        // of radius 0.25 is 0.05 thick.
        using var _ = m.At(at, scale: radius);
        m.Cylinder(1, Thickness, paint.Darker(0.5f), sides: Sides, turn: new(90, 0, 0));
        m.Torus(1, 0.09f, paint.Lighter(0.6f), new(0, 0, Thickness), Sides, turn: new(90, 0, 0));
        // The emblem lies 0.04 in front of the disc's face, yet below the crest of the rim, which
        // rises 0.09.
        using (m.At(0, 0, Thickness + 0.04f))
            m.Glow(() => Draw(m, emblem));
    }

    static void Draw(Model m, Emblem emblem)
    {
        // An emblem without a case leaves the badge blank.
        switch (emblem)
        {
            case Emblem.Heart:
                m.MirrorX(() => Dot(m, 0.36f, 0.3f, 0.2f));
                Patch(m, new(0, 0.25f), new(0.56f, -0.05f), new(0, -0.66f), new(-0.56f, -0.05f));
                break;
            case Emblem.Star:
                m.Star(0.78f, Paint.White, new(0, 0, -0.2f));
                break;
            case Emblem.Moon:
                // A crescent is hollow on one side, so it is cut into strips between an outer and
                // an inner edge that nearly meet at the horns.
                for (var i = 0; i < MoonStrips; i++)
                    Patch(m, MoonEdge(i, 1), MoonEdge(i + 1, 1), MoonEdge(i + 1, 0.2f), MoonEdge(i, 0.2f));
                break;
            case Emblem.Flower:
                for (var petal = 0; petal < 5; petal++)
                    Dot(m, 0.27f, 0.47f * MathF.Sin(MathF.Tau * petal / 5), 0.47f * MathF.Cos(MathF.Tau * petal / 5));
                // The petals begin 0.47 - 0.27 = 0.2 from the middle, so this disc of 0.25 covers
                // the gap. It lies 0.03 ahead of them.
                m.Dot(0.25f, Paint.Gold, new(0, 0, 0.03f), Sides);
                break;
            case Emblem.Bolt:
                // The second triangle is the first with its signs changed, that is, turned by half
                // a turn.
                Patch(m, new(-0.22f, 0.78f), new(0.48f, -0.14f), new(-0.08f, -0.14f));
                Patch(m, new(0.22f, -0.78f), new(-0.48f, 0.14f), new(0.08f, 0.14f));
                break;
            case Emblem.Paw:
                Dot(m, 0.3f, 0, -0.17f);
                m.MirrorX(() =>
                {
                    Dot(m, 0.23f, 0.2f, -0.36f);
                    Dot(m, 0.18f, 0.22f, 0.45f);
                    Dot(m, 0.17f, 0.56f, 0.1f);
                });
                break;
        }
    }

    /// <summary>A point on a half ellipse from horn to horn; a bulge of 1 makes it a half circle.</summary>
    static Vector2 MoonEdge(int step, float bulge)
    {
        // The angle runs from -27 to 207 degrees. At both ends the sine is about -0.45, so the
        // bulge hardly counts and the edges meet. Halfway, at step 6, the sine is 1: x is 1 for a
        // bulge of 1 and 0.3 for 0.2, which is the moon's thickest place before scaling.
        var (sin, cos) = MathF.SinCos(MathF.PI * (1.3f * step / MoonStrips - 0.15f));
        var x = -0.45f + (sin + 0.45f) * (0.4f + 0.6f * bulge);
        return Vector2.Transform(new Vector2(x, cos) * 0.68f, Matrix3x2.CreateRotation(-0.5f));
    }

    static void Dot(Model m, float radius, float x, float y) => m.Dot(radius, Paint.White, new(x, y, 0), Sides);

    static void Patch(Model m, params Vector2[] corners) =>
        m.Polygon(Paint.White, Vector3.UnitZ, Array.ConvertAll(corners, corner => new Vector3(corner, 0)));
}
