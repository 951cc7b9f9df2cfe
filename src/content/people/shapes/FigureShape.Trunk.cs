/*
 * Wraps the trunk in layers of cloth that all lie on one curved surface. OnTrunk turns a bearing,
 * a height and a layer into a point and a normal, and Band, Patch and Spot cover areas of that
 * surface. Trunk lays the base cloth on layer 0, then the pattern on layer 1, then the details of
 * the cut above them. Whatever must show on top needs a higher layer, as the layer sets the
 * distance from the body.
 */
namespace Bathhouse.Content;

// The trunk and the cut of the clothes on it.
sealed partial class FigureShape
{
    const float Seat = 0.53f;
    const float Waist = 0.8f;
    const float Neck = 1.39f;
    /// <summary>
    /// Kept below Neck, where the trunk closes to a point. At 1.34 it still has about 0.58 of its
    /// girth, so a neckline keeps some width.
    /// </summary>
    const float Collar = 1.34f;

    bool HasSkirt => outfit.Cut is Cut.Dress or Cut.Robe or Cut.Coat;

    Vector2 Girth => Skeleton.Girth(look.Build);

    void Trunk()
    {
        Follow(Joint.Chest);
        var chest = outfit.Cut == Cut.Dungarees ? outfit.Trim : outfit.Top;
        // Skirted cuts carry the top's cloth below the waist, to match the skirt that Leg hangs on
        // the thighs.
        Band(Seat, Waist, HasSkirt ? outfit.Top : outfit.Bottom, layer: 0, rows: 2);
        Band(Waist, Neck, chest, layer: 0, rows: 3);
        PaintPattern();

        switch (outfit.Cut)
        {
            case Cut.Tee or Cut.Jumper:
                Band(1.28f, Neck, outfit.Trim);
                Band(Waist - 0.03f, Waist + 0.04f, Shade(outfit.Top, 0.12f));
                break;
            case Cut.Hoodie:
                Egg(new(0.3f, 0.15f, 0.2f), Shade(outfit.Top, 0.1f), new(0, 1.3f, -0.2f), 8);
                Patch((0, 36), (0, 26), 0.84f, 1f, Shade(outfit.Top, 0.12f));
                m.MirrorX(() => Patch((16, 3), (16, 3), 1.08f, 1.3f, outfit.Trim));
                break;
            case Cut.Jacket or Cut.Waistcoat:
                Patch((0, 7), (0, 46), 0.9f, Collar, Shade(outfit.Top), layer: 2);
                // A half width of 0 at the bottom brings the V to a point at 0.95, inside the
                // darker V one layer below.
                Patch((0, 0), (0, 32), 0.95f, Collar, outfit.Trim, layer: 3);
                Button(0.86f, Dye.Gold);
                break;
            case Cut.Coat:
                Band(1.25f, Neck, outfit.Trim);
                Button(1.13f, outfit.Trim);
                Button(0.98f, outfit.Trim);
                Button(0.83f, outfit.Trim);
                break;
            case Cut.Dungarees:
                Bib(outfit.Top);
                break;
            case Cut.Dress:
                Patch((0, 6), (0, 50), 1.2f, Collar, look.Skin, layer: 2);
                Band(0.88f, 0.96f, outfit.Trim);
                break;
            case Cut.Wrap or Cut.Robe:
                WrapOver(outfit.Cut == Cut.Robe ? outfit.Bottom : outfit.Trim);
                break;
        }
    }

    void Bib(Color cloth)
    {
        Band(Waist, 0.92f, cloth, layer: 1);
        Patch((0, 38), (0, 34), 0.9f, 1.15f, cloth);
        // Straps start at 0.9, under the waistband's upper edge at 0.92, so the two overlap.
        Straps(cloth, from: 0.9f);
        Patch((0, 14), (0, 14), 0.95f, 1.06f, Shade(cloth), layer: 3);
        m.MirrorX(() => Button(1.12f, Dye.Gold, bearing: 27));
    }

    void WrapOver(Color sash)
    {
        Patch((0, 0), (0, 40), 1.1f, Collar, look.Skin, layer: 2);
        Patch((2, 9), (-46, 14), 1.06f, Collar, outfit.Trim, layer: 3);
        // This strip lies a layer above the other and hides its lower end: at height 1.06 the
        // other spans bearings -7 to 11, and this one about -7 to 15. The sash in turn covers this
        // strip's own end.
        Patch((-20, 9), (46, 14), 0.9f, Collar, outfit.Trim, layer: 4);
        Band(Waist, 0.93f, sash, layer: 5);
        var knot = OnTrunk(180, 0.88f, 4).Position;
        // The knot is at the back, bearing 180. Mirroring one egg set 0.09 to the side gives both
        // loops of the bow.
        m.MirrorX(() => Egg(new(0.11f, 0.08f, 0.06f), sash, knot + new Vector3(0.09f, 0, 0), 4));
    }

