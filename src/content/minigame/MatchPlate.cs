/*
 * Builds the plate on which items are matched and hands its parts to the scene's behaviour. Build
 * sets up a solid stand, a thin top that takes items, two slots, two sliding leaves and two
 * effects, and stores in the board's fields those that it has to reach later. The opening clip
 * runs Open, which narrows both leaves and bares the water that DrawBody paints beneath them. The
 * drawing methods supply the cached meshes.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The plate at the tub's near end. Its two leaves slide apart, and a pair sinks into the water below.</summary>
static class MatchPlate
{
    /// <summary>
    /// The stand, the plate and both effects are placed by this and Height, so they move together.
    /// </summary>
    const float Z = -5.2f;

    /// <summary>High enough to stop what rolls along the floor.</summary>
    const float Height = 0.9f;
    /// <summary>
    /// The slot objects, the rings painted on the leaves and the beckoning ripples share this
    /// distance and have to agree.
    /// </summary>
    const float SlotX = 1.15f;
    const float RimWidth = 0.3f;
    /// <summary>
    /// With OpeningShare at 0.3, the leaves take 0.8 * 0.3 = 0.24 seconds to open.
    /// </summary>
    const float ClipSeconds = 0.8f;

    /// <summary>The leaves are open after this share of the clip, which is reversed at its middle.</summary>
    const float OpeningShare = 0.3f;
    static readonly RoundedPlan Leaves = new(2.4f, 1.25f, 1.1f);

    public static void Build(MatchSceneBehaviour board)
    {
        // The full footprint, 5.4 by 3.1. Its height stays 0 here, since each collider below adds
        // its own.
        var size = 2 * new Vector3(Leaves.HalfWidth + RimWidth, 0, Leaves.HalfDepth + RimWidth);
        // Centred at half its height, the stand reaches from the floor up to the plate.
        var stand = board.Object.AddChild("Stand", new(0, Height / 2, Z));
        stand.Add(new BoxCollider { Size = size with { Y = Height } });
        stand.Add(new RigidBody { IsKinematic = true });

        // Only the top takes items, and it stops short of the stand's edge, so that nothing is taken for leaning on it.
        var plate = board.mGround = board.Object.AddChild("Plate", new(0, Height, Z));
        plate.Layer = MatchLayers.Ground;
        // The top spans z from -1.6 to 1.3 around the plate, while the stand reaches 1.55. That
        // leaves 0.25 uncovered on the side toward the tub, where items lean.
        plate.Add(new BoxCollider { Center = new(0, 0, -0.15f), Size = size + new Vector3(-0.5f, 0.06f, -0.2f) });
        plate.Add(new RigidBody { IsKinematic = true });

        var body = plate.AddChild("Body");
        body.Add(new MeshRenderer(Model.Cached("Match/Plate", DrawBody)) { CastsShadow = true, IsStill = true });
        // Slot 0 is the one at -x.
        board.mGroundPart = [body.AddChild("Slot0", new(-SlotX, 0, 0)), body.AddChild("Slot1", new(SlotX, 0, 0))];
        SceneObject[] leaves = [Leaf(plate, 1), Leaf(plate, -1)];
        // The clip plays on the plate but ignores the object it is given, since it has two leaves
        // to move.
        board.mGroundMoveAnim = plate.Add(new ClipPlayer(Motions.Once("Open", ClipSeconds, (_, t) => Open(leaves, t))));
        board.mGroundOut = Effect(board, "Beckon", Beckoning());
        board.go_Eff = Effect(board, "PairEffect", PairBurst());
    }

    /// <summary>
    /// At full opening the width scale is 1 - 0.62 = 0.38, so about 0.91 of a leaf's 2.4 is left at
    /// the outer end. The pattern on it is squeezed along.
    /// </summary>
    static void Open(SceneObject[] leaves, float phase)
    {
        foreach (var leaf in leaves)
            leaf.LocalScale = new(1 - 0.62f * Ease.InOutQuad.At(phase / OpeningShare), 1, 1);
    }

    /// <summary>A leaf hangs by its outer end, toward which it is drawn back.</summary>
    static SceneObject Leaf(SceneObject plate, int side)
    {
        var leaf = plate.AddChild("Leaf", new(side * Leaves.HalfWidth, 0, 0));
        // The mesh reaches from its origin toward -x. Half a turn points the other leaf toward +x,
        // so one mesh serves both.
        leaf.LocalEuler = new(0, side > 0 ? 0 : 180, 0);
        leaf.Add(new MeshRenderer(Model.Cached("Match/Leaf", DrawLeaf)));
        return leaf;
    }

    static void DrawBody(Model m)
    {
        // Heights count from the plate's top, so -Height is the floor.
        Leaves.Sweep(m, Indigo, new(RimWidth + 0.08f, -Height), new(RimWidth, 0.02f));
        Leaves.Sweep(m, Gold, new(RimWidth, 0.02f), new(0.22f, 0.14f), new(0.06f, 0.14f), new(-0.04f, 0.02f));
        Leaves.Fill(m, Water, -0.1f);
        foreach (var radius in (float[])[0.35f, 0.7f, 1.05f])
            m.Torus(radius, 0.04f, Foam, new(0, -0.09f, 0), 20, 4);
    }

    static void DrawLeaf(Model m)
    {
        // Moves the outer end of the half plan onto the origin, the point about which Open scales
        // the leaf.
        using var _ = m.At(-Leaves.HalfWidth, 0, 0);
        Leaves.FillHalf(m, Sand.Darker(0.08f), -0.02f, cut: 0);
        // The paper stops 0.025 short of the middle while the sand below runs right up to it, so
        // closed leaves show a seam 0.05 wide.
        Leaves.FillHalf(m, Paper, 0, cut: 0.025f);
        // This frame nests in the one above, so SlotX counts from the plate's middle.
        using var slot = m.At(SlotX, 0, 0);
        m.Disc(0.95f, Lilac, new(0, 0.01f, 0), 28);
        m.Around(14, _ => m.Tile(0.22f, 0.08f, Violet, new(0, 0.02f, 0.95f)));
    }

    static SceneObject Effect(MatchSceneBehaviour board, string name, Spray[] sprays)
    {
        var effect = board.Object.AddChild(name, new(0, Height + 0.2f, Z));
        effect.Add(new ParticleEmitter(sprays));
        // Effects start switched off and show nothing until they are activated.
        effect.SetActive(false);
        return effect;
    }

    /// <summary>
    /// One ripple for each slot, both in the same emitter.
    /// </summary>
    static Spray[] Beckoning() =>
        [
            .. ((float[])[-SlotX, SlotX]).Select(x => new Spray(ParticleShapes.Ripple, 2, 0.9f)
            {
                Origin = new(x, 0, 0),
                Stagger = 2,
                IsFixed = true,
                Size = (0.4f, 1.3f),
                Colors = [Gold],
            }),
        ];

    static Spray[] PairBurst() =>
        [
            new(ParticleShapes.Ripple, 2, 0.55f)
            {
                Stagger = 0.7f,
                IsFixed = true,
                Size = (0.8f, 2.7f),
                Colors = [Lemon.WithAlpha(0.8f), White.WithAlpha(0.6f)],
            },
            new(ParticleShapes.Star, 14, 0.75f)
            {
                Stagger = 0.1f,
                Origin = new(0, 2.5f, 0),
                Ring = (0.7f, 9),
                Jitter = new(2.5f, 0, 2.5f),
                Drag = 3.5f,
                Size = (0.36f, 0.14f),
                Spin = 360,
                Colors = [Gold, Lemon, Blossom, White],
            },
            new(ParticleShapes.Bubble, 18, 0.9f)
            {
                Stagger = 0.6f,
                Origin = new(0, 1, 0),
                Ring = (0.4f, 3),
                Velocity = new(0, 5, 1.5f),
                Jitter = new(1.5f, 0, 1.5f),
                Drag = 1.6f,
                Size = (0.2f, 0.42f),
                Colors = [Foam],
            },
        ];
}
