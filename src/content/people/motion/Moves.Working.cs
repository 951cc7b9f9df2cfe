/*
 * Poses the working clips, mostly by laying chest, head and arms over a base for the lower body.
 * Squat and Stride supply that base and are called first; Stride also turns the upper body, which
 * PushCart then replaces.
 */
using static Bathhouse.Content.Pose;

namespace Bathhouse.Content;

static partial class Moves
{
    public static void Scrub(Pose p)
    {
        Squat(p);
        p.Chest(lean: 20 + 3 * p.Wave(2), twist: 7 * p.Wave());
        p.Head(nod: -16, tilt: 4 * p.Wave());
        // The arms work in opposition: at a wave of 1 the right reaches out with raise 80 and bend
        // 6, while the left draws back to 44 and 42.
        foreach (int side in Sides)
            p.Arm(side, raise: 62 + 18 * side * p.Wave(), bend: 24 - 18 * side * p.Wave(), spread: 4, inward: 14);
    }

    public static void Knead(Pose p)
    {
        p.Chest(lean: 10 + 2 * p.Wave(2), twist: 9 * p.Wave());
        p.Head(nod: -3, tilt: 4 * p.Wave());
        foreach (int side in Sides)
            p.Arm(side, raise: 70 + 12 * side * p.Wave(2), bend: 24 + 20 * side * p.Wave(2), spread: 4, inward: 10);
    }

    public static void Repair(Pose p)
    {
        // The swing up is slow and the blow quick.
        float wound = p.Phase < 0.75f ? p.Phase / 0.75f : (1 - p.Phase) / 0.25f;
        Squat(p);
        p.Chest(lean: 18 - 12 * wound, twist: 16 * wound - 8);
        p.Head(nod: -8);
        p.Arm(Left, raise: 65, bend: 25);
        p.Arm(Right, raise: 45 + 55 * wound, bend: 10 + 40 * wound, spread: 26);
    }

    // The broom hangs on the chest, so a twist sweeps it.
    public static void Sweep(Pose p)
    {
        p[Joint.Hips].Offset.X = -0.05f * p.Wave();
        p.Chest(twist: 32 * p.Wave(), tilt: 4 * p.Wave());
        p.Head(nod: 8, turn: -16 * p.Wave());
        p.Arm(Left, raise: 50, bend: 62, spread: 0, inward: 22);
        p.Arm(Right, raise: 64, bend: 4, spread: 0, inward: 34);
        // Left and right spreads change by opposite amounts, and Leg flips the sign for the left,
        // so both legs tilt the same way as the hips shift.
        foreach (int side in Sides)
            p.Leg(side, raise: 0, spread: 7 + 4 * side * p.Wave());
    }

    public static void PushCart(Pose p)
    {
        Stride(p, legs: 40, arms: 0, bounce: 0.04f);
        p.Chest(lean: 9);
        p.Head(nod: -7, tilt: 2 * p.Wave());
        p.Arms(raise: 62, bend: 26, spread: 0, inward: 4);
    }

    static void Squat(Pose p)
    {
        // This assigns the offset, so any Lift made before Squat would be lost.
        p[Joint.Hips].Offset = new(0, -0.27f, -0.06f);
        foreach (int side in Sides)
            p.Leg(side, raise: 72, bend: 100, spread: 14);
    }
}
