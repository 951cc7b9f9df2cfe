/*
 * Builds arms, legs, hands, shoes and three hand-held things into the shared model. Limbs draws
 * each arm and leg as an upper and a lower part. Follow sets the joint that later shapes are bound
 * to, so it has to run before the shapes of each part. Pastimes is separate, and Of calls it for
 * the robe cut alone.
 */
namespace Bathhouse.Content;

// Arms and legs, and what a guest holds while he eats or plays.
sealed partial class FigureShape
{
    const int LimbSides = 6;

    void Limbs()
    {
        Arm(Joint.LeftArm, Joint.LeftForearm);
        Arm(Joint.RightArm, Joint.RightForearm);
        Leg(Joint.LeftThigh, Joint.LeftShin);
        Leg(Joint.RightThigh, Joint.RightShin);
    }

    Vector3 Pivot(Joint joint) => Skeleton.Pivot(joint, look.Build);

    void Arm(Joint upper, Joint lower)
    {
        var sleeve = outfit.Cut is Cut.Dungarees or Cut.Waistcoat ? outfit.Trim : outfit.Top;
        Follow(upper);
        // Profile points are a radius and a height from the joint's pivot, listed from the bottom
        // up. This one starts 0.28 below the shoulder and closes to radius 0 at 0.1 above it.
        Limb(upper, sleeve, [new(0.1f, -0.28f), new(0.115f, -0.03f), new(0.085f, 0.06f), new(0, 0.1f)]);

        Follow(lower);
        var glove = look.Accessories.Where(worn => worn.Kind == Accessory.Gloves).Select(worn => worn.Color);
        // The first pair of gloves gives the colour, and bare skin stands in when there are none.
        // Cuts with short sleeves use it for the whole forearm too.
        var hand = glove.FirstOrDefault(look.Skin);
        if (outfit.Cut is Cut.Tee or Cut.Dress or Cut.Dungarees or Cut.Wrap)
            Limb(lower, hand, [new(0.07f, -0.22f), new(0.085f, 0), new(0, 0.07f)]);
        else if (outfit.Cut == Cut.Robe)
        {
            Limb(lower, sleeve, [new(0.125f, -0.13f), new(0.1f, 0.01f), new(0, 0.09f)]);
            // The cuff starts on the sleeve's last ring, radius 0.125 at -0.13, so no gap opens
            // between them.
            Limb(lower, outfit.Trim, [new(0.135f, -0.19f), new(0.125f, -0.13f)]);
        }
        else
            Limb(lower, sleeve, [new(0.1f, -0.19f), new(0.1f, 0.01f), new(0, 0.09f)]);
        Ball(0.105f, hand, Pivot(lower) + Skeleton.Grip);
    }

    void Leg(Joint thigh, Joint shin)
    {
        bool robed = outfit.Cut == Cut.Robe;

        // A skirt is two flared halves, one on each thigh, so that it folds when its wearer sits.
        Follow(thigh);
        if (HasSkirt)
        {
            float flare = Girth.X * 0.7f;
            Limb(thigh, outfit.Top, [new(flare, -0.3f), new(flare * 0.76f, 0.06f)], 8);
            Limb(thigh, outfit.Trim, [new(flare * 1.04f, -0.36f), new(flare, -0.3f)], 8);
            // A shallow, darker cone closes the skirt from below, out to the hem's lower edge.
            Limb(thigh, Shade(outfit.Top, 0.1f), [new(0, -0.34f), new(flare * 1.04f, -0.36f)], 8);
        }
        else
            Limb(thigh, outfit.Bottom, [new(0.125f, -0.31f), new(0.15f, 0.04f)]);

        Follow(shin);
        // A coat also has a skirt, but its wearer keeps trouser legs below it.
        if (robed || outfit.Cut == Cut.Dress)
            Limb(shin, look.Skin, [new(0.08f, -0.3f), new(0.1f, 0), new(0, 0.08f)]);
        else
            Limb(shin, outfit.Bottom, [new(0.11f, -0.27f), new(0.125f, 0.02f), new(0, 0.11f)]);
        var shoe = robed ? outfit.Bottom : Shade(outfit.Bottom, 0.55f);
        // Only X comes from the pivot. The height is measured from the floor: centre 0.085 less
        // radius 0.09 puts the sole at about 0.
        Egg(new(0.135f, 0.09f, 0.21f), shoe, new(Pivot(shin).X, 0.085f, 0.06f), 7);
    }

    void Limb(Joint joint, Color color, ReadOnlySpan<Vector2> profile, int sides = LimbSides) =>
        m.Lathe(profile, color, Pivot(joint), Fine(sides));

    /// <summary>Places a thing so that it is upright, and faces ahead, when the forearm is level.</summary>
    Model.Placement Held(Vector3 hand) => m.At(hand, new Vector3(90, 0, 0));

    void Pastimes()
    {
        Follow(Joint.Bowl);
        // The placement holds until the using block ends, so both parts of the bowl share it.
        using (Held(Pivot(Joint.Bowl)))
        {
            m.Lathe([new(0.08f, 0.05f), new(0.18f, 0.13f), new(0.21f, 0.26f)], Dye.Red, sides: 7);
            m.Lathe([new(0.21f, 0.26f), new(0, 0.33f)], Dye.Cream, sides: 7);
        }

        Follow(Joint.Chopsticks);
        var hand = Pivot(Joint.Chopsticks);
        // The sticks start 0.07 apart and end at one common point.
        foreach (float gap in (float[])[-0.035f, 0.035f])
            m.Rod(
                hand + new Vector3(0.14f, gap, 0.08f),
                hand + new Vector3(-0.36f, -0.08f, 0.02f),
                0.02f,
                Dye.Leather,
                3
            );

        Follow(Joint.GamePad);
        using (m.At(Pivot(Joint.GamePad), new Vector3(-12, 0, 0)))
        {
            m.Block(new(0.52f, 0.1f, 0.26f), Dye.Violet);
            m.Disc(0.06f, Dye.Yellow, new(0.11f, 0.11f, 0), 5);
            m.Disc(0.06f, Dye.Mint, new(-0.11f, 0.11f, 0), 5);
        }
    }
}
