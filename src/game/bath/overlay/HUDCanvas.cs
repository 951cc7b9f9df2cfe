namespace Bathhouse;

/// <summary>The overlay: pooled status items that hang above their owners in the scene and grow with the zoom.</summary>
public sealed partial class HUDCanvas : SceneComponent
{
    static readonly Vector3 AboveOwner = new(0, 2.7f, 0);

    static HUDCanvas? hudCanvas;

    public FadeGroup canvasGroup = null!;

    /// <summary>Its children are the sort layers, back to front.</summary>
    public SceneObject transRoot = null!;

    /// <summary>Every live item, with its owner.</summary>
    public readonly Dictionary<BaseHUDItem, SceneObject> dicHUDItems = [];

    static HUDCanvas() => Statics.OnReset(() => hudCanvas = null);

    /// <summary>Hidden items keep running: the progress bars are the clocks of the services.</summary>
    public static void Show(bool bShow) => hudCanvas?.canvasGroup.Alpha = bShow ? 1 : 0;

    public static void ClearAllHUD()
    {
        foreach (var item in hudCanvas?.dicHUDItems.Keys.ToArray() ?? [])
            Recycle(item);
    }

    /// <summary>Returns a live item to its pool. A late timer or a second tap is harmless.</summary>
    public static void Recycle(BaseHUDItem? hudItem)
    {
        if (hudItem is not null && hudCanvas is not null && hudCanvas.dicHUDItems.Remove(hudItem))
            ResMgr.Ins.RecycleObj(hudItem.Object);
    }

    /// <summary>Recycles the item and lets go of it, since the pool will hand it to somebody else.</summary>
    public static void Release<T>(ref T? hudItem)
        where T : BaseHUDItem
    {
        Recycle(hudItem);
        hudItem = null;
    }

    /// <summary>Takes an item of that template for the owner. It is moved into place before the frame is drawn.</summary>
    public static BaseHUDItem? GetHUDRes(string strHUDRes, SceneObject transOwner)
    {
        if (hudCanvas is not { transRoot: var root })
            return null;
        if (
            ResMgr.Ins.GetInstantiateFromPool(strHUDRes, root, ResouceType.PrefabItem)?.Get<BaseHUDItem>()
            is not { } item
        )
            return null;

        hudCanvas.dicHUDItems[item] = transOwner;

        // The item itself is the root's last child at this moment.
        var lastLayer = root.Children.Count - 2;
        if (lastLayer >= 0)
            item.Object.SetParent(root.Children[Math.Min(item.nSortLayer, lastLayer)], keepWorldPlace: false);

        // Those made at the very end of a frame have missed its anchoring pass.
        FolllowOwner(item, transOwner);
        return item;
    }

    protected override void OnCreate() => hudCanvas = this;

    protected override void OnFirstFrame()
    {
        Show(true);
        this.StartRoutine(LayOutSpeechAtEachFrameEnd());
    }

    /// <summary>Adds the screen rectangle of each live item drawn over that layer.</summary>
    public void AddItemsOver(int layer, List<Rect> areas)
    {
        foreach (var item in dicHUDItems.Keys)
            if (item.nSortLayer > layer)
                SpeechLayout.AddDrawn(item.Object, areas);
    }

    protected override void OnAfterFrame()
    {
        if (GameMgr.Ins.bathSceneCamera is not { } camera)
            return;

        var scale = new Vector3(camera.fCamSizeRate, camera.fCamSizeRate, 0);
        if (transRoot.LocalScale != scale)
            transRoot.LocalScale = scale;

        // A dictionary allows removal during a walk, though not addition.
        foreach (var (item, owner) in dicHUDItems)
        {
            if (!owner.IsAlive() || (item.bHideWithOwner && !owner.IsActive))
            {
                (item as HUDProgress)?.Stop();
                Recycle(item);
            }
            else if (item.bFollowOwnerAlways)
                FolllowOwner(item, owner);
        }
    }

    IEnumerable<Wait> LayOutSpeechAtEachFrameEnd()
    {
        yield return Wait.FrameEnd;
        while (true)
        {
            SpeechLayout.Place(this);
            yield return Wait.NextFrameEnd;
        }
    }

    static void FolllowOwner(BaseHUDItem item, SceneObject owner)
    {
        if (GameMgr.Ins.mainCamera.OrNone() is not { } camera)
            return;

        item.Object.Position = ToolsMgr.GetUIWorldPosFromSceneWorldPos(camera, owner.Position + AboveOwner);
        ToolsMgr.SetZToZero(item.Object);
    }
}
