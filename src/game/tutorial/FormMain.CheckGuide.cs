namespace Bathhouse;

// Choosing the next chain of the tutorial from the player's progress, and unlocking what it introduces.
public sealed partial class FormMain
{
    const double ExpForTasks = 25;
    const int RoomsForGossip = 4;
    const int RoomsForLostItems = 5;
    const int RoomsForHall = 6;
    const int RoomsForEvents = 7;
    const int TutorialLostItems = 3;
    const int SecondBathID = 2;

    /// <summary>Time to see a new room appear before the camera leaves it.</summary>
    const float AfterBuildingSeconds = 1;
    const float EventButtonSeconds = 0.5f;

    /// <summary>The first rule that holds acts. It is asked again at every refresh and every payment.</summary>
    public void CheckGuide()
    {
        if (!FormMgr.Ins.IsTopFormInStack<FormMain>() || FormGuide.IsInGuide || GameMgr.Ins.CurBath is not { } bath)
            return;

        var rooms = Data.GetCurAreaData(eAreaType.Wash)?.dicRoomData.Count ?? 0;
        if (rooms == 0 && IsUnseen(GuideStep.Welcome))
            ToolsMgr.ShowGuide(GuideStep.Welcome);
        else if (IsUnseen(GuideStep.LevelUp))
            ToolsMgr.ShowGuide(GuideStep.LevelUp);
        else if (Data.Exp >= ExpForTasks && IsUnseen(GuideStep.Experience))
            StartThenUnlock(GuideStep.Experience, 0, eFuncUnlock.MainTask);
        else if (Data.IsFuncUnlock(eFuncUnlock.MainTask) && IsUnseen(GuideStep.Tasks))
            ToolsMgr.ShowGuide(GuideStep.Tasks);
        else if (rooms >= RoomsForGossip && IsUnseen(GuideStep.SpaGossip))
            ToolsMgr.ShowGuide(GuideStep.SpaGossip);
        else if (rooms >= RoomsForLostItems && IsUnseen(GuideStep.LostItem) && GameMgr.GameSetting.bShowGuide)
            IntroduceLostItems(bath);
        else if (rooms >= RoomsForHall && IsUnseen(GuideStep.Hall))
            StartThenUnlock(GuideStep.Hall, AfterBuildingSeconds, eFuncUnlock.Statistic, eFuncUnlock.SwitchMap);
        else if (rooms >= RoomsForEvents && IsUnseen(GuideStep.Brainwash))
            IntroduceBrainwash(bath);
        // At least one star: two can be won at once behind a pop-up.
        else if (Data.CurBathStar >= 1 && IsUnseen(GuideStep.Director))
            SummonDirector(bath);
        else if (IsSweepupDue && IsUnseen(GuideStep.Sweepup))
            StartThenUnlock(GuideStep.Sweepup, 0, eFuncUnlock.OfflineIncome);
        else if (Data.IsFuncUnlock(eFuncUnlock.Worker) && IsUnseen(GuideStep.Breakdown))
            PointAtFirstFault(bath);
        else if (IsUnseen(GuideStep.SecondBathOpen) && IsSecondBathNew)
            ToolsMgr.ShowGuide(GuideStep.SecondBathOpen);
        else if (Data.CurBathID == SecondBathID && IsUnseen(GuideStep.SecondBath))
            ToolsMgr.ShowGuide(GuideStep.SecondBath);
    }

    bool IsSweepupDue => Data.IsFuncUnlock(eFuncUnlock.MicroGame) && Data.ServiceCustomerCount >= SweepupNum();

    static bool IsSecondBathNew =>
        Data.CurBathStar > 0 && Data.IsFuncUnlock(eFuncUnlock.SwitchMap) && Data.IsBathNew(SecondBathID);

    static bool IsUnseen(int step) => !Data.IsGuideDataShowed(step);

    static void Unlock(params ReadOnlySpan<eFuncUnlock> functions)
    {
        foreach (var function in functions)
            Data.UnlockFunc(function);
    }

    static void StartThenUnlock(int step, float delay, params ReadOnlySpan<eFuncUnlock> functions)
    {
        ToolsMgr.ShowGuide(step, delay);
        Unlock(functions);
    }

    static void IntroduceLostItems(Bath bath)
    {
        Unlock(eFuncUnlock.LostAndFound);
        for (var i = 0; i < TutorialLostItems; i++)
            Data.UpdateLostProperty(true);
        FormMgr.Ins.mFormGuide?.dynamicSrcTrans = bath.latestItem?.Object;
        ToolsMgr.ShowGuide(GuideStep.LostItem, AfterBuildingSeconds);
    }

    static void IntroduceBrainwash(Bath bath)
    {
        Unlock(eFuncUnlock.Event, eFuncUnlock.Event_BrainWash);
        bath.ForceTriggerEvent(eEventType.Brainwash);
        ToolsMgr.ShowGuide(GuideStep.Brainwash, EventButtonSeconds);
    }

    /// <summary>His chain starts when he arrives, which is in the next frame.</summary>
    static void SummonDirector(Bath bath)
    {
        Unlock(eFuncUnlock.Event, eFuncUnlock.Event_Director);
        bath.ForceTriggerEvent(eEventType.Director);
        bath.event_Director.ForceSetToDestination();
    }

    /// <summary>Only a build with every function open comes here; otherwise another chain leads to the step.</summary>
    static void PointAtFirstFault(Bath bath)
    {
        if (bath.GetFirstBrokenDirtyDevice() is not { } device)
            return;
        FormMgr.Ins.mFormGuide?.dynamicSrcTrans = device.hudBroken?.btn.Object;
        ToolsMgr.ShowGuide(GuideStep.Breakdown);
    }
}
