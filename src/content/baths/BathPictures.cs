/*
 * Registers two icons per bath, a square one and a 4:3 one, whose drawing runs the diorama and
 * then a sky behind it. Register pairs a bath's number with its sky and with its model from the
 * class's other half. The skies, Morning and Evening, start with a Card and layer Ridges and
 * lights in front of it by small steps in z. A sky's size is in model units around the origin, so
 * positions written as shares of it suit both shapes.
 */
using static Bathhouse.Content.Highlands;
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>Each bath as a diorama under its own sky: a square tile for the map, a wide one for loading.</summary>
public static partial class BathPictures
{
    const float Pitch = 22;

    /// <summary>The share of a picture's height that one of its round corners takes.</summary>
    const float CornerShare = 0.085f;
    const float IslandRadius = 11;

    /// <summary>
    /// The point the camera frames and also the pivot of the sky's tilt, which keeps the sky
    /// centred in the picture.
    /// </summary>
    static readonly Vector3 Middle = new(0, 4.4f, 0);

    public static void Register()
    {
        Register(1, Morning, Lane);
        Register(2, Evening, Peak);
    }

    static void Register(int bath, Action<Model, Vector2> sky, Action<Model> diorama)
    {
        Picture($"icon_bath_{bath}", new(362, 362), height: 23.5f);
        Picture($"icon_bath_switch_{bath}", new(800, 600), height: 20.4f);

        void Picture(string name, Vector2 size, float height) =>
            Portrait.RegisterIcon(
                name,
                size,
                () =>
                    Model.Draw(m =>
                    {
                        diorama(m);

                        // The sky faces the viewer squarely, from behind everything else.
                        using var tilt = m.At(Middle, new Vector3(-Pitch, 0, 0));
                        using var back = m.At(0, 0, -3 * IslandRadius);
                        // Turns pixels into model units: 800 by 600 at height 20.4 becomes 27.2 by
                        // 20.4.
                        m.Glow(() => sky(m, size * height / size.Y));
                    }),
                new(Yaw: 0, Pitch) { Frame = (Middle, height) }
            );
    }

    /// <summary>A card with round corners whose colour runs from its foot to its head.</summary>
    static void Card(Model m, Vector2 size, Color foot, Color head)
    {
        const int Steps = 8;
        var radius = size.Y * CornerShare;
        // Centre of the top right corner's arc; side flips its signs for the other three.
        var straight = size / 2 - new Vector2(radius);
        List<int> outline = [];
        foreach (var (quarter, side) in ((Vector2[])[new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)]).Index())
            for (var step = 0; step <= Steps; step++)
            {
                // Each quarter starts at the angle where the last one ended, so the outline runs
                // counterclockwise without a break: 4 corners of 9 points, 36 in total.
                var (sin, cos) = MathF.SinCos((quarter + (float)step / Steps) * MathF.PI / 2);
                var point = side * straight + new Vector2(cos, sin) * radius;
                outline.Add(m.Vertex(new(point, 0), Vector3.UnitZ, Color.Lerp(foot, head, point.Y / size.Y + 0.5f)));
            }
        // A fan from the first point fills the outline, which works because the shape is convex;
        // 36 points give 34 triangles.
        for (var i = 2; i < outline.Count; i++)
            m.Triangle(outline[0], outline[i - 1], outline[i]);
    }

    /// <summary>Distant land that fills the card below a skyline, given in heights of the card from its middle.</summary>
    static void Ridge(Model m, Vector2 size, Color color, float z, Func<float, float> skyline)
    {
        const int Strips = 160;
        var radius = size.Y * CornerShare;
        for (var i = 0; i < Strips; i++)
            m.Quad(Foot(i), Foot(i + 1), Crest(i + 1), Crest(i));

        float X(int i) => size.X * ((float)i / Strips - 0.5f);
        int Crest(int i) => m.Vertex(new(X(i), size.Y * skyline((float)i / Strips), z), Vector3.UnitZ, color);
        int Foot(int i)
        {
            // How far this x lies inside a corner's width: 0 along the straight part, radius at
            // the card's edge. The clamp also keeps the root below from going negative.
            var intoCorner = Math.Clamp(MathF.Abs(X(i)) - size.X / 2 + radius, 0, radius);
            // Follows the card's lower arc: minus half the height along the straight part, and
            // radius above that at the very edge.
            var y = radius - size.Y / 2 - MathF.Sqrt(radius * radius - intoCorner * intoCorner);
            return m.Vertex(new(X(i), y, z), Vector3.UnitZ, color.Lighter(0.45f));
        }
    }

    static void Morning(Model m, Vector2 size)
    {
        Card(m, size, Cream, Color.Hex(0x7FCBF7));
        Ridge(m, size, Mint.Lighter(0.45f), 0.3f, along => 0.03f + 0.05f * MathF.Sin(along * 9));
        Ridge(m, size, Grass.Lighter(0.35f), 0.4f, along => -0.1f + 0.035f * MathF.Cos(along * 7));
        m.Dot(2.1f, Lemon, new(size.X * 0.33f, size.Y * 0.33f, 0.1f), 28);
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.33f, 0.34f), (0.38f, 0.24f)])
        {
            using var _ = m.At(size.X * x, size.Y * y, 0.2f);
            m.Dot(1.25f, White, new(0, 0.4f, 0), 20);
            m.Panel(2.8f, 1.1f, White, new(0, -0.3f, 0));
            m.MirrorX(() => m.Dot(0.85f, White, new(1.4f, 0, 0), 16));
        }
    }

    static void Evening(Model m, Vector2 size)
    {
        Card(m, size, Afterglow, Color.Hex(0x2E2C86));
        m.Stars(new(1 - size.X / 2, 0, size.X / 2 - 1, size.Y / 2 - 0.6f), spacing: 2.6f);
        m.FullMoon(new(size.X * -0.34f, size.Y * 0.33f, 0.1f), 2.4f);
        // A zigzag with four peaks: along * 4 % 1 is 0 in a valley, giving -0.09, and 0.5 on a
        // peak, giving 0.08.
        Ridge(m, size, Dusk, 0.2f, along => 0.08f - 0.17f * MathF.Abs(along * 4 % 1 - 0.5f) * 2);
        Ridge(m, size, Dusk.Lighter(0.3f), 0.3f, along => -0.12f + 0.03f * MathF.Sin(along * 11));
    }
}
