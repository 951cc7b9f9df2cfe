/*
 * Introduces a worker after hiring and then leads the player back. OnReset takes the worker and
 * the card from param and fills the screen; OnCloseBtn lets the card slide away, announces the
 * change, and opens the screen named by GameMgr's returnForm.
 */
namespace Bathhouse;

/// <summary>Presents a new worker. Parameters: his record, and the market row that he was hired from.</summary>
public sealed class FormGetWorker : Form
{
    public Picture img_Icon = null!;
    public Label txt_Talk = null!;
    public Label txt_Name = null!;
    public Picture img_NatureIcon = null!;
    public Label txt_Dialog = null!;
    public UIItemGrid grid = null!;
    public ModelShow modelShow = null!;
    public Slider sld = null!;
    public Label txt_Sld = null!;

    WorkerData? workerData;
    WorkerConfigData? workerConfigData;
    WorkerFindJobSlot? workerFindJobSlot;

    public override void OnReset()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.NewWorker);
        // A missing or differently typed parameter becomes null, and without a worker or his
        // config row the screen is left unfilled.
        workerData = param.ElementAtOrDefault(0) as WorkerData;
        workerFindJobSlot = param.ElementAtOrDefault(1) as WorkerFindJobSlot;
        workerConfigData = workerData?.Config;
        if (workerData is null || workerConfigData is not { } config)
            return;

        config.ShowIdentity(img_Icon, txt_Name, img_NatureIcon, modelShow);
        txt_Dialog.Key = Tables.getDialogConfigData(config.dialogIDs_interview.GetRandomChild())?.dialog;
        workerData.ShowSkills<WorkerPropertyItemData>(grid);
        WorkerDisplay.ShowMood(workerData.nMood, sld, txt_Sld);
    }

    public void OnCloseBtn()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        // The card belongs to the market screen, which WorkerFindJobSlot pops right after pushing
        // this one, so it may be gone by now.
        workerFindJobSlot.OrNone()?.AfterGetWorker();
        MsgMgr.Ins.Publish(GameMsg.Update_FormOwnWorker);
        // Other values open nothing, and this screen just closes.
        _ = GameMgr.Ins.returnForm switch
        {
            eFormReturn.FormDevice => FormMgr.Ins.pushPopForm<FormDevice>(),
            eFormReturn.FormWorkerEvent => FormMgr.Ins.pushPopForm<FormWorkerEvent>(),
            eFormReturn.FormOwnWorker => FormMgr.Ins.pushPopForm<FormOwnWorker>(),
            _ => null,
        };
        CloseSelf();
    }

    public void OnClickShowTip() => workerConfigData?.ExplainNature(img_NatureIcon);
}
