/*
 * Builds headgear of two kinds. WearHat places headphones, goggles, sleep mask and towel directly
 * on the head, and sends the rest to Hat inside a placement that is moved and tilted once for
 * them. Within it, hats are modelled upright with height 0 at the hair, from shared pieces: Crown,
 * Brim, Peak and Turned. The followed joint is the caller's, as nothing here sets it. A kind that
 * Hat has no case for adds nothing.
 */
namespace Bathhouse.Content;

sealed partial class FigureShape
{
    /// <summary>Hats sit well back, since faces are seen from above.</summary>
    static readonly Vector3 HatTilt = new(-17, 0, 0);
    static readonly Vector3 HatBase = HeadCentre + new Vector3(0, 0.2f, -0.05f);

    void WearHat(Accessory kind, Color color)
    {
        switch (kind)
        {
            case Accessory.Headphones:
                using (m.At(HeadCentre))
                {
                    m.Tube(
                        [.. Enumerable.Range(0, 9).Select(i => new Vector3(Cos(i * 22.5f), Sin(i * 22.5f), 0) * 0.63f)],
                        0.05f,
                        color,
                        Fine(4)
                    );
                    m.MirrorX(() => Egg(new(0.13f, 0.2f, 0.18f), color, new(0.57f, -0.05f, 0.03f), 7));
                }
                break;
            case Accessory.Goggles:
                // Circlet dips by up to 24 degrees towards the back, so this strap lies at 36 to
                // 46 in front and 12 to 22 behind.
                Circlet(Dye.Slate, 36, 46);
                m.MirrorX(() =>
                {
                    // The placement lasts to the end of the lambda, so both shapes below share it.
                    // The glass at 0.12 clears the cylinder's end at 0.11.
                    using var _ = m.At(HeadPoint(23, 42, 0.05f), new Vector3(48, 23, 0));
                    m.Cylinder(0.15f, 0.11f, color, sides: Fine(7));
                    m.Disc(0.11f, Dye.Sky, new(0, 0.12f, 0), Fine(7));
                });
                break;
            case Accessory.SleepMask:
                Circlet(color, 36, 42);
                m.MirrorX(() =>
                {
                    Egg(new(0.2f, 0.13f, 0.05f), color, HeadPoint(20, 38, 0.09f), 7, new(-38, 20, 0));
                    Egg(new(0.09f, 0.02f, 0.02f), Dye.White, HeadPoint(20, 37, 0.135f), 4, new(-38, 20, 0));
                });
                break;
            case Accessory.HeadTowel:
                m.Box(
                    new(0.5f, 0.15f, 0.38f),
                    color,
                    HeadPoint(0, 88, look.Hair == HairStyle.Bald ? -0.05f : 0),
                    0.05f,
                    new(0, 12, 0)
                );
                break;
            default:
                using (m.At(HatBase, HatTilt))
                    Hat(kind, color);
                break;
        }
    }

