/*
 * Plays the scene's part in the tutorial: camera moves, remarks, the first customer, a broken
 * chair. FormGuide calls Trigger while showing a step, and a step without a case does nothing
 * here. An action can leave a target or finger points, which the same ShowGuide call then picks
 * up, or move the chain on with DoNextStep, at once or from a camera or timer callback.
 */
namespace Bathhouse;

/// <summary>What happens in the scene when particular guide steps are shown.</summary>
public sealed class GuideEventTriggerMgr : Singleton<GuideEventTriggerMgr>
{
    const float CloseZoom = 12;
    const float AreaZoom = 20;
    const float WideZoom = 24;
    const int FrontDeskID = 5001;

    const float FirstCustomerSpeed = 6;
    const float FirstRemarkSeconds = 3;
    const float SecondRemarkSeconds = 7;
    const int Followers = 3;

    const float ReplySeconds = 3;
    const float GossipSeconds = 6;

    static Bath Bath => GameMgr.Ins.CurBath!;
    static FormGuide Guide => FormMgr.Ins.mFormGuide!;

    /// <summary>Runs before the step looks for its target, so an action can supply one.</summary>
    public void Trigger(int nGuideID)
    {
        switch (nGuideID)
        {
            case GuideStep.FirstCustomer:
                BringFirstCustomer();
                break;
            case GuideStep.AfterFigureTip or GuideStep.AfterNatureTip:
                GameMgr.Ins.HideIconTip();
                break;
            case GuideStep.LostItem:
                // The item that the step points at: a later one may have been dropped while the step waited to show.
                GuideCamera.Present(Guide.dynamicSrcTrans ?? Bath.latestItem?.Object, CloseZoom);
                break;
            case GuideStep.SpaGossip:
                GossipAboutSpa();
                break;
            case GuideStep.Hall:
                var desk = Bath.area_hall.listRooms[0].GetDeviceByID(FrontDeskID);
                // Arrival advances the chain. A missing desk does so too, since Focus then calls
                // back at once.
                GuideCamera.Present(desk?.Object, CloseZoom, Guide.DoNextStep);
                break;
            case GuideStep.Breakdown:
                BreakAChair();
                break;
            case GuideStep.Office:
                // Unlike Present, Focus does not switch touch off for the move.
                GuideCamera.Focus(Bath.area_offce.Object, CloseZoom);
                break;
            case GuideStep.Director:
                GuideCamera.Present(Bath.event_Director.man.Object, CloseZoom);
                break;
            case GuideStep.SpaSite:
                GuideCamera.Present(Bath.area_spa.Object, WideZoom);
                break;
            case GuideStep.Plate:
                Guide.dynamicSrcTrans = GameMgr.Ins.mGameMatchScene!.mGround;
                break;
            case GuideStep.FirstPair:
                ShowWayToPlate();
                break;
        }
    }

    static void BringFirstCustomer()
    {
        // Held in a local so that the followers, who come seconds later, join the bath that their
        // timer is tied to and not whichever is current by then.
        var bath = Bath;
        var customer = bath.CreateGuideCustomerAtInitPt()!;
        (customer.bIsGuide, customer.MoveSpeed) = (true, FirstCustomerSpeed);
        GameMgr.Ins.bathSceneCamera?.FollowTarget(customer.Object);

        ToolsMgr.Timer(FirstRemarkSeconds, Arrive);
        ToolsMgr.Timer(SecondRemarkSeconds, SpreadTheWord).TiedTo(bath);

        void Arrive()
        {
            Guide.DoNextStep();
            Say(customer, "str_guidecustomerdlg1");
        }

        void SpreadTheWord()
        {
            Say(customer, "str_guidecustomerdlg2");
            for (var i = 0; i < Followers; i++)
                bath.CreateACustomerAtPos(bath.listTransPt_CustomerInitBorn.GetRandomChild()!.Position, 0);
        }
    }

