/*
 * Describes the one-shot particle effects: coins, a poof, a grand opening, a pointer and a
 * level-up. Each call builds new sprays, but the colour lists at the top are shared between them.
 * No spray sets Loops, so an effect lasts about as long as its longest Stagger plus lifetime, and
 * raising either number makes the whole effect longer. Effects registers them by name; LevelUp
 * goes to the UI and is measured in canvas units, the others in world units.
 */
using static Bathhouse.Content.ParticleShapes;

namespace Bathhouse.Content;

/// <summary>Effects that play once. Each is over before the game takes it back.</summary>
static class Bursts
{
    /// <summary>
    /// Shared by the sparkles of Coins, GrandOpening and LevelUp. Readonly protects the reference
    /// and not the elements, so a change to one colour would show in all three.
    /// </summary>
    static readonly Color[] Golden = [Dye.Yellow, Dye.White, Dye.Gold];
    static readonly Color[] Festive = [Dye.Coral, Dye.Blue, Dye.Yellow, Dye.Mint, Dye.Lilac];

    /// <summary>
    /// Coins leap up and fall back, while sparkles come out over a longer spell around the top of
    /// their flight.
    /// </summary>
    public static Spray[] Coins() =>
        [
            new(Coin, 7, 0.95f)
            {
                // Before jitter, a speed of 6 against gravity 13 lifts a coin about 1.4 and brings
                // it back to its start after 0.92 seconds, just inside its 0.95.
                Stagger = 0.25f,
                Ring = (0.1f, 1.2f),
                Velocity = new(0, 6, 0),
                Jitter = new(0.3f, 1, 0.3f),
                Gravity = 13,
                Size = (0.3f, 0.26f),
                Flip = 620,
            },
            new(Sparkle, 6, 0.5f)
            {
                Stagger = 0.5f,
                Origin = new(0, 0.9f, 0),
                Scatter = new(0.9f, 0.6f, 0.9f),
                Size = (0.34f, 0.1f),
                Colors = Golden,
            },
        ];

    /// <summary>A cloud big enough to hide a change of model, or of clothes.</summary>
    public static Spray[] Poof() =>
        [
            new(Puff, 11, 0.75f)
            {
                // The puffs leave fast but the strong Drag soon halts them, so the cloud stays
                // over what it has to hide. The stars have less Drag and fly clear of it.
                Stagger = 0.2f,
                Scatter = new(0, 0.5f, 0),
                Ring = (0.35f, 3),
                Velocity = new(0, 1.4f, 0),
                Drag = 4.5f,
                Size = (0.68f, 0.2f),
            },
            new(Star, 9, 0.9f)
            {
                Stagger = 0.2f,
                Ring = (0.3f, 3),
                Velocity = new(0, 5.5f, 0),
                Jitter = new(0, 1.5f, 0),
                Drag = 1.5f,
                Gravity = 6,
                Size = (0.26f, 0.14f),
                Spin = 320,
                Colors = [Dye.Yellow, Dye.Gold, Dye.Rose],
            },
        ];

    /// <summary>
    /// The biggest burst, in layers: a ripple on the ground, a ring of puffs, confetti thrown high,
    /// and sparkles that trail on.
    /// </summary>
    public static Spray[] GrandOpening() =>
        [
            new(Ripple, 1, 0.6f)
            {
                // The ripple is over in 0.6 seconds. Confetti runs longest, about 0.25 + 1.55 =
                // 1.8, with the sparkles close behind at 1.2 + 0.55 = 1.75.
                Origin = new(0, 0.1f, 0),
                IsFixed = true,
                Size = (1, 4.6f),
                Colors = [Dye.Yellow],
            },
            new(Puff, 20, 0.95f)
            {
                Stagger = 0.15f,
                Origin = new(0, 0.7f, 0),
                Ring = (1.7f, 5.5f),
                Velocity = new(0, 1.6f, 0),
                Jitter = new(1, 1.2f, 1),
                Drag = 3.6f,
                Size = (1.15f, 0.3f),
            },
            new(Confetti, 44, 1.55f)
            {
                Stagger = 0.25f,
                Origin = new(0, 1, 0),
                Ring = (0.5f, 4),
                Velocity = new(0, 13, 0),
                Jitter = new(3.5f, 4, 3.5f),
                Drag = 2.4f,
                Gravity = 3.4f,
                Weave = 0.2f,
                Size = (0.19f, 0.17f),
                Spin = 400,
                Flip = 500,
                Colors = Festive,
            },
            new(Sparkle, 12, 0.55f)
            {
                Stagger = 1.2f,
                Origin = new(0, 1.8f, 0),
                Scatter = new(2.5f, 1, 2.5f),
                Size = (0.6f, 0.15f),
                Colors = Golden,
            },
        ];

    /// <summary>
    /// Two rings in the same place, the second following the first.
    /// </summary>
    public static Spray[] Pointing() =>
        [
            new(Ripple, 2, 0.65f)
            {
                // Nearly the full 0.65 lifetime, so one ring is almost gone when the other
                // appears.
                Stagger = 0.6f,
                IsFixed = true,
                Size = (0.3f, 1.4f),
                Colors = [Dye.Yellow, Dye.White],
            },
        ];

    /// <summary>Along a level bar, in canvas units.</summary>
    public static Spray[] LevelUp() =>
        [
            new(Mist, 9, 0.4f)
            {
                // Scatter is wide in X and flat in Y to follow the bar. The stars' 330 against
                // gravity 720 lifts them about 75 units, and they end while still above it.
                Stagger = 0.12f,
                Scatter = new(130, 0, 0),
                Size = (44, 70),
                Colors = [Dye.Yellow.WithAlpha(0.55f)],
            },
            new(Star, 10, 0.7f)
            {
                Stagger = 0.15f,
                Scatter = new(130, 6, 0),
                Velocity = new(0, 330, 0),
                Jitter = new(170, 130, 0),
                Gravity = 720,
                Size = (22, 11),
                Spin = 300,
                Colors = [Dye.Gold, Dye.Orange, Dye.Mint],
            },
            new(Sparkle, 8, 0.4f)
            {
                Stagger = 0.5f,
                Scatter = new(160, 34, 0),
                Size = (30, 8),
                Colors = Golden,
            },
        ];
}
