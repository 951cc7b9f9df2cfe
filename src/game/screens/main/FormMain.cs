/*
 * Keeps the main screen in step with the game's data. OnCreate subscribes to the messages, makes a
 * button for each event type and sets up the pool of flying icons. OnReset redraws everything,
 * while narrower messages redraw a single part, such as the stars or the task. Until a bath exists
 * OnReset does nothing, and Bath_SceneLoadComplete marks the form dirty so that it is drawn once
 * the scene is there. The subscriptions are tied to the form.
 */
namespace Bathhouse;

/// <summary>The screen under all others while a bath is loaded: money, stars, the task, and the way to everything else.</summary>
public sealed partial class FormMain : Form
{
    public Label txtGold = null!;
    public Label txtDiamond = null!;
    public WorkerStatusSlot[] workerStatusSlots = [];
    public SceneObject go_BtnGM = null!;

    /// <summary>Serves the first event type itself; the others get copies of it.</summary>
    public EventBtn eventBtnPrefab = null!;
    public readonly List<EventBtn> eventBtns = [];
    public SceneObject goStopTouchMask = null!;
    public NavTips navTips_Build = null!;

    /// <summary>
    /// Set by OnReset and read by RefreshExp, so it must be looked up before the bar is drawn.
    /// While it is null, the bar's target is 0.
    /// </summary>
    BathConfigData? curBathConfigData;

    public override void OnShow() => SlideMenus(away: false);

    public override void OnReset()
    {
        if (GameMgr.Ins.CurBath is null)
            return;
        curBathConfigData = Tables.getBathConfigData(Data.CurBathID);
        RefreshGold();
        RefreshDiamonds();
        RefreshExp();
        RefreshWorkerSlots();
        RefreshTask();
        RefreshSweepup();
        eventBtns.ForEach(button => button.Dirty(true));
        // RefreshTask ran first and may have claimed the attention. When both bars are full, this
        // hands it to the sweep-up, and UpfateAnim stops the task's animation.
        if (IsFull(sld_task) && IsFull(sld_Sweepup))
            UpfateAnim(animSweepup, play: true);

        Data.RefreshFunUnlockBtns();
        CheckGuide();
        RedDotMgr.Ins.NotifyAll();
        go_BtnGM.SetActive(GameMgr.GameSetting.bGMTest);
    }

    protected override void OnCreate()
    {
        Subscribe();
        // A slot stays hidden until Update_WorkerStatus reports its worker as busy.
        foreach (var slot in workerStatusSlots)
            slot.Object.SetActive(false);
        foreach (var type in ConstHandler.ArrEventType)
        {
            var original = eventBtnPrefab.Object;
            // Director keeps the prefab's own object, and the other types get copies under the
            // same parent. Init comes after the copying, so a copy made from an already
            // initialised button still gets its own type and name.
            var button = (type == eEventType.Director ? original : original.Copy(original.Parent)).Get<EventBtn>()!;
            button.Init(type);
            eventBtns.Add(button);
        }
        // Both must be off before the first refresh, since one left enabled would count as asking
        // for attention and keep the other from starting.
        animTask.Enabled = animSweepup.Enabled = false;
        GameMgr.Ins.transExpFlyTarget = txt_SldExp.Object;
        mFlyExpPool = new(goExpFly);
    }

    protected override void OnFrame() => RefreshWheelLabel();

    void Subscribe()
    {
        // The value that comes with the event is ignored; the label reads the balance from Data.
        Data.OnGetGold.Subscribe(_ => RefreshGold()).TiedTo(this);
        Data.OnGetDiamond.Subscribe(_ => RefreshDiamonds()).TiedTo(this);
        On(GameMsg.Update_Main, OnReset);
        On(GameMsg.Update_Main_Exp, RefreshExp);
        On(GameMsg.Update_Main_Star, RefreshStars);
        On(GameMsg.Update_FormOwnWorker, RefreshWorkerSlots);
        On(GameMsg.Bath_SceneLoadComplete, () => Dirty(true));
        On(GameMsg.Main_CheckGuide, CheckGuide);
        On(GameMsg.Main_in, () => SlideMenus(away: false));
        On(GameMsg.Main_out, () => SlideMenus(away: true));
        On(GameMsg.Main_task, RefreshTask);
        On(GameMsg.Main_Customer, RefreshSweepup);

        var messages = MsgMgr.Ins;
        messages.Subscribe<(int, bool)>(GameMsg.Update_WorkerStatus, ShowWorkerStatus).TiedTo(this);
        // The mask blocks touches, so it is active exactly when touch is not enabled.
        messages.Subscribe<bool>(GameMsg.Main_EnableTouch, enable => goStopTouchMask.SetActive(!enable)).TiedTo(this);
        messages.Subscribe<(double, double, Vector3)>(GameMsg.Main_ShowExpFlyDevice, FlyExp).TiedTo(this);

        void On(GameMsg message, Action handler) => MsgMgr.Ins.Subscribe(message, handler).TiedTo(this);
    }

    void RefreshGold() => txtGold.Text = ToolsMgr.CountToKorM(Data.Gold);

    void RefreshDiamonds() => txtDiamond.Text = ToolsMgr.CountToKorM(Data.Diamond);

    void RefreshWorkerSlots()
    {
        var hired = Data.CurBathData.dicWorkerData.Keys;
        // Zip ends with the shorter side. With 5 slots and 3 workers, three slots are set here and
        // the last two are cleared below; workers beyond the number of slots get none.
        foreach (var (slot, id) in workerStatusSlots.Zip(hired))
            slot.SetInfo(id);

        // A spare slot may still show a worker who has left, or who works in the other bath.
        foreach (var slot in workerStatusSlots.Skip(hired.Count))
            slot.Clear();
    }

    void ShowWorkerStatus((int Id, bool IsBusy) worker)
    {
        // A worker without a slot matches nothing, and the message passes without effect. The
        // description is renewed only for a busy worker, as the slot is hidden otherwise.
        foreach (var slot in workerStatusSlots.Where(slot => slot.nID == worker.Id))
        {
            slot.Object.SetActive(worker.IsBusy);
            if (worker.IsBusy)
                slot.SetDesc();
        }
    }
}
