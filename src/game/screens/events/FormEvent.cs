/*
 * Shows an event's offer and settles the player's answer. OnReset reads the row from param and
 * fills the panel through ShowOffer, which also fixes the director's fee. OnClickAd leads to
 * Accept, directly when the offer is free and after a video otherwise, while OnClickClose
 * declines. Either way the event gets a cooldown, a longer or shorter one as its row says, and the
 * workers' moods react. The picture is created on each reset and destroyed on close.
 */
namespace Bathhouse;

/// <summary>The offer of the director, the brain-wash or the gang. Parameter: the event's row.</summary>
public sealed partial class FormEvent : OneAnswerForm
{
    public const double Director_GuideFreeIncome = 6000;

    const int BrainwashWorthMinutes = 2;

    public SceneObject goBtnAd = null!;
    public SceneObject goBtnFree = null!;
    public Label txtTitle = null!;
    public Label txtIncomeDesc = null!;
    public Label txtDesc = null!;
    public Label txtBtn = null!;
    public Label txtBtnFree = null!;
    public Label txtAdWillGet = null!;
    public Picture imgIncomeIcon = null!;

    /// <summary>The part of the panel that holds the event's picture.</summary>
    public SceneObject transIconRoot = null!;
    public SceneObject? goIcon;
    public EventConfigData config = null!;

    /// <summary>
    /// Set by ShowOffer and paid by PayDirectorFee, so the player receives the amount that was on
    /// screen even if the bath's income has changed since.
    /// </summary>
    double directorFee;

    /// <summary>
    /// Reads config, so nothing that depends on the type may run before OnReset has set the row.
    /// </summary>
    eEventType Type => (eEventType)config.type;

    static Bath Bath => GameMgr.Ins.CurBath!;

    /// <summary>The offer is free until the tutorial has pointed at its button.</summary>
    bool IsFree =>
        Type switch
        {
            eEventType.Brainwash => !Data.IsGuideDataShowed(GuideStep.FreeBrainwash),
            eEventType.Director => !Data.IsGuideDataShowed(GuideStep.DirectorGift),
            _ => false,
        };

    /// <summary>
    /// Tells the video call which place in the game asked for it; types without a case share the
    /// hidden tip's id.
    /// </summary>
    int Placement =>
        Type switch
        {
            eEventType.Director => ConstHandler.PosID_Event_Director,
            eEventType.Brainwash => ConstHandler.PosID_Event_BrainWash,
            eEventType.Gang => ConstHandler.PosID_Event_Gang,
            _ => ConstHandler.PosID_Event_HideTip,
        };

    public override void OnShow()
    {
        base.OnShow();
        SDKMgr.ShowBanner(true);
    }

    public override void OnReset()
    {
        // Comes first, because IsFree and ShowOffer below work from the row's type.
        config = (EventConfigData)param[0]!;
        txtTitle.Key = config.name;
        txtDesc.Key = config.desc;
        txtBtn.Key = txtBtnFree.Key = config.btnTxt;
        goBtnAd.SetActive(!IsFree);
        goBtnFree.SetActive(IsFree);
        // Hidden for the start, since only the gang and the director turn it on again; a
        // brain-wash would otherwise keep an earlier event's icon.
        imgIncomeIcon.Object.SetActive(false);
        ShowOffer();

        // A reset can come again while the form is open, and would leave the earlier picture
        // beneath the new one.
        RemovePicture();
        goIcon = ResMgr.Ins.GetResourceInstantiate(config.eventFormIcon, transIconRoot, ResouceType.PrefabItem);
    }

    public override void OnClose()
    {
        base.OnClose();
        RemovePicture();
    }

    public void OnClickAd(bool bFree)
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        if (bFree)
            Answer(Accept);
        else
            AnswerAfterVideo(Accept, SubEventId_AD.specialevent, $"EventType|{Type}", Placement);
    }

    /// <summary>
    /// Declining: moods fall and the event waits for cd_close.
    /// </summary>
    public override void OnClickClose() =>
        Answer(() =>
        {
            base.OnClickClose();
            ChangeMoods(rise: false);
            Bath.SetEventCD(Type, config.cd_close);
        });

    void Accept()
    {
        Bath.SetEventCD(Type, config.cd_ad);
        PayReward();
        ChangeMoods(rise: true);
        if (Type == eEventType.Brainwash)
            GameSoundMgr.Ins.PlaySound(SoundId.EventReward);
        // The base version is called because this class's own OnClickClose would treat the answer
        // as a refusal, with falling moods and cd_close.
        base.OnClickClose();
    }

    void ShowOffer()
    {
        switch (Type)
        {
            case eEventType.Gang:
                txtIncomeDesc.Format("str_eventincome_03", config.param[0]);
                ShowIncomeIcon("icon_event_yuangong");
                // The gang's worth is an estimate: 10 guests at an average of 50 each are shown as
                // 500. What they really bring in depends on their visit.
                txtAdWillGet.ShowOffer(Data.BathIncomeEachPerson() * config.param[0]);
                break;
            case eEventType.Brainwash:
                var timeSaved = ToolsMgr.GetPercentStrFromFloat(config.param[0]);
                txtIncomeDesc.Format("str_eventincome_02", timeSaved, config.param[1]);
                // This amount is only shown. Accepting publishes the start message and adds no
                // gold here.
                txtAdWillGet.ShowOffer(BrainwashWorthMinutes * Data.BathIncomeEachMiniute());
                break;
            case eEventType.Director:
                // A row with 5 in param[0] offers five minutes of the bath's income; the
                // tutorial's offer is a fixed sum.
                directorFee = IsFree ? Director_GuideFreeIncome : Data.BathIncomeEachMiniute() * config.param[0];
                txtIncomeDesc.Format("str_eventincome_01", ToolsMgr.CountToKorM(directorFee));
                ShowIncomeIcon("icon_money");
                txtAdWillGet.ShowOffer(directorFee);
                break;
        }
    }

    void ShowIncomeIcon(string name)
    {
        imgIncomeIcon.ShowNativeIcon(name);
        imgIncomeIcon.Object.SetActive(true);
    }

    /// <summary>
    /// Both OnReset and OnClose call this, so it accepts that there is no picture.
    /// </summary>
    void RemovePicture()
    {
        goIcon.OrNone()?.Destroy();
        goIcon = null;
    }
}
