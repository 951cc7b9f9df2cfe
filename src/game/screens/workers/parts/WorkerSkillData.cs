namespace Bathhouse;

/// <summary>One skill of a worker, read at a level.</summary>
public abstract class WorkerSkillData : UIItemData
{
    public WorkerPropertyConfigData configData = null!;
    public int nPropLvl;

    /// <summary>The level has just gone up.</summary>
    public bool bPlayAnim;
}
