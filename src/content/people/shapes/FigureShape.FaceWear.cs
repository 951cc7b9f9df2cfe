/*
 * Adds one accessory to the face or hair, chosen by kind; a kind without a case adds nothing.
 * Pieces are placed by bearing and elevation through OnHead, with lifts that keep them above the
 * painted features. WearOnFace does not choose a joint, so its shapes go to the one the caller
 * last followed. Ribbon works round the local origin instead, and the bow, the bow tie and the
 * headscarf share it by opening a placement first.
 */
namespace Bathhouse.Content;

// What is worn on the face and round the head.
sealed partial class FigureShape
{
    void WearOnFace(Accessory kind, Color color)
    {
        switch (kind)
        {
            case Accessory.Freckles:
                m.MirrorX(() =>
                {
                    // The three bearings are 31, 37 and 43, with the middle freckle 4 degrees
                    // lower so that they don't form a line.
                    for (int i = 0; i < 3; i++)
                        Mark(31 + 6 * i, -15 - 4 * (i % 2), 1.4f, 1.4f, color, sides: 4);
                });
                break;
            case Accessory.Moustache:
                m.MirrorX(() => Egg(new(0.13f, 0.055f, 0.05f), color, HeadPoint(13, -18, 0.03f), 6, new(0, 16, -12)));
                break;
            case Accessory.Beard:
                Sheet(8, 3, color, Beard);
                break;
            case Accessory.Goatee:
                m.Tube(
                    [HeadPoint(0, -40, -0.03f), HeadPoint(0, -42, 0.1f), HeadPoint(0, -52, 0.3f)],
                    0.11f,
                    color,
                    Fine(5),
                    0.02f
                );
                break;
            case Accessory.Glasses:
                m.MirrorX(() => Spectacle(color));
                break;
            case Accessory.Sunglasses:
                m.MirrorX(() =>
                {
                    // The lens on layer 4 covers the eye's layers 1 and 2 as well as the band at 3
                    // times Layer, and the glint goes one layer higher.
                    Mark(EyeBearing, EyeElevation, 19, 13, color, layer: 4, sides: 10);
                    Mark(EyeBearing + 6, EyeElevation + 5, 5, 2.2f, Dye.Sky, layer: 5, sides: 4);
                    HeadBand(0, 85, 2, 5.5f, 3 * Layer, color);
                });
                break;
            case Accessory.Monocle:
                // A single rim without MirrorX, so it sits over the eye at the positive bearing.
                Rim(color);
                break;
            case Accessory.Earrings:
                m.MirrorX(() => Ball(0.062f, color, HeadPoint(84, -25, 0.06f), 5));
                break;
            case Accessory.Flower:
                using (m.At(HeadPoint(46, 38, 0.09f), new Vector3(52, 46, 0)))
                {
                    m.Around(5, _ => Egg(new(0.07f, 0.035f, 0.09f), color, new(0, 0, 0.1f), 5));
                    Ball(0.055f, Dye.Gold, new(0, 0.025f, 0), 5);
                }
                break;
            case Accessory.Bow:
                using (m.At(HeadPoint(34, 52, 0.12f), new Vector3(-20, 20, -22)))
                    Ribbon(color, 0.22f);
                break;
            case Accessory.Headband:
                Circlet(color, 24, 36);
                break;
        }
    }

    static (Vector3, Vector3) Beard(float u, float v)
    {
        float side = 2 * u - 1;
        // The upper edge is at -31 in the middle, below the mouth, and climbs to -8 at the sides.
        float top = float.Lerp(-31, -8, side * side);
        // At the top edge (v = 1) the sine is 0 and the beard lies almost flush with the skin. It
        // is thickest near v = 0.72, at 0.135 in the middle but 0.044 at the sides.
        float bulk = 0.005f + 0.13f * Sin(MathF.Sqrt(1 - v) * 170) * (1 - 0.7f * side * side);
        return FaceLit(OnHead(side * 86, float.Lerp(-80, top, v), bulk));
    }

    void Spectacle(Color color)
    {
        Rim(color);
        // The bridge stops at 7 and the side arm starts at 39, both within the rim's width, which
        // spans 14 to 17.2 degrees from the eye's centre at 23.
        HeadBand(0, 7, -1, 2, 3 * Layer, color);
        HeadBand(EyeBearing + 16, 85, -1, 2, 3 * Layer, color);
    }

    void Rim(Color color) =>
        Sheet(
            10,
            1,
            color,
            (u, v) =>
            {
                float radius = float.Lerp(14, 17.2f, v);
                return OnHead(EyeBearing + radius * Sin(u * 360), EyeElevation + radius * Cos(u * 360), 3 * Layer);
            }
        );

    void HeadBand(float from, float to, float bottom, float top, float lift, Color color) =>
        Sheet(
            (int)MathF.Ceiling((to - from) / 25),
            1,
            color,
            (u, v) => OnHead(float.Lerp(from, to, u), float.Lerp(bottom, top, v), lift)
        );

    void Ribbon(Color color, float wing)
    {
        m.MirrorX(() => Egg(new Vector3(0.62f, 0.5f, 0.3f) * wing, color, new(wing * 0.62f, 0, 0), 5));
        Ball(wing * 0.32f, Shade(color, 0.12f), new(0, 0, wing * 0.1f), 4);
    }
}
