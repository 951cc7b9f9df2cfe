/*
 * Adds buildings, vehicles and street fittings to a model, combining plain solids with props such
 * as lanterns, pails, wheels and planters. Parts that face sideways or need another scale are
 * drawn inside a frame from At, which holds until it is disposed. MirrorX draws a part together
 * with its twin on the other side, so only one side is written out.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The buildings and traffic of the town. Each stands at the origin and looks along +Z.</summary>
public static class Townscape
{
    public static void StreetLamp(this Model m, Color paper)
    {
        m.Cylinder(0.2f, 0.5f, Teal.Darker(0.25f), sides: 6, top: 0.1f);
        m.Tube([Vector3.Zero, new(0, 3.5f, 0), new(0, 3.9f, 0.3f), new(0, 3.8f, 0.75f)], 0.07f, Teal.Darker(0.25f), 5);
        // The lantern's core reaches 1.15 radii above its centre, to about 3.79, so it hangs right
        // below the arm's end at 3.8.
        m.Lantern(new(0, 3.35f, 0.75f), 0.38f, paper);
    }

    public static void Bicycle(this Model m, Color frame)
    {
        Vector3 rear = new(0, 0.42f, -0.62f),
            fore = new(0, 0.42f, 0.62f),
            crank = new(0, 0.38f, -0.05f),
            saddle = new(0, 1.0f, -0.28f),
            bars = new(0, 1.18f, 0.42f);
        foreach (var hub in (ReadOnlySpan<Vector3>)[rear, fore])
            m.Torus(0.38f, 0.05f, Charcoal, hub, 12, 3, new(0, 0, 90));
        m.Tube([rear, saddle, crank], 0.045f, frame, 4);
        // The tube ends 0.7 of the way from hub to handlebars, a point on the fork rod drawn next,
        // so the joint holds if either end moves.
        m.Tube([rear, crank, Vector3.Lerp(fore, bars, 0.7f)], 0.045f, frame, 4);
        m.Rod(fore, bars, 0.045f, frame, 4);
        m.Rod(bars - Vector3.UnitX * 0.3f, bars + Vector3.UnitX * 0.3f, 0.04f, Steel, 4);
        m.Box(new(0.22f, 0.1f, 0.36f), Walnut, saddle, 0.04f);
        m.Pail(new(0, 0.9f, 0.72f), 0.22f, Rattan, Blossom);
    }

    /// <summary>A two-storey house 8 wide and 7 deep; with an awning, its ground floor is a shop.</summary>
    public static void House(this Model m, Color plaster, Color tiles, Color? awning = null)
    {
        m.Block(new(8.1f, 0.7f, 7.1f), Stone);
        // The walls rise from the plinth's top at 0.7 to 5.6, where the roof begins; a new wall
        // height must move the roof too.
        m.Block(new(8, 4.9f, 7), plaster, new(0, 0.7f, 0));
        m.Block(new(8.16f, 0.2f, 7.16f), Walnut, new(0, 3.05f, 0));
        m.Coping(new(0, 5.6f, 0), 8.8f, 8.2f, tiles);
        m.Block(new(0.9f, 1.6f, 0.9f), Terracotta, new(2.4f, 7.3f, -1));
        m.Block(new(1.4f, 2.4f, 0.2f), Walnut, new(-2.3f, 0, 3.55f));
        m.LatticeWindow(new(1.3f, 1.65f, 3.52f), 3.4f, 1.3f, Walnut);
        m.MirrorX(() =>
        {
            m.LatticeWindow(new(2, 4.25f, 3.5f), 1.6f, 1.1f, Walnut);
            // Moves the origin onto the side wall, at half the width of 8, and turns it to face
            // outwards. The frame closes with the lambda, so nothing after it is turned.
            using var _ = m.At(4, 0, 0, Spot.PlusX);
            m.LatticeWindow(new(0, 4.25f, 0), 1.8f, 1.1f, Walnut);
            m.LatticeWindow(new(0, 1.8f, 0), 1.8f, 1.1f, Walnut);
        });
        // Without an awning the house is finished here; the planter belongs to the shop as well.
        if (awning is not { } cloth)
            return;
        // Eleven strips of 0.7 make 7.7, centred on the 8 wide front. The odd count puts the
        // cloth's colour at both ends.
        for (var stripe = 0; stripe < 11; stripe++)
            m.Block(
                new(0.7f, 0.08f, 1.4f),
                stripe % 2 == 0 ? cloth : White,
                new(0.7f * stripe - 3.5f, 2.75f, 4.15f),
                new(22, 0, 0)
            );
        using (m.At(1.3f, 0, 4.1f))
            m.Planter(3.2f, cloth.Lighter(0.3f));
    }

    /// <summary>The roofed head of a stair under the street, 4 wide and 5 deep. It hides whoever is at its middle.</summary>
    public static void Underpass(this Model m, Color tiles)
    {
        m.MirrorX(() =>
        {
            m.Box(new(0.35f, 3.0f, 5), Cream, new(1.85f, 0, 0));
            m.Block(new(0.45f, 0.9f, 5.1f), Stone, new(1.85f, 0, 0));
            // The wall's outer face is at 1.85 + 0.175 = 2.025, so the mural lies 0.005 in front
            // of it.
            using (m.At(2.03f, 0, 0, Spot.PlusX))
                m.Mural(new(0, 1.85f, 0), 2.8f, 1.3f, Walnut);
        });
        m.Block(new(3.6f, 3.0f, 0.3f), Cream, new(0, 0, -2.35f));
        m.Tile(3.4f, 4.6f, Charcoal, new(0, Floors.RugHeight, -0.1f));
        m.Curtain(new(0, 3.0f, 2.45f), 3.4f, 0.6f, 4, Indigo);
        // The quarter turn lays the roof's 5.6 along the depth of 5 and its 4.8 across the width
        // of 4, leaving eaves on all sides.
        using (m.At(0, 3.0f, 0, Spot.PlusX))
            m.Coping(Vector3.Zero, 5.6f, 4.8f, tiles);
    }

    /// <summary>A small car, 4 long, with its own patch of shade.</summary>
    public static void Car(this Model m, Color body)
    {
        // Raised 0.02 to stay clear of the ground, and 0.1 larger than the body on each side so
        // that a rim of shade shows.
        m.Tile(2.1f, 4.1f, Slate.Darker(0.25f), new(0, 0.02f, 0));
        m.Box(new(1.9f, 0.8f, 3.9f), body, new(0, 0.3f, 0), 0.28f);
        m.Box(new(1.65f, 0.9f, 2.2f), Sky, new(0, 0.85f, -0.25f), 0.25f);
        m.Box(new(1.68f, 0.2f, 2.05f), Paper, new(0, 1.62f, -0.25f), 0.09f);
        m.MirrorX(() =>
        {
            m.Wheel(new(0.88f, 0.4f, 1.2f), 0.4f, 0.28f);
            m.Wheel(new(0.88f, 0.4f, -1.2f), 0.4f, 0.28f);
            m.Block(new(0.1f, 0.65f, 0.14f), body, new(0.8f, 1.05f, -0.25f));
            m.Glow(() => m.Ball(0.16f, Lamplight, new(0.55f, 0.75f, 1.87f), 5));
            m.Ball(0.13f, Crimson, new(0.6f, 0.8f, -1.88f), 5);
        });
    }

    public static void Boat(this Model m)
    {
        // Stretches the round hull and deck to 2.8 times their length along Z. The frame must
        // close before the pail and parasol, or they would be stretched too.
        using (m.At(Vector3.Zero, Vector3.Zero, new(1, 1, 2.8f)))
        {
            m.Lathe([new(0.6f, 0), new(0.9f, 0.5f), new(0.78f, 0.5f), new(0.65f, 0.15f)], Wood);
            m.Disc(0.67f, Pine, new(0, 0.16f, 0));
        }
        m.Pail(new(0, 0.16f, 1.2f), 0.4f, Rattan, Orange);
        using (m.At(new(0, 0, -0.5f), 0, 0.7f))
            m.Parasol(Coral);
    }
}
