namespace Bathhouse;

/// <summary>Keeps a label showing a time as a clock, making a new text only when the second changes.</summary>
/// <param name="key">A text with a place for the clock, when it is not to stand alone.</param>
public sealed class CountdownText(string? key = null)
{
    long shownSeconds = -1;

    public void Show(Label label, TimeSpan left)
    {
        var seconds = Math.Max(0, (long)left.TotalSeconds);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        var clock = ToolsMgr.getTimeStrOfTimeSpan(TimeSpan.FromSeconds(seconds));
        if (key is null)
            label.Text = clock;
        else
            label.Format(key, clock);
    }
}
