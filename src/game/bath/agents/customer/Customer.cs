namespace Bathhouse;

/// <summary>A visitor who queues, changes, is served in one area after another, pays, and goes home.</summary>
public sealed partial class Customer : BaseMan
{
    const float GuideServiceSeconds = 3;
    const float FarewellChance = 0.3f;
    const float SecondGoldEffectDelay = 0.3f;

    public CustomerConfigData config = null!;

    /// <summary>The tutorial's customer, whom the camera follows to his first service.</summary>
    public bool bIsGuide;
    public HUDProgress? hudProgress;

    bool isPaying;

    public float ServiceSeconds => bIsGuide ? GuideServiceSeconds : Data.ServiceTime(ownArea!.ID, ownRoom!.ID);

    protected override void OnCreate()
    {
        base.OnCreate();
        FindOutfits();
    }

    public override void Init(Bath bath, int nConfigID)
    {
        base.Init(bath, nConfigID);
        EnableComponent(true);
        ChangeBathrobe(false, false);
        config = Tables.getCustomerConfigData(nConfigID)!;
        MoveSpeed = Data.GetCustomerMoveSpeed(config.ID);
        fsmSys ??= new FSMSystem_Customrer(this);
        ChangeState(eFSMStateID.Customer_FindAreaQueue, eAreaType.Hall);
        dicAreaQueueCheckTimes.Clear();
        hashServicedArea.Clear();
    }

    /// <summary>Switched off, the figure can serve as a passer-by.</summary>
    public void EnableComponent(bool bEnable)
    {
        Enabled = bEnable;
        agent.Enabled = bEnable;
    }

    public void BeginEnterBath() => ChangeState(eFSMStateID.Customer_Dress_Enter, eAreaType.Wash);

    public void BeginEnterArea() => ChangeState(eFSMStateID.Customer_FindIdleServicePt);

    public void LeaveArea()
    {
        ownArea?.LeaveACustomer(this);
        ownArea = null;
        ownRoom = null;
    }

    public void LeaveBath() => ownBath.LeaveCustomerFromBath(this);

    public void Say(eDialogStateType topic) => HUDCanvas.SetHUDDialog(Data.GetCustomerDialog(ID, topic), Object);

    /// <summary>Ends the service, early if need be: he pays, frees his seat and goes on with his visit.</summary>
    public void ServiceComplete()
    {
        // A payment can start a guide step that ends this very service.
        if (isPaying || ownArea is not { } area || ownRoom is not { } room)
            return;

        // One who is still walking to his seat takes it first, so that the service counts as had.
        if (CurFsmState != eFSMStateID.Customer_InService)
            ChangeState(eFSMStateID.Customer_InService);

        room.TechnicianService(false);
        if (Rng.Value < FarewellChance && area.areaType.ServesByRoom())
            Say(eDialogStateType.customer_serviceend);
        if (bIsGuide && area.areaType == eAreaType.Wash)
            GameMgr.Ins.bathSceneCamera?.FollowTarget(null);

        var deviceID = area.areaType.ServesByDevice() ? ownDevice!.ID : FacilityForms.Whole;
        isPaying = true;
        PayGold(Data.RoomIncomeEachPerson(area.ID, room.ID, deviceID));
        isPaying = false;

        LeaveArea();
        ChangeState(eFSMStateID.Customer_Patrol);
        hudProgress?.Stop();
        HUDCanvas.Release(ref hudProgress);
    }

    public void PayGold(double dbGold)
    {
        var doubled = Data.IsGetDoubleGold;
        HUDCanvas.SetHUDGetGold(dbGold, doubled, Object);
        ShowCoins();
        if (doubled)
        {
            ToolsMgr.Timer(SecondGoldEffectDelay, ShowCoins);
            dbGold *= 2;
        }

        Data.Gold += dbGold;
        Data.SetTaskProgressByType(eTaskType.GetIncome, dbGold);
        Data.SetTaskProgressByType(eTaskType.ServeCustomer, 1);
        if (Data.IsFuncUnlock(eFuncUnlock.MicroGame))
            Data.ServiceCustomerCount++;
        MsgMgr.Ins.Publish(GameMsg.Main_CheckGuide);
    }

    void ShowCoins() => MsgMgr.Ins.Publish(GameMsg.Bath_ShowGetGoldEff, Object);

    void ChangeState(eFSMStateID state, params object[] objs) => fsmSys!.ChangeState(state, objs);
}
