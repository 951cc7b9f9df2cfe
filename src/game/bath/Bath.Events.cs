namespace Bathhouse;

// The cycle of the four random events: waiting, open, cooling down. At most one timer of an event is above 0.
public sealed partial class Bath
{
    const int EventTypeCount = 4;

    /// <summary>Until the tutorial has pointed at his gift, the director stays as long as it needs him.</summary>
    const float DirectorGuideSeconds = 9999;

    public Event_Gang event_Gang = null!;
    public Event_Director event_Director = null!;

    public readonly float[] eventTimer_trigger = new float[EventTypeCount];
    public readonly float[] eventTimer_existTime = new float[EventTypeCount];
    public readonly float[] eventTimer_CD = new float[EventTypeCount];

    public EventConfigData? GetEventConfigDataByType(eEventType type) => type.Row();

    public void ResetEventTimer(eEventType type) => SetEventTimers(type, waiting: type.Row()?.triggerTimer ?? 0);

    /// <summary>Closes the event; it begins to wait for its next turn after that many seconds.</summary>
    public void SetEventCD(eEventType type, int nCD)
    {
        if (nCD > 0)
            SetEventTimers(type, cooling: nCD);
        else
            ResetEventTimer(type);
        MsgMgr.Ins.Publish(GameMsg.Event_Close, type);
    }

    public bool IsShowEventBtn(eEventType type) =>
        eventTimer_CD[(int)type] <= 0 && eventTimer_trigger[(int)type] <= 0 && eventTimer_existTime[(int)type] > 0;

    public float GetEventBtnRemainExistTime(eEventType type) => eventTimer_existTime[(int)type];

    public void ForceTriggerEvent(eEventType type) => DoTriggerEvent(type, bForce: true);

    /// <summary>Opens the event. The open time runs even when the draw decides that nothing shows.</summary>
    public void DoTriggerEvent(eEventType type, bool bForce)
    {
        if (eventTimer_existTime[(int)type] > 0 || type.Row() is not { } row)
            return;

        var waitsForGuide = type == eEventType.Director && !Data.IsGuideDataShowed(GuideStep.DirectorGift);
        SetEventTimers(type, open: waitsForGuide ? DirectorGuideSeconds : row.existTime);
        if (bForce || IsEventNeeded(type) || Rng.Value < row.triggerProb)
            ShowEvent(type, row);

        SDKMgr.Report(EventId_New.task, SubEventId.task_EventTrigger, "EventType", type);
    }

    public bool HaveDeviceCanLvlupOrUnlock() =>
        ConstHandler
            .ArrServiceAreaType.Where(Data.IsAreaUnlock)
            .SelectMany(type => GetAreaFromType(type).listRooms)
            .Any(room => room.GetFirstDeviceCanLvlupOrUnlock() is not null);

    /// <summary>Whether the queues of the service areas are, taken together, less than half full.</summary>
    public bool QueuesLackOfCustomer()
    {
        ManQueue[] queues = [queWash, queSPA, queGame, queDining];
        return queues.Sum(queue => queue.MaxQueueLength) / 2f > queues.Sum(queue => queue.CurManCount);
    }

    void InitEvents()
    {
        foreach (var type in ConstHandler.ArrEventType)
            ResetEventTimer(type);
        event_Gang.Object.SetActive(false);
        event_Director.Object.SetActive(false);
    }

    void StepEvents()
    {
        if (!Data.IsFuncUnlock(eFuncUnlock.Event))
            return;

        foreach (var type in ConstHandler.ArrEventType)
        {
            if (IsEventUnlocked(type))
                StepEvent(type);
        }
    }

    void StepEvent(eEventType type)
    {
        // An offer waits while the tutorial has the player's hands, since a step may be pointing at it.
        if (!FormGuide.IsInGuide && RunsOut(ref eventTimer_existTime[(int)type]))
            SetEventCD(type, type.Row()!.cd_close);
        else if (RunsOut(ref eventTimer_CD[(int)type]))
            ResetEventTimer(type);
        else if (RunsOut(ref eventTimer_trigger[(int)type]))
            DoTriggerEvent(type, bForce: false);
    }

    /// <summary>Counts a running timer down by one frame and tells whether that ended it.</summary>
    static bool RunsOut(ref float seconds) => seconds > 0 && (seconds -= GameTime.Delta) <= 0;

    static bool IsEventUnlocked(eEventType type) =>
        type switch
        {
            eEventType.Director => Data.IsFuncUnlock(eFuncUnlock.Event_Director),
            eEventType.Brainwash => Data.IsFuncUnlock(eFuncUnlock.Event_BrainWash),
            _ => true,
        };

    // The director helps a player who can buy nothing, the gang one whose bath stands empty.
    bool IsEventNeeded(eEventType type) =>
        type switch
        {
            eEventType.Director => !HaveDeviceCanLvlupOrUnlock(),
            eEventType.Gang => QueuesLackOfCustomer(),
            _ => false,
        };

    void ShowEvent(eEventType type, EventConfigData row)
    {
        switch (type)
        {
            case eEventType.Director:
                event_Director.BeginEnterEvent();
                break;
            case eEventType.Brainwash:
                MsgMgr.Ins.Publish(GameMsg.Event_Trigger, (eEventType.Brainwash, 0));
                break;
            case eEventType.Gang:
                event_Gang.BeginEnterEvent();
                break;
            case eEventType.HideTip:
                OfferHiddenTip(row);
                break;
        }
    }

    void OfferHiddenTip(EventConfigData row)
    {
        var area = Rng.Value < 0.5f ? area_wash : area_spa;
        if (area.listRooms.FindAll(room => room.IsBuilt).GetRandomChild() is { } chosen)
            MsgMgr.Ins.Publish(GameMsg.Event_Trigger_Technician, (chosen.ID, row));
    }

    void SetEventTimers(eEventType type, float waiting = 0, float open = 0, float cooling = 0)
    {
        eventTimer_trigger[(int)type] = waiting;
        eventTimer_existTime[(int)type] = open;
        eventTimer_CD[(int)type] = cooling;
    }
}
