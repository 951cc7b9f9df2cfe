using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>Lamps after dark. Their light is painted, as a see-through haze in the air and on the ground.</summary>
public static class Lighting
{
    static readonly Color Haze = Color.Hex(0xFFD27A);

    /// <summary>Light in the air round a lamp.</summary>
    public static void Halo(this Site site, Vector3 at, float radius)
    {
        var toCamera = Vector3.Normalize(BathSceneCamera.vecFocusOffset_Center);
        using (site.Haze.At(site.Model.Locate(at), Rotations.Facing(toCamera).ToEuler() + new Vector3(90, 0, 0)))
            site.Haze.Fade(radius, Haze.WithAlpha(0.6f), Haze.WithAlpha(0));
    }

    /// <summary>Light on the ground under a lamp.</summary>
    public static void LightPool(this Site site, Vector3 at, float radius)
    {
        using (site.Haze.At(site.Model.Locate(at) + new Vector3(0, Floors.RugHeight * 3, 0)))
            site.Haze.Fade(radius, Haze.WithAlpha(0.62f), Haze.WithAlpha(0));
    }

    /// <summary>A lit paper lantern on a post with a little roof. People walk round it.</summary>
    public static void LanternPost(this Site site, float x, float z)
    {
        var m = site.Model;
        var flame = new Vector3(0, 2.25f, 0);
        using var _ = m.At(x, 0, z);
        m.Block(new(0.45f, 0.35f, 0.45f), Stone);
        m.Block(new(0.18f, 1.9f, 0.18f), Mahogany);
        m.Lantern(flame, 0.42f, Orange);
        m.Lathe([new(0.42f, 2.72f), new(0, 3.05f)], Highlands.Snow, sides: 6);
        site.Halo(flame, 1.25f);
        site.LightPool(Vector3.Zero, 2.3f);
        site.Obstruct(0, 0, 0.2f);
    }

    /// <summary>A level disc that shines, in one colour at its middle and another at its rim.</summary>
    public static void Fade(this Model m, float radius, Color middle, Color rim, int sides = 12) =>
        m.Glow(() =>
            m.Around(
                sides,
                _ =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau / sides);
                    m.Triangle(
                        m.Vertex(Vector3.Zero, Vector3.UnitY, middle),
                        m.Vertex(new(0, 0, radius), Vector3.UnitY, rim),
                        m.Vertex(new Vector3(sin, 0, cos) * radius, Vector3.UnitY, rim)
                    );
                }
            )
        );
}
