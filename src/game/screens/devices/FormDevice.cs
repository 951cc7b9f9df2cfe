namespace Bathhouse;

/// <summary>
/// The screen of one room and its devices, with a second tab for the staff in the office. Parameters: area id, room
/// id, device id (0 for the room's first) and whether a task led here; or none, for the staff tab.
/// </summary>
public sealed partial class FormDevice : Form
{
    const int DevicePanel = 0;
    const int WorkerPanel = 1;
    const float FocusSeconds = 0.2f;

    public TabGroup tabGroup = null!;
    public SceneObject goDevice = null!;
    public SceneObject goWorker = null!;

    BaseDevice? curDevice;
    int nDeviceID;
    int nRoomID;
    int nAreaID;
    int nPanelNum;
    bool bDoTasking;

    static Bath Bath => GameMgr.Ins.CurBath!;

    static BaseArea Office => Bath.GetAreaFromType(eAreaType.Office);

    public override void OnShow()
    {
        CurItemData = null;
        (nAreaID, nRoomID, nDeviceID, bDoTasking, nPanelNum) = param is [int area, int room, int device, bool forTask]
            ? (area, room, device, forTask, DevicePanel)
            : (Office.ID, Office.listRooms[0].ID, FacilityForms.Whole, false, WorkerPanel);

        // Not at creation: the tabs then select their first, before there is a room to show.
        tabGroup.AddChangeListener(OnTabChange);
    }

    public override void OnReset()
    {
        tabGroup.Object.SetActive(nAreaID == Office.ID);
        goDevice.SetActive(nPanelNum == DevicePanel);
        goWorker.SetActive(nPanelNum == WorkerPanel);
        if (nPanelNum == DevicePanel)
            ShowDevicePanel();
        else
            ShowWorkerPanel();
        tabGroup.SwitchTab(nPanelNum);
    }

    /// <summary>The sheet over the lower half, and the office's tabs above it.</summary>
    public override void AddFixedAreas(List<Rect> areas)
    {
        SpeechLayout.AddDrawn(goDevice, areas);
        SpeechLayout.AddDrawn(goWorker, areas);
        SpeechLayout.AddDrawn(tabGroup.Object, areas);
    }

    public override void OnClose()
    {
        base.OnClose();
        if (nPanelNum == DevicePanel)
            GameMgr.Ins.bathSceneCamera.OrNone()?.Focus(Vector3.Zero, true, null, FocusSeconds);
        MsgMgr.Ins.Publish(GameMsg.HUDLvlupFlag_HideOrShow, true);
        UnmarkDevice();

        // The screen is cached, and would keep a bath that has been left in memory.
        curDevice = null;
        MsgMgr.Ins.Publish(GameMsg.Update_Main);
        GameMgr.Ins.returnForm = eFormReturn.Null;
    }

    /// <summary>The close button. A player whom a task led here is led on to its next target.</summary>
    public void OnClick()
    {
        if (IsClosing)
            return;
        GameMgr.Ins.bDoTasking = bDoTasking;
        if (bDoTasking && Data.CurTaskProgress() is { } task)
            GameMgr.Ins.GoDoTasks(task.nID);
        OnClickClose();
    }

    protected override void OnCreate()
    {
        grid._OnSelect = OnItemSelect;
        Data.OnGetGold.Subscribe(_ => OnMeansChanged()).TiedTo(this);
        Data.OnGetDiamond.Subscribe(_ => OnMeansChanged()).TiedTo(this);
        MsgMgr.Ins.Subscribe(GameMsg.Update_FormOwnWorker, OnStaffChanged).TiedTo(this);
        MsgMgr.Ins.Subscribe(GameMsg.Update_Main_Exp, OnExperienceChanged).TiedTo(this);
    }

    // The offer that a lack of stars leads to can bring the missing star.
    void OnExperienceChanged()
    {
        if (go_LackTip.IsActiveInTree)
            OnMeansChanged();
    }

    // A refresh while closing would pull the camera back from the task's next target.
    void OnMeansChanged()
    {
        if (IsShow() && !IsClosing)
            OnReset();
    }

    void OnTabChange(int index)
    {
        nPanelNum = index;
        ResetScroolRects();
        Dirty(true);
    }

    void CamFocusDevice()
    {
        if (curDevice is null)
            return;
        GameMgr.Ins.bathSceneCamera?.Focus(curDevice.Object.Position, true, null, FocusSeconds);
        ShowQueuePreview(true);
    }

    /// <summary>A built device glows; one that is not built yet stands there as a ghost.</summary>
    void MarkDevice(bool isBuilt)
    {
        curDevice?.ShowUnlockDevicePreview(!isBuilt);
        curDevice?.ShowDeviceFocusEff(isBuilt);
    }

    void UnmarkDevice()
    {
        if (!curDevice.IsAlive())
            return;
        curDevice.ShowUnlockDevicePreview(false);
        curDevice.ShowDeviceFocusEff(false);
        ShowQueuePreview(false);
    }

    void ShowQueuePreview(bool show)
    {
        if (curDevice is null || !Tuning.QueueID.Contains(curDevice.ID))
            return;

        // The kinds of queue are numbered like the areas that they lead to.
        if (
            Tables.getDeviceConfigData(curDevice.ID)?.propertyType is [var kind, ..]
            && ((eAreaType)kind).IsServiceArea()
        )
            GameMgr.Ins.CurBath?.GetQueueFromType((eAreaType)kind)?.ShowQueueMaxCountPreview(show);
    }
}
