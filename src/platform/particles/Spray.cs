namespace Bathhouse.Platform;

/// <summary>
/// One kind of particle and how it flies. Each particle is worked out afresh from its number and the time, so a
/// spray keeps no state, costs nothing while it is not drawn and takes nothing from the rules' random source.
/// </summary>
/// <param name="Shape">Of size about 1, facing +Z, which is turned to the viewer.</param>
/// <param name="Life">Each particle's, in seconds.</param>
public sealed record Spray(Mesh Shape, int Count, float Life)
{
    const float PopIn = 0.14f;
    const float FadeOut = 0.35f;
    const float SizeVariety = 0.2f;

    /// <summary>Particles are born evenly and for ever, instead of once.</summary>
    public bool Loops { get; init; }

    /// <summary>The seconds over which a single burst is born.</summary>
    public float Stagger { get; init; }

    public Vector3 Origin { get; init; }

    /// <summary>How far from the origin a particle may start, along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Particles start on a level circle of this radius and leave it at this speed.</summary>
    public (float Radius, float Speed) Ring { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>How much a particle's velocity may differ, along each axis.</summary>
    public Vector3 Jitter { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the starting velocity dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle weaves from side to side.</summary>
    public float Weave { get; init; }

    public (float Birth, float Death) Size { get; init; } = (1, 1);

    /// <summary>The greatest roll, in degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees per second about the upright axis, as a tossed coin turns.</summary>
    public float Flip { get; init; }

    /// <summary>The shape keeps its own orientation and exact size, as a ring on the floor must.</summary>
    public bool IsFixed { get; init; }

    /// <summary>Tints, dealt to the particles in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Where a particle is, so many seconds after the spray began; false when it is not alive then.</summary>
    /// <param name="toViewer">Turns +Z toward the viewer.</param>
    /// <param name="seed">Makes one emitter's particles differ from another's.</param>
    public bool TryPlace(int number, float seconds, int seed, Quaternion toViewer, out Matrix4x4 place, out Color tint)
    {
        (place, tint) = (default, default);
        float age = seconds - (Loops ? Life : Stagger) * number / Count;
        if (age < 0 || (!Loops && age >= Life))
            return false;

        int birth = number + Count * (int)(age / Life);
        var dice = new Dice((uint)(birth + seed * 7919));
        age %= Life;
        float lived = age / Life;

        var (sin, cos) = MathF.SinCos(birth * Rotations.GoldenTurn);
        var outward = new Vector3(sin, 0, cos);
        var velocity = Velocity + Jitter * dice.Vector() + outward * Ring.Speed;
        float travel = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var position = Origin + Scatter * dice.Vector() + outward * Ring.Radius + velocity * travel;
        position += toViewer.Turn(Vector3.UnitX) * Weave * MathF.Sin(MathF.Tau * (lived + dice.Roll()));
        position.Y -= Gravity * age * age / 2;

        float size = float.Lerp(Size.Birth, Size.Death, lived * (2 - lived));
        var turn = Quaternion.Identity;
        if (!IsFixed)
        {
            size *= MathF.Min(1, lived / PopIn) * (1 + SizeVariety * dice.Roll());
            turn = toViewer * Rotations.Euler(0, Flip * (age + dice.Roll()), Spin * dice.Roll() * age);
        }

        place = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
        place.Translation = position;
        tint = Colors[birth % Colors.Count];
        tint = tint.WithAlpha(tint.A * MathF.Min(1, (1 - lived) / FadeOut));
        return true;
    }

    /// <summary>A run of numbers between -1 and 1 that is always the same for one start.</summary>
    struct Dice(uint state)
    {
        public float Roll()
        {
            uint mixed = state += 0x9E3779B9;
            mixed = (mixed ^ (mixed >> 16)) * 0x85EBCA6B;
            mixed = (mixed ^ (mixed >> 13)) * 0xC2B2AE35;
            return (int)(mixed ^ (mixed >> 16)) / (float)int.MaxValue;
        }

        public Vector3 Vector() => new(Roll(), Roll(), Roll());
    }
}
