/*
 * Builds the house cat from simple solids added to the caller's model. Body, tail and paws are
 * placed in the model's own space; then a tilted frame is opened that lasts to the end of the
 * method, so everything after it belongs to the head. Face lines are given as flat points and
 * pushed onto the head's curve by two local functions.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>Brindle, the striped cat that the house is named after.</summary>
public static class Mascot
{
    static readonly Color Fur = Color.Hex(0xF2B36B);
    static readonly Color Stripe = Color.Hex(0xB9733A);

    /// <summary>Up to the chest in water that lies at y = 0, with a towel on the head. About 2 across.</summary>
    public static void BathingCat(this Model m)
    {
        m.Dome(new(0.8f, 0.6f, 0.68f), Fur, sides: 12);
        m.Tube(
            [new(-0.5f, -0.1f, -0.7f), new(-0.85f, 0.35f, -0.75f), new(-0.9f, 0.8f, -0.6f), new(-1.1f, 1.0f, -0.55f)],
            0.14f,
            Stripe
        );
        m.MirrorX(() => m.Ellipsoid(new(0.2f, 0.16f, 0.3f), Paper, new(0.4f, 0.14f, 0.85f), 8));

        // The head is tipped back, so that the face shows from above.
        using var _ = m.At(new(0, 0.95f, 0.05f), new Vector3(-20, 0, 0));
        var head = new Vector3(0.92f, 0.74f, 0.76f);
        m.Ellipsoid(head, Fur, sides: 16);
        m.Ellipsoid(new(0.38f, 0.26f, 0.2f), Paper, new(0, -0.27f, 0.58f));
        m.Ellipsoid(new(0.08f, 0.055f, 0.05f), Coral, new(0, -0.13f, 0.77f), 6);
        m.Box(new(0.8f, 0.2f, 0.55f), White, new(0, 0.68f, -0.05f), 0.08f);
        // Only 0.02 wider and deeper than the towel, so the band shows as a thin stripe round it.
        m.Block(new(0.82f, 0.05f, 0.57f), Sky, new(0, 0.75f, -0.05f));
        Line(Stripe, 0.05f, new(0, 0.3f), new(0, 0.45f), new(0, 0.58f));
        m.MirrorX(() =>
        {
            m.Cone(0.32f, 0.58f, Fur, new(0.56f, 0.42f, 0), 6, new(0, 0, -22));
            m.Cone(0.18f, 0.38f, Blossom, new(0.58f, 0.5f, 0.14f), 5, new(-8, 0, -22));
            Line(Ink, 0.035f, new(0.24f, -0.02f), new(0.31f, 0.07f), new(0.42f, 0.07f), new(0.49f, -0.02f));
            Line(Stripe, 0.045f, new(0.2f, 0.36f), new(0.21f, 0.46f), new(0.22f, 0.55f));
            Line(Stripe, 0.045f, new(0.66f, 0.14f), new(0.78f, 0.17f), new(0.87f, 0.2f));
            Line(Stripe, 0.045f, new(0.68f, -0.05f), new(0.8f, -0.05f), new(0.9f, -0.05f));
            m.Ellipsoid(new(0.14f, 0.09f, 0.05f), Rose, OnFace(new(0.54f, -0.24f)), 6, new(15, 32, 0));
        });

        // Solves the head's ellipsoid for Z: the point (0, 0.3) gives 0.76 * sqrt(1 - 0.164),
        // about 0.69. Points must stay within 0.92 across and 0.74 up, or the root is NaN.
        Vector3 OnFace(Vector2 point) => new(point, head.Z * MathF.Sqrt(1 - (point / head.XY()).LengthSquared()));
        void Line(Color color, float width, params Vector2[] points) =>
            m.Tube([.. points.Select(OnFace)], width, color, 4);
    }
}
