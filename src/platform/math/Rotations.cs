namespace Bathhouse.Platform;

/// <summary>Rotations in a left-handed space: +Y up, +Z forward, angles in degrees.</summary>
public static class Rotations
{
    public const float Radians = MathF.PI / 180;

    /// <summary>In radians: the step that spreads any number of points evenly round a circle.</summary>
    public const float GoldenTurn = 2.39996f;

    /// <summary>Turns about Z, then X, then Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Radians, x * Radians, z * Radians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var lookingAlongUp = MathF.Abs(m.M32) > 0.999999f;
        var yaw = lookingAlongUp ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = lookingAlongUp ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (radians / Radians + 360) % 360;
    }

    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

    /// <summary>Turns +Z along <paramref name="forward"/>, with +Y as near to <paramref name="up"/> as can be.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = MathF.Abs(z.X) < 0.9f ? Vector3.Cross(z, Vector3.Cross(Vector3.UnitX, z)).Normalized() : Vector3.UnitZ;
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
