namespace Bathhouse.Tools;

// Doing as the tutorial shows: tap where the finger points, drag where it moves, else tap to go on.
public sealed partial class ScriptedPlayer
{
    const double ReadingSeconds = 1.2;
    const double LongestStepSeconds = 20;

    /// <summary>A corner where no step has its target or its panel.</summary>
    static readonly Vector2 Anywhere = new(8, 8);

    /// <summary>Every step that he has read, in order, over all launches.</summary>
    public List<int> StepsSeen { get; } = [];

    /// <summary>Raised when a step has been read and all has come to rest, before he acts on it.</summary>
    public event Action<GuideConfigData>? StepRead;

    static FormGuide Guide => FormMgr.Ins.mFormGuide!;

    void FollowGuide()
    {
        var step = Guide.mGuideConfig!;
        bool IsOver() => !FormGuide.IsInGuide || Guide.mGuideConfig != step;

        Await(() => IsOver() || Data.IsGuideDataShowed(step.ID), "shows");
        game.TryWaitUntil(IsOver, ReadingSeconds);
        var isScripted = step.cantClickToNext == 1;
        if (!isScripted)
            Await(() => IsOver() || Guide.btnBg.Enabled && !game.Camera.bIsFocusing, "comes to rest");
        StepsSeen.Add(step.ID);
        if (IsOver())
            return;

        var launch = game.Host;
        StepRead?.Invoke(step);
        if (game.Host != launch)
            return;

        if (Guide.transMoveFinger.IsActiveInTree)
            game.Carry(Guide.srcTran!.Get<ItemBehaviour>()!, game.PlatePoint);
        else if (Guide.transFinger.IsActiveInTree)
            game.ClickAt(game.PointOf(Guide.transFinger));
        else if (Guide.goAnyClickContinue.IsActiveInTree)
            game.ClickAt(Anywhere);
        Await(IsOver, "goes on");

        void Await(Func<bool> condition, string what) =>
            game.WaitUntil(condition, LongestStepSeconds, $"guide step {step.ID} {what}");
    }
}
