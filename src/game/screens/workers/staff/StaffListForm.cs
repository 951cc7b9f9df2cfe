namespace Bathhouse;

/// <summary>A list of the hired workers, which follows every hire and which the new-worker card returns to.</summary>
public abstract class StaffListForm(eFormReturn self) : Form
{
    /// <summary>The lists offer no way to hire beyond this many.</summary>
    public const int StaffSlots = 3;

    public UIGridFancy grid = null!;

    public override void OnShow() => GameMgr.Ins.returnForm = self;

    public override void OnClose()
    {
        base.OnClose();
        GameMgr.Ins.returnForm = eFormReturn.Null;
    }

    protected override void OnCreate() =>
        MsgMgr.Ins.Subscribe(GameMsg.Update_FormOwnWorker, OnStaffChanged).TiedTo(this);

    void OnStaffChanged()
    {
        if (IsShow())
            Dirty();
    }
}