    /// <summary>
    /// With both speakers and the camera there, this takes about ten seconds: 2 to reach the second
    /// attendant, 6 of talk with the reply 3 seconds in, and 2 to reach the spa, where Finish goes
    /// on.
    /// </summary>
    static void GossipAboutSpa()
    {
        // Rooms can be built in any order, so the speakers come from the first two that stand.
        var attendants = Bath
            .area_wash.listRooms.Select(room => room.listDevices.Find(device => device.deviceTechnician is not null))
            .OfType<BaseDevice>()
            .Take(2)
            .ToList();
        // With one attendant both names mean the same device; with none both are null, and the
        // scene runs on without words.
        var (first, second) = (attendants.FirstOrDefault(), attendants.LastOrDefault());

        // CheckGuide starts no other chain while this holds; Finish releases it.
        FormGuide.IsInGuide = true;
        GuideCamera.Focus(second?.Object, CloseZoom, Gossip);
        // Comes after Focus because the end of an earlier move, or of following, turns touch on
        // again. The closing Present restores it on arrival.
        GameMgr.Ins.EnableTouch(false);

        void Gossip()
        {
            Chat(first, "str_guidedlg_01");
            ToolsMgr.Timer(ReplySeconds, () => Chat(second, "str_guidedlg_02"));
            ToolsMgr.Timer(GossipSeconds, () => GuideCamera.Present(Bath.area_spa.Object, AreaZoom, Finish));
        }

        // The two need not fit into one view, and a flag would float over their words.
        static void Chat(BaseDevice? attendant, string key)
        {
            MsgMgr.Ins.Publish(GameMsg.HUDLvlupFlag_HideOrShow, false);
            if (attendant is not null)
                GuideCamera.BringIntoView(attendant.Object);
            Say(attendant, key);
        }

        static void Finish()
        {
            MsgMgr.Ins.Publish(GameMsg.HUDLvlupFlag_HideOrShow, true);
            FormGuide.IsInGuide = false;
            Guide.DoNextStep();
        }
    }

    /// <summary>
    /// Finds the first intact device with places in each wash room and keeps the last room's: if
    /// the third of three rooms has none, the second's is used. With none at all nothing breaks and
    /// no target is supplied.
    /// </summary>
    static void BreakAChair()
    {
        var chair = Bath
            .area_wash.listRooms.Select(room =>
                room.listDevices.Find(device => device.listPts.Count > 0 && !device.IsBrokenOrDirty)
            )
            .LastOrDefault(device => device is not null);
        if (chair is null)
            return;

        (chair.dicOwnMan.Values.FirstOrDefault() as Customer)?.ServiceComplete();
        // This unlock meets a condition of CheckGuide's rule for this very step, which is not
        // recorded as shown until Trigger returns; IsInGuide is what holds that rule back.
        Data.UnlockFunc(eFuncUnlock.Worker);
        chair.SetBrokenOrDirty(true, eDeviceBrokenType.Broken, false);
        MsgMgr.Ins.Publish(GameMsg.Update_Main);
        Guide.dynamicSrcTrans = chair.hudBroken?.btn.Object;
        GuideCamera.Present(chair.Object, zoom: null);
    }

    static void ShowWayToPlate()
    {
        if (Data.GetMatchItemOutGround(ConstHandler.Int_GuideMatchItemID) is not { } item)
        {
            Guide.DoNextStep();
            return;
        }

        var (camera, plate) = (GameMgr.Ins.mainCamera, GameMgr.Ins.mGameMatchScene!.mGround);
        // ShowMovingFinger uses these points later in the same ShowGuide call, unless the step's
        // row brings its own four numbers.
        Guide.ForceSetDyamicMoveFingerPos(
            camera.WorldToScreen(item.Object.Position),
            camera.WorldToScreen(plate.Position)
        );
        Guide.dynamicSrcTrans = item.Object;
    }

    /// <summary>
    /// A speaker who is missing, or gone by the time a timer fires, stays silent.
    /// </summary>
    static void Say(SceneComponent? speaker, string key)
    {
        if (speaker.IsAlive())
            HUDCanvas.SetHUDDialog(Localization.Get(key), speaker.Object, bFromGuide: true);
    }
}