    // Modelled upright, from the line where the hat meets the hair.
    void Hat(Accessory kind, Color color)
    {
        switch (kind)
        {
            case Accessory.Cap or Accessory.BackwardCap:
                Crown(color, 0.42f);
                Ball(0.055f, Dye.White, new(0, 0.42f, 0), 4);
                // The same peak serves both caps; half a turn carries it to the back.
                using (m.At(Vector3.Zero, kind == Accessory.Cap ? 0 : 180))
                    Peak(Shade(color, 0.15f));
                break;
            case Accessory.Visor:
                // The profile stops at radius 0.42 instead of running in to 0, which leaves the
                // top open for the hair.
                Turned(color, [new(0.56f, 0), new(0.51f, 0.13f), new(0.42f, 0.13f)]);
                Peak(color);
                break;
            case Accessory.PeakedCap:
                Turned(Dye.Navy, [new(0.55f, 0), new(0.53f, 0.15f)]);
                // This begins at (0.53, 0.15), where the navy band ends, so the two meet without a
                // gap, and ends at radius 0 to close the top.
                Turned(color, [new(0.53f, 0.15f), new(0.62f, 0.29f), new(0.5f, 0.38f), new(0, 0.42f)]);
                Peak(Dye.Navy);
                Egg(new(0.08f, 0.08f, 0.03f), Dye.Gold, new(0, 0.17f, 0.56f), 5);
                break;
            case Accessory.Beret:
                Egg(new(0.58f, 0.2f, 0.56f), color, new(0.08f, 0.23f, 0), 10, new(0, 0, -14));
                m.Rod(new(0.12f, 0.4f, 0), new(0.15f, 0.52f, 0), 0.03f, color, 4);
                break;
            case Accessory.Beanie:
                Crown(color, 0.5f);
                Turned(Shade(color, 0.12f), [new(0.6f, -0.02f), new(0.59f, 0.14f), new(0.5f, 0.16f)]);
                Ball(0.13f, Dye.Cream, new(0, 0.56f, 0));
                break;
            case Accessory.HardHat:
                Crown(color, 0.46f);
                Brim(color, 0.67f);
                Egg(new(0.1f, 0.42f, 0.54f), Shade(color, 0.08f), new(0, 0.1f, 0), 8);
                break;
            case Accessory.StrawHat:
                Crown(color, 0.44f);
                Brim(color, 0.86f);
                Turned(Dye.Red, [new(0.58f, 0.04f), new(0.55f, 0.15f)]);
                break;
            case Accessory.TopHat:
                Turned(color, [new(0.44f, 0.12f), new(0.47f, 0.66f), new(0, 0.68f)]);
                // The brim is raised by 0.12 to meet the foot of the sides, which start at that
                // height.
                using (m.At(0, 0.12f, 0))
                    Brim(color, 0.66f);
                // The sides widen slowly from 0.44 to 0.47, so a band of constant radius 0.47
                // stays just outside them at this height.
                Turned(Dye.Plum, [new(0.47f, 0.16f), new(0.47f, 0.32f)]);
                break;
            case Accessory.Bowler:
                Crown(color, 0.52f);
                Brim(color, 0.7f);
                Turned(Dye.Gold, [new(0.58f, 0.04f), new(0.555f, 0.15f)]);
                break;
            case Accessory.ChefHat:
                Turned(color, [new(0.55f, 0), new(0.46f, 0.45f)]);
                // Five balls of radius 0.29, set 0.26 from the axis, overlap into the puffed top
                // and cover the open end of the band.
                m.Around(5, _ => Ball(0.29f, color, new(0, 0.58f, 0.26f), 7));
                break;
            case Accessory.Headscarf:
                Crown(color, 0.42f);
                using (m.At(new Vector3(0.12f, 0.36f, 0.36f), new Vector3(-30, 10, -14)))
                    Ribbon(color, 0.2f);
                break;
        }
    }

    /// <summary>
    /// Profile points are radius and height, listed in order along the outline; neighbouring pieces
    /// join where they share a point.
    /// </summary>
    void Turned(Color color, ReadOnlySpan<Vector2> profile) => m.Lathe(profile, color, sides: Fine(12));

    void Crown(Color color, float height)
    {
        m.Dome(new(0.57f, height, 0.57f), color, sides: Fine(12));
        // Below the dome a short skirt narrows from 0.57 to 0.48, tucking the edge into the hair.
        Turned(color, [new(0.48f, -0.06f), new(0.57f, 0)]);
    }

    void Brim(Color color, float radius) =>
        Turned(color, [new(0.4f, 0), new(radius, -0.02f), new(radius, 0.02f), new(0.4f, 0.07f)]);

    void Peak(Color color) => Egg(new(0.42f, 0.05f, 0.36f), color, new(0, 0.01f, 0.55f), 8, new(16, 0, 0));

    /// <summary>A band round the hair, between two elevations at the front and lower behind.</summary>
    void Circlet(Color color, float bottom, float top) =>
        Sheet(
            14,
            1,
            color,
            (u, v) => OnHead(u * 360, float.Lerp(bottom, top, v) + 12 * (Cos(u * 360) - 1), HairDepth + 2 * Layer)
        );
}
