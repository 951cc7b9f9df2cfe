/*
 * Holds either a timer's action or a routine's enumerator, with the frame and the pass of that
 * frame in which it is next due. Scheduler drops it once IsPending is false, and otherwise calls
 * Run when IsDue allows.
 */
namespace Bathhouse.Platform;

/// <summary>A pending timer or a running routine. Disposing it cancels it.</summary>
public sealed class ScheduledTask : IDisposable
{
    readonly int ownerDeactivations;
    Action? action;
    IEnumerator<Wait>? routine;
    int dueFrame;
    bool atFrameEnd;

    internal ScheduledTask(Wait wait, Action action)
    {
        this.action = action;
        Sleep(wait);
    }

    internal ScheduledTask(IEnumerator<Wait> routine, SceneObject owner)
    {
        this.routine = routine;
        Owner = owner;
        // A later change in this count ends the routine, even if the owner is active again by
        // then.
        ownerDeactivations = owner.Deactivations;
    }

    public bool IsPending => (action is not null || routine is not null) && !HasLostOwner;

    internal SceneObject? Owner { get; set; }

    // A timer outlasts its owner's being hidden; a routine does not.
    bool HasLostOwner =>
        Owner is not null && (!Owner.IsAlive() || (routine is not null && Owner.Deactivations != ownerDeactivations));

    public void Dispose() => (action, routine) = (null, null);

    internal bool IsDue(bool frameEnd) => atFrameEnd == frameEnd && dueFrame <= GameTime.Frame;

    internal void Run()
    {
        try
        {
            if (routine is { } running && running.MoveNext())
            {
                Sleep(running.Current);
                return;
            }
            var fire = action;
            // Cleared before the call, so a timer is no longer pending while its action runs; a
            // finished routine gets here with no action.
            Dispose();
            fire?.Invoke();
        }
        catch (Exception e)
        {
            Dispose();
            Log.Error(e);
        }
    }

    void Sleep(Wait wait) => (dueFrame, atFrameEnd) = (GameTime.Frame + wait.Frames, wait.AtFrameEnd);
}
