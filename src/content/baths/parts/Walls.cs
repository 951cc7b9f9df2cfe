/*
 * Draws walls, small roofs, windows and hangings into a model. Wall and the larger pieces first
 * move the model's origin with At and then work in local coordinates until that scope ends. Flat
 * pictures are stacked in thin steps of Z, so later layers lie in front of earlier ones instead of
 * sharing a plane. Blocks and boxes are placed by the middle of their base, which explains the
 * half heights subtracted from centred pieces.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>Walls, and what hangs on them. Hangings look along +Z from the plane z = 0.</summary>
public static class Walls
{
    public const float Thickness = 0.3f;

    /// <summary>Low enough to see over.</summary>
    public const float Low = 0.62f;
    public const float Partition = 1.7f;
    /// <summary>
    /// Walls at least this high get a row of posts; lower ones have a post at each end.
    /// </summary>
    public const float High = 4.6f;

    const float Bay = 3.3f;

    public static void Wall(this Model m, float x0, float z0, float x1, float z1, float height, WallStyle style)
    {
        // Y of this vector holds the Z difference, so Atan2(X, Y) turns local +Z along the run: a
        // wall towards +X gets 90 degrees.
        var run = new Vector2(x1 - x0, z1 - z0);
        var length = run.Length();
        using var _ = m.At(x0, 0, z0, float.RadiansToDegrees(MathF.Atan2(run.X, run.Y)));
        // A Low wall gets a band of about 0.26, while a High one would get 1.93 and is held to
        // 1.2.
        var skirting = MathF.Min(height * 0.42f, 1.2f);
        var middle = new Vector3(0, 0, length / 2);
        m.Block(new(Thickness, skirting, length), style.Skirting, middle);
        // Being 0.08 thinner, the plaster leaves the skirting 0.04 proud on either face.
        m.Block(new(Thickness - 0.08f, height - skirting, length), style.Plaster, middle with { Y = skirting });
        m.Box(new(Thickness + 0.1f, 0.14f, length), style.Timber, middle with { Y = height - 0.04f }, 0.05f);

        // A high wall of length 10 rounds to 3 bays and so gets 4 posts, since both ends are
        // counted.
        var bays = height >= High ? (int)MathF.Round(length / Bay) : 1;
        for (var post = 0; post <= bays; post++)
            m.Box(
                new(Thickness + 0.14f, height + 0.2f, Thickness + 0.14f),
                style.Timber,
                new(0, 0, length * post / bays),
                bays > 1 ? 0 : 0.06f
            );
    }

    /// <summary>A strip of tiled roof along X, placed by the middle of its eaves.</summary>
    public static void Coping(this Model m, Vector3 at, float length, float depth, Color tiles)
    {
        using var _ = m.At(at);
        var rise = depth * 0.36f;
        // Rounding down makes ribs at least 0.55 wide: a length of 6 gives 10 ribs of 0.6. A
        // length below 0.55 gives none.
        var ribs = (int)(length / 0.55f);
        for (var rib = 0; rib < ribs; rib++)
        {
            var (left, right) = (
                new Vector3(length * rib / ribs - length / 2, 0, 0),
                new Vector3(length * (rib + 1) / ribs - length / 2, 0, 0)
            );
            foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            {
                Vector3 eave = new(0, 0.1f, side * depth / 2),
                    ridge = new(0, rise + 0.1f, 0);
                // The normal's 0.72 is the slope, rise over half the depth, or twice the 0.36
                // above. Change both together or the light will not fit the roof.
                m.Polygon(
                    rib % 2 == 0 ? tiles : tiles.Lighter(0.13f),
                    new(0, 1, side * 0.72f),
                    left + eave,
                    right + eave,
                    right + ridge,
                    left + ridge
                );
            }
        }
        m.Block(new(length, 0.1f, depth), tiles.Darker(0.25f));
        // These triangles close the open ends between the two slopes.
        m.MirrorX(() =>
            m.Polygon(
                Paper,
                Vector3.UnitX,
                new(length / 2, 0.1f, -depth / 2),
                new(length / 2, 0.1f, depth / 2),
                new(length / 2, rise + 0.1f, 0)
            )
        );
        m.Rod(
            new(-length / 2 - 0.15f, rise + 0.12f, 0),
            new(length / 2 + 0.15f, rise + 0.12f, 0),
            0.13f,
            tiles.Darker(0.2f)
        );
    }

    /// <summary>
    /// Placed by its centre. The frame shows 0.12 on each side, and the bars stand 0.01 in front of
    /// the pane.
    /// </summary>
    public static void LatticeWindow(this Model m, Vector3 at, float width, float height, Color frame)
    {
        using var _ = m.At(at);
        m.Block(new(width + 0.24f, height + 0.24f, 0.12f), frame, new(0, -height / 2 - 0.12f, 0));
        m.Glow(() => m.Panel(width, height, Lamplight, new(0, 0, 0.07f)));
        // Bars at a quarter, half and three quarters of the width, with the one crossbar, make
        // eight panes.
        for (var bar = -1; bar <= 1; bar++)
            m.Panel(0.06f, height, frame, new(bar * width / 4, 0, 0.08f));
        m.Panel(width, 0.06f, frame, new(0, 0, 0.08f));
    }

    /// <summary>A moon window with a tree in blossom outside it.</summary>
    public static void RoundWindow(this Model m, Vector3 at, float radius, Color frame)
    {
        // Scaling by the radius lets all that follows be drawn in a unit circle; the outer corners
        // of the grass lie close to that circle's edge.
        using var _ = m.At(at, 0, radius);
        m.Torus(1, 0.09f, frame, new(0, 0, 0.03f), 16, 4, new(90, 0, 0));
        m.Glow(() =>
        {
            m.Dot(1, Sky.Lighter(0.25f), new(0, 0, 0.03f), 16);
            m.Polygon(
                Grass,
                Vector3.UnitZ,
                new(-0.92f, -0.38f, 0.04f),
                new(-0.3f, -0.1f, 0.04f),
                new(0.85f, -0.5f, 0.04f),
                new(0.4f, -0.92f, 0.04f),
                new(-0.45f, -0.88f, 0.04f)
            );
            m.Panel(0.1f, 0.6f, Mahogany, new(0.2f, -0.2f, 0.05f));
            m.Dot(0.36f, Rose.Lighter(0.25f), new(0.46f, 0.2f, 0.06f));
            m.Dot(0.33f, Rose.Lighter(0.25f), new(-0.08f, 0.18f, 0.06f));
            m.Dot(0.38f, Blossom, new(0.18f, 0.42f, 0.07f));
        });
    }

    /// <summary>A painted snowy peak over a lake, as bath houses have, placed by its centre.</summary>
    public static void Mural(this Model m, Vector3 at, float width, float height, Color frame)
    {
        m.Block(new(width + 0.24f, height + 0.24f, 0.2f), frame, at - new Vector3(0, height / 2 + 0.12f, 0));
        // The picture is drawn in a unit square from -0.5 to 0.5 and stretched to width and
        // height, 0.01 in front of the frame's face.
        using var _ = m.At(at + new Vector3(0, 0, 0.11f), Vector3.Zero, new(width, height, 1));
        m.Glow(() =>
        {
            m.Panel(1, 1, Sky.Lighter(0.2f));
            // The extra X scale undoes the stretch and keeps the sun round: at 4 by 2 its radius
            // is 0.17 * 4 * 0.5 = 0.34 across and 0.17 * 2 = 0.34 up.
            using (m.At(new(-0.3f, 0.22f, 0.01f), Vector3.Zero, new(height / width, 1, 1)))
                m.Dot(0.17f, Coral, Vector3.Zero, 12);
            m.Polygon(
                Cornflower,
                Vector3.UnitZ,
                new(-0.35f, -0.3f, 0.02f),
                new(0.02f, 0.38f, 0.02f),
                new(0.12f, 0.38f, 0.02f),
                new(0.49f, -0.3f, 0.02f)
            );
            // The snow shares the peak's two top corners, and its side corners lie on the
            // mountain's slopes, so move them together.
            m.Polygon(
                White,
                Vector3.UnitZ,
                new(0.07f, 0.06f, 0.03f),
                new(-0.09f, 0.18f, 0.03f),
                new(0.02f, 0.38f, 0.03f),
                new(0.12f, 0.38f, 0.03f),
                new(0.23f, 0.18f, 0.03f)
            );
            // The lake reaches up to -0.28 and so covers the mountain's foot at -0.3.
            m.Panel(1, 0.22f, Water, new(0, -0.39f, 0.03f));
        });
    }

    /// <summary>A split curtain under a rail, hanging from <c>at</c>.</summary>
    public static void Curtain(this Model m, Vector3 at, float width, float drop, int strips, Color cloth)
    {
        // For width 2 and four strips, each is 0.45 wide, centred at -0.75, -0.25, 0.25 and 0.75.
        using var _ = m.At(at);
        for (var strip = 0; strip < strips; strip++)
            m.Block(
                new(width / strips - 0.05f, drop, 0.04f),
                strip % 2 == 0 ? cloth : cloth.Lighter(0.1f),
                new(width * ((strip + 0.5f) / strips - 0.5f), -drop, 0)
            );
    }

    /// <summary>Three towels on a rail, hanging from <c>at</c>.</summary>
    public static void TowelHooks(this Model m, Vector3 at, Color accent)
    {
        m.Block(new(1.5f, 0.09f, 0.08f), Wood, at);
        for (var towel = -1; towel <= 1; towel++)
            m.Block(
                new(0.36f, 0.62f, 0.12f),
                towel == 0 ? accent : White,
                at + new Vector3(towel * 0.45f, -0.55f, 0.02f)
            );
    }

    /// <summary>Lanterns on a sagging cord.</summary>
    public static void LanternString(
        this Model m,
        Vector3 from,
        Vector3 to,
        int lanterns,
        params ReadOnlySpan<Color> papers
    )
    {
        // Two more points than lanterns, because the cord's ends carry none.
        Span<Vector3> cord = stackalloc Vector3[lanterns + 2];
        for (var i = 0; i < cord.Length; i++)
        {
            var t = i / (cord.Length - 1f);
            // The sag is a parabola, nothing at the ends and 0.45 in the middle.
            cord[i] = Vector3.Lerp(from, to, t) - Vector3.UnitY * t * (1 - t) * 1.8f;
        }
        m.Tube(cord, 0.025f, Mahogany, 3);
        // Papers must hold at least one colour, as the index is taken modulo their number.
        // Counting from 1 gives the first lantern the second paper, if there is one.
        for (var i = 1; i <= lanterns; i++)
            m.Lantern(cord[i] - new Vector3(0, 0.32f, 0), 0.26f, papers[i % papers.Length]);
    }
}
