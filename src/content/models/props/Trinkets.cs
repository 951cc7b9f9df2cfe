/*
 * Adds small props to a model, and also serves as a parts box for larger ones: street lamps,
 * banners, cars, bicycles and boats are finished with pieces from here. Some methods build on
 * others, as a table does on its legs and the house's mark on strokes. Most take the point they
 * rest on, while lanterns, stars and wheels are placed by their middle. Where a prop opens a frame
 * with At, the numbers after it are relative to that point and scale.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The small things that dress shelves, tables and floors. Each stands on <c>at</c>.</summary>
public static class Trinkets
{
    public static void Towels(this Model m, Vector3 at, params ReadOnlySpan<Color> pile)
    {
        const float Fold = 0.11f;
        // Each towel rests on the one below, and every second one is turned 9 degrees so that the
        // pile looks laid by hand. An empty pile adds nothing.
        for (var i = 0; i < pile.Length; i++)
            m.Block(new(0.5f, Fold, 0.38f), pile[i], at + new Vector3(0, i * Fold, 0), new(0, i % 2 * 9, 0));
    }

    public static void TowelRoll(this Model m, Vector3 at, Color color)
    {
        // Turned to lie along Z, the roll runs from -0.21 to 0.21, and its centre is lifted by its
        // radius so that it rests on the surface. The darker disc sits 0.01 in front of the end.
        m.Cylinder(0.12f, 0.42f, color, at + new Vector3(0, 0.12f, -0.21f), 6, turn: new(90, 0, 0));
        m.Disc(0.05f, color.Darker(0.2f), at + new Vector3(0, 0.12f, 0.22f), 4, new(90, 0, 0));
    }

    /// <summary>
    /// The profile closes at 1.1 times the height, so the default 0.34 makes a bottle about 0.37
    /// tall.
    /// </summary>
    public static void Bottle(this Model m, Vector3 at, Color color, float height = 0.34f) =>
        m.Lathe(
            [new(0.085f, 0), new(0.095f, height * 0.55f), new(0.035f, height * 0.8f), new(0, height * 1.1f)],
            color,
            at,
            5
        );

    public static void Bowl(this Model m, Vector3 at, float radius, Color bowl, Color filling)
    {
        m.Lathe([new(radius * 0.55f, 0), new(radius, radius * 0.7f)], bowl, at, 8);
        // Closes the bowl at its rim; the filling lies 0.012 higher and covers 0.8 of the radius,
        // which leaves a ring in the bowl's colour.
        m.Disc(radius, bowl, at + new Vector3(0, radius * 0.7f, 0), 8);
        m.Disc(radius * 0.8f, filling, at + new Vector3(0, radius * 0.7f + 0.012f, 0), 8);
    }

    public static void Teapot(this Model m, Vector3 at, Color color)
    {
        using var _ = m.At(at);
        m.Ellipsoid(new(0.18f, 0.15f, 0.18f), color, new(0, 0.14f, 0), 7);
        m.Tube([new(0.13f, 0.12f, 0), new(0.3f, 0.27f, 0)], 0.05f, color, 4, 0.025f);
        m.Cone(0.07f, 0.09f, Gold, new(0, 0.27f, 0), 5);
    }

    public static void Candle(this Model m, Vector3 at, float height)
    {
        m.Cylinder(0.075f, height, Paper, at, 5);
        // The flame's lower tip reaches 0.01 into the wax, so no gap shows at any height.
        m.Glow(() => m.Ellipsoid(new(0.055f, 0.11f, 0.055f), Gold, at + new Vector3(0, height + 0.1f, 0), 4));
    }

    /// <summary>A round paper lantern, placed by its centre.</summary>
    public static void Lantern(this Model m, Vector3 at, float radius, Color paper)
    {
        const int Sides = 10,
            Bands = 4;
        const float CapLatitude = 1.15f;
        // From here on the lantern has a radius of 1, and the frame scales it to size.
        using var _ = m.At(at, 0, radius);
        // The dark core is longer than the paper, which ends at sin(1.15) * 1.08, about 0.99, so
        // it stands out as a cap above and below.
        m.Cylinder(0.42f, 2.3f, Walnut, new(0, -1.15f, 0), 6);
        m.Glow(() =>
        {
            for (var band = 0; band < Bands; band++)
            for (var side = 0; side < Sides; side++)
                m.Quad(Skin(band, side), Skin(band, side + 1), Skin(band + 1, side + 1), Skin(band + 1, side));
        });

        // The flame shows through at the middle, and the ribs stand dark against it.
        int Skin(int band, int side)
        {
            // Runs from -1.15 at band 0 through 0 at band 2 to 1.15 at band 4, stopping short of
            // the poles to leave the openings.
            var latitude = CapLatitude * (2f * band / Bands - 1);
            // The remainder makes side 10 land exactly on side 0, which closes the seam.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % Sides) / Sides);
            var point = new Vector3(sin * MathF.Cos(latitude), MathF.Sin(latitude) * 1.08f, cos * MathF.Cos(latitude));
            // Even sides take 0.4 of the lamplight and odd ones 0.22, which makes the ribs; Sides
            // must stay even or two bright ones would meet at the seam.
            var lit = Color.Lerp(paper, Lamplight.Lighter(0.5f), 0.4f - side % 2 * 0.18f);
            return m.Vertex(
                point,
                point,
                Color.Lerp(lit, paper * new Color(1, 0.82f, 0.72f), MathF.Abs(latitude) / CapLatitude)
            );
        }
    }

    public static void Cushion(this Model m, Vector3 at, Color color, float yaw = 0) =>
        m.Box(new(0.52f, 0.48f, 0.2f), color, at, 0.09f, new(-18, yaw, 0));

    /// <summary>Four legs under a top of the given width and depth.</summary>
    public static void Legs(this Model m, Vector3 size, Color color, Vector3 at = default, float thickness = 0.1f)
    {
        for (var corner = 0; corner < 4; corner++)
        {
            // Counts through the four corners as (-0.5, -0.5), (0.5, -0.5), (-0.5, 0.5) and (0.5,
            // 0.5). Taking the thickness off the size keeps the legs' outer faces within it: at
            // width 1 and thickness 0.1 they are centred at ±0.45.
            var side = new Vector3(corner % 2 - 0.5f, 0, corner / 2 - 0.5f);
            m.Block(new(thickness, size.Y, thickness), color, at + side * (size - new Vector3(thickness)));
        }
    }

    public static void Table(this Model m, Vector3 size, Color top, Color legs, Vector3 at = default)
    {
        const float Board = 0.12f;
        // The legs stop under the board and stand 0.07 in from each edge, so the table's upper
        // face lies at exactly size.Y. That height must exceed the board's 0.12.
        m.Legs(size - new Vector3(0.14f, Board, 0.14f), legs, at);
        m.Box(size with { Y = Board }, top, at + new Vector3(0, size.Y - Board, 0), 0.04f);
    }

    /// <summary>A wheel on an axle along X, placed by its hub.</summary>
    public static void Wheel(this Model m, Vector3 hub, float radius, float width = 0.14f)
    {
        var axle = new Vector3(width / 2, 0, 0);
        m.Rod(hub - axle, hub + axle, radius, Charcoal, 9);
        // The hub is longer than the tyre by a tenth of the width at each end, so its pale face
        // shows.
        m.Rod(hub - axle * 1.2f, hub + axle * 1.2f, radius * 0.5f, Paper, 5);
    }

    public static void Pail(this Model m, Vector3 at, float radius, Color color, Color filling)
    {
        var height = radius * 1.1f;
        // The profile climbs the outside, crosses the rim and goes a little way down the inside.
        // The filling lies just above where it ends and is slightly wider than the inner wall
        // there, which hides its edge.
        m.Lathe(
            [
                new(radius * 0.8f, 0),
                new(radius, height),
                new(radius * 0.82f, height),
                new(radius * 0.8f, height * 0.8f),
            ],
            color,
            at,
            8
        );
        m.Disc(radius * 0.82f, filling, at + new Vector3(0, height * 0.82f, 0), 8);
    }

    public static void RubberDuck(this Model m, Vector3 at, float yaw = 0, float scale = 1)
    {
        using var _ = m.At(at, yaw, scale);
        m.Ellipsoid(new(0.2f, 0.15f, 0.27f), Lemon, new(0, 0.1f, 0), 7);
        m.Ball(0.14f, Lemon, new(0, 0.32f, 0.13f), 7);
        m.Cone(0.06f, 0.13f, Orange, new(0, 0.3f, 0.24f), 4, new(90, 0, 0));
        m.MirrorX(() => m.Ball(0.025f, Ink, new(0.085f, 0.36f, 0.22f), 4));
    }

    /// <summary>The house's mark, three wisps over a pool, about 1 across and looking along +Z.</summary>
    public static void SteamMark(this Model m, Vector3 at, float scale, Color color)
    {
        using var _ = m.At(at, 0, scale);
        // Stroke calls the curve before it returns, so each wisp is drawn with its own value of
        // the shared loop variable.
        for (var wisp = -1; wisp <= 1; wisp++)
            m.Stroke(5, 0.1f, color, t => new(wisp * 0.24f + 0.06f * MathF.Sin(t * MathF.Tau), t * 0.58f - 0.1f));
        m.Stroke(7, 0.11f, color, t => new(-0.48f * MathF.Cos(t * MathF.PI), -0.08f - 0.3f * MathF.Sin(t * MathF.PI)));
    }

    /// <summary>A flat line that looks along +Z and follows a curve as its argument runs from 0 to 1.</summary>
    public static void Stroke(this Model m, int steps, float width, Color color, Func<float, Vector2> curve)
    {
        const float Nudge = 0.01f;
        var previous = 0;
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            // The direction comes from two samples around t, so the curve is also asked for values
            // slightly below 0 and above 1. It must not stand still there, or the direction
            // becomes NaN.
            var along = Vector2.Normalize(curve(t + Nudge) - curve(t - Nudge));
            var side = new Vector2(-along.Y, along.X) * width / 2;
            var left = m.Vertex(new(curve(t) + side, 0), Vector3.UnitZ, color);
            m.Vertex(new(curve(t) - side, 0), Vector3.UnitZ, color);
            // The first pair has nothing to join. The + 1 relies on the right vertex being added
            // straight after the left one.
            if (i > 0)
                m.Quad(previous, previous + 1, left + 1, left);
            previous = left;
        }
    }

    /// <summary>A flat dot that looks along +Z.</summary>
    public static void Dot(this Model m, float radius, Color color, Vector3 at, int sides = 8) =>
        m.Disc(radius, color, at, sides, new(90, 0, 0));

    /// <summary>A five-pointed star standing upright, placed by its centre.</summary>
    public static void Star(this Model m, float radius, Color color, Vector3 at)
    {
        Span<Vector2> outline = stackalloc Vector2[10];
        for (var i = 0; i < outline.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / outline.Length);
            // Even corners are the tips and odd ones the notches at half the radius, starting from
            // a tip at (0, -radius).
            outline[i] = new Vector2(sin, -cos) * radius * (i % 2 == 0 ? 1 : 0.5f);
        }
        m.Prism(outline, radius * 0.3f, color, at, new(90, 0, 0));
    }
}
