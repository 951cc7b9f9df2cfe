/*
 * Checks how the game sets its clock from time servers and when it falls back to the device's
 * clock. `Start` launches a game in which one chosen host setting points at a local `TimeServer`,
 * and returns once the game data is ready, so a test can assert at once. The answers come in two
 * forms, a Date header and a text body with milliseconds, made by `DateHeader` and `Milliseconds`.
 * Waiting for the network takes real time, while retries and timers follow the game's played time.
 */
using System.Globalization;

namespace Bathhouse.Tests;

public sealed class NetworkTimeTests
{
    /// <summary>
    /// Stands in the header's place where a page must carry no date, so that the body alone can set
    /// the clock.
    /// </summary>
    const string NoDate = "Server: test";

    /// <summary>A year after the build, well inside the times that the clock takes.</summary>
    static readonly DateTime NetworkInstant = TimeHandler.EarliestAnswer.AddYears(1).Add(new(8, 12, 31));
    /// <summary>
    /// Local, because `TimeHandler.Now` is compared in local time. Static fields are set in the
    /// order they are written, so this and the next two must stay below `NetworkInstant`.
    /// </summary>
    static readonly DateTime NetworkTime = NetworkInstant.ToLocalTime();
    /// <summary>
    /// The odd capitals check that the header's name is matched without regard to case.
    /// </summary>
    static readonly string GoodDate = "dAtE: " + DateHeader(NetworkInstant);
    static readonly string GoodText = "0=" + Milliseconds(NetworkInstant);

    /// <summary>
    /// The columns are the host setting, the header, the body, and a piece of text that the game's
    /// request must contain.
    /// </summary>
    public static TheoryData<string, string, string, string> Sources =>
        new()
        {
            { "timeWebHost", GoodDate, "", "Cache-Control: no-store, no-cache" },
            { "timeTextHost", NoDate, GoodText, "GET /cgi-bin/gts/time5a.pr?a=1 " },
            { "timeHeaderHost1", GoodDate, "", "GET / " },
            { "timeHeaderHost2", GoodDate, "", "GET / " },
        };

    [Theory]
    [MemberData(nameof(Sources))]
    public void Any_one_source_sets_the_clock_for_good(string host, string header, string body, string asked)
    {
        using var server = new TimeServer(TimeServer.Page(header, body));
        using var game = Start(server, host);

        Assert.Equal(NetworkTime, TimeHandler.Now, TimeSpan.FromSeconds(1));
        // Long enough for two retries at ten-second intervals; the single request below shows that
        // none is made after a success.
        game.Play(25);
        Assert.Contains(asked, Assert.Single(server.Requests));
    }

    /// <summary>
    /// One flaw to a row: a zone other than GMT, no date at all, a good date with an error status,
    /// text that is no number, a number far beyond any date, and a body without "=".
    /// </summary>
    public static TheoryData<string, string, string, int> Garbled =>
        new()
        {
            { "timeWebHost", GoodDate.Replace("GMT", "+0000"), "", 200 },
            { "timeWebHost", NoDate, "", 200 },
            { "timeWebHost", GoodDate, "", 503 },
            { "timeTextHost", NoDate, "0=soon", 200 },
            { "timeTextHost", NoDate, "0=1e99", 200 },
            { "timeTextHost", NoDate, "0", 200 },
        };

    [Theory]
    [MemberData(nameof(Garbled))]
    public void A_garbled_answer_leaves_the_devices_clock(string host, string header, string body, int status)
    {
        using var server = new TimeServer(TimeServer.Page(header, body, status));
        using var game = Start(server, host);

        // Shows that the server was asked, so the device's clock is kept because the answer was
        // refused and not because none came.
        Assert.Single(server.Requests);
        AssertOnDeviceClock(game);
    }

    [Fact]
    public void The_clock_takes_times_from_the_day_of_the_build_to_thirty_years_after_it()
    {
        var (earliest, latest) = (TimeHandler.EarliestAnswer, TimeHandler.LatestAnswer);
        Assert.Equal((DateTimeKind.Utc, TimeSpan.Zero), (earliest.Kind, earliest.TimeOfDay));
        Assert.True(earliest >= new DateTime(2026, 12, 29, 0, 0, 0, DateTimeKind.Utc));
        Assert.Equal(earliest.AddYears(30), latest);
    }

    /// <summary>The edges of the window, and times that only a broken source gives.</summary>
    public static TheoryData<string, bool> Answers
    {
        get
        {
            // The window includes its start and excludes its end: `earliest` is taken, a second
            // before it is not, and `latest` is refused while a second before it is taken.
            var (earliest, latest, second) = (
                TimeHandler.EarliestAnswer,
                TimeHandler.LatestAnswer,
                TimeSpan.FromSeconds(1)
            );
            return new()
            {
                { "0001-01-01T00:00:01Z", false },
                { "1970-01-01T00:00:00Z", false },
                { Text(earliest - second), false },
                { Text(earliest), true },
                { Text(latest - second), true },
                { Text(latest), false },
                { "2999-12-31T23:59:59Z", false },
                { "9999-12-31T23:59:59Z", false },
            };

            // The "s" format writes no zone, so Z is added to have the test read the text back as
            // UTC.
            static string Text(DateTime instant) => instant.ToString("s", CultureInfo.InvariantCulture) + "Z";
        }
    }

