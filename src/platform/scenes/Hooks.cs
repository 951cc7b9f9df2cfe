/*
 * Keeps a list of running components for each frame hook, so a frame walks only those with
 * something to do. A component enters and leaves the lists through Enable and Disable, which
 * SceneComponent.RefreshActivity calls when IsRunning flips. HasHadFirstFrame links the lists:
 * until it is set, the component waits in firstFrame and the other two walks pass over it.
 */
using System.Reflection;

namespace Bathhouse.Platform;

/// <summary>Calls the frame hooks, and only of those components whose class overrides them.</summary>
static class Hooks
{
    /// <summary>
    /// Reflection runs once per class; the answer depends on the class alone, so it is kept across
    /// runs.
    /// </summary>
    static readonly Dictionary<Type, (bool First, bool Frame, bool After)> overridden = [];
    static readonly ActiveList<SceneComponent> firstFrame = ActiveList<SceneComponent>.PerRun();
    static readonly ActiveList<SceneComponent> frame = ActiveList<SceneComponent>.PerRun();
    static readonly ActiveList<SceneComponent> afterFrame = ActiveList<SceneComponent>.PerRun();

    public static void Enable(SceneComponent component)
    {
        var hooks = HooksOf(component.GetType());
        // With no first-frame hook to wait for, the flag is set here; otherwise Run would skip the
        // component forever.
        if (!hooks.First)
            component.HasHadFirstFrame = true;
        if (!component.HasHadFirstFrame)
            firstFrame.Add(component);
        if (hooks.Frame)
            frame.Add(component);
        if (hooks.After)
            afterFrame.Add(component);
        // Called last, so that a component which disables itself in OnEnabled is already listed
        // and Disable can remove it.
        Call(component, static c => c.OnEnabled());
    }

    public static void Disable(SceneComponent component)
    {
        var hooks = HooksOf(component.GetType());
        if (!component.HasHadFirstFrame)
            firstFrame.Remove(component);
        if (hooks.Frame)
            frame.Remove(component);
        if (hooks.After)
            afterFrame.Remove(component);
        Call(component, static c => c.OnDisabled());
    }

    public static void RunFirstFrame()
    {
        // A first-frame hook may bring further components to life.
        while (firstFrame.Count > 0)
            foreach (var component in firstFrame)
            {
                // Removal and flag come before the call, so a hook that throws or disables its
                // component is not called again.
                firstFrame.Remove(component);
                component.HasHadFirstFrame = true;
                Call(component, static c => c.OnFirstFrame());
            }
    }

    public static void RunFrame() => Run(frame, static c => c.OnFrame());

    public static void RunAfterFrame() => Run(afterFrame, static c => c.OnAfterFrame());

    /// <summary>Calls a rare hook on every running component.</summary>
    public static void Broadcast(Action<SceneComponent> hook)
    {
        // Copied to a list first because a hook may change the trees; IsRunning is then checked
        // just before each call.
        foreach (var component in Scenes.AllRoots.SelectMany(root => root.GetAllInTree<SceneComponent>()).ToList())
            if (component.IsRunning)
                Call(component, hook);
    }

    public static void Call<T>(T component, Action<T> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception e)
        {
            Log.Error(e);
        }
    }

    static void Run(ActiveList<SceneComponent> components, Action<SceneComponent> hook)
    {
        foreach (var component in components)
            if (component.HasHadFirstFrame)
                Call(component, hook);
    }

    static (bool First, bool Frame, bool After) HooksOf(Type type)
    {
        if (!overridden.TryGetValue(type, out var hooks))
            overridden[type] = hooks = (
                Overrides(type, nameof(SceneComponent.OnFirstFrame)),
                Overrides(type, nameof(SceneComponent.OnFrame)),
                Overrides(type, nameof(SceneComponent.OnAfterFrame))
            );
        return hooks;
    }

    /// <summary>
    /// GetMethod finds the most derived override, so one inherited from an intermediate base class
    /// counts too.
    /// </summary>
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(SceneComponent);
}
