/*
 * Reads the options, plays a PlaythroughRun until its goal holds and prints as it goes. Diary rows
 * and star lines arrive through callbacks during PlayUntil, the pace figures only after it. A run
 * that gets stuck throws, so it prints no figures.
 */
namespace Bathhouse.Tools;

/// <summary>The playthrough command: a line for each task and each star, then the figures of the pace.</summary>
static class Playthrough
{
    public static int Run(Options options)
    {
        var (onlyBath, stars) = ((int?)options.Number("--bath"), (int?)options.Number("--stars"));
        var habits = PlayerHabits.Attentive with
        {
            FavouriteBath = onlyBath ?? 1,
            FollowsTasks = options.Text("--buys") != "cheapest",
        };
        var from = options.Text("--from") is { } file ? Checkpoint.Read(file) : null;
        using var run = new PlaythroughRun((int?)options.Number("--seed") ?? 1, habits, Console.WriteLine, from);
        // The pace already holds the star when this is raised, so a run resumed from the
        // checkpoint does not announce it again.
        run.Reached += (bath, star) =>
        {
            Console.WriteLine(FormattableString.Invariant($"{run.Pace.Minutes, 6:0.0}  bath {bath}, star {star}"));
            if (options.Text("--keep") is { } folder)
                run.Checkpoint()
                    .Write(Path.Combine(Directory.CreateDirectory(folder).FullName, $"bath{bath}-star{star}.json"));
        };

        Console.WriteLine(Diary.Header);
        var baths = ConfigDataMgr.Ins.getAllBathConfigData().FindAll(bath => bath.ID == (onlyBath ?? bath.ID));
        run.PlayUntil(() => baths.TrueForAll(stars is null ? run.Player.IsFinished : HasStars));
        foreach (var (name, minutes) in run.Pace.Figures())
            Console.WriteLine(FormattableString.Invariant($"{name}: {minutes:0.0}"));
        return 0;

        // Entry 0 is the arrival, so three stars need four entries. A bath not yet entered gives
        // null, which compares as false.
        bool HasStars(BathConfigData bath) => run.Pace.Stars.GetValueOrDefault(bath.ID)?.Count > stars;
    }
}
