namespace Bathhouse;

/// <summary>A component that rebuilds what it shows from the data behind it whenever it is told to.</summary>
public class DirtyNode : SceneComponent
{
    public bool mDirty { get; private set; } = true;

    public virtual void Dirty(bool isRightNow = true)
    {
        mDirty = true;
        if (!isRightNow)
            return;
        OnReset();
        mDirty = false;
    }

    public virtual void OnReset() { }
}
