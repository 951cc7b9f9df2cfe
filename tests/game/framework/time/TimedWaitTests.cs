/*
 * Checks that an end time is pulled back to now plus the full wait when it lies further ahead, and
 * is kept when it is nearer or past. The rows of Cases feed one theory, which calls
 * TimedWait.Clamp.
 */
namespace Bathhouse.Tests;

public sealed class TimedWaitTests
{
    static readonly DateTime Now = new(2027, 5, 6, 12, 0, 0, DateTimeKind.Local);
    static readonly DateTime YearThree = new(2999, 12, 31, 23, 59, 59, DateTimeKind.Local);
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// With a wait of one hour at 12:00, an end of 13:00:01 comes back as 13:00, while 12:30 and
    /// 07:00 stay as they are.
    /// </summary>
    public static TheoryData<DateTime, TimeSpan, DateTime, DateTime> Cases =>
        new()
        {
            // end, full length, now, the end as read and kept
            { Now.AddMinutes(30), Hour, Now, Now.AddMinutes(30) },
            { Now + Hour, Hour, Now, Now + Hour },
            { Now + Hour + TimeSpan.FromSeconds(1), Hour, Now, Now + Hour },
            { Now.AddDays(2), Hour, Now, Now + Hour },
            { YearThree, Hour, Now, Now + Hour },
            { DateTime.MaxValue, TimeSpan.FromDays(1), Now, Now.AddDays(1) },
            { Now.AddHours(-5), Hour, Now, Now.AddHours(-5) },
            { DateTime.MinValue, Hour, Now, DateTime.MinValue },
            // A start time: a wait of no length.
            { Now.AddSeconds(1), TimeSpan.Zero, Now, Now },
            { YearThree, TimeSpan.Zero, Now, Now },
            { Now.AddDays(-3), TimeSpan.Zero, Now, Now.AddDays(-3) },
            // A clock at the end of time does not overflow.
            { DateTime.MaxValue, Hour, DateTime.MaxValue.AddMinutes(-1), DateTime.MaxValue },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_end_lies_further_ahead_than_its_wait(DateTime end, TimeSpan length, DateTime now, DateTime kept)
    {
        // Clamp writes through the reference, so the returned value and the variable are checked
        // separately: a result that is not stored fails the second assertion.
        var stored = end;
        Assert.Equal(kept, TimedWait.Clamp(ref stored, length, now));
        Assert.Equal(kept, stored);
    }
}
