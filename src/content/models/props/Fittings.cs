/*
 * Builds indoor furniture and signs by appending simple shapes to a Model, through extension
 * methods that keep no state of their own. Coordinates are relative to the placement in force, so
 * a caller positions a piece by opening Model.At around the call. Inside a piece, MirrorX supplies
 * the second of two matching parts and Glow exempts lit parts from shading. Flat details lie about
 * 0.01 in front of the surface behind them, since faces in one plane would flicker; moving a
 * surface means moving its details too.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>A bath house's fixed furniture. Each piece stands at the origin and looks along +Z.</summary>
public static class Fittings
{
    /// <summary>
    /// StaffChair makes its seat box exactly this high, so a change here moves the top of the seat
    /// with it.
    /// </summary>
    public const float StaffSeatHeight = 0.55f;

    /// <summary>
    /// Only the lamp body glows; the cap takes the light like ordinary timber. The cap is a cone of
    /// four sides turned 45 degrees to square it with the box: its half-width is 0.33 × cos 45° ≈
    /// 0.23, a slight overhang beyond the box's 0.2.
    /// </summary>
    public static void DoorLamp(this Model m, Vector3 at, Color timber)
    {
        m.Glow(() => m.Box(new(0.4f, 0.55f, 0.4f), Lamplight, at, 0));
        m.Cone(0.33f, 0.18f, timber, at + new Vector3(0, 0.55f, 0), 4, new(0, 45, 0));
    }

    public static void Lockers(this Model m, int columns, int rows, Color wood, Color doors)
    {
        // The pitch between door centres. Doors are 0.1 smaller than this, which leaves a strip of
        // the wooden carcass showing between them.
        const float Cell = 0.62f;
        m.Box(new(columns * Cell + 0.14f, rows * Cell + 0.2f, 0.7f), wood);
        for (var i = 0; i < columns * rows; i++)
        {
            // Numbers doors along each row from the bottom up. With 3 columns, door 4 has column 1
            // and row 1, so x = 0 and y = 1.5 × 0.62 + 0.1 = 1.03. The carcass front is at z =
            // 0.35, the door at 0.36 and the handle at 0.37.
            var door = new Vector3(
                (i % columns - (columns - 1) / 2f) * Cell,
                (i / columns + 0.5f) * Cell + 0.1f,
                0.36f
            );
            m.Panel(Cell - 0.1f, Cell - 0.1f, i % 3 == 1 ? doors.Lighter(0.45f) : doors, door);
            m.Panel(0.08f, 0.16f, Walnut, door + new Vector3(0.14f, 0, 0.01f));
        }
        // The carcass is rows * Cell + 0.2 high, so the towels rest on its top; change both
        // heights together.
        m.Towels(new(0.3f, rows * Cell + 0.2f, 0), White, doors, White);
    }

    public static void ChangingBooth(this Model m, Color curtain, Color wood)
    {
        // Only the wall at x = 1.25 is given, and MirrorX adds its twin at -1.25. Parts that lie
        // on x = 0 stay outside the call, or they would be added twice.
        m.MirrorX(() => m.Box(new(0.14f, 2.3f, 1.3f), wood, new(1.25f, 0, 0), 0.04f));
        m.Block(new(2.5f, 2.2f, 0.1f), Paper, new(0, 0, -0.6f));
        m.Coping(new(0, 2.3f, -0.1f), 2.8f, 1.3f, curtain.Darker(0.1f));
        m.Rod(new(-1.4f, 2.2f, 0.6f), new(1.4f, 2.2f, 0.6f), 0.06f, Gold);
        m.Curtain(new(0, 2.2f, 0.6f), 2.4f, 1.85f, 3, curtain);
        m.SteamMark(new(0, 1.3f, 0.635f), 1, White);
    }

    /// <summary>Cold milk for after the bath.</summary>
    public static void MilkFridge(this Model m)
    {
        m.Box(new(1.2f, 1.9f, 0.8f), Coral, bevel: 0.1f);
        m.Glow(() =>
        {
            // The cabinet front is at z = 0.4, this pane at 0.41 and the bottles at 0.42. In the
            // loop below, i / 4 is a whole-number shelf and i % 4 a place on it: bottle 6 is on
            // shelf 1, place 2, so it is Blossom at x = 0.11, y = 0.88.
            m.Panel(0.95f, 1.2f, Sky, new(0, 0.9f, 0.41f));
            for (var i = 0; i < 12; i++)
                m.Panel(
                    0.13f,
                    0.26f,
                    i / 4 == 0 ? Pine
                        : i / 4 == 1 ? Blossom
                        : White,
                    new(i % 4 * 0.22f - 0.33f, 0.5f + i / 4 * 0.38f, 0.42f)
                );
            m.Panel(0.8f, 0.16f, White, new(0, 1.68f, 0.41f));
        });
    }

    public static void Bench(this Model m, Color wood, Color legs)
    {
        m.Table(new(2.3f, 0.52f, 0.7f), wood, legs);
        // The posts start at 0.5, just inside the seat whose top is at 0.52, so no gap shows at
        // the joint.
        m.MirrorX(() => m.Block(new(0.1f, 0.6f, 0.08f), legs, new(0.95f, 0.5f, -0.34f)));
        m.Box(new(2.3f, 0.34f, 0.09f), wood, new(0, 0.78f, -0.28f), 0.03f);
    }

    public static void TeaTable(this Model m)
    {
        m.Cylinder(0.2f, 0.4f, Walnut, sides: 6);
        // The top ends at 0.4 + 0.1 = 0.5, the height at which the pot and bowls are set.
        m.Cylinder(0.7f, 0.1f, Pine, new(0, 0.4f, 0), 14);
        m.Teapot(new(-0.1f, 0.5f, -0.1f), Teal);
        m.Bowl(new(0.3f, 0.5f, 0.25f), 0.11f, White, Bamboo);
        m.Bowl(new(-0.25f, 0.5f, 0.38f), 0.11f, White, Bamboo);
    }

    /// <summary>A low step with the guests' slippers set out in pairs.</summary>
    public static void SlipperRack(this Model m)
    {
        m.Box(new(2.4f, 0.5f, 0.8f), Pine);
        // The placement is opened outside MirrorX, so the mirror plane is the middle of this pair
        // and not of the rack. The pairs stand at x = -0.84, -0.28, 0.28 and 0.84.
        for (var pair = 0; pair < 4; pair++)
            using (m.At(pair * 0.56f - 0.84f, 0.5f, 0))
                m.MirrorX(() =>
                {
                    m.Block(new(0.19f, 0.04f, 0.5f), White, new(0.11f, 0, 0));
                    m.Dome(new(0.11f, 0.13f, 0.16f), Cloth(pair), new(0.11f, 0.04f, 0.11f), 6);
                });
    }

    /// <summary>Stacked wash pails beside a stool.</summary>
    public static void WashPails(this Model m)
    {
        m.Pail(new(-0.32f, 0, 0), 0.3f, Pine, Wood);
        m.Pail(new(0.32f, 0, 0), 0.3f, Pine, Wood);
        m.Pail(new(0, 0.33f, 0), 0.3f, Gold, Water);
    }

    /// <summary>A worker sits with his hips above the origin.</summary>
    public static void StaffChair(this Model m, Color cloth)
    {
        m.Box(new(1.1f, StaffSeatHeight, 0.85f), cloth.Lighter(0.25f), new(0, 0, -0.12f), 0.1f);
        m.Box(new(1.3f, 1.25f, 0.3f), cloth, new(0, 0, -0.55f), 0.13f);
        m.MirrorX(() => m.Box(new(0.22f, 0.8f, 0.9f), cloth, new(0.6f, 0, -0.15f), 0.1f));
    }

    /// <summary>The desk where staff are hired, under a board of their pictures.</summary>
    public static void StaffDesk(this Model m)
    {
        m.Table(new(2.4f, 0.9f, 1.1f), Pine, Walnut);
        m.MirrorX(() => m.Block(new(0.1f, 1.3f, 0.1f), Walnut, new(0.95f, 0.9f, -0.5f)));
        m.Box(new(2.1f, 1.05f, 0.1f), Rattan, new(0, 1.2f, -0.44f), 0.03f);
        for (var i = 0; i < 3; i++)
        {
            // The board's front is at z = -0.39, so cards lie at -0.38 and the portrait details at
            // -0.37. The cloths start from i + 1, which gives Cornflower, Gold and Mint.
            var card = new Vector3(0.62f * i - 0.62f, 1.72f, -0.38f);
            m.Panel(0.5f, 0.72f, White, card);
            m.Dot(0.13f, Pine, card + new Vector3(0, 0.14f, 0.01f));
            m.Panel(0.32f, 0.22f, Cloth(i + 1), card + new Vector3(0, -0.14f, 0.01f));
        }
        m.Block(new(0.55f, 0.12f, 0.7f), White, new(0.55f, 0.9f, 0.1f), new(0, 12, 0));
        m.Cylinder(0.11f, 0.2f, Coral, new(-0.1f, 0.9f, 0.2f), 6);
        m.Pot(new(-0.8f, 0.9f, 0.1f), 0.16f, 0.22f, White);
        // Pot puts its earth 0.02 below the rim, at 0.9 + 0.22 - 0.02 = 1.1, and the leaves spring
        // from there.
        m.Rosette(new(-0.8f, 1.1f, 0.1f), 5, 0.35f, 40, Leaf);
    }

    /// <summary>A barrel of a hut, 4 across and 4 long.</summary>
    public static void Sauna(this Model m)
    {
        // Fifteen staves at steps of 20 degrees reach 140 degrees either way and leave the bottom
        // open: one at 160 would lie at 1.55 - 1.75 × 0.94, below the floor. At radius 1.75 a step
        // spans about 0.62, so staves 0.66 wide close up. Comparing the remainder with 0 also
        // works for negative numbers.
        for (var stave = -7; stave <= 7; stave++)
            using (m.At(new(0, 1.55f, 0), new Vector3(0, 0, stave * 20)))
                m.Block(new(0.66f, 0.14f, 3.8f), stave % 2 == 0 ? Wood : Wood.Lighter(0.15f), new(0, 1.75f, 0));
        m.Dot(1.8f, Pine, new(0, 1.55f, 1.7f), 18);
        m.Torus(1.96f, 0.07f, Charcoal, new(0, 1.55f, 1.2f), 18, 3, new(90, 0, 0));
        m.Torus(1.96f, 0.07f, Charcoal, new(0, 1.55f, -1.2f), 18, 3, new(90, 0, 0));
        m.Box(new(1.2f, 2.3f, 0.14f), Walnut, new(0, 0.15f, 1.72f));
        m.Glow(() => m.Dot(0.34f, Lamplight, new(0, 1.8f, 1.8f), 10));
        m.Box(new(2.0f, 0.18f, 0.8f), Wood, new(0, 0, 2.1f));
        m.Cylinder(0.18f, 1.1f, Slate, new(0, 3.2f, -0.6f), 6);
    }

    /// <summary>A board on two posts. Its face is 2.2 by 1, centred 1.5 up, at z = 0.1.</summary>
    public static void Signboard(this Model m, Color face, Color timber, Color tiles)
    {
        m.MirrorX(() => m.Block(new(0.16f, 2.15f, 0.16f), timber, new(1.2f, 0, 0)));
        m.Block(new(2.3f, 1.15f, 0.12f), timber, new(0, 0.93f, 0));
        // The timber's front is at z = 0.06 and this lit face at 0.07, so marks put on the sign
        // need a larger z.
        m.Glow(() => m.Panel(2.2f, 1, face, new(0, 1.5f, 0.07f)));
        m.Coping(new(0, 2.1f, -0.12f), 2.9f, 0.6f, tiles);
    }

    /// <summary>A head and shoulders, about 0.7 high, placed by its centre.</summary>
    public static void GuestMark(this Model m, Vector3 at, Color color) =>
        m.Glow(() =>
        {
            // Lasts until the lambda returns, so the shapes are placed relative to the mark's
            // centre and the caller's placement is back before Glow ends.
            using var _ = m.At(at);
            m.Dot(0.17f, color, new(0, 0.18f, 0), 10);
            m.Polygon(
                color,
                Vector3.UnitZ,
                new(-0.3f, -0.34f, 0),
                new(-0.26f, -0.12f, 0),
                new(-0.12f, -0.03f, 0),
                new(0.12f, -0.03f, 0),
                new(0.26f, -0.12f, 0),
                new(0.3f, -0.34f, 0)
            );
        });
}
