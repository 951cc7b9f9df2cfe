namespace Bathhouse.Platform;

/// <summary>Timers and routines in game time, run on the main thread in the order they were started.</summary>
public static class Scheduler
{
    static readonly ActiveList<ScheduledTask> tasks = ActiveList<ScheduledTask>.PerRun();

    public static int PendingCount => tasks.Count;

    /// <summary>Runs the action once, no sooner than the next frame. Tie the result to an owner to end it with him.</summary>
    public static ScheduledTask After(double seconds, Action action) => After(Wait.Seconds(seconds), action);

    public static ScheduledTask After(Wait wait, Action action)
    {
        var task = new ScheduledTask(wait, action);
        tasks.Add(task);
        return task;
    }

    /// <summary>Runs the routine up to its first wait at once. It ends when its owner is deactivated or destroyed.</summary>
    public static ScheduledTask StartRoutine(this SceneComponent owner, IEnumerable<Wait> routine)
    {
        var task = new ScheduledTask(routine.GetEnumerator(), owner.Object);
        tasks.Add(task);
        task.Run();
        return task;
    }

    internal static void Step() => RunDue(frameEnd: false);

    internal static void EndFrame() => RunDue(frameEnd: true);

    static void RunDue(bool frameEnd)
    {
        foreach (var task in tasks)
            if (!task.IsPending)
                tasks.Remove(task);
            else if (task.IsDue(frameEnd))
                task.Run();
    }
}
