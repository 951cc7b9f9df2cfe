using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>
/// The soak command: a line for each seed, and for a fault the moves before it and the way to replay it. Unless told
/// otherwise it draws the game off screen once a second, and holds what reuses kept scenery against a fresh picture.
/// </summary>
static class Soak
{
    const int DefaultMinutes = 60;
    const int MovesBeforeFault = 12;

    public static int Run(Options options)
    {
        var minutes = options.Number("--minutes") ?? DefaultMinutes;
        var firstSeed = (int?)options.Number("--seed") ?? Random.Shared.Next(1, 1_000_000);
        var seeds = Enumerable.Range(firstSeed, (int?)options.Number("--seeds") ?? 1);
        var (pressed, faults) = (new SortedSet<string>(), 0);
        using var studio = options.Text("--pictures") == "off" ? null : new Studio(Quality.Software);
        PictureWatch[] pictures = studio is null
            ? []
            : [new(studio.Window.Gl, Quality.Software), new(studio.Window.Gl, Quality.Card)];
        foreach (var seed in seeds)
        {
            List<string> moves = [];
            var name = $"seed {seed} ({Opening.Of(seed).Name})";
            try
            {
                // Seeds take turns to be drawn as by a software driver and as by a graphics card.
                var watch = pictures is [] ? null : pictures[seed % pictures.Length];
                var compared = watch?.Compared ?? 0;
                using var run = new SoakRun(
                    seed,
                    options.Text("--show") == "moves" ? Console.WriteLine : moves.Add,
                    watch
                );
                run.Play(minutes);
                run.FinishTutorial();
                pressed.UnionWith(run.Pressed);
                var drawn = watch is null
                    ? ""
                    : $", {watch.Compared - compared} pictures ({watch.Quality}) reusing kept scenery matched fresh ones";
                Console.WriteLine(
                    $"ok: {name}, {run.Seconds / 60:0} minutes, {run.Pressed.Count()} kinds of thing pressed{drawn}, fingerprint {run.Fingerprint}"
                );
            }
            catch (Exception fault)
            {
                faults++;
                Console.WriteLine($"FAILED: {name}\n{(fault is PlayException ? fault.Message : fault)}");
                foreach (var move in moves.TakeLast(MovesBeforeFault))
                    Console.WriteLine($"    {move}");
                Console.WriteLine(FormattableString.Invariant($"Replay: ./dev soak --minutes {minutes} --seed {seed}"));
            }
        }
        if (options.Text("--show") == "pressed")
            Console.WriteLine(string.Join('\n', pressed));
        return faults == 0 ? 0 : 1;
    }
}