    void PaintPattern()
    {
        switch (outfit.Pattern)
        {
            case Pattern.Stripes or Pattern.Check:
                var thread = outfit.Pattern == Pattern.Check ? Color.Lerp(outfit.Top, outfit.Trim, 0.6f) : outfit.Trim;
                // Gives three stripes, starting at 0.89, 1.03 and 1.17.
                for (float y = 0.89f; y < 1.25f; y += 0.14f)
                    Band(y, y + 0.055f, thread, layer: 1);
                if (outfit.Pattern == Pattern.Check)
                    Threads(thread);
                break;
            case Pattern.Dots:
                for (int i = 0; i < 12; i++)
                    Dot(i * 30, i % 2 == 0 ? 1.02f : 1.18f, outfit.Trim, layer: 1);
                break;
        }
    }

    void Threads(Color thread)
    {
        // Eight upright threads, 45 degrees apart. They share the layer of the stripes they cross,
        // and their colour as well.
        for (float bearing = 22.5f; bearing < 360; bearing += 45)
            Patch((bearing, 4), (bearing, 4), Waist, 1.3f, thread, layer: 1);
    }

    void Straps(Color color, float from) =>
        m.MirrorX(() =>
        {
            Patch((26, 7), (46, 12), from, Collar, color);
            Patch((160, 7), (134, 12), from, Collar, color);
        });

    void Button(float height, Color color, float bearing = 0) =>
        Spot((x, y) => OnTrunk(x, y, 4), new(bearing, height), new(6, 0.03f), color, 5);

    void Dot(float bearing, float height, Color color, int layer) =>
        Spot((x, y) => OnTrunk(x, y, layer), new(bearing, height), new(8, 0.042f), color, 4);

    void Band(float bottom, float top, Color color, int layer = 2, int rows = 1) =>
        Sheet(10, rows, color, (u, v) => OnTrunk(u * 360, Between(bottom, top, v), layer));

    /// <summary>A piece of cloth whose lower and upper edges are each a bearing and half a width.</summary>
    void Patch(
        (float Bearing, float Half) lower,
        (float Bearing, float Half) upper,
        float bottom,
        float top,
        Color color,
        int layer = 2
    )
    {
        // Allows one column for each 16 degrees of half width, before detail is applied: a half
        // width of 46 gives 3. One of the two half widths must be above 0, or there are no
        // columns.
        int columns = (int)MathF.Ceiling(MathF.Max(lower.Half, upper.Half) / 16);
        Sheet(
            columns,
            top - bottom > 0.22f ? 3 : 1,
            color,
            (u, v) =>
            {
                float y = Between(bottom, top, v);
                // Taken from the height and not from v, because Between does not space rows evenly
                // in height. This keeps the slanting edges true. The top must differ from the
                // bottom, as their difference is the divisor.
                float t = (y - bottom) / (top - bottom);
                float half = float.Lerp(lower.Half, upper.Half, t);
                return OnTrunk(float.Lerp(lower.Bearing, upper.Bearing, t) + half * (2 * u - 1), y, layer);
            }
        );
    }

    // Steps evenly along the outline, so that rows gather where the trunk rounds off.
    static float Between(float bottom, float top, float t) =>
        float.Lerp(
            Seat,
            Neck,
            0.5f + 0.5f * MathF.Sin(float.Lerp(MathF.Asin(Level(bottom)), MathF.Asin(Level(top)), t))
        );

    /// <summary>
    /// Maps Seat to -1, the middle height 0.96 to 0 and Neck to 1. The clamp keeps the value within
    /// what Asin accepts in Between.
    /// </summary>
    static float Level(float y) => Math.Clamp(2 * (y - Seat) / (Neck - Seat) - 1, -1, 1);

    // The trunk is a pear-shaped barrel with rounded ends.
    (Vector3 Position, Vector3 Normal) OnTrunk(float bearing, float y, int layer)
    {
        float level = Level(y);
        // The fourth power keeps the barrel nearly full until close to its ends: 0.97 at level
        // 0.5, then 0 at level 1.
        float round = MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(level, 4)));
        // Makes the lower half wider: about 1.01 at level -0.5 against 0.93 at 0.5.
        float radius = round * (1 - 0.08f * level);
        var (sin, cos) = (Sin(bearing), Cos(bearing));
        // At either end round is 0 and the normal points straight up or down, so there is always a
        // length to normalize.
        var normal = Vector3.Normalize(new(sin * round, 1.5f * level * level * level, cos * round));
        var position = new Vector3(sin * radius * Girth.X, y, cos * radius * Girth.Y);
        // Each layer stands 0.0084 further out along the normal, so layer 5 is 0.042 off the body.
        return (position + normal * layer * Layer * 0.7f, normal);
    }
}
