/*
 * Lists the given tasks of the current bath plus one closing row that tells whether more will
 * follow. OnReset rebuilds the list and jumps to its end; a Main_task message redraws it without
 * losing the player's place.
 */
namespace Bathhouse;

/// <summary>The bath's main tasks in the order in which they were given, opened at the newest.</summary>
public sealed class FormTask : Form
{
    public UIGridFancy grid = null!;
    public Scroller scrollRect = null!;

    float scrollRectValue;

    public override void OnShow() => SDKMgr.ShowBanner(true);

    public override void OnReset()
    {
        var data = Data;
        var given = data.CurBathData.dicTask.Keys;
        var inChain = Tables.getAllTaskConfigData().Count(row => row.SceneID == data.CurBathID);
        var closing = given.Count >= inChain ? TaskSlotData.AllGiven : TaskSlotData.MoreToCome;
        grid.UpdateData([.. given.Append(closing).Select(id => new TaskSlotData(id))]);
        grid.Position = grid.DataCount;
    }

    protected override void OnCreate() => MsgMgr.Ins.Subscribe(GameMsg.Main_task, RedrawInPlace).TiedTo(this);

    void RedrawInPlace()
    {
        if (!IsShow())
            return;
        // OnReset moves the grid to the newest row, so the offset is saved before the redraw and
        // restored after it.
        scrollRectValue = scrollRect.Offset;
        Dirty(true);
        scrollRect.Offset = scrollRectValue;
    }
}
