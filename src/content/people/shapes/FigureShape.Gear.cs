/*
 * Adds one accessory to the trunk or the right hand, chosen by kind; a kind without a case adds
 * nothing. Trunk pieces are placed by bearing and height, and the layer number decides which of
 * two overlapping pieces lies outside. Hand-held pieces are modelled round the grip inside the
 * placement that InRightHand opens. That call also changes the followed joint, whereas the trunk
 * pieces rely on the joint the caller chose.
 */
namespace Bathhouse.Content;

// What is worn over the clothes. Gloves are made with the arms.
sealed partial class FigureShape
{
    /// <summary>
    /// The base layer for worn pieces: the apron's cloth goes one below it, its dots one above and
    /// the tool belt's buckle two above.
    /// </summary>
    const int OverClothes = 5;

    void WearOnBody(Accessory kind, Color color)
    {
        switch (kind)
        {
            case Accessory.Scarf:
                m.Torus(0.24f, 0.1f, color, new(0, 1.31f, 0.01f), Fine(8), Fine(4));
                Patch((20, 13), (14, 13), 0.98f, 1.3f, color, OverClothes);
                break;
            case Accessory.Tie:
                Patch((0, 9), (0, 5), 1f, 1.3f, color, OverClothes);
                break;
            case Accessory.BowTie:
                using (m.At(OnTrunk(0, 1.23f, OverClothes).Position))
                    Ribbon(color, 0.12f);
                break;
            case Accessory.Necklace:
                // Seven beads run from bearing -48 to 48. The squared term makes them sag, from
                // 1.273 at the ends to 1.12 in the middle.
                for (int i = -3; i <= 3; i++)
                    Ball(0.045f, color, OnTrunk(i * 16, 1.12f + 0.017f * i * i, OverClothes).Position, 4);
                break;
            case Accessory.Braces:
                Straps(color, from: Waist);
                break;
            case Accessory.Apron or Accessory.SpottedApron:
                Apron(color, spotted: kind == Accessory.SpottedApron);
                break;
            case Accessory.Backpack:
                Straps(color, from: 0.92f);
                m.Box(new(0.52f, 0.56f, 0.28f), color, new(0, 0.74f, -Girth.Y - 0.08f), 0.1f);
                m.Block(new(0.32f, 0.2f, 0.06f), Shade(color), new(0, 0.84f, -Girth.Y - 0.23f));
                break;
            case Accessory.Satchel:
                // The strap crosses the chest from bearing -40 low down to 56 at the collar, so
                // its lower end meets the bag at -42.
                Patch((-40, 9), (56, 14), 0.84f, Collar, color, OverClothes);
                m.Box(new(0.34f, 0.28f, 0.15f), color, OnTrunk(-42, 0.62f, 12).Position, turn: new(0, -42, 0));
                break;
            case Accessory.ToolBelt:
                Band(0.76f, 0.87f, color, OverClothes);
                Patch((0, 11), (0, 11), 0.76f, 0.87f, Dye.Gold, OverClothes + 2);
                m.MirrorX(() =>
                    m.Block(new(0.16f, 0.2f, 0.1f), Shade(color), OnTrunk(48, 0.66f, 9).Position, new(0, 48, 0))
                );
                break;
            case Accessory.Camera:
                m.MirrorX(() => Patch((16, 3), (50, 6), 1.05f, Collar, Dye.Ink, OverClothes));
                var camera = OnTrunk(0, 0.9f, 8).Position;
                m.Block(new(0.3f, 0.19f, 0.12f), color, camera);
                // Turning by 90 about X points the cylinder forward as a lens, and 0.095 is half
                // the camera's height of 0.19.
                m.Cylinder(0.07f, 0.12f, Dye.Sky, camera + new Vector3(0, 0.095f, 0), 6, turn: new(90, 0, 0));
                break;
            case Accessory.Megaphone:
                using (InRightHand())
                {
                    m.Lathe(
                        [new(0.06f, -0.2f), new(0.1f, 0.05f), new(0.22f, 0.3f)],
                        color,
                        new(0, 0.15f, 0),
                        Fine(8),
                        new(90, 0, 0)
                    );
                    // The white lining starts on the horn's last point, (0.22, 0.3), so no gap
                    // shows, and runs back to radius 0 to close the mouth.
                    m.Lathe(
                        [new(0.22f, 0.3f), new(0.24f, 0.35f), new(0, 0.2f)],
                        Dye.White,
                        new(0, 0.15f, 0),
                        Fine(8),
                        new(90, 0, 0)
                    );
                }
                break;
            case Accessory.Ladle:
                using (InRightHand())
                {
                    m.Rod(new(0, 0.04f, -0.15f), new(0, -0.05f, 0.42f), 0.025f, color, 4);
                    Egg(new(0.11f, 0.06f, 0.11f), color, new(0, -0.08f, 0.48f));
                }
                break;
        }
    }

    Model.Placement InRightHand()
    {
        // Disposing the placement does not undo this Follow, so shapes built afterwards need to
        // choose their own joint.
        Follow(Joint.RightForearm);
        return Held(Pivot(Joint.RightForearm) + Skeleton.Grip);
    }

    void Apron(Color color, bool spotted)
    {
        // Skirt and bib overlap between 0.9 and 0.92, and the waistband one layer higher covers
        // the join.
        Patch((0, 62), (0, 56), 0.6f, 0.92f, color, OverClothes - 1);
        Patch((0, 38), (0, 32), 0.9f, 1.2f, color, OverClothes - 1);
        Band(0.87f, 0.94f, Shade(color, 0.1f), OverClothes);
        m.MirrorX(() => Patch((26, 5), (48, 9), 1.19f, Collar, color, OverClothes - 1));
        if (!spotted)
            return;
        for (int i = -2; i <= 2; i++)
            Dot(i * 20, i % 2 == 0 ? 0.76f : 1.07f, Dye.White, OverClothes + 1);
    }
}
