namespace Bathhouse.Tools;

/// <summary>Takes steps without drawing, and keeps what each cost.</summary>
sealed class StepTimes(TestGame game)
{
    readonly List<double> milliseconds = [];
    long bytes;

    public double Mean => milliseconds.Average();

    public double Percentile99 => milliseconds.Order().ElementAt(milliseconds.Count * 99 / 100);

    /// <summary>Over all threads, since saves are written in the background.</summary>
    public long MeanBytes => bytes / milliseconds.Count;

    /// <param name="first">Counts as part of the step.</param>
    public void Step(Action? first = null)
    {
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        var start = BenchClock.Milliseconds;
        first?.Invoke();
        game.Step();
        var took = BenchClock.Milliseconds - start;
        bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        milliseconds.Add(took);
    }
}
