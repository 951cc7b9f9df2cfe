namespace Bathhouse;

/// <summary>The record behind a <see cref="TaskSlot"/>: a task's id, or one of the two that close the list.</summary>
public sealed class TaskSlotData(int nID) : UIItemDataFancy
{
    public const int MoreToCome = 0;
    public const int AllGiven = -1;

    public readonly int nID = nID;
}
