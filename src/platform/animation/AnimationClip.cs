namespace Bathhouse.Platform;

/// <summary>A named stretch of animation, written as a function of time, with events along it.</summary>
public abstract class AnimationClip(string name, float length)
{
    readonly List<(float Time, Action<SceneObject> Call)> events = [];

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    public bool Loops { get; init; }

    /// <summary>Calls back, with the animated object, whenever playback passes the time. All players share it.</summary>
    /// <returns>A handle that takes the event off again.</returns>
    public IDisposable AddEvent(float time, Action<SceneObject> call)
    {
        events.Add((time, call));
        return new Removal(() => events.Remove((time, call)));
    }

    /// <summary>The moment within the clip after playing for so long.</summary>
    internal float TimeAfter(float played) => Loops ? played % Length : Math.Min(played, Length);

    /// <summary>Raises the events from one playing time up to, not including, another.</summary>
    internal void RaiseEvents(SceneObject target, float from, float to)
    {
        for (var i = 0; i < events.Count; i++)
        {
            var (time, call) = events[i];
            var next = Loops ? time + MathF.Ceiling((from - time) / Length) * Length : time;
            if (next >= from && next < to)
                Hooks.Call(target, call);
        }
    }

    sealed class Removal(Action remove) : IDisposable
    {
        public void Dispose() => remove();
    }
}
