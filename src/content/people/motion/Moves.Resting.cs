/*
 * Poses figures that sit or lie, for the clips that name these moves. Each public move starts with
 * TakeSeat or LieDown, which place the hips and hide the shadow, and then adds or replaces what
 * sets it apart, so that call comes first. The hips are shifted from their standing height, which
 * is why Skeleton.HipHeight is subtracted.
 */
using static Bathhouse.Content.Pose;

namespace Bathhouse.Content;

// On furniture. The figure's origin is then on the seat under his hips, or at the middle of the mattress.
static partial class Moves
{
    const float HipsAboveSeat = 0.155f;
    const float HipsAboveMattress = 0.29f;
    /// <summary>
    /// The body reaches farther above the hips than below them, so they lie off the middle, towards
    /// the feet.
    /// </summary>
    const float HipsFromMiddle = 0.46f;

    public static void Sit(Pose p)
    {
        TakeSeat(p);
        p.Breathe(2);
        p.Head(turn: 6 * p.Wave(), tilt: 3 * p.Wave(1, 0.2f));
        p.Blink(0.4f);
    }

    public static void Bask(Pose p)
    {
        float bliss = p.During(0, 1, 0.2f);
        TakeSeat(p, kick: 22 * bliss * p.Wave(4));
        // At bliss 0 raise and bend are those of TakeSeat, 22 and 42; at 1 the bend is 62 and the
        // spread 112.
        p.Arms(raise: 22, bend: 42 + 20 * bliss, spread: 16 + 96 * bliss);
        p.Head(nod: -7 * bliss, tilt: 10 * bliss * p.Wave(2));
        p.CloseEyes(bliss);
    }

    public static void Eat(Pose p)
    {
        float bite = p.During(0.1f, 0.62f, 0.2f);
        TakeSeat(p, kick: 5 * p.Wave());
        p.Show(Joint.Bowl);
        p.Show(Joint.Chopsticks);
        p.Arm(Left, raise: 58, bend: 32, spread: 0, inward: 20);
        // As bite goes from 0 to 1, raise goes from 72 to 94 and bend from 26 to 42.
        p.Arm(Right, raise: 72 + 22 * bite, bend: 26 + 16 * bite, spread: 6, inward: 4 + 14 * bite);
        p.Chest(lean: 4 * bite);
        // The factor 1 - bite stills the quick nodding while the food is on its way up.
        p.Head(nod: 5 * bite + 2.5f * p.Wave(4) * (1 - bite));
        p.CloseEyes(p.During(0.55f, 0.95f));
    }

    public static void PlayGame(Pose p)
    {
        TakeSeat(p, kick: 14 * p.Wave(3));
        p.Show(Joint.GamePad);
        p[Joint.GamePad].Turn.Z = 12 * p.Wave(2);
        foreach (int side in Sides)
            p.Arm(side, raise: 58 + side * (7 * p.Wave(2) + 3 * p.Wave(14)), bend: 40, spread: 0, inward: 9);
        p.Chest(lean: 7 + 3 * p.Wave(3), tilt: 14 * p.Wave(2));
        p.Head(nod: -4, tilt: 6 * p.Wave(2, -0.1f));
        p.Blink(0.8f);
    }

    public static void LieOnBack(Pose p)
    {
        LieDown(p, new(-90, 0, 0));
        p.Head(nod: 35, turn: 9 * p.Wave());
        p.Arms(raise: -12, bend: 20, spread: 20);
        foreach (int side in Sides)
            p.Leg(side, raise: 4, bend: 22 + 4 * side * p.Wave(2), spread: 5);
    }

    public static void LieOnFront(Pose p)
    {
        // Tipping forwards alone would point the head to +Z; the half turn brings it to the same
        // end as in LieOnBack, to suit the shared hip offset.
        LieDown(p, new(90, 180, 0));
        p.Head(nod: -24, turn: 30);
        p.Arms(raise: 14, spread: 22);
        foreach (int side in Sides)
            p.Leg(side, raise: 10, bend: 50 + 28 * side * p.Wave(2), spread: 4);
    }

    static void TakeSeat(Pose p, float kick = 0)
    {
        // Lowers the hips by 0.525, from 0.68 to 0.155.
        p[Joint.Hips].Offset = new(0, HipsAboveSeat - Skeleton.HipHeight, 0.06f);
        foreach (int side in Sides)
            p.Leg(side, raise: 86, bend: 70 + side * kick, spread: 5);
        // Sit keeps these arms, while Bask, Eat and PlayGame set their own afterwards.
        p.Arms(raise: 22, bend: 42);
        // The shadow belongs at the figure's origin, which is here on the seat and not on the
        // floor.
        p.Hide(Joint.Shadow);
    }

    static void LieDown(Pose p, Vector3 turn)
    {
        p[Joint.Hips].Offset = new(0, HipsAboveMattress - Skeleton.HipHeight, HipsFromMiddle);
        p[Joint.Hips].Turn = turn;
        p.Breathe();
        p.CloseEyes();
        p.Hide(Joint.Shadow);
    }
}
