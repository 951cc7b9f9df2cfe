/*
 * Describes the looping particle effects: steam, washing, massage, speed-up, broken, dirty and
 * twinkle. Each method only fills in Spray settings and returns new objects; Effects wraps most of
 * them in emitters and registers them under the game's names. Steam is the exception, a single
 * public spray sized by its caller, which Washing also uses. Positions are relative to the object
 * that carries the emitter, so a height here means little without knowing where that object hangs.
 */
using static Bathhouse.Content.ParticleShapes;

namespace Bathhouse.Content;

/// <summary>Effects that go on until they are taken away.</summary>
public static class Ambience
{
    /// <summary>Rises from a round pool or pot of that radius.</summary>
    public static Spray Steam(float radius, int count = 5) =>
        new(Mist, count, 2.4f)
        {
            Loops = true,
            Scatter = new(radius * 0.7f, 0, radius * 0.7f),
            Origin = new(0, 0.3f, 0),
            Velocity = new(0, 0.75f, 0),
            Weave = 0.14f,
            Size = (0.28f, 0.7f),
            Colors = [Dye.White.WithAlpha(0.5f)],
        };

    /// <summary>
    /// Steam at radius 0.4 scatters over 0.4 * 0.7 = 0.28, well inside the ring of 0.4 where the
    /// bubbles start. Keep the two radii together if the tub changes size.
    /// </summary>
    internal static Spray[] Washing() =>
        [
            Steam(0.4f, count: 4),
            new(Bubble, 9, 1.9f)
            {
                Loops = true,
                Origin = new(0, 0.3f, 0),
                Ring = (0.4f, 0.32f),
                Velocity = new(0, 1, 0),
                Jitter = new(0, 0.3f, 0),
                Weave = 0.12f,
                Size = (0.1f, 0.22f),
                Colors = [Dye.White, Color.Hex(0x7FD4FF), Dye.Pink],
            },
        ];

    /// <summary>
    /// Petals circle the bed on a ring while a couple of hearts rise from nearer the middle,
    /// starting higher up.
    /// </summary>
    internal static Spray[] Massage() =>
        [
            new(Petal, 6, 2.6f)
            {
                // Looping is set on each spray, not on the effect, so a spray added without it
                // would stop while its neighbours went on.
                Loops = true,
                Origin = new(0, 0.6f, 0),
                Ring = (0.8f, 0.15f),
                Velocity = new(0, 0.55f, 0),
                Weave = 0.2f,
                Size = (0.17f, 0.17f),
                Spin = 160,
                Flip = 130,
                Colors = [Dye.Rose, Dye.White],
            },
            new(Heart, 2, 2.2f)
            {
                Loops = true,
                Origin = new(0, 1, 0),
                Scatter = new(0.5f, 0, 0.5f),
                Velocity = new(0, 0.7f, 0),
                Weave = 0.16f,
                Size = (0.16f, 0.28f),
                Colors = [Color.Hex(0xFF6B9A)],
            },
        ];

    /// <summary>
    /// Meant to surround a device: the chevrons start on a ring of 1.15 and go straight up, as the
    /// ring's second number is 0.
    /// </summary>
    internal static Spray[] SpeedUp() =>
        [
            new(Ripple, 1, 0.9f)
            {
                // A single flat ring just above the origin, with no velocity, marks the spot while
                // the chevrons climb.
                Loops = true,
                Origin = new(0, 0.1f, 0),
                IsFixed = true,
                Size = (0.8f, 1.6f),
                Colors = [Dye.Gold],
            },
            new(Chevron, 6, 0.8f)
            {
                Loops = true,
                Origin = new(0, 0.3f, 0),
                Ring = (1.15f, 0),
                Velocity = new(0, 2.8f, 0),
                Size = (0.3f, 0.24f),
                Colors = [Dye.Orange, Dye.Gold],
            },
        ];

    // The game hangs this one and the next a unit above the floor.
    internal static Spray[] Broken() =>
        [
            new(Puff, 6, 1.7f)
            {
                // Smoke drifts up while sparks jump and drop. With a speed of 3.4 against gravity
                // 14, a spark peaks about 0.4 up after 0.24 seconds and is below its start by the
                // end of its 0.55.
                Loops = true,
                Origin = new(0, 0.2f, 0),
                Scatter = new(0.3f, 0, 0.3f),
                Velocity = new(0, 1.15f, 0),
                Weave = 0.16f,
                Size = (0.2f, 0.52f),
                Colors = [Dye.Slate.WithAlpha(0.85f), Dye.Grey.WithAlpha(0.85f)],
            },
            new(Sparkle, 7, 0.55f)
            {
                Loops = true,
                Origin = new(0, 0.2f, 0),
                Ring = (0.25f, 2.2f),
                Velocity = new(0, 3.4f, 0),
                Jitter = Vector3.One,
                Gravity = 14,
                Size = (0.28f, 0.1f),
                Spin = 500,
                Colors = [Dye.Yellow, Dye.Orange],
            },
        ];

    /// <summary>
    /// Only the stink and the flies. The puddles are meshes, which Effects.Dirt adds beside this
    /// emitter.
    /// </summary>
    internal static Spray[] Dirty() =>
        [
            new(Mist, 5, 2.2f)
            {
                // Sets no Origin, unlike the flies, which gather 0.8 higher. The flies' ring has a
                // negative second number, so they are drawn inwards rather than thrown out.
                Loops = true,
                Ring = (0.5f, 0.05f),
                Velocity = new(0, 0.65f, 0),
                Weave = 0.22f,
                Size = (0.35f, 0.7f),
                Colors = [Color.Hex(0x9DB548, 0.6f), Color.Hex(0xB39A5A, 0.55f)],
            },
            new(Fly, 4, 1.3f)
            {
                Loops = true,
                Origin = new(0, 0.8f, 0),
                Scatter = new(0.3f),
                Ring = (0.7f, -0.8f),
                Jitter = new(0.5f),
                Weave = 0.4f,
                Size = (0.13f, 0.13f),
                Spin = 40,
            },
        ];

    /// <summary>
    /// Marks something small on the floor: a ripple round it and a few slow sparkles above.
    /// </summary>
    internal static Spray[] Twinkle() =>
        [
            new(Ripple, 1, 1.6f)
            {
                // The ripple lies at 0.08, close to the ground. The sparkles scatter only in
                // height, because their ring already spreads them sideways.
                Loops = true,
                Origin = new(0, 0.08f, 0),
                IsFixed = true,
                Size = (0.4f, 1.1f),
                Colors = [Dye.Yellow],
            },
            new(Sparkle, 4, 1)
            {
                Loops = true,
                Origin = new(0, 0.7f, 0),
                Scatter = new(0, 0.35f, 0),
                Ring = (0.6f, 0),
                Velocity = new(0, 0.4f, 0),
                Size = (0.42f, 0.1f),
                Spin = 60,
                Colors = [Dye.Yellow, Dye.White],
            },
        ];
}
