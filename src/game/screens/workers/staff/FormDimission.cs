namespace Bathhouse;

/// <summary>A letter of resignation. Parameters: the worker's id, and the device that he was sent to, if any.</summary>
public sealed class FormDimission : OneAnswerForm
{
    const float StayTipDelay = 0.5f;

    public Picture img_Icon = null!;
    public Label txt_LetterInfo = null!;
    public Label txt_Signature = null!;
    public Label txt_StayValue = null!;
    public ModelShow modelShow = null!;

    int nWorkerID;

    static int StayValue => Tuning.stayValue;

    public override void OnReset()
    {
        nWorkerID = (int)param[0]!;
        if (Tables.getWorkerConfigData(nWorkerID) is not { } config)
            return;

        img_Icon.ShowIcon(config.uiName);
        txt_LetterInfo.Key = config.letterOfResignation;
        txt_Signature.Key = config.name;
        txt_StayValue.Format("str_stayValue", StayValue);
        modelShow.ShowModel(config.prefabName);
    }

    public override void OnClose()
    {
        base.OnClose();

        // However the letter goes, even swept away by another screen: while this is set, no worker takes a job.
        Data.bDimissioning = false;
    }

    public void OnClickStay()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        AnswerAfterVideo(
            Keep,
            SubEventId_AD.stayWorker,
            $"BathID|{Data.CurBathID}|WorkerID|{nWorkerID}",
            ConstHandler.PosID_StayWorker
        );
    }

    /// <summary>A device that he leaves behind calls for help again by itself.</summary>
    public void OnClickLeave()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        Answer(LetGo);
    }

    void LetGo()
    {
        Data.LeaveAWorker(nWorkerID);
        // The letter may have come up over a list of the staff.
        MsgMgr.Ins.Publish(GameMsg.Update_FormOwnWorker);
        ToolsMgr.ShowTips(Localization.Format("str_workerLeave", txt_Signature.Text));
        CloseSelf();
    }

    void Keep()
    {
        if (!Data.GetAllWorkerData().ContainsKey(nWorkerID))
            return;

        Data.Worker_GetMood(nWorkerID, StayValue, null);
        var tip = Localization.Format("str_workerStay", txt_Signature.Text);
        ToolsMgr.Timer(StayTipDelay, () => ToolsMgr.ShowTips(tip)).TiedTo(this);

        // Closed first: he takes no job while his letter is open.
        CloseSelf();
        var device = param.ElementAtOrDefault(1) as BaseDevice;
        GameMgr.Ins.CurBath?.GetWorkerByID(nWorkerID)?.FindDirtyBrokenDevice(device.OrNone(), bStay: true);
    }
}
