namespace Bathhouse;

/// <summary>Keeps its object visible exactly while an area of the given type is built.</summary>
public sealed class AreaUnlockObj : DirtyNode
{
    public eAreaType areaType;

    protected override void OnCreate()
    {
        MsgMgr.Ins.Subscribe(GameMsg.Bath_SceneLoadComplete, () => Dirty(true)).TiedTo(this);
        MsgMgr.Ins.Subscribe<int>(GameMsg.Area_BuildArea, OnAreaBuilt).TiedTo(this);
    }

    public override void OnReset() => Object.SetActive(Data.IsAreaUnlock(areaType));

    void OnAreaBuilt(int areaID)
    {
        if (GameMgr.Ins.CurBath?.GetAreaFromType(areaType).config?.ID == areaID)
            Dirty(true);
    }
}
