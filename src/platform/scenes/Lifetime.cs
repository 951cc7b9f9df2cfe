using System.Diagnostics.CodeAnalysis;

namespace Bathhouse.Platform;

/// <summary>A destroyed object counts as none, and takes its timers, tweens and subscriptions with it.</summary>
public static class Lifetime
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? obj) => obj is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneComponent? component) =>
        component is { IsDestroyed: false };

    /// <summary>Null in place of a destroyed object, for use with <c>?.</c> and <c>??</c>.</summary>
    public static SceneObject? OrNone(this SceneObject? obj) => obj.IsAlive() ? obj : null;

    /// <inheritdoc cref="OrNone(SceneObject?)"/>
    public static T? OrNone<T>(this T? component)
        where T : SceneComponent => component.IsAlive() ? component : null;

    /// <summary>Ends a timer, tween or subscription when the owner's object is destroyed.</summary>
    public static T TiedTo<T>(this T handle, SceneComponent owner)
        where T : IDisposable => handle.TiedTo(owner.Object);

    /// <inheritdoc cref="TiedTo{T}(T, SceneComponent)"/>
    public static T TiedTo<T>(this T handle, SceneObject owner)
        where T : IDisposable
    {
        // Timers and tweens watch their owner, so that a long-lived owner does not collect spent ones.
        if (handle is ScheduledTask task)
            task.Owner = owner;
        else if (handle is Tween tween)
            tween.Owner = owner;
        else
            owner.Tie(handle);
        return handle;
    }
}
