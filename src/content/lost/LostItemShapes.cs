/*
 * Models the lost items and puts an emblem badge on each. Draw picks a shape function by item
 * type, and that function draws the item upright, from about y = 0, and returns the middle of the
 * badge's back and its radius. Draw then hands both to Badge. The returned point has to follow the
 * front surface, so a change to an item's depth or height usually calls for a new one.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The things that guests lose. Each is about 1.2 units across and shows its badge toward +Z.</summary>
static class LostItemShapes
{
    const int Round = 18;

    /// <summary>
    /// Rings lie flat by default, as the basket's strands do. This turn about X stands them on
    /// edge, facing +Z.
    /// </summary>
    static readonly Vector3 Upright = new(90, 0, 0);

    /// <summary>Draws a thing in its colour and tells where its badge goes.</summary>
    delegate (Vector3 At, float Radius) Shape(Model m, Color paint);

    /// <summary>
    /// A type without an arm of its own is drawn as a fan, so a new enum value gets a picture
    /// without any error.
    /// </summary>
    public static void Draw(Model m, eLostAndFoundType type, Color paint, Emblem emblem)
    {
        Shape shape = type switch
        {
            eLostAndFoundType.Ring => Ring,
            eLostAndFoundType.Backbag => Backpack,
            eLostAndFoundType.Cellphone => Phone,
            eLostAndFoundType.Handbags => Handbag,
            eLostAndFoundType.Basket => Basket,
            eLostAndFoundType.Hat => Hat,
            eLostAndFoundType.Book => Book,
            _ => Fan,
        };
        // The item comes first, because only its shape function knows where the badge belongs.
        var (at, radius) = shape(m, paint);
        m.Badge(emblem, paint, radius, at);
    }

    static (Vector3, float) Ring(Model m, Color paint)
    {
        // The centre is at 0.44 + 0.1 = 0.54, so the band just touches y = 0.
        m.Torus(0.44f, 0.1f, paint, new(0, 0.54f, 0), 24, 8, Upright);
        m.Lathe([new(0.1f, 0), new(0.46f, 0.36f), new(0.3f, 0.54f), new(0, 0.54f)], Foam, new(0, 0.88f, -0.06f), 6);
        m.MirrorX(() => m.Rod(new(0.2f, 0.92f, 0), new(0.41f, 1.26f, 0), 0.06f, paint));
        return (new(0, 1.05f, 0.38f), 0.23f);
    }

    static (Vector3, float) Backpack(Model m, Color paint)
    {
        m.Box(new(0.95f, 1.1f, 0.5f), paint, bevel: 0.17f);
        m.Box(new(0.99f, 0.36f, 0.58f), paint.Darker(0.15f), new(0, 0.78f, 0.01f), 0.14f);
        // The pocket's front is at 0.26 + 0.1 = 0.36 and its middle at 0.08 + 0.31 = 0.39, which
        // is where the badge is put. Move them together.
        m.Box(new(0.72f, 0.62f, 0.2f), paint.Lighter(0.2f), new(0, 0.08f, 0.26f), 0.08f);
        m.Torus(0.17f, 0.04f, Walnut, new(0, 1.14f, 0), turn: Upright);
        m.MirrorX(() =>
        {
            m.Box(new(0.2f, 0.42f, 0.32f), paint.Darker(0.15f), new(0.52f, 0.1f, 0), 0.07f);
            m.Block(new(0.09f, 0.28f, 0.03f), Walnut, new(0.26f, 0.74f, 0.31f));
            m.Block(new(0.13f, 0.08f, 0.04f), Lemon, new(0.26f, 0.78f, 0.32f));
            // Turned about Z, this ring stands in the YZ plane. Its front part is buried in the
            // pack, and the rest loops out behind as a shoulder strap.
            m.Torus(0.33f, 0.05f, Walnut, new(0.3f, 0.56f, -0.22f), turn: new(0, 0, 90));
        });
        return (new(0, 0.39f, 0.36f), 0.24f);
    }

    static (Vector3, float) Phone(Model m, Color paint)
    {
        m.Box(new(0.78f, 1.3f, 0.18f), paint, bevel: 0.08f);
        // The screen's front is at 0.085 + 0.015 = 0.1, just ahead of the body's 0.09. The app
        // tiles lie at 0.11 so that they don't flicker against it.
        m.Box(new(0.6f, 0.94f, 0.03f), paint.Lighter(0.6f), new(0, 0.22f, 0.085f));
        m.Panel(0.2f, 0.035f, Charcoal, new(0, 1.2f, 0.1f));
        m.Dot(0.05f, White, new(0, 0.135f, 0.1f), 12);
        m.Block(new(0.04f, 0.2f, 0.07f), paint.Darker(0.3f), new(0.4f, 0.85f, 0));
        for (var app = 0; app < 3; app++)
            m.Panel(0.11f, 0.11f, Cloth(app), new((app - 1) * 0.17f, 0.34f, 0.11f));
        return (new(0, 0.78f, 0.1f), 0.25f);
    }

    static (Vector3, float) Handbag(Model m, Color paint)
    {
        m.Box(new(1.2f, 0.76f, 0.44f), paint, bevel: 0.15f);
        m.Box(new(1.1f, 0.14f, 0.4f), paint.Darker(0.2f), new(0, 0.68f, 0));
        m.Torus(0.36f, 0.045f, Walnut, new(0, 0.85f, 0), Round, turn: Upright);
        m.MirrorX(() =>
        {
            m.Ball(0.07f, Lemon, new(0.055f, 0.87f, 0.05f), 8);
            m.Ball(0.08f, Lemon, new(0.36f, 0.83f, 0), 8);
        });
        return (new(0, 0.37f, 0.22f), 0.25f);
    }

    static (Vector3, float) Basket(Model m, Color paint)
    {
        // The wall widens from 0.42 to 0.54. The five strands grow by 0.03 each over the same
        // range and so hug it all the way up.
        m.Cylinder(0.42f, 0.6f, paint.Darker(0.12f), sides: Round, top: 0.54f);
        for (var strand = 0; strand < 5; strand++)
            m.Torus(0.42f + strand * 0.03f, 0.068f, paint, new(0, 0.07f + strand * 0.135f, 0), Round);
        // Eleven points, a tenth of a half turn apart, lead from one side of the rim at y = 0.6
        // over a top at 1.22 to the other.
        m.Tube([.. Enumerable.Range(0, 11).Select(step => HandlePoint(MathF.PI * step / 10))], 0.055f, paint);
        m.Ellipsoid(new(0.3f, 0.18f, 0.3f), Paper, new(0.14f, 0.66f, 0.05f));
        m.Bottle(new(-0.24f, 0.56f, 0), Sky, 0.42f);
        // The strand at this height, the third, reaches out to 0.48 + 0.068 = 0.548, so 0.56 just
        // clears it.
        return (new(0, 0.34f, 0.56f), 0.23f);

        static Vector3 HandlePoint(float angle) => new(0.53f * MathF.Cos(angle), 0.6f + 0.62f * MathF.Sin(angle), 0);
    }

    static (Vector3, float) Hat(Model m, Color paint)
    {
        m.Lathe([new(0, 0.1f), new(0.72f, 0.08f), new(0.75f, 0.14f), new(0.42f, 0.2f)], paint, sides: 24);
        // The crown starts at 0.18, a little below the brim's inner edge at 0.2, so the two
        // overlap and leave no slit.
        m.Lathe([new(0.43f, 0.18f), new(0.41f, 0.68f), new(0.33f, 0.82f), new(0, 0.87f)], paint, sides: Round);
        m.Cylinder(0.445f, 0.16f, Paper, new(0, 0.19f, 0), Round);
        m.Ellipsoid(new(0.09f, 0.34f, 0.03f), Lemon, new(0.5f, 0.62f, 0.08f), turn: new(0, 0, -18));
        return (new(0, 0.47f, 0.44f), 0.23f);
    }

    static (Vector3, float) Book(Model m, Color paint)
    {
        // The pages fill z from -0.11 to 0.11. The covers, 0.06 thick and centred on 0.14, begin
        // right there and end at 0.17, where the badge sits. The printed lines lie at 0.18.
        m.Block(new(0.86f, 1.08f, 0.22f), Paper, new(0, 0.11f, 0));
        foreach (var z in (float[])[-0.14f, 0.14f])
            m.Box(new(0.94f, 1.16f, 0.06f), paint, new(0, 0.07f, z), 0.025f);
        m.Box(new(0.16f, 1.16f, 0.37f), paint.Darker(0.2f), new(0.44f, 0.07f, 0));
        m.Block(new(0.12f, 0.2f, 0.02f), Crimson, new(-0.2f, 1.18f, 0));
        m.Panel(0.5f, 0.06f, Paper, new(-0.05f, 0.34f, 0.18f));
        m.Panel(0.32f, 0.045f, Paper, new(-0.05f, 0.23f, 0.18f));
        return (new(-0.05f, 0.78f, 0.17f), 0.27f);
    }

    static (Vector3, float) Fan(Model m, Color paint)
    {
        const int Pleats = 8;
        const float Spread = 15;
        var rivet = new Vector3(0, 0.18f, 0);
        // Nine ribs, 0 to 8, stand from -60 to 60 degrees, with rib 4 upright.
        for (var rib = 0; rib <= Pleats; rib++)
        {
            // The frame turns about the rivet and is restored at the end of each pass, so the
            // angles don't add up.
            using var _ = m.At(rivet, new Vector3(0, 0, (rib - Pleats / 2) * Spread));
            m.Block(new(0.05f, 0.6f, 0.03f), Walnut, new(0, -0.14f, 0));
            // Upright turns the outline's negative second coordinate into height, so -0.97 is the
            // tip above the rivet. Near the tip a pleat spans about 7.7 degrees to each side,
            // slightly over half of Spread, so neighbours overlap and no gap opens.
            m.Prism(
                [new(-0.05f, -0.36f), new(0.05f, -0.36f), new(0.125f, -0.92f), new(0, -0.97f), new(-0.125f, -0.92f)],
                0.04f,
                rib % 2 == 0 ? paint : paint.Lighter(0.25f),
                turn: Upright
            );
        }
        m.Ball(0.07f, Lemon, rivet, 8);
        return (new(0, 0.83f, 0.04f), 0.23f);
    }
}
