/*
 * Adds garden props to a model, each as a few solids with fixed sizes. Heights and offsets are
 * tuned to each other by hand, so moving one solid usually means moving its neighbours. Planter
 * and Bridge also scale with a length from the caller, and repeat their bushes or boards along it.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>Things of the garden. Each stands at the origin and looks along +Z.</summary>
public static class Outdoors
{
    public static void StoneLantern(this Model m)
    {
        m.Lathe([new(0.45f, 0), new(0.2f, 0.25f), new(0.18f, 0.8f), new(0.42f, 0.95f), new(0, 0.95f)], Stone, sides: 6);
        // The glowing core runs from 0.95 to 1.57 and so ends just inside the roof, which starts
        // at 1.55.
        m.Glow(() => m.Cylinder(0.3f, 0.62f, Lamplight, new(0, 0.95f, 0), 6));
        m.Lathe(
            [new(0.5f, 1.55f), new(0.22f, 1.75f), new(0.08f, 1.85f), new(0.12f, 1.95f), new(0, 2.07f)],
            Stone.Darker(0.1f),
            sides: 6
        );
    }

    public static void Parasol(this Model m, Color paper)
    {
        m.Rod(Vector3.Zero, new(0, 3.0f, 0), 0.05f, Walnut, 4);
        // Twelve panels turn 30 degrees apart. At 1.6 from the pole each needs a half width of 1.6
        // * tan(15°), about 0.43, to meet its neighbours, so another count needs another width. An
        // even count keeps the two shades alternating all the way round.
        m.Around(
            12,
            rib =>
                m.Polygon(
                    rib % 2 == 0 ? paper : paper.Lighter(0.18f),
                    new(0, 1, 0.35f),
                    new(0, 2.95f, 0),
                    new(-0.43f, 2.4f, 1.6f),
                    new(0.43f, 2.4f, 1.6f)
                )
        );
        m.Cone(0.4f, 0.16f, Paper, new(0, 2.84f, 0), 12);
    }

    /// <summary>A tall banner with the house's mark.</summary>
    public static void Banner(this Model m, Color cloth)
    {
        m.Cylinder(0.22f, 0.2f, Stone, sides: 6);
        m.Rod(Vector3.Zero, new(0, 3.1f, 0), 0.04f, Bamboo, 4);
        m.Rod(new(0, 3, 0), new(0.85f, 3, 0), 0.03f, Bamboo, 4);
        m.Block(new(0.78f, 2.0f, 0.03f), cloth, new(0.45f, 0.98f, 0));
        // The cloth's front is at z = 0.015; mark and dots lie at 0.03 so that they don't flicker
        // against it.
        m.SteamMark(new(0.45f, 2.5f, 0.03f), 0.6f, White);
        for (var dot = 0; dot < 3; dot++)
            m.Dot(0.1f, White, new(0.45f, 1.9f - dot * 0.3f, 0.03f), 6);
    }

    /// <summary>A slatted deck chair; its foot is towards +Z.</summary>
    public static void Lounger(this Model m, Color towel)
    {
        m.Table(new(1.0f, 0.35f, 1.5f), Pine, Wood, new(0, 0, 0.3f));
        m.Box(new(1.0f, 1.0f, 0.12f), Pine, new(0, 0.27f, -0.42f), 0.04f, new(-42, 0, 0));
        m.Block(new(0.7f, 0.04f, 1.3f), towel, new(0, 0.35f, 0.3f));
        // Shares the backrest's tilt of -42 degrees; change both together or the towel leaves the
        // boards.
        m.Block(new(0.7f, 0.85f, 0.04f), towel, new(0, 0.35f, -0.38f), new(-42, 0, 0));
    }

    public static void Planter(this Model m, float length, Color flowers)
    {
        m.Box(new(length, 0.42f, 0.75f), Wood);
        // Bushes stand 0.8 apart, starting 0.55 from one end. A length of 3.2 gives x = -1.05,
        // -0.25 and 0.55; a length under 0.85 gives none.
        for (var x = 0.55f - length / 2; x < length / 2 - 0.3f; x += 0.8f)
            m.Bush(new(x, 0.35f, 0), 0.55f, Leaf, flowers);
    }

    /// <summary>A humped bridge that spans along Z.</summary>
    public static void Bridge(this Model m, float span, Color rails)
    {
        const int Boards = 10;
        // Gives a point on the hump, with t from 0 to 1 along the span; boards, rails and posts
        // all take their places from it.
        Vector3 Arch(float t, float x, float lift) =>
            new(x, MathF.Sin(t * MathF.PI) * span * 0.13f + lift, (t - 0.5f) * span);
        for (var board = 0; board < Boards; board++)
        {
            var t = (board + 0.5f) / Boards;
            // The tilt follows the arch: its steepest slope is 0.13 * π, about 0.41 or 22 degrees,
            // whatever the span. Changing 0.13 calls for a new angle here. The extra 0.06 of depth
            // makes neighbouring boards overlap.
            m.Block(
                new(2.2f, 0.14f, span / Boards + 0.06f),
                board % 2 == 0 ? Pine : Rattan,
                Arch(t, 0, 0),
                new(-22 * MathF.Cos(t * MathF.PI), 0, 0)
            );
        }
        m.MirrorX(() =>
        {
            m.Tube([.. Enumerable.Range(0, 7).Select(i => Arch(i / 6f, 1.05f, 0.85f))], 0.08f, rails, 4);
            for (var post = 0; post <= 4; post++)
            {
                m.Rod(Arch(post / 4f, 1.05f, -0.1f), Arch(post / 4f, 1.05f, 1.05f), 0.1f, rails, 4);
                m.Ball(0.13f, Gold, Arch(post / 4f, 1.05f, 1.12f), 5);
            }
        });
    }

    /// <summary>Up to its shoulders in water, with an orange on its head.</summary>
    public static void Capybara(this Model m)
    {
        var fur = Wood.Darker(0.08f);
        m.Ellipsoid(new(0.48f, 0.38f, 0.75f), fur, new(0, 0, -0.35f));
        m.Box(new(0.56f, 0.52f, 0.85f), fur, new(0, 0.12f, 0.4f), 0.2f);
        m.Box(new(0.42f, 0.36f, 0.2f), Walnut, new(0, 0.2f, 0.77f), 0.09f);
        m.MirrorX(() =>
        {
            m.Ellipsoid(new(0.07f, 0.1f, 0.05f), Walnut, new(0.2f, 0.66f, 0.1f), 5);
            m.Block(new(0.03f, 0.035f, 0.13f), Ink, new(0.28f, 0.44f, 0.42f));
        });
        m.Ball(0.16f, Orange, new(0, 0.77f, 0.32f), 7);
        m.Frond(new(0, 0.92f, 0.32f), 0.18f, 30, Fern);
    }

    public static void Koi(this Model m, Color patch)
    {
        m.Ellipsoid(new(0.16f, 0.07f, 0.42f), White, sides: 6);
        // Narrower than the body but 0.02 higher at the top, so the patch breaks through only
        // along the back.
        m.Ellipsoid(new(0.13f, 0.08f, 0.2f), patch, new(0, 0.01f, 0.1f), 6);
        m.Polygon(patch, Vector3.UnitY, new(0, 0.04f, -0.3f), new(-0.2f, 0.04f, -0.68f), new(0.2f, 0.04f, -0.68f));
    }
}
