namespace Bathhouse.Platform;

/// <summary>An interface event goes to the nearest object, from the one under the pointer upward, that handles it.</summary>
static class Handlers
{
    /// <summary>The object, or its nearest ancestor, on which such a handler is running.</summary>
    public static SceneObject? Nearest<T>(SceneObject? item)
    {
        for (; item != null; item = item.Parent)
        for (var i = 0; i < item.Components.Count; i++)
            if (item.Components[i] is T and SceneComponent { IsRunning: true })
                return item;
        return null;
    }

    /// <summary>Calls every such handler on the object. An exception in one is logged, like that of any hook.</summary>
    public static void Send<T>(SceneObject? item, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (var i = 0; item.IsAlive() && i < item.Components.Count; i++)
            if (item.Components[i] is T handler and SceneComponent { IsRunning: true })
                Hooks.Call((call, handler, pointer), static sent => sent.call(sent.handler, sent.pointer));
    }
}
