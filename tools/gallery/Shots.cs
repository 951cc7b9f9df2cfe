/*
 * Pairs each subject's name with the method that plays it. Gallery picks pairs by name and builds
 * its file names from them, while OpeningsBench plays them all in this order and times a screen
 * under the subject that opens it first.
 */
namespace Bathhouse.Tools;

/// <summary>The gallery's subjects, a line each. A subject plays the game and snaps what it comes to.</summary>
static class Shots
{
    /// <summary>
    /// Nothing is played while listing; a subject runs when the caller invokes its Take. Names must
    /// differ, or one subject's pictures could overwrite another's.
    /// </summary>
    public static IEnumerable<(string Subject, Action<Shoot> Take)> All()
    {
        yield return ("start", StartShots.Take);
        yield return ("sweep", SweepShots.Take);
        yield return ("sampler", SamplerShots.Take);
        yield return ("life", BathLifeShots.Take);
        yield return ("video", VideoShots.Take);
        yield return ("components", ComponentShots.Take);
        yield return ("workers", WorkerShots.Take);
        yield return ("statistics", StatisticsShots.Take);
        yield return ("rewards", RewardShots.Take);
        yield return ("wheel", WheelShots.Take);
        yield return ("shop", ShopShots.Take);
        yield return ("events", EventShots.Take);
        yield return ("lost", LostShots.Take);
        yield return ("world", WorldShots.Take);
        yield return ("moonpeak", MoonpeakShots.Take);
        yield return ("tutorial", TutorialShots.Take);
        yield return ("main", MainShots.Take);
        yield return ("overlay", OverlayShots.Take);
        yield return ("figures", FigureShots.Take);
        yield return ("effects", EffectShots.Take);
        yield return ("device", DeviceShots.Take);
        yield return ("tasks", TaskShots.Take);
        yield return ("readme", ReadmeShots.Take);
    }
}
