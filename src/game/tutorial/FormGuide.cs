namespace Bathhouse;

/// <summary>
/// The tutorial's overlay, which walks a chain of steps. It lies over every screen, outside the stack.
/// Parameters: the first step's id, and optionally the seconds to wait before showing it.
/// </summary>
public sealed partial class FormGuide : Form
{
    const float ShortestDelay = 0.001f;

    public Button btnBg = null!;
    public GuideTargetBtn targetBtn = null!;

    /// <summary>The step that is showing, or about to. It stays after its chain has closed.</summary>
    public GuideConfigData? mGuideConfig;

    /// <summary>The step whose advance was last asked for. A late request finds another step current and lapses.</summary>
    int doGuideRefreshID;

    float fAdapteRate = 1;

    static FormGuide() => Statics.OnReset(() => IsInGuide = false);

    /// <summary>While this holds nothing is saved, so a chain that is cut short starts over at the next launch.</summary>
    public static bool IsInGuide { get; set; }

    /// <summary>The step waits for a tap on a target that code could not supply. Any tap ends its chain.</summary>
    public bool LacksTarget { get; private set; }

    public override void Show(bool show)
    {
        base.Show(show);

        // The first step may have closed the guide before the base activated it.
        if (!IsInGuide)
            Object.SetActive(false);
    }

    public override void OnShow()
    {
        mGuideConfig = Tables.getGuideConfigData((int)param[0]!, true);
        IsInGuide = true;
        tweenNextTxtColor.Play();
        foreach (var part in (SceneObject[])[mTranTipsPanel, transFinger, transMoveFinger, goMask, goTargetMask])
            part.SetActive(false);

        // Until the step shows, a tap must neither skip it nor reach the last chain's target.
        targetBtn.SetAsTarget(null);
        btnBg.Enabled = false;

        if (param is [_, float delay and >= ShortestDelay, ..])
            ToolsMgr.Timer(delay, ShowGuide).TiedTo(this);
        else
            ShowGuide();
    }

    /// <summary>Brindle with his words, and the fingers, which lie over everything.</summary>
    public override void AddFixedAreas(List<Rect> areas)
    {
        SpeechLayout.AddDrawn(mTranTipsPanel, areas);
        SpeechLayout.AddDrawn(transFinger, areas);
        SpeechLayout.AddDrawn(transMoveFinger, areas);
    }

    /// <summary>Clears the view, and goes on after the step's pause.</summary>
    public void DoNextStep()
    {
        transFinger.SetActive(false);
        goPanelBg!.SetActive(false);
        RequestAdvance();
    }

    public void OnClickBg()
    {
        if (!LacksTarget && mGuideConfig is not { anyClick2Continue: 1, cantClickToNext: not 1 })
            return;
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        RequestAdvance();
    }

    /// <summary>Cuts short the pause after an advance has been asked for.</summary>
    public void OnClickBtnClose()
    {
        if (mGuideConfig is not { anyClick2Continue: 1 })
            return;
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        doGuideRefresh();
    }

    public void OnClickBtnClickGuide() => doGuideRefresh();

    public void doGuideRefresh()
    {
        if (mGuideConfig is not { } step || step.ID != doGuideRefreshID)
            return;
        if (step.nextGuideID == 0 || LacksTarget)
        {
            ForceClose();
            return;
        }

        mGuideConfig = Tables.getGuideConfigData(step.nextGuideID, true);
        ShowGuide();
    }

    public void ForceClose()
    {
        Object.SetActive(false);
        OnClose();
        IsInGuide = false;
        srcTran = null;
    }

    protected override void OnCreate()
    {
        fAdapteRate = ConstHandler.DesignAspect / Screen.Aspect;
        targetBtn.Tapped += OnTargetTapped;
    }

    void OnTargetTapped()
    {
        // A screen that the tap has opened must not take a second one before the next step shows.
        Object.BringToFront();
        if (mGuideConfig is { cantClickToNext: not 1 })
            DoNextStep();
    }

    void RequestAdvance()
    {
        if (mGuideConfig is not { } step)
            return;
        doGuideRefreshID = step.ID;
        ToolsMgr.Timer(step.timerToNext, OnClickBtnClickGuide).TiedTo(this);
    }
}
