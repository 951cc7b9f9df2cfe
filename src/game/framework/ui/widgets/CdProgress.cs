namespace Bathhouse;

/// <summary>A bar that fills as a countdown runs out, with the time left beside it.</summary>
public class CdProgress : SceneComponent
{
    public Picture imgProgressFill = null!;
    public Label txtProgress = null!;

    public void SetProgress(float remainSeconds, float totalTime)
    {
        imgProgressFill.Fill = (totalTime - remainSeconds) / totalTime;
        var left = TimeSpan.FromSeconds((int)remainSeconds);
        txtProgress.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    public float GetProgress() => imgProgressFill.Fill;
}
