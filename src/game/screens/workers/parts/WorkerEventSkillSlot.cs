namespace Bathhouse;

/// <summary>A skill in a <see cref="WorkerEventSlot"/>. Its record asks for the flourish only once.</summary>
public sealed class WorkerEventSkillSlot : WorkerSkillRow
{
    public override void OnReset()
    {
        base.OnReset();
        GetItemData<WorkerSkillData>()?.bPlayAnim = false;
    }
}
