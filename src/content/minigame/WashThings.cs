/*
 * Builds washroom props on the Model that it is given, with no state kept between calls. Flat
 * details such as stripes, labels and pores are thin shapes set slightly outside the surface they
 * decorate, so resizing a body means moving its details as well. Details needed on opposite sides
 * are repeated with Around, or made long enough to stick out at both ends. Some methods turn the
 * axes partway through, and the order of their parts matters.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The props from the washroom. Each has its own colour and outline, and is finished on every side.</summary>
static class WashThings
{
    const int Round = 16;
    static readonly Vector3 Facing = new(90, 0, 0);

    public static void Soap(Model m)
    {
        m.Box(new(1.7f, 0.62f, 1.15f), Rose.Lighter(0.2f), bevel: 0.26f);
        using (m.At(Vector3.Zero, Vector3.Zero, new(1.5f, 1, 1)))
            m.Cylinder(0.33f, 0.68f, Blossom.Lighter(0.55f), new(0, -0.03f, 0), Round);
        m.Ball(0.27f, Foam, new(0.6f, 0.68f, -0.32f), 12);
        m.Ball(0.17f, White, new(0.25f, 0.7f, -0.48f));
        m.Ball(0.14f, White, new(0.74f, 0.62f, 0.06f));
    }

    public static void Towel(Model m)
    {
        m.Box(new(0.85f, 0.14f, 1.7f), Cornflower, new(0.42f, -0.56f, 0));
        // Lasts until the method returns, so the loose end above has to be drawn first to stay
        // flat. From here on, Y runs along the roll.
        using var _ = m.At(Vector3.Zero, Facing);
        m.Lathe(
            [
                new(0, -0.86f),
                new(0.46f, -0.86f),
                new(0.56f, -0.74f),
                new(0.56f, 0.74f),
                new(0.46f, 0.86f),
                new(0, 0.86f),
            ],
            Cornflower,
            sides: Round
        );
        // These are the starts of bands 0.12 wide: the last ends at 0.46 + 0.12 = 0.58, mirroring
        // the first at -0.58. Their radius is 0.015 more than the towel's, or they would be hidden
        // inside it.
        foreach (var y in (float[])[-0.58f, -0.34f, 0.22f, 0.46f])
            m.Cylinder(0.575f, 0.12f, White, new(0, y, 0), Round);
        // The spiral takes i from 2 to 23, so its radius grows from 0.036 to 0.414 in about two
        // turns and stays on the flat of the end, which reaches 0.46.
        foreach (var end in (float[])[-0.86f, 0.86f])
            m.Tube(
                [
                    .. Enumerable
                        .Range(2, 22)
                        .Select(i => new Vector3(
                            MathF.Sin(i * 0.6f) * i * 0.018f,
                            end,
                            MathF.Cos(i * 0.6f) * i * 0.018f
                        )),
                ],
                0.04f,
                Foam,
                4
            );
    }

    public static void Slipper(Model m)
    {
        var lime = Color.Hex(0x9BDB4D);
        using (m.At(Vector3.Zero, Vector3.Zero, new(0.52f, 1, 1.05f)))
        {
            m.Cylinder(1, 0.2f, lime.Darker(0.1f), sides: 20);
            m.Cylinder(0.86f, 0.1f, Paper, new(0, 0.15f, 0), 20);
        }
        m.Dome(new(0.53f, 0.55f, 0.64f), lime, new(0, 0.18f, 0.4f), Round);
        m.Ball(0.2f, White, new(0, 0.76f, 0.4f));
        // The strips start 0.04 below the sole and end inside it. Half their height is only 0.04,
        // and Box would cut the default bevel to 0.036.
        for (var tread = -1; tread <= 1; tread++)
            m.Box(new(0.56f, 0.08f, 0.16f), Paper, new(0, -0.04f, tread * 0.42f), 0.03f);
    }

    public static void Shampoo(Model m)
    {
        using (m.At(Vector3.Zero, Vector3.Zero, new(1, 1, 0.72f)))
        {
            m.Lathe(
                [new(0, 0), new(0.44f, 0), new(0.54f, 0.14f), new(0.54f, 1.05f), new(0.42f, 1.3f), new(0, 1.42f)],
                Violet,
                sides: Round
            );
            m.Cylinder(0.555f, 0.55f, Paper, new(0, 0.32f, 0), Round);
        }
        // Drawn outside the squashed placement, so its depth must allow for the squeeze: the
        // label's front is at 0.555 * 0.72 = 0.4, and this reaches 0.45.
        m.Around(2, _ => m.Ellipsoid(new(0.16f, 0.19f, 0.06f), Plum, new(0, 0.6f, 0.39f)));
        m.Cylinder(0.2f, 0.22f, White, new(0, 1.34f, 0));
        m.Cylinder(0.08f, 0.3f, White, new(0, 1.5f, 0));
        m.Box(new(0.66f, 0.19f, 0.26f), Plum, new(0.17f, 1.75f, 0), 0.08f);
    }

    public static void Sponge(Model m)
    {
        m.Box(new(1.6f, 0.26f, 1.1f), Fern, bevel: 0.1f);
        m.Box(new(1.6f, 0.6f, 1.1f), Lemon, new(0, 0.22f, 0), 0.13f);
        var pore = Color.Hex(0xE0A530);
        // Pores lie 0.01 outside the faces at 0.82, 0.55 and 0.8. Two copies suit the oblong
        // block; quarter turns would bury the front pores, since X reaches 0.8.
        m.Around(
            2,
            _ =>
            {
                m.Disc(0.15f, pore, new(0.42f, 0.83f, 0.16f));
                m.Disc(0.09f, pore, new(0.04f, 0.83f, 0.22f));
                m.Disc(0.07f, pore, new(0.38f, 0.83f, -0.24f));
                m.Dot(0.11f, pore, new(-0.36f, 0.52f, 0.56f));
                m.Dot(0.08f, pore, new(0.3f, 0.5f, 0.56f));
                m.Disc(0.11f, pore, new(0.81f, 0.52f, 0.1f), turn: new(0, 0, -90));
            }
        );
    }

    public static void Brush(Model m)
    {
        m.Tube([new(0, -1.15f, 0), new(0, 0.1f, 0)], 0.18f, Wood, 10, 0.12f);
        m.Torus(0.17f, 0.06f, Crimson, new(0, -1.25f, 0), turn: Facing);
        m.Ellipsoid(new(0.5f, 0.68f, 0.22f), Wood, new(0, 0.55f, 0), Round);
        for (var tuft = 0; tuft < 10; tuft++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * tuft / 8);
            // The first eight tufts stand on an oval, 45 degrees apart; tuft 2, for example, is at
            // (0.3, 0.55). Tufts 8 and 9 fill the middle at heights 0.4 and 0.7.
            var root = tuft < 8 ? new Vector3(0.3f * sin, 0.55f + 0.45f * cos, 0) : new(0, 0.4f + 0.3f * (tuft - 8), 0);
            m.Tube([root, root with { Z = 0.58f }], 0.1f, Paper, 6, 0.14f);
        }
    }

    public static void Comb(Model m)
    {
        m.Box(new(2, 0.42f, 0.3f), Orange, new(0, 0.62f, 0), 0.14f);
        m.MirrorX(() =>
        {
            m.Box(new(0.22f, 0.85f, 0.26f), Orange, new(0.89f, 0, 0), 0.09f);
            // Starting half a step from the middle, at 0.125, keeps the spacing of 0.25 between
            // this set and its mirror image.
            for (var tooth = 0; tooth < 3; tooth++)
                m.Box(new(0.13f, 0.75f, 0.18f), Orange.Lighter(0.15f), new(0.125f + 0.25f * tooth, 0, 0));
        });
        for (var stud = -1; stud <= 1; stud++)
            m.Ellipsoid(new(0.08f, 0.08f, 0.18f), Paper, new(stud * 0.34f, 0.84f, 0), 8);
    }

    public static void Hairdryer(Model m)
    {
        var magenta = Color.Hex(0xE8509B);
        m.Box(new(0.4f, 1.1f, 0.36f), magenta, new(-0.5f, -1.2f, 0), 0.15f, new(0, 0, -10));
        m.Box(new(0.16f, 0.26f, 0.42f), White, new(-0.41f, -0.8f, 0));
        m.Rod(new(-0.3f, 0, -0.56f), new(-0.3f, 0, 0.56f), 0.22f, Paper, 12);
        // From here to the end Y points along +X, so profile heights are positions along the
        // barrel. The grip and crossbar come earlier because they use the plain axes.
        using var _ = m.At(Vector3.Zero, new Vector3(0, 0, -90));
        m.Lathe(
            [new(0, -0.85f), new(0.32f, -0.76f), new(0.5f, -0.5f), new(0.52f, -0.15f), new(0.34f, 0.6f)],
            magenta,
            sides: Round
        );
        m.Cylinder(0.35f, 0.36f, Steel.Lighter(0.4f), new(0, 0.58f, 0), Round, top: 0.3f);
        m.Disc(0.22f, Charcoal, new(0, 0.95f, 0), Round);
    }

    public static void Mirror(Model m)
    {
        m.Tube([new(0, -1.35f, 0), new(0, -0.55f, 0)], 0.16f, Plum, 10, 0.11f);
        m.Ball(0.19f, Gold, new(0, -1.35f, 0));
        m.Ball(0.18f, Gold, new(0, -0.7f, 0));
        m.Torus(0.58f, 0.15f, Plum, sides: 20, tubeSides: 8, turn: Facing);
        m.Around(
            2,
            _ =>
            {
                // The glass is recessed at 0.06 within a frame 0.15 deep, and the glints start at
                // 0.07 so that they do not coincide with it.
                m.Dot(0.55f, Sky.Lighter(0.35f), new(0, 0, 0.06f), 20);
                m.Block(new(0.13f, 0.62f, 0.02f), White, new(-0.1f, -0.3f, 0.08f), new(0, 0, -35));
                m.Block(new(0.07f, 0.4f, 0.02f), White, new(-0.27f, -0.1f, 0.08f), new(0, 0, -35));
            }
        );
    }
}
