using Jitter2;

namespace Bathhouse.Platform;

/// <summary>The one simulation that every <see cref="RigidBody"/> of a run takes part in.</summary>
public static class Physics
{
    const int Substeps = 2;
    static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    static World? world;
    static bool isDisturbed;

    static Physics() =>
        Statics.OnReset(() =>
        {
            world?.Dispose();
            (world, Gravity) = (null, EarthGravity);
        });

    public static Vector3 Gravity { get; set; } = EarthGravity;

    internal static World World => world ??= new() { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps };

    /// <summary>Wakes every body before the next step, since any of them may have lost what it rested on.</summary>
    internal static void Disturb() => isDisturbed = true;

    internal static void Step()
    {
        if (RigidBody.Running.Count > 0)
            StepBodies();
        FlatTrigger.StepAll();
    }

    static void StepBodies()
    {
        foreach (var body in RigidBody.Running)
            body.FollowObject();
        if (isDisturbed)
            foreach (var body in RigidBody.Running)
                body.Wake();
        isDisturbed = false;

        World.Gravity = Gravity;
        World.Step(GameTime.Delta, multiThread: false);

        foreach (var body in RigidBody.Running)
            body.MoveObject();
        foreach (var body in RigidBody.Running)
            Hooks.Call(body, static b => b.ReportTouches());
    }
}
