namespace Bathhouse;

/// <summary>A status item of the overlay. It is pooled: each use must set all the state that it shows.</summary>
public class BaseHUDItem : SceneComponent
{
    public int nSortLayer;
    public bool bFollowOwnerAlways = true;

    /// <summary>The item goes as soon as its owner is switched off.</summary>
    public bool bHideWithOwner = true;

    IDisposable? timer;

    public void Recycle() => HUDCanvas.Recycle(this);

    /// <summary>The timer belongs to this use alone: it ends if the item goes back to its pool sooner.</summary>
    protected void RecycleAfter(float seconds) => timer = ToolsMgr.Timer(seconds, Recycle).TiedTo(this);

    protected override void OnDisabled() => timer?.Dispose();
}
