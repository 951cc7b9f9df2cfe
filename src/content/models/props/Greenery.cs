/*
 * Grows plants from a few reusable parts: Frond makes one leaf, Rosette fans fronds round a stem,
 * Foliage makes a cloud of leaves, and the trees, bushes and potted plants combine these with
 * trunks and pots. Parts are modelled at unit size and scaled through Model.At, so their inner
 * numbers are fractions of a length or radius. Variation comes from loop indices and positions,
 * not from a random source, so the same arguments give the same plant.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>Leaves, flowers, pots and trees.</summary>
public static class Greenery
{
    /// <summary>
    /// The lathe profile lists radius and height from the foot up. Its last two points share a
    /// height, which folds the wall inwards into a flat rim.
    /// </summary>
    public static void Pot(this Model m, Vector3 at, float radius, float height, Color color)
    {
        m.Lathe(
            [
                new(radius * 0.68f, 0),
                new(radius, height * 0.75f),
                new(radius * 1.06f, height),
                new(radius * 0.82f, height),
            ],
            color,
            at,
            8
        );
        // At 0.85 of the radius the earth reaches just under the rim, whose inner edge is at 0.82,
        // so no gap opens between them.
        m.Disc(radius * 0.85f, Mahogany, at + new Vector3(0, height - 0.02f, 0), 8);
    }

    /// <summary>A folded leaf that grows along +Z from <c>at</c>, raised by <paramref name="lift"/> degrees.</summary>
    public static void Frond(this Model m, Vector3 at, float length, float lift, Color color, float breadth = 0.28f)
    {
        // A positive turn about X would dip +Z, hence the minus sign. The uniform scale makes rib,
        // tip and breadth fractions of the leaf's length.
        using var _ = m.At(at, new Vector3(-lift, 0, 0), new Vector3(length));
        Vector3 rib = new(0, 0.04f, 0.5f),
            tip = new(0, -0.16f, 1);
        m.MirrorX(() =>
        {
            Vector3 edge = new(breadth, 0.1f, 0.5f);
            // Half a leaf, which MirrorX completes along the rib. The same points are used twice
            // with opposite normals, because a face shows from one side only; the second, darker
            // one is the underside.
            m.Polygon(color, new(-0.2f, 1, 0), rib, Vector3.Zero, edge, tip);
            m.Polygon(color.Darker(0.08f), new(0.2f, -1, 0), rib, Vector3.Zero, edge, tip);
        });
    }

    /// <summary>Leaves fanned out round a stem.</summary>
    public static void Rosette(
        this Model m,
        Vector3 at,
        int leaves,
        float length,
        float lift,
        Color color,
        float breadth = 0.28f
    )
    {
        // The starting turn depends on the lift, so rosettes stacked on one stem don't line up:
        // lifts of 14 and 48 start at 98 and 336 degrees.
        using var _ = m.At(at, lift * 7);
        m.Around(
            leaves,
            i => m.Frond(Vector3.Zero, length, lift + i % 2 * 14, i % 2 == 0 ? color : color.Lighter(0.15f), breadth)
        );
    }

    /// <summary>A five-petalled flower that looks up and a little towards +Z.</summary>
    public static void Flower(this Model m, Vector3 at, float radius, Color color)
    {
        using var _ = m.At(at, new Vector3(28, 0, 0), new Vector3(radius));
        // Each petal spans about 67 of its 72 degrees, atan(0.45 / 0.68) to either side, which
        // leaves a thin gap between neighbours.
        m.Around(
            5,
            _ =>
                m.Polygon(
                    color,
                    Vector3.UnitY,
                    Vector3.Zero,
                    new(-0.45f, 0.2f, 0.68f),
                    new(0, 0.25f, 1),
                    new(0.45f, 0.2f, 0.68f)
                )
        );
        m.Disc(0.28f, Lemon, new(0, 0.16f, 0), 4);
    }

    /// <summary>A cloud of foliage about 2 across at scale 1, placed by its centre.</summary>
    public static void Foliage(this Model m, Vector3 at, float scale, Color color, int sides = 7)
    {
        // Turns the cloud by an angle taken from its position, so that neighbours don't look
        // alike. A cloud at x = 1.2, z = -0.7 turns by 157.2 - 39.9 = 117.3 degrees.
        using var _ = m.At(at, at.X * 131 + at.Z * 57, scale);
        m.Ellipsoid(new(0.82f, 0.72f, 0.82f), color.Lighter(0.14f), new(0, 0.3f, 0), sides + 1);
        m.Around(
            3,
            i =>
                m.Ellipsoid(new(0.62f, 0.52f, 0.62f), color.Darker(0.03f * i), new(0, -0.12f + 0.07f * i, 0.56f), sides)
        );
    }

    public static void RoundTree(this Model m, Color leaves, int sides = 9)
    {
        // The trunk ends at 2.6, inside the crown, so its open end doesn't show.
        m.Tube([Vector3.Zero, new(0.08f, 1.2f, 0), new(-0.05f, 2.6f, 0.05f)], 0.28f, Walnut, 6, 0.16f);
        m.Foliage(new(0, 3.2f, 0), 1.6f, leaves, sides);
    }

    /// <summary>A spreading tree whose crown is several clouds on crooked boughs.</summary>
    public static void BlossomTree(this Model m, Color petals)
    {
        Vector3 fork = new(0.15f, 1.5f, 0);
        m.Tube([Vector3.Zero, new(-0.1f, 0.7f, 0), fork], 0.34f, Mahogany, 6, 0.22f);
        // Boughs run from the fork to the centre of each cloud, where their ends are hidden. A
        // span can't be captured by a lambda, so the crowns are visited in a plain loop.
        ReadOnlySpan<Vector3> crowns = [new(1.2f, 2.9f, -0.7f), new(-1.0f, 3.0f, 0.9f), new(-0.2f, 4.0f, -0.2f)];
        for (var i = 0; i < crowns.Length; i++)
        {
            m.Tube([fork, crowns[i]], 0.19f, Mahogany, 5, 0.1f);
            m.Foliage(crowns[i], 1.1f + 0.08f * i, petals.Lighter(0.1f * i), sides: 8);
        }
    }

    public static void Conifer(this Model m, Color needles)
    {
        m.Cylinder(0.24f, 1.1f, Walnut, sides: 5);
        // Tiers are 2.0 high but only 1.05 apart, so each tip is buried in the tier above and the
        // tree ends at 0.9 + 2.1 + 2.0 = 5.0.
        for (var i = 0; i < 3; i++)
            m.Lathe(
                [new(1.5f - 0.36f * i, 0), new(1.15f - 0.3f * i, 0.55f), new(0, 2.0f)],
                needles.Lighter(0.07f * i),
                new(0, 0.9f + 1.05f * i, 0),
                8
            );
    }

    public static void Bush(this Model m, Vector3 at, float scale, Color leaves, Color? flowers = null)
    {
        using var _ = m.At(at, at.X * 77 + at.Z * 41, scale);
        m.Dome(new(0.75f, 0.85f, 0.75f), leaves, sides: 8);
        m.Dome(new(0.52f, 0.58f, 0.52f), leaves.Lighter(0.14f), new(0.62f, 0, 0.2f), 7);
        // Without a colour the bush stays plain. Odd flowers sit higher and further in, at 0.8 up
        // and 0.36 out against 0.6 and 0.6, to follow the dome.
        if (flowers is { } bloom)
            m.Around(5, i => m.Flower(new(0, 0.6f + i % 2 * 0.2f, 0.6f - i % 2 * 0.24f), 0.25f, bloom));
    }

    public static void BambooClump(this Model m, Vector3 at, int canes, float height)
    {
        using var _ = m.At(at);
        m.Around(
            canes,
            i =>
            {
                var top = new Vector3(0, height * (1 - 0.13f * (i % 3)), 0.55f);
                m.Rod(new(0, 0, 0.25f), top, 0.07f, Bamboo.Darker(0.06f * (i % 2)), 4);
                m.Rosette(top, 4, 0.75f, 12, Leaf, 0.15f);
                // The added 0.07 brings the leaves back onto the leaning cane: at 0.72 of its
                // height the cane is 0.25 + 0.72 × 0.3 = 0.466 out, while top * 0.72 alone gives
                // 0.396.
                m.Rosette(top * 0.72f + new Vector3(0, 0, 0.07f), 3, 0.62f, 5, Fern, 0.15f);
            }
        );
    }

    public static void PottedPalm(this Model m, Vector3 at, Color pot, float scale = 1)
    {
        using var _ = m.At(at, 0, scale);
        m.Pot(Vector3.Zero, 0.4f, 0.6f, pot);
        m.Rod(new(0, 0.5f, 0), new(0, 1.3f, 0), 0.07f, Wood, 4);
        m.Rosette(new(0, 1.15f, 0), 6, 1.0f, 14, Fern, 0.2f);
        m.Rosette(new(0, 1.25f, 0), 4, 0.9f, 48, Leaf, 0.2f);
    }

    /// <summary>
    /// The turn depends on x and z but not on y, and SnowyRock relies on this to line up its two
    /// rocks.
    /// </summary>
    public static void Rock(this Model m, Vector3 at, float radius, Color color) =>
        m.Dome(new(radius, radius * 0.8f, radius * 0.78f), color, at, 6, new(0, at.X * 91 + at.Z * 37, 0));
}
