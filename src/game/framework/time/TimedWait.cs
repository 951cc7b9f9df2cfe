namespace Bathhouse;

/// <summary>
/// The end of a timed wait as the record keeps it. A clock that ran ahead and then came back leaves ends that lie
/// far ahead of the true time; every read of one goes through here, so that none lies further ahead than its wait.
/// </summary>
public static class TimedWait
{
    /// <summary>
    /// The end, brought back to <paramref name="now"/> plus <paramref name="fullLength"/> when it lies further ahead,
    /// and stored so, so that the wait then counts down. A start time is an end whose wait has no length.
    /// </summary>
    public static DateTime Clamp(ref DateTime end, TimeSpan fullLength, DateTime now)
    {
        var latest = fullLength < DateTime.MaxValue - now ? now + fullLength : DateTime.MaxValue;
        if (end > latest)
            end = latest;
        return end;
    }
}
