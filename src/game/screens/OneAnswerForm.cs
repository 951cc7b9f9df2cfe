namespace Bathhouse;

/// <summary>A dialog that takes one answer each time it opens, although its buttons stay live while it closes.</summary>
public abstract class OneAnswerForm : Form
{
    bool isAnswered;

    bool TakesAnswers => !isAnswered && !IsClosing && IsShow();

    public override void OnShow() => isAnswered = false;

    /// <summary>Runs the answer, unless one has been given.</summary>
    protected void Answer(Action answer)
    {
        if (!TakesAnswers)
            return;
        isAnswered = true;
        answer();
    }

    /// <summary>The answer counts once the video has been watched; until then any other may be given.</summary>
    protected void AnswerAfterVideo(Action answer, SubEventId_AD kind, string detail, int placement)
    {
        if (TakesAnswers)
            ToolsMgr.ShowRewardVideo(() => Answer(answer), kind, detail, placement);
    }
}
