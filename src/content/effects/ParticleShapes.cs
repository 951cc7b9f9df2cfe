/*
 * Draws small flat meshes in the XY plane, facing +Z, and keeps each in a static property, so a
 * shape is drawn once and shared by its users. Fan and Rings build outlines and bands from points
 * that Spoke places. BothSides repeats a drawing after half a turn, for shapes that need a back.
 * OnFloor tips a drawing over so that it faces up.
 */
namespace Bathhouse.Content;

/// <summary>Flat shapes of radius 1 for sprays. Most are white, to take a tint.</summary>
public static class ParticleShapes
{
    /// <summary>
    /// Static initializers run in the order they are written, so this stays above the meshes whose
    /// drawing reads it.
    /// </summary>
    static readonly Color White = Color.White;

    /// <summary>A cloud with a soft edge, for steam, smoke and glows.</summary>
    public static Mesh Mist { get; } = Model.Draw(m => Rings(m, 9, (0, 1), (0.5f, 0.75f), (1, 0)));

    /// <summary>A crisp cartoon cloud.</summary>
    public static Mesh Puff { get; } =
        Model.Draw(m =>
        {
            // The white disc lies 0.16 off centre with radius 0.83. It reaches 0.99 and so stays
            // inside this one, which shows as a shaded crescent at the lower left.
            Fan(m, Color.Hex(0xE4DEF2), 12, _ => 1);
            using (m.At(0.08f, 0.14f, 0.01f))
                Fan(m, White, 12, _ => 0.83f);
        });

    public static Mesh Bubble { get; } =
        Model.Draw(m =>
        {
            // Alpha climbs from 0.3 in the middle to 1 at the rim, so the film looks thin and its
            // edge firm.
            Rings(m, 10, (0, 0.3f), (0.74f, 0.45f), (1, 1));
            using (m.At(0.32f, 0.36f, 0.01f))
                Fan(m, White, 5, _ => 0.22f);
        });

    /// <summary>
    /// Even spokes are long and odd ones short, so 8 spokes give 4 points. An odd number of sides
    /// would put two long spokes side by side.
    /// </summary>
    public static Mesh Sparkle { get; } = Model.Draw(m => Fan(m, White, 8, i => i % 2 == 0 ? 1 : 0.3f));

    public static Mesh Star { get; } = Model.Draw(m => Fan(m, White, 10, i => i % 2 == 0 ? 1 : 0.5f));

    public static Mesh Confetti { get; } = Model.Draw(m => BothSides(m, () => m.Panel(1.1f, 1.8f, White)));

    /// <summary>
    /// Of spokes 0 to 5, only 0 and 3 have radius 1. They point up and down, which gives the petal
    /// its two tips.
    /// </summary>
    public static Mesh Petal { get; } =
        Model.Draw(m => BothSides(m, () => Fan(m, White, 6, i => i % 3 == 0 ? 1 : 0.62f)));

    /// <summary>
    /// This outlines the right half. Its first and last corners have x = 0, on the mirror line, so
    /// the halves join without a gap.
    /// </summary>
    public static Mesh Heart { get; } =
        Model.Draw(m =>
            m.MirrorX(() =>
                m.Polygon(
                    White,
                    Vector3.UnitZ,
                    new(0, -0.9f, 0),
                    new(0.8f, -0.1f, 0),
                    new(0.98f, 0.35f, 0),
                    new(0.8f, 0.75f, 0),
                    new(0.35f, 0.82f, 0),
                    new(0, 0.48f, 0)
                )
            )
        );

    public static Mesh Chevron { get; } =
        Model.Draw(m =>
            m.MirrorX(() =>
                m.Polygon(White, Vector3.UnitZ, new(0, 0.8f, 0), new(0.9f, 0, 0), new(0.9f, -0.7f, 0), new(0, 0.05f, 0))
            )
        );

    public static Mesh Coin { get; } =
        Model.Draw(m =>
            BothSides(
                m,
                () =>
                {
                    Fan(m, Color.Hex(0xF29E1F), 10, _ => 1);
                    Fan(m, Color.Hex(0xFFD84D), 10, _ => 0.78f);
                    m.Panel(0.24f, 0.8f, Color.Hex(0xFFF6C2));
                }
            )
        );

    public static Mesh Fly { get; } =
        Model.Draw(m =>
        {
            m.MirrorX(() =>
            {
                using (m.At(0.6f, 0.55f, 0))
                    Fan(m, White, 6, _ => 0.5f);
            });
            Fan(m, Color.Hex(0x2F2A5A), 6, _ => 0.6f);
        });

    /// <summary>A ring that lies on the floor.</summary>
    public static Mesh Ripple { get; } = OnFloor(m => Rings(m, 24, (0.62f, 0), (0.9f, 1), (1, 1)));

    /// <summary>A splash that lies on the floor.</summary>
    public static Mesh Puddle { get; } =
        OnFloor(m =>
            Fan(
                m,
                White,
                30,
                i =>
                    0.85f
                    + 0.11f * MathF.Sin(i * MathF.Tau / 10)
                    + 0.09f * MathF.Sin(i * MathF.Tau / 15)
                    + 0.04f * MathF.Cos(i * MathF.Tau / 6)
            )
        );

    static Mesh OnFloor(Action<Model> draw) =>
        Model.Draw(m =>
        {
            // A turn of -90 degrees about X carries +Z, the way the shapes face, to +Y.
            using (m.At(Vector3.Zero, new Vector3(-90, 0, 0)))
                draw(m);
        });

    static void BothSides(Model m, Action draw) => m.Around(2, _ => draw());

    /// <summary>
    /// The radius is asked for spoke numbers below sides, with the last triangle wrapping to spoke
    /// 0, so the outline closes. Puddle's waves are 10, 15 and 6 spokes long; each divides its 30,
    /// so no step shows at the seam.
    /// </summary>
    static void Fan(Model m, Color color, int sides, Func<int, float> radius)
    {
        int middle = m.Vertex(Vector3.Zero, Vector3.UnitZ, color);
        for (int i = 0; i < sides; i++)
            m.Triangle(
                middle,
                Spoke(m, i, sides, radius(i), color),
                Spoke(m, i + 1, sides, radius((i + 1) % sides), color)
            );
    }

    /// <summary>
    /// Joins each ring to the one before it with a band of quads, across which the alpha blends.
    /// Mist has 3 rings and 9 sides, so 2 bands and 18 quads. With fewer than two rings nothing is
    /// drawn.
    /// </summary>
    static void Rings(Model m, int sides, params (float Radius, float Alpha)[] rings)
    {
        int At(int ring, int side) => Spoke(m, side, sides, rings[ring].Radius, White.WithAlpha(rings[ring].Alpha));

        for (int ring = 1; ring < rings.Length; ring++)
        for (int i = 0; i < sides; i++)
            m.Quad(At(ring - 1, i), At(ring - 1, i + 1), At(ring, i + 1), At(ring, i));
    }

    static int Spoke(Model m, int index, int sides, float radius, Color color)
    {
        // Sine goes to x and cosine to y, so spoke 0 points up and the next ones follow clockwise.
        // The remainder puts spoke number sides exactly on spoke 0, free of rounding error.
        var (sin, cos) = MathF.SinCos(MathF.Tau * (index % sides) / sides);
        return m.Vertex(new(sin * radius, cos * radius, 0), Vector3.UnitZ, color);
    }
}
