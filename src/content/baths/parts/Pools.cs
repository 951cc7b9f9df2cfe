/*
 * Builds round ponds and the lily pads that float on them. RockPool draws water and boulders from
 * one shore function, so the two outlines agree.
 */
namespace Bathhouse.Content;

/// <summary>Bodies of water.</summary>
public static class Pools
{
    /// <summary>A pool with a wavy shore of boulders. Nobody walks into it.</summary>
    /// <param name="centre">Its height is the water's.</param>
    public static void RockPool(this Site site, Vector3 centre, float radius, Color shallow, Color deep)
    {
        // Truncated, so a radius of 2 gives 11 boulders.
        var rocks = (int)(radius * 5.5f);
        Vector3 Shore(int i)
        {
            // Shore(rocks) comes round to Shore(0), which lets the last wedge of water close the
            // ring.
            var angle = MathF.Tau * i / rocks;
            // The shore swings between 0.84 and 1 times the radius in three waves, with the radius
            // as their phase, so pools of different sizes get differently turned shores.
            return new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle))
                * radius
                * (0.92f + 0.08f * MathF.Sin(angle * 3 + radius));
        }

        site.Water(m =>
        {
            var middle = m.Vertex(centre, Vector3.UnitY, deep);
            int At(int i, float reach, Color color) => m.Vertex(centre + Shore(i) * reach, Vector3.UnitY, color);
            for (var i = 0; i < rocks; i++)
            {
                var (left, right) = (At(i, 0.7f, shallow), At(i + 1, 0.7f, shallow));
                m.Triangle(middle, left, right);
                m.Quad(left, right, At(i + 1, 1, Paint.Foam), At(i, 1, Paint.Foam));
            }
        });
        for (var i = 0; i < rocks; i++)
        {
            var luck = Scatter.Of(i, rocks);
            // The boulders' centres follow the foam's outer edge and hide it.
            site.Model.Rock(
                (centre + Shore(i)) with
                {
                    Y = -0.03f,
                },
                0.62f + centre.Y * 0.4f + luck * 0.25f,
                Color.Lerp(Paint.Stone.Lighter(0.2f), Paint.Slate, luck * 0.7f)
            );
        }
        site.Obstruct(centre.X, centre.Z, radius + 0.4f);
    }

    public static void LilyPad(this Model m, Vector3 at, Color? flower = null)
    {
        m.Disc(0.42f, Paint.Leaf, at, 7);
        if (flower is { } petals)
            m.Flower(at + new Vector3(0, 0.14f, 0), 0.28f, petals);
    }
}
