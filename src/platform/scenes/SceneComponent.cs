namespace Bathhouse.Platform;

/// <summary>A piece of behaviour on a scene object. An exception in a hook is logged and the frame goes on.</summary>
public abstract class SceneComponent
{
    bool isCreated;
    bool isBeingDestroyed;

    public SceneObject Object { get; internal set; } = null!;

    /// <summary>The component's own switch. A disabled component gets no frame hooks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Takes this component off its object, at once.</summary>
    public void Destroy()
    {
        Object.Remove(this);
        if (isBeingDestroyed)
            return;
        isBeingDestroyed = true;
        RefreshActivity();
        if (isCreated)
            Hooks.Call(this, static component => component.OnDestroyed());
        IsDestroyed = true;
    }

    /// <summary>Once, when the object first becomes active, with its template's links already set.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time the component starts running.</summary>
    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before the component's first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Each frame, after timers, tweens, animation and movement.</summary>
    protected internal virtual void OnAfterFrame() { }

    /// <summary>Each time the component stops running, destruction included.</summary>
    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnFocus(bool hasFocus) { }

    protected internal virtual void OnPause(bool isPaused) { }

    protected internal virtual void OnQuit() { }

    internal void RefreshActivity()
    {
        // An object initialiser may set Enabled before the component has an object.
        if (Object is null)
            return;
        if (!isCreated && Object.IsActiveInTree && !isBeingDestroyed)
        {
            isCreated = true;
            Hooks.Call(this, static component => component.OnCreate());
        }

        if (IsRunning == (Enabled && Object.IsActiveInTree && !isBeingDestroyed))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
            Hooks.Enable(this);
        else
            Hooks.Disable(this);
    }
}
