namespace Bathhouse;

/// <summary>Keeps a label showing a time as a clock, making a new text only when the second changes.</summary>
public sealed class CountdownText
{
    private long shownSeconds = -1;

    public void Show(Label label, TimeSpan left)
    {
        var seconds = Math.Max(0, (long)left.TotalSeconds);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        label.Text = ToolsMgr.getTimeStrOfTimeSpan(TimeSpan.FromSeconds(seconds));
    }
}
