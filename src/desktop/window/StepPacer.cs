namespace Bathhouse.Desktop;

/// <summary>Turns real time into whole steps of the game, whatever the display's rate.</summary>
public sealed class StepPacer(double stepSeconds)
{
    /// <summary>After a longer stall the game drops the rest rather than racing to catch up.</summary>
    public const int MostStepsPerFrame = 8;

    // A display at the step's own rate jitters about it. Owing a little keeps that at one step a frame.
    const double Tolerance = 0.2;

    double stepsOwed = 1;

    public double SecondsToNextStep => Math.Max(0, 1 - Tolerance - stepsOwed) * stepSeconds;

    public int StepsFor(double elapsedSeconds)
    {
        stepsOwed = Math.Min(stepsOwed + elapsedSeconds / stepSeconds, MostStepsPerFrame);
        var steps = (int)(stepsOwed + Tolerance);
        stepsOwed -= steps;
        return steps;
    }
}