    [Theory]
    [MemberData(nameof(Answers))]
    public void A_time_that_no_true_clock_shows_counts_as_no_answer(string answer, bool isTaken)
    {
        var instant = DateTime.Parse(answer, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal);
        // Each time is sent in both forms, with a new server and a new game for each, as the
        // limits must hold for headers and text alike.
        foreach (
            var (host, header, body) in new[]
            {
                ("timeHeaderHost1", "Date: " + DateHeader(instant), ""),
                ("timeTextHost", NoDate, "0=" + Milliseconds(instant)),
            }
        )
        {
            using var server = new TimeServer(TimeServer.Page(header, body));
            using var game = Start(server, host);

            if (isTaken)
                Assert.Equal(instant.ToLocalTime(), TimeHandler.Now, TimeSpan.FromSeconds(1));
            else
                AssertOnDeviceClock(game);
            game.Play(5);
        }
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up()
    {
        using var server = new TimeServer(reply: null);
        // The short limit of 0.3 s replaces the default of 20, so the test need not wait long for
        // silence.
        using var game = Start(server, "timeWebHost", timeout: 0.3);
        AssertOnDeviceClock(game);
    }

    [Fact]
    public void A_retry_ten_seconds_later_moves_the_clock_without_starting_the_game_again()
    {
        // Not a valid web reply, so the first attempt fails before the server is given a good page
        // below.
        using var server = new TimeServer("no web server at all");
        using var game = Start(server, "timeWebHost");
        AssertOnDeviceClock(game);
        var loads = new List<eLoadTimeResultType>();
        // Subscribed after the first failure, so the list holds only what the retry reports.
        TimeHandler.OnLoadTime.Subscribe(loads.Add);
        server.Reply = TimeServer.Page(GoodDate);

        // Half a second short of the retry, which must then come within the next second.
        game.Play(9.5);
        Assert.Empty(loads);
        game.WaitUntil(() => loads.Count > 0, 1);
        AwaitNetwork(game, () => TimeHandler.bNetTime);
        Assert.Equal(NetworkTime, TimeHandler.Now, TimeSpan.FromSeconds(1));
        game.Play(25);

        // The retry accounts for both reports, and 25 more seconds add none. The single loading
        // event in the log shows that the game was not started again.
        Assert.Equal(2, loads.Count);
        Assert.Single(game.PhoneLog, line => line.StartsWith("event system system_EnterLoading"));
    }

    /// <summary>The other three hosts are closed ports.</summary>
    static TestGame Start(TimeServer server, string host, double timeout = 20)
    {
        var game = TestGame.AtLogo(
            new()
            {
                Settings =
                {
                    ["bUseLocalTime"] = false,
                    [host] = server.Address,
                    ["timeTimeoutSeconds"] = timeout,
                },
                OnLaunch = () => Assets.Override("Prefab/Form/FormLoading", null),
            }
        );
        // `AppStart` comes with played time alone, but the game data waits for the outcome of the
        // time request, so that part uses the wait in real time.
        game.WaitUntil(() => AppStart.ins is not null);
        AwaitNetwork(game, () => GameDataMgr.IsInited);
        return game;
    }

    // Requests take real time, of which a step takes next to none.
    static void AwaitNetwork(TestGame game, Func<bool> condition) =>
        game.WaitUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 10), seconds: 40);

    /// <summary>
    /// Checks the flag as well as the time, with 2 ms of tolerance against the host's clock.
    /// </summary>
    static void AssertOnDeviceClock(TestGame game)
    {
        Assert.False(TimeHandler.bNetTime);
        Assert.Equal(game.Host.Now, TimeHandler.Now, TimeSpan.FromMilliseconds(2));
    }

    /// <summary>
    /// Expects a UTC time: GMT is a fixed piece of text, and nothing is converted.
    /// </summary>
    static string DateHeader(DateTime instant) =>
        instant.ToString("ddd, dd MMM yyyy HH:mm:ss 'GMT'", CultureInfo.InvariantCulture);

    /// <summary>
    /// Counted from 1970, so that year's first instant gives 0 and the year 1 gives a negative
    /// number. The cast drops fractions of a millisecond.
    /// </summary>
    static string Milliseconds(DateTime instant) =>
        ((long)(instant - DateTime.UnixEpoch).TotalMilliseconds).ToString(CultureInfo.InvariantCulture);
}
