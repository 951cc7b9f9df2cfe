/*
 * Dresses a plot as a building site. Unbuilt lays the floor, chalks the outline and sets one heap
 * in each square of a scattered grid, taking the heaps in turn from a table of drawing methods.
 * Each heap is drawn around its own origin, which Unbuilt has already moved and turned. Barrier
 * and TrafficCone can also be used alone.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>How ground that is not built on yet looks: grey, with the builders' things about.</summary>
public static class Worksite
{
    public static readonly WallStyle Wall = new(Concrete.Lighter(0.5f), Concrete, Concrete.Lighter(0.35f));
    public static readonly FloorStyle Screed = new(
        FloorPattern.Slabs,
        Concrete.Lighter(0.42f),
        Concrete.Lighter(0.18f),
        2.2f
    );

    /// <summary>
    /// Unbuilt steps through this table in order, so neighbours in the sequence differ. A heap
    /// added here joins the round without other changes.
    /// </summary>
    static readonly Action<Model>[] Heaps = [Paints, Timber, Crates, Bricks, Sheeted];

    /// <summary>
    /// Seed picks the first heap and must not be negative, since it ends up as an array index.
    /// </summary>
    public static void Unbuilt(this Model m, Plot plot, int seed)
    {
        m.Floor(plot, Screed);
        var inner = plot.Inset(0.9f);
        Outline(m, inner);
        // The turn uses seed before the next line raises it. Seed 2 gives 74 % 60 - 40 = -26
        // degrees, plus up to 50 by luck.
        foreach (var (at, luck) in Scatter.Over(inner.Inset(0.5f), 4.4f))
            using (m.At(at, luck * 50 + seed * 37 % 60 - 40))
                Heaps[seed++ % Heaps.Length](m);
        m.TrafficCone(inner.At(0.06f, 1));
        m.TrafficCone(inner.At(0.34f, 1));
    }

    public static void TrafficCone(this Model m, Vector3 at)
    {
        m.Block(new(0.5f, 0.07f, 0.5f), Terracotta, at);
        // Each band starts with the radius and height at which the one below ends; change such a
        // pair in both places.
        m.Lathe([new(0.2f, 0.07f), new(0.145f, 0.32f)], Orange, at, 6);
        m.Lathe([new(0.145f, 0.32f), new(0.105f, 0.5f)], White, at, 6);
        m.Lathe([new(0.105f, 0.5f), new(0.05f, 0.75f), new(0, 0.76f)], Orange, at, 6);
    }

    /// <summary>A striped bar on two trestles, along X.</summary>
    public static void Barrier(this Model m, float length)
    {
        // A length of 3 gives 7 stripes, each a little over 0.4 wide. An odd number puts gold at
        // both ends.
        var stripes = (int)(length / 0.4f);
        for (var i = 0; i < stripes; i++)
            m.Block(
                new(length / stripes, 0.26f, 0.08f),
                i % 2 == 0 ? Gold : Charcoal,
                new(length * ((i + 0.5f) / stripes - 0.5f), 0.65f, 0)
            );
        m.MirrorX(() =>
            m.Tube(
                [new(length / 2 - 0.2f, 0, -0.3f), new(length / 2 - 0.2f, 0.7f, 0), new(length / 2 - 0.2f, 0, 0.3f)],
                0.05f,
                White,
                4
            )
        );
    }

    /// <summary>The chalked dashes of the walls to come.</summary>
    static void Outline(Model m, Plot plot)
    {
        const float Dash = 0.5f;
        // Dashes and gaps are equally long. On a side from 0 to 4 the centres are 0.5, 1.5, 2.5
        // and 3.5.
        for (var x = plot.X0 + Dash; x < plot.X1; x += Dash * 2)
            foreach (var z in (ReadOnlySpan<float>)[plot.Z0, plot.Z1])
                m.Tile(Dash, 0.1f, White, new(x, Floors.RugHeight, z));
        for (var z = plot.Z0 + Dash; z < plot.Z1; z += Dash * 2)
            foreach (var x in (ReadOnlySpan<float>)[plot.X0, plot.X1])
                m.Tile(0.1f, Dash, White, new(x, Floors.RugHeight, z));
    }

    static void Crates(Model m)
    {
        Crate(m, new(-0.4f, 0, -0.2f), 1.1f, 0);
        Crate(m, new(0.75f, 0, 0.35f), 0.8f, 25);
        // Height 0.88 is the top of the first crate: size 1.1 times the 0.8 of an unscaled one.
        Crate(m, new(-0.35f, 0.88f, -0.2f), 0.7f, -20);
    }

    static void Crate(Model m, Vector3 at, float size, float yaw)
    {
        using var _ = m.At(at, yaw, size);
        m.Box(new(1, 0.8f, 1), Cardboard, bevel: 0.04f);
        // The label strip is slightly deeper and higher than the crate, so it shows on the faces
        // instead of sinking into them.
        m.Block(new(0.2f, 0.3f, 1.02f), Sand, new(0, 0.51f, 0));
    }

    static void Timber(Model m)
    {
        // Whole-number division makes two layers of three planks, resting on bearers 0.14 high.
        // Their top at 0.41 carries the crate at 0.42.
        for (var plank = 0; plank < 6; plank++)
            m.Block(
                new(2.4f, 0.13f, 0.36f),
                plank % 2 == 0 ? Pine : Rattan,
                new(plank % 2 * 0.15f, plank / 3 * 0.14f + 0.14f, plank % 3 * 0.4f - 0.4f)
            );
        m.MirrorX(() => m.Block(new(0.2f, 0.14f, 1.4f), Walnut, new(0.8f, 0, 0)));
        Crate(m, new(0.4f, 0.42f, 0), 0.6f, 15);
    }

    static void Paints(Model m)
    {
        m.MirrorX(() => m.Tube([new(0.35f, 0, -0.55f), new(0.3f, 1.9f, 0), new(0.35f, 0, 0.55f)], 0.055f, Wood, 4));
        // Each rung is 0.42 higher and 0.122 further back, which follows the lean of the front
        // legs, 0.55 over 1.9.
        for (var rung = 1; rung <= 4; rung++)
            m.Block(new(0.66f, 0.06f, 0.14f), Pine, new(0, rung * 0.42f, 0.55f - rung * 0.122f));
        m.Pail(new(0.95f, 0, 0.5f), 0.3f, White, Sky);
        m.Pail(new(-0.9f, 0, 0.6f), 0.26f, White, Coral);
        m.Disc(0.4f, Sky, new(1.1f, Floors.RugHeight, 0.95f), 7);
    }

    static void Sheeted(Model m)
    {
        m.Box(new(1.9f, 0.7f, 1.2f), Paper, bevel: 0.25f);
        m.Box(new(1.8f, 1.35f, 0.6f), Paper, new(0, 0, -0.35f), 0.28f);
        Crate(m, new(1.4f, 0, 0.4f), 0.65f, 30);
    }

    static void Bricks(Model m)
    {
        m.Block(new(1.6f, 0.14f, 1.1f), Pine);
        // Bricks 0 to 5 fill two rows on the pallet; 6 to 8 form a second layer over the back row,
        // as brick / 3 % 2 is 0 again.
        for (var brick = 0; brick < 9; brick++)
            m.Block(
                new(0.46f, 0.24f, 0.45f),
                Terracotta.Lighter(brick % 2 * 0.15f),
                new(brick % 3 * 0.5f - 0.5f, 0.14f + brick / 6 * 0.25f, brick / 3 % 2 * 0.5f - 0.25f)
            );
        m.Dome(new(0.7f, 0.6f, 0.7f), Sand, new(1.3f, 0, 0.5f), 7);
    }
}
