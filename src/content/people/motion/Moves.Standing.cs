/*
 * Each move poses a figure for one moment of a clip, reading the phase from the Pose it is given
 * and writing joints through it, with nothing kept between calls. Head, Chest, Arm and Leg replace
 * a joint's whole turn, filling unnamed arguments with defaults, so a move built on Stand, Walk or
 * Stride calls that first and then overrides parts of it. Lift adds to the hips' height instead.
 * Swings are zero or back at their starting value when the phase reaches 1, so a clip can repeat
 * without a jump.
 */
using static Bathhouse.Content.Pose;

namespace Bathhouse.Content;

/// <summary>The moves that the clips are made of.</summary>
static partial class Moves
{
    public static void Stand(Pose p)
    {
        p.Breathe(2);
        p.Head(turn: 7 * p.Wave(), tilt: 2 * p.Wave(1, 0.3f));
        p.Arms(spread: 16 + 2 * p.Wave(2));
        p.Blink(0.6f);
    }

    public static void Stretch(Pose p)
    {
        float up = p.During(0, 1, 0.25f);
        p.Arms(raise: 20 * up, bend: 14, spread: 16 + 112 * up);
        // One and a half sways end moving the opposite way from how they began; the factor up,
        // which eases to 0 at both ends, hides that turn.
        p.Chest(lean: -8 * up, tilt: 11 * up * p.Wave(1.5f));
        p.Head(nod: -10 * up);
        p.Lift(0.04f * up);
        p.CloseEyes(up);
    }

    public static void LookAround(Pose p)
    {
        float curious = p.During(0, 1, 0.18f);
        p.Arm(Right, raise: 95 * curious, bend: 14 + 50 * curious, spread: 22);
        p.Arm(Left, raise: -25 * curious, bend: 14 + 50 * curious, spread: 16 + 18 * curious);
        p.Chest(lean: 6 * curious, twist: 24 * curious * p.Wave());
        p.Head(turn: 26 * curious * p.Wave());
    }

    public static void Dance(Pose p)
    {
        float keen = p.During(0, 1, 0.08f);
        float sway = keen * p.Wave(4);
        p[Joint.Hips].Offset = new(0.1f * sway, 0.09f * keen * p.Pulse(8), 0);
        p[Joint.Hips].Turn.Y = 18 * sway;
        p.Chest(tilt: 10 * sway);
        p.Head(tilt: -12 * sway);
        foreach (int side in Sides)
        {
            // With sway at 1 the left side (-1) gets a kick of 1 and the right gets 0, so the legs
            // lift by turns and never together.
            float kick = MathF.Max(0, -side * sway);
            p.Arm(side, raise: 30 * keen, bend: 14 + 45 * keen, spread: 16 + 62 * keen + 42 * side * sway);
            p.Leg(side, raise: 34 * kick, bend: 55 * kick, spread: 8 * keen);
        }
        p.CloseEyes(keen);
    }

    public static void Greet(Pose p)
    {
        p.Arm(Right, raise: 25, bend: 25, spread: 112 + 16 * p.Wave());
        p.Head(nod: 7, tilt: 4);
    }

    public static void Walk(Pose p) => Stride(p, legs: 38, arms: 38, bounce: 0.06f);

    public static void Amble(Pose p) => Stride(p, legs: 30, arms: 24, bounce: 0.04f);

    public static void Sashay(Pose p)
    {
        Stride(p, legs: 32, arms: 24, bounce: 0.05f);
        p[Joint.Hips].Turn.Z = 4 * p.Wave();
        p.Chest(lean: 1, twist: 7 * p.Wave(), tilt: -6 * p.Wave());
        foreach (int side in Sides)
            p.Arm(side, raise: -side * 24 * p.Wave(), bend: 24, spread: 27);
    }

    public static void Run(Pose p)
    {
        // Arms get 0 here because the loop below replaces both arm turns anyway.
        Stride(p, legs: 56, arms: 0, bounce: 0.13f);
        p.Chest(lean: 16, twist: 11 * p.Wave());
        p.Head(nod: -12, turn: -8 * p.Wave());
        foreach (int side in Sides)
            p.Arm(side, raise: -side * 55 * p.Wave(), bend: 85, spread: 20);
    }

    // Arms fly out for the twirl, and the shadow shrinks away under the hop that goes with it.
    public static void Dress(Pose p)
    {
        float crouch = p.During(0, 0.36f, 0.18f);
        // The twirl starts at 0.24, before the crouch ends at 0.36, so the arms open while the
        // legs are still straightening.
        float twirl = p.During(0.24f, 1, 0.14f);
        p.Lift(-0.12f * crouch);
        foreach (int side in Sides)
            p.Leg(side, raise: 36 * crouch, bend: 68 * crouch);
        p.Chest(lean: 14 * crouch);
        p.Arms(raise: 45 * crouch, bend: 14 + 70 * crouch, spread: 16 + 90 * twirl, inward: 45 * crouch);
        p.CloseEyes(twirl);
        p.Hide(Joint.Shadow, p.During(0.24f, 0.72f, 0.06f));
    }

    public static void Direct(Pose p)
    {
        // Stand goes first for its head, blink and breathing. Breathing writes the chest's growth,
        // so the Chest call below, which writes its turn, leaves it running.
        Stand(p);
        float call = p.During(0.1f, 0.7f);
        p.Arm(Right, raise: 35 + 55 * call, bend: 55 - 35 * call, inward: 22 * call);
        p.Arm(Left, raise: 20 * call, bend: 30, spread: 24 + call * (80 + 18 * p.Wave(6)));
        p.Chest(lean: -5 * call, twist: 16 * p.Wave());
    }

    public static void Strut(Pose p)
    {
        // The left arm keeps its swing from Walk, while the right is replaced and held still.
        Walk(p);
        p.Chest(lean: -4, twist: 6 * p.Wave());
        p.Arm(Right, raise: 35, bend: 55);
    }

    static void Stride(Pose p, float legs, float arms, float bounce)
    {
        foreach (int side in Sides)
        {
            float swing = side * p.Wave();
            // This runs 0.3 of a cycle ahead of the swing and drops its negative half, so the knee
            // bends while the leg travels forward and is straight on the way back. In Walk the
            // bend peaks at 1.5 * 38 = 57 degrees.
            float passing = MathF.Max(0, side * p.Wave(1, 0.3f));
            p.Leg(side, raise: legs * (swing + 0.2f * passing), bend: 1.5f * legs * passing);
            p.Arm(side, raise: -arms * swing, bend: 24 - 12 * swing);
        }
        // The pulse is 0 when the legs pass and 1 at full stride, so the body is highest in
        // passing: with a bounce of 0.06 it goes from 0.036 down to -0.024.
        p.Lift(bounce * (0.6f - p.Pulse(2)));
        p.Chest(lean: 4, twist: 7 * p.Wave(), tilt: 2 * p.Wave(1, 0.25f));
        p.Head(nod: -3, turn: -5 * p.Wave());
    }
}
