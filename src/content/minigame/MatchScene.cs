/*
 * Registers and builds the mini-game's scene. Register adds the prop templates and the scene, with
 * Prepare to make the costly meshes ahead of Build. Build creates the camera, then the root with
 * the behaviour, and fills that behaviour's fields with the camera, the item parent, the walls and
 * the plate. Draw paints the scenery as one mesh, which has no part in collisions: unseen boxes
 * from Wall hold the items.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The mini-game's scene: a tiled cedar tub on a deck, seen from straight above.</summary>
static class MatchScene
{
    /// <summary>Above the carried item. A drag is measured at that depth, which keeps the item under the pointer.</summary>
    const float CameraHeight = 34;
    const float CameraZ = -0.35f;
    /// <summary>
    /// The camera's field of view is worked out from this, so it sets how much of the floor is
    /// seen.
    /// </summary>
    const float HalfViewOnFloor = 10;
    const int CameraOrder = 10;
    const float HalfWidth = 4.75f;
    const float FarZ = 5.75f;
    /// <summary>
    /// Both the walls and the painted tub follow these bounds, so the tub resizes as one. The plate
    /// has a position of its own.
    /// </summary>
    const float NearZ = -6.85f;
    const float RimHeight = 1.7f;

    // The unseen walls, far thicker and higher than anything can be thrown.
    const float WallThickness = 10;
    const float WallSpan = 60;
    static readonly Color Tiles = Color.Hex(0x4A97AC);

    static Mesh Scenery => Model.Cached("Match/Scenery", Draw, upright: true);

    public static void Register()
    {
        Props.Register();
        Scenes.Register(new(GameMgr.MicroGameScene, Build, GameMgr.MicroGameSceneIndex, Prepare));
    }

    /// <summary>
    /// Reading these properties is what makes the meshes and hulls, which are then kept. Without
    /// this the work would fall into the first moments of play.
    /// </summary>
    static void Prepare()
    {
        _ = Scenery;
        foreach (var prop in Props.All)
            _ = prop.Hull;
    }

    // The game manager looks for the behaviour on the second root.
    static void Build()
    {
        var eye = new SceneObject("MatchCamera")
        {
            LocalPosition = new(0, CameraHeight, MatchSceneBehaviour.OriginZ + CameraZ),
            LocalEuler = new(90, 0, 0),
        };
        // The root is lowered by the carry height, so a carried item is at world height 0 and
        // exactly CameraHeight below the camera.
        var root = new SceneObject("Match")
        {
            LocalPosition = new(0, -MatchSceneBehaviour.CarryHeight, MatchSceneBehaviour.OriginZ),
            Layer = MatchLayers.Scenery,
        };
        var board = root.Add<MatchSceneBehaviour>();
        // The floor lies below world height 0, so its distance from the camera is the sum of both.
        // Half the view angle is the arctangent of HalfViewOnFloor over that distance, turned into
        // degrees.
        var toFloor = CameraHeight + MatchSceneBehaviour.CarryHeight;
        board.mSelf = eye.Add(
            new Camera
            {
                FieldOfView = 2 * MathF.Atan(HalfViewOnFloor / toFloor) / Rotations.Radians,
                Near = 5,
                Far = 50,
                Order = CameraOrder,
                SeenLayers = MatchLayers.AllMask,
                Background = Pine,
            }
        );
        root.AddChild("Tub").Add(new MeshRenderer(Scenery) { CastsShadow = true, IsStill = true });
        board.transParent = root.AddChild("Items");
        // The side walls only. The floor, made further down by the same method, is left out of
        // this list.
        board.listBlock =
        [
            Wall(root, Vector3.UnitX, HalfWidth),
            Wall(root, -Vector3.UnitX, HalfWidth),
            Wall(root, Vector3.UnitZ, FarZ),
            Wall(root, -Vector3.UnitZ, -NearZ),
        ];
        // With distance 0 and facing down, this slab has its upper face on the floor.
        Wall(root, -Vector3.UnitY, 0);
        MatchPlate.Build(board);
    }

    /// <summary>
    /// The inner face lies at the distance given, measured along outward, which is why NearZ is
    /// passed with its sign changed.
    /// </summary>
    static SceneObject Wall(SceneObject root, Vector3 outward, float distance)
    {
        var wall = root.AddChild("Wall", outward * distance);
        // Along outward the size is 60 - 50 = 10, and 60 the other two ways. Shifting the centre
        // by half the thickness keeps the box wholly outside the play area.
        var size = new Vector3(WallSpan) - Vector3.Abs(outward) * (WallSpan - WallThickness);
        wall.Add(new BoxCollider { Center = outward * WallThickness / 2, Size = size });
        wall.Add(new RigidBody { IsKinematic = true });
        return wall;
    }

    static void Draw(Model m)
    {
        Deck(m);
        // The bounds are not even about 0, so the tub's middle is at z = -0.55.
        using (m.At(0, 0, (FarZ + NearZ) / 2))
            Tub(m, new(HalfWidth, (FarZ - NearZ) / 2, 0.6f));
        m.PottedPalm(new(-5.3f, 0, 9.4f), Terracotta, 1.9f);
        m.PottedPalm(new(5.4f, 0, 9.2f), Paper, 1.7f);
        m.Bush(new(-5.6f, 0, -9.9f), 1.5f, Leaf, Blossom);
        m.Bush(new(5.5f, 0, -10), 1.4f, Fern, Paper);
    }

    static void Deck(Model m)
    {
        const float Board = 1.15f;
        // This dark sheet lies below the tops of the boards and shows in the gaps between them.
        m.Tile(14, 24, Wood, new(0, -0.14f, 0));
        for (var row = -10; row <= 9; row++)
        for (var piece = -1; piece <= 1; piece++)
        {
            // Adding 99 keeps the sum positive for the negative rows, as a negative remainder
            // would break the three tones. The 12 in the board's x does the same for the shift of
            // -2.3, 0 or 2.3 that staggers the joints.
            var tone = Pine.Lighter(0.16f + 0.09f * ((row * 7 + piece * 5 + 99) % 3));
            m.Box(
                new(6.95f, 0.12f, Board - 0.05f),
                tone,
                new(piece * 7 + (row + 12) % 3 * 2.3f - 2.3f, -0.16f, row * Board),
                0.03f
            );
        }
    }

    static void Tub(Model m, RoundedPlan plan)
    {
        const int Columns = 9;
        const int Rows = 12;
        // About 1.06 by 1.05, so the tiles look square. A change to the tub's bounds calls for new
        // counts.
        var tile = new Vector2(2 * plan.HalfWidth / Columns, 2 * plan.HalfDepth / Rows);
        // Lies just under the tiles, which are 0.05 smaller than their cells, and shows between
        // them as grout.
        plan.Fill(m, Tiles.Lighter(0.14f), -0.02f);
        for (var column = 0; column < Columns; column++)
        for (var row = 0; row < Rows; row++)
        {
            var middle = new Vector3(
                (column + 0.5f) * tile.X - plan.HalfWidth,
                0,
                (row + 0.5f) * tile.Y - plan.HalfDepth
            );
            m.Tile(tile.X - 0.05f, tile.Y - 0.05f, Tiles.Lighter((column + row) % 2 * 0.05f), middle);
        }
        using (m.At(new Vector3(0, 0.02f, 1.6f), new Vector3(-90, 180, 0)))
            m.SteamMark(Vector3.Zero, 4.4f, Tiles.Lighter(0.2f));

        // The order of a profile decides which way it faces. This one runs down, so it faces into
        // the tub; the wood starts by running up on the outside and so faces out. The wood ends at
        // the point where this begins.
        plan.Sweep(m, Aqua, new(0.06f, RimHeight - 0.2f), new(-0.04f, 0));
        plan.Sweep(
            m,
            Wood,
            new(0.62f, 0),
            new(0.62f, RimHeight - 0.14f),
            new(0.52f, RimHeight),
            new(0.14f, RimHeight),
            new(0.03f, RimHeight - 0.14f),
            new(0.06f, RimHeight - 0.2f)
        );
        plan.Sweep(m, Pine, new(0.37f, RimHeight + 0.01f), new(0.29f, RimHeight + 0.01f));
        foreach (var z in (float[])[-0.62f, 0, 0.62f])
            m.MirrorX(() =>
                m.Box(new(0.64f, 0.3f, 0.36f), Gold, new(plan.HalfWidth + 0.33f, RimHeight - 0.24f, z * plan.HalfDepth))
            );
    }
}
