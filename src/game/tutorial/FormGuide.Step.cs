/*
 * Puts the chain's current step on screen. ShowGuide first runs the step's scene script, which may
 * leave a target or a pair of finger points behind, then records, reports and speaks the step,
 * takes the target, and sets fingers and mask to suit it. Without a step, or when the target's
 * path fails, it closes the guide.
 */
namespace Bathhouse;

// Showing one step: its script, its words and its fingers.
public sealed partial class FormGuide
{
    const float TypingSeconds = 1;
    const float TableFingerSeconds = 2;
    const float ScriptedFingerSeconds = 1.5f;

    public static readonly int NpcAnim_Idle = NameHash.Of("anim_smile");
    public static readonly int NpcAnim_Like = NameHash.Of("anim_like");
    public static readonly int NpcAnim_Surprise = NameHash.Of("anim_surprise");

    public SceneObject goAnyClickContinue = null!;
    public SceneObject mTranTipsPanel = null!;
    public Label mTxtContent = null!;
    public ClipPlayer tweenNextTxtColor = null!;
    public Animator animator = null!;

    /// <summary>At its local origin it points at the middle of the target.</summary>
    public SceneObject transFinger = null!;

    /// <summary>Lives in the canvas's own space.</summary>
    public SceneObject transMoveFinger = null!;

    /// <summary>
    /// Zero in either point means that no script has asked for a finger; ShowMovingFinger clears
    /// the pair once it has used it.
    /// </summary>
    Vector3 dynamicMoveFingerScreenPos_Start;
    Vector3 dynamicMoveFingerScreenPos_End;

    public void ShowGuide()
    {
        if (mGuideConfig is not { } step)
        {
            ForceClose();
            return;
        }

        Object.BringToFront();
        Object.SetActive(true);
        goPanelBg!.SetActive(true);
        transFinger.SetActive(false);
        AcceptTaps(true);

        GuideEventTriggerMgr.Ins.Trigger(step.ID);
        Data.SetGuideDataShowed(step.ID);
        Report(step);
        Speak(step);
        if (!TakeTarget(step))
        {
            ForceClose();
            return;
        }

        // Must follow TakeTarget, which sets srcTran for this step.
        LacksTarget = srcTran is null && step is { anyClick2Continue: not 1, cantClickToNext: not 1 };
        goAnyClickContinue.SetActive(step.anyClick2Continue == 1 || LacksTarget);
        ShowFixedFinger(step);
        ShowMovingFinger(step);
        ShowMask(step);
    }

    public void ResetFingerPos() => transFinger.LocalPosition = Vector3.Zero;

    /// <summary>Gives the next step that is shown a finger which moves between two points of the screen.</summary>
    public void ForceSetDyamicMoveFingerPos(Vector3 start, Vector3 end) =>
        (dynamicMoveFingerScreenPos_Start, dynamicMoveFingerScreenPos_End) = (start, end);

    static void Report(GuideConfigData step)
    {
        SDKMgr.Report(EventId_New.task, SubEventId.task_guide, "guideID", step.ID);
        SDKMgr.Event_OnUserGuideStep(step.eventName);
    }

    /// <summary>
    /// Fewer than two numbers in txtPos make a silent step: the panel is hidden, and neither sound
    /// nor motion plays.
    /// </summary>
    void Speak(GuideConfigData step)
    {
        mTranTipsPanel.SetActive(step.txtPos.Length > 1);
        if (step.txtPos is not [var x, var y, ..])
            return;

        mTranTipsPanel.LocalPosition = new(x, y * fAdapteRate, 0);
        // An earlier step's typing may still be running and would write into the same label.
        Tween.StopAll(mTxtContent.Object);
        mTxtContent.TypeOut(Localization.Get(step.txtContent), TypingSeconds);
        GameSoundMgr.Ins.PlaySound(SoundId.GuideStep);
        animator.Play(
            step.npcMotion switch
            {
                1 => NpcAnim_Like,
                2 => NpcAnim_Surprise,
                _ => NpcAnim_Idle,
            }
        );
    }

    /// <summary>
    /// Two numbers place the finger, as [120, -80] does. A single one above -1, such as [0],
    /// centres it on the target, or shows it where it last stood if there is no target. An empty
    /// row or [-1] hides it.
    /// </summary>
    void ShowFixedFinger(GuideConfigData step)
    {
        if (step.guideObjPos is [var x, var y])
            transFinger.LocalPosition = new(x, y, 0);
        else if (step.guideObjPos is [> -1] && srcTran is not null)
            ResetFingerPos();
        transFinger.SetActive(step.guideObjPos is [_, _, ..] or [> -1]);
    }

    void ShowMovingFinger(GuideConfigData step)
    {
        // The sweep loops, so the last step's has to be stopped before the finger is hidden or
        // sent elsewhere.
        Tween.StopAll(transMoveFinger);
        transMoveFinger.SetActive(false);

        var (start, end) = (dynamicMoveFingerScreenPos_Start, dynamicMoveFingerScreenPos_End);
        // A row with four numbers wins, and a scripted pair then stays for a later step.
        if (step.moveFingerPos is [var x1, var y1, var x2, var y2])
            Sweep(new(x1, y1), new(x2, y2), TableFingerSeconds);
        else if (start != Vector3.Zero && end != Vector3.Zero)
        {
            // Scripted points are in screen space and need converting; the table's are used as
            // canvas positions directly.
            Sweep(Canvas.ScreenToLocal(start.XY()), Canvas.ScreenToLocal(end.XY()), ScriptedFingerSeconds);
            ForceSetDyamicMoveFingerPos(Vector3.Zero, Vector3.Zero);
        }

        void Sweep(Vector2 from, Vector2 to, float seconds)
        {
            transMoveFinger.SetActive(true);
            transMoveFinger.LocalPosition = new(from, 0);
            transMoveFinger.MoveLocalTo(new(to, 0), seconds).Looped();
        }
    }
}
