namespace Bathhouse.Desktop;

/// <summary>
/// Decides which steps are drawn. Under a software driver each picture costs the processor dearly, so while nobody
/// touches the game and the view keeps its still scenery, every other step is drawn: people walk on at thirty
/// pictures a second. A touch, or a view that moves, brings back a picture for every step at once.
/// </summary>
public sealed class QuietPictures(bool isSoftware)
{
    /// <summary>Half a second without a touch.</summary>
    public const int QuietAfterSteps = 30;

    public const int StepsPerQuietPicture = 2;

    int stepsUntouched;
    int stepsUndrawn;

    /// <summary>A press, a release, a drag or the wheel.</summary>
    public void Touched() => stepsUntouched = 0;

    /// <summary>Answers whether the picture after these steps is to be drawn.</summary>
    /// <param name="wasSteady">The last picture started from kept scenery: neither view nor scenery had changed.</param>
    public bool Draws(int steps, bool wasSteady)
    {
        var isQuiet = isSoftware && wasSteady && stepsUntouched >= QuietAfterSteps;
        stepsUntouched = Math.Min(stepsUntouched + steps, QuietAfterSteps);
        stepsUndrawn += steps;
        if (isQuiet && stepsUndrawn < StepsPerQuietPicture)
            return false;
        stepsUndrawn = 0;
        return true;
    }
}
