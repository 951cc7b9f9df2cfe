namespace Bathhouse.Tools;

/// <summary>What a playthrough has measured so far. All times are minutes of play since the save was empty.</summary>
public sealed class Pace
{
    const double FirstHour = 60;

    public double Minutes { get; set; }

    /// <summary>When each bath was first entered, and then when it won each star: the index is the stars held.</summary>
    public Dictionary<int, List<double>> Stars { get; init; } = [];

    /// <summary>The longest stretch in which gold bought no area, room or level. One that begins in the hour counts whole.</summary>
    public double LongestWaitInFirstHour { get; set; }

    /// <summary>The last moment at which there was something to buy.</summary>
    public double LastChance { get; set; }

    public void Pass(double minutes, bool canBuySomething)
    {
        Minutes += minutes;
        if (LastChance < FirstHour)
            LongestWaitInFirstHour = Math.Max(LongestWaitInFirstHour, Minutes - LastChance);
        if (canBuySomething)
            LastChance = Minutes;
    }

    /// <summary>True when the bath, or that many stars in it, is new.</summary>
    public bool Reach(int bath, int stars)
    {
        Stars.TryAdd(bath, []);
        var isNew = Stars[bath].Count <= stars;
        while (Stars[bath].Count <= stars)
            Stars[bath].Add(Minutes);
        return isNew;
    }

    /// <summary>The figures that the play has come far enough for.</summary>
    public IEnumerable<(string Name, double Minutes)> Figures()
    {
        (string Name, int Bath, int Stars)[] milestones =
        [
            ("first_star_min", 1, 1),
            ("bath2_open_min", 2, 0),
            ("bath1_five_stars_min", 1, BathScale.MaxStars),
            ("bath2_five_stars_min", 2, BathScale.MaxStars),
        ];
        foreach (var (name, bath, stars) in milestones)
            if (Stars.TryGetValue(bath, out var times) && stars < times.Count)
                yield return (name, times[stars]);
        yield return ("longest_wait_first_hour_min", LongestWaitInFirstHour);
    }
}
