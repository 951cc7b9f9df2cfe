/*
 * Builds the head as a stretched sphere and lays the features on its surface. OnHead turns a
 * bearing and an elevation into a position and a normal, with bearing 0 facing +Z and 90 facing
 * +X, and the features find their places through it. Flat ones go through Mark or Stroke, which
 * float them a few multiples of Layer above the skin so that overlapping ones stack in order. Head
 * follows the head joint for most of the work, then switches to the eyes joint.
 */
namespace Bathhouse.Content;

// The head and its features. A place on it is a bearing and an elevation, both in degrees.
sealed partial class FigureShape
{
    const float EyeBearing = 23;
    const float EyeElevation = -3;
    const float MouthElevation = -22;

    static readonly Vector3 HeadCentre = new(0, 1.79f, 0);
    static readonly Vector3 HeadRadii = new(0.51f, 0.47f, 0.48f);
    static readonly Color Lips = Color.Hex(0x9E3B47);

    static (Vector3 Position, Vector3 Normal) OnHead(float bearing, float elevation, float lift)
    {
        // Lift is added to the radii before they scale this direction, so bearing 90 at elevation
        // 0 with no lift lands 0.51 to the side of the centre.
        var normal = new Vector3(Sin(bearing) * Cos(elevation), Sin(elevation), Cos(bearing) * Cos(elevation));
        return (HeadCentre + normal * (HeadRadii + new Vector3(lift)), normal);
    }

    static Vector3 HeadPoint(float bearing, float elevation, float lift = 0) =>
        OnHead(bearing, elevation, lift).Position;

    void Head()
    {
        Follow(Joint.Head);
        Sheet(12, 7, look.Skin, (u, v) => FaceLit(OnHead(u * 360, v * 180 - 90, 0)));
        Egg(new(0.055f, 0.042f, 0.04f), Color.Lerp(look.Skin, Dye.Coral, 0.25f), HeadPoint(0, -11), 4);
        m.MirrorX(() =>
        {
            Egg(new(0.06f, 0.1f, 0.08f), look.Skin, HeadPoint(88, -8), 5);
            Mark(41, -18, 10, 6, Color.Lerp(look.Skin, Dye.Rose, 0.55f), layer: 0);
            Stroke(EyeBearing, 14, 8, -2, 2.6f, Shade(look.HairColor, 0.25f));
        });
        Mouth();

        // The switch must come after the brows and mouth: Pose.CloseEyes shrinks this joint, and
        // shapes that follow it are squashed with the eyes.
        Follow(Joint.Eyes);
        m.MirrorX(Eye);
    }

    // A face is lit as though it looked up a little, which keeps the chin out of the gloom.
    static (Vector3, Vector3) FaceLit((Vector3 Position, Vector3 Normal) point) =>
        (point.Position, point.Normal + new Vector3(0, 0.35f, 0));

    void Eye()
    {
        if (look.Expression == Expression.Sleepy)
        {
            Stroke(EyeBearing, EyeElevation - 2, 9, 4, 3.4f, Dye.Ink);
            return;
        }
        float size = look.Expression == Expression.WideEyed ? 1.25f : 1;
        Mark(EyeBearing, EyeElevation, 6.6f * size, 9 * size, Dye.Ink, sides: 8);
        // The glint takes layer 2 to lie above the pupil on layer 1, and its offset upward grows
        // with the eye so it keeps its place.
        Mark(EyeBearing + 1.5f, EyeElevation + 3.6f * size, 2.5f * size, 2.8f * size, Dye.White, 2, 4);
        if (look.IsWoman)
            Stroke(EyeBearing + 7 * size, EyeElevation + 5, 4.5f, 1.5f, 2.6f, Dye.Ink);
    }

    void Mouth()
    {
        if (look.Expression != Expression.Grin)
        {
            Stroke(0, MouthElevation - 2, 9, 4.5f, 3, Lips);
            return;
        }
        Stroke(0, MouthElevation - 2, 12, 5, 10, Lips);
        // Layer 2 puts this at 2.5 times Layer, clear of the lips, which Stroke lays at 1.5.
        Mark(0, MouthElevation - 4.5f, 5, 2.2f, Dye.Rose, layer: 2);
    }

    void Mark(
        float bearing,
        float elevation,
        float halfWidth,
        float halfHeight,
        Color color,
        int layer = 1,
        int sides = 6
    ) =>
        Spot(
            (x, y) => FaceLit(OnHead(x, y, (layer + 0.5f) * Layer)),
            new(bearing, elevation),
            new(halfWidth, halfHeight),
            color,
            sides
        );

    /// <summary>A brush stroke, pointed at both ends, which curl up by <paramref name="curl"/>.</summary>
    void Stroke(float bearing, float elevation, float halfWidth, float curl, float thickness, Color color) =>
        Sheet(
            4,
            1,
            color,
            (u, v) =>
            {
                float along = 2 * u - 1;
                // Swell is 1 in the middle and 0 at both ends, which makes the points. The curl
                // term does the reverse, adding its full value at the ends, so a negative curl, as
                // on the brows, bends them down.
                float swell = 1 - along * along;
                float height = elevation + curl * along * along + (v - 0.5f) * thickness * MathF.Sqrt(swell);
                return FaceLit(OnHead(bearing + along * halfWidth, height, 1.5f * Layer));
            }
        );
}
