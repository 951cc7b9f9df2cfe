namespace Bathhouse;

/// <summary>A badge that is shown while the check of any of its types passes.</summary>
public class RedDotItem : SceneComponent
{
    public int nTarget = int.MaxValue;
    public SceneObject Go_RedDot = null!;
    public List<eRedDotType> redDotTypes = [];
    public bool bCachedShow;

    RedDotMgr? registeredWith;

    public void Show(bool bShow, bool bForceRefresh = false)
    {
        if (!bForceRefresh && bShow == bCachedShow)
            return;
        Go_RedDot.SetActive(bShow);
        bCachedShow = bShow;
    }

    public List<eRedDotType> GetRedDotTypes() => redDotTypes;

    /// <summary>Does not register the new type with the badge service.</summary>
    public void SetRedDotType(eRedDotType redDotType, bool isReset)
    {
        if (isReset)
            redDotTypes.Clear();
        redDotTypes.Add(redDotType);
    }

    protected override void OnFirstFrame()
    {
        registeredWith = RedDotMgr.Ins;
        registeredWith.RegisterRedDot(redDotTypes, this);
        Show(registeredWith.Check(redDotTypes, nTarget), true);
    }

    // Not through Ins: at quit that would make a new manager in place of the destroyed one.
    protected override void OnDestroyed() => registeredWith?.UnRegisterRedDot(this);
}
