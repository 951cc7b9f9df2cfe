/*
 * Runs one round of the mini-game screen. OnCreate ties the game messages to their handlers,
 * OnShow starts a round through Data, and OnFrame then advances the combo, the freeze and the
 * round clock, in that order. The time left, the combo and the score live in Data, while this
 * class keeps the flags and mirrors the values into labels. When the clock runs out, EndGame opens
 * FormMatch3DResult, either at once or after a star still in flight has landed.
 */
namespace Bathhouse;

/// <summary>The mini-game's screen. It runs the clock and the combo, and ends the game.</summary>
public sealed partial class FormGame : Form
{
    const float GuideDelay = 0.5f;
    const float PlateIntroSeconds = 2;
    const float WarningSeconds = 10;

    /// <summary>A clock that is set to less than this shows the warning without its sound.</summary>
    const float SilentWarningSeconds = 9;
    static readonly Color CalmClock = Color.Hex(0xFFE868);
    static readonly Color UrgentClock = Color.Hex(0xFC0202);

    public SceneObject mObjFreeze = null!;
    public Label mTxtGameCountDown = null!;
    public Label mTxt_CurScoreValue = null!;
    public Label mTxt_MaxScoreValue = null!;
    public skillBtn[] mSkillBtn = [];
    public Slider mComboProgress = null!;
    public Label mTxtComboProp = null!;
    public SceneObject go_Warning = null!;
    public ClipPlayer animWarning = null!;
    public Label txt_AddValue = null!;
    public SceneObject mBottomPanel = null!;
    public int mAddValue;
    public bool bOver;

    readonly CountdownText clockText = new();
    readonly ShownNumber bestText = new();
    readonly ShownNumber comboText = new("X");

    public override void OnShow()
    {
        bOver = bFlyDiamonding = false;
        Data.startGameByLv(bFirst: true);
        ShowWarning(false);
        // EndGame stops this clip, so each showing has to start it again; ShowWarning decides
        // whether it is seen.
        animWarning.Play();
        ShowClock();
        mTxt_CurScoreValue.Text = $"{Data.nCurScore}";
        mComboProgress.Value = Data.ComboLast;

        var scene = GameMgr.Ins.mGameMatchScene!;
        scene.mGround.SetActive(true);
        scene.mGroundOut.SetActive(true);
        // Tied to the scene and not to this form, because the callback touches the scene's own
        // object.
        ToolsMgr.Timer(PlateIntroSeconds, () => scene.mGroundOut.SetActive(false)).TiedTo(scene);
        mObjFreeze.SetActive(false);
        ToolsMgr.ShowGuide(GuideStep.Plate, GuideDelay);
    }

    /// <summary>Runs in every frame outside a combo, and so must make no garbage.</summary>
    public override void OnReset()
    {
        bFlyDiamonding = false;
        bestText.Show(mTxt_MaxScoreValue, Data.Match3DMaxScore);
        foreach (var button in mSkillBtn)
        {
            button.Init();
            button.Dirty(true);
        }
        comboText.Show(mTxtComboProp, Data.mComboRate);
    }

    protected override void OnCreate()
    {
        MsgMgr.Ins.Subscribe(GameMsg.UPDATE_GAME_RESTART, () => Data.startGameByLv(bFirst: false)).TiedTo(this);
        MsgMgr.Ins.Subscribe<int>(GameMsg.DO_GAME_SCORE, stars => MatchSuc(stars, bScore: true)).TiedTo(this);
        MsgMgr.Ins.Subscribe<int>(GameMsg.DO_GAME_TIME, stars => MatchSuc(stars, bScore: false)).TiedTo(this);
        MsgMgr.Ins.Subscribe(GameMsg.DO_GAME_FREEZE, FreezeFly).TiedTo(this);
        mComboProgress.MaxValue = Tuning.comboLastTime;
        mFlyStarPool = new(mObjFlyStar);
        txt_AddValue.Object.SetActive(false);
        animWarning = go_Warning.Get<ClipPlayer>()!;
    }

    protected override void OnFrame()
    {
        // The combo runs before the freeze is looked at, so it keeps draining while the clock
        // stands still.
        RunCombo();
        // The frame that uses up the freeze still returns here. With 0.01 left and a frame of 0.02
        // the value becomes -0.01, and the mask goes off and the clock resumes in the next frame.
        if (Data.mFreezeCountDown > 0)
        {
            Data.mFreezeCountDown -= GameTime.Delta;
            return;
        }
        go_effFreezeMask.SetActive(false);
        ShowClock();
        // A clock that would reach zero in this frame ends the round now. RunOutOfTime sets it to
        // 0, which no longer matches, so the round is not ended again in the next frame.
        if (Data.mGameEndCountDown is > 0 and <= GameTime.Delta)
            RunOutOfTime();
        else if (!FormGuide.IsInGuide)
            RunClock();
    }

    void RunCombo()
    {
        if (Data.ComboLast > 0)
        {
            Data.ComboLast -= GameTime.Delta;
            mComboProgress.Value = Data.ComboLast;
            return;
        }
        Data.mComboRate = 1;
        Dirty(true);
    }

    void RunClock()
    {
        var left = Data.mGameEndCountDown -= GameTime.Delta;
        var isUrgent = left <= WarningSeconds;
        // The warning object's own active state remembers the last answer, so the sound plays on
        // the change and not in every frame. Falling from 10.01 to 9.99 sounds, as 9.99 is still
        // above 9.
        if (isUrgent == go_Warning.IsActive)
            return;
        ShowWarning(isUrgent);
        if (isUrgent && left > SilentWarningSeconds)
            GameSoundMgr.Ins.PlaySound(SoundId.TimeWarning);
    }

    void RunOutOfTime()
    {
        Data.mGameEndCountDown = 0;
        GameMgr.Ins.bMatch3DOver = true;
        // Otherwise the next star to land ends the game, once it has been counted.
        if (!bFlyDiamonding)
            EndGame();
    }

    void EndGame()
    {
        if (bOver)
            return;
        // The best score is raised before the result form opens, because that form reads it.
        Data.Match3DMaxScore = Math.Max(Data.Match3DMaxScore, Data.nCurScore);
        bOver = Data.FirstGameOver = true;
        FormMgr.Ins.pushPopForm<FormMatch3DResult>([]);
        animWarning.Stop();
    }

    void ShowClock() => clockText.Show(mTxtGameCountDown, TimeSpan.FromSeconds(Data.mGameEndCountDown));

    void ShowWarning(bool show)
    {
        go_Warning.SetActive(show);
        mTxtGameCountDown.Color = show ? UrgentClock : CalmClock;
    }
}
