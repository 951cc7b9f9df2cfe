using System.Globalization;

namespace Bathhouse.Tests;

public sealed class NetworkTimeTests
{
    const string GoodDate = "dAtE: Tue, 15 Nov 2033 08:12:31 GMT";
    const string GoodText = "0=2015655151000";
    const string NoDate = "Server: test";

    static readonly DateTime NetworkTime = new DateTime(2033, 11, 15, 8, 12, 31, DateTimeKind.Utc).ToLocalTime();

    [Theory]
    [InlineData("timeWebHost", GoodDate, "", "Cache-Control: no-store, no-cache")]
    [InlineData("timeTextHost", NoDate, GoodText, "GET /cgi-bin/gts/time5a.pr?a=1 ")]
    [InlineData("timeHeaderHost1", GoodDate, "", "GET / ")]
    [InlineData("timeHeaderHost2", GoodDate, "", "GET / ")]
    public void Any_one_source_sets_the_clock_for_good(string host, string header, string body, string asked)
    {
        using var server = new TimeServer(TimeServer.Page(header, body));
        using var game = Start(server, host);

        Assert.Equal(NetworkTime, TimeHandler.Now, TimeSpan.FromSeconds(1));
        game.Play(25);
        Assert.Contains(asked, Assert.Single(server.Requests));
    }

    [Theory]
    [InlineData("timeWebHost", "Date: Tue, 15 Nov 2033 08:12:31 +0000", "", 200)]
    [InlineData("timeWebHost", NoDate, "", 200)]
    [InlineData("timeWebHost", GoodDate, "", 503)]
    [InlineData("timeTextHost", NoDate, "0=soon", 200)]
    [InlineData("timeTextHost", NoDate, "0=1e99", 200)]
    [InlineData("timeTextHost", NoDate, "0", 200)]
    public void A_garbled_answer_leaves_the_devices_clock(string host, string header, string body, int status)
    {
        using var server = new TimeServer(TimeServer.Page(header, body, status));
        using var game = Start(server, host);

        Assert.Single(server.Requests);
        AssertOnDeviceClock(game);
    }

    [Theory]
    [InlineData("timeHeaderHost1", "Date: Mon, 01 Jan 0001 00:00:01 GMT", "", null)]
    [InlineData("timeHeaderHost1", "Date: Wed, 31 Dec 1969 23:59:59 GMT", "", null)]
    [InlineData("timeHeaderHost1", "Date: Thu, 01 Jan 1970 00:00:00 GMT", "", "1970-01-01T00:00:00Z")]
    [InlineData("timeHeaderHost1", "Date: Tue, 31 Dec 2999 23:59:59 GMT", "", "2999-12-31T23:59:59Z")]
    [InlineData("timeHeaderHost1", "Date: Wed, 01 Jan 3000 00:00:00 GMT", "", null)]
    [InlineData("timeHeaderHost1", "Date: Fri, 31 Dec 9999 23:59:59 GMT", "", null)]
    [InlineData("timeTextHost", NoDate, "0=32503679999000", "2999-12-31T23:59:59Z")]
    [InlineData("timeTextHost", NoDate, "0=253402300799000", null)]
    public void A_time_that_the_clock_cannot_carry_counts_as_no_answer(
        string host,
        string header,
        string body,
        string? taken
    )
    {
        using var server = new TimeServer(TimeServer.Page(header, body));
        using var game = Start(server, host);

        if (taken is null)
            AssertOnDeviceClock(game);
        else
            Assert.Equal(DateTime.Parse(taken, CultureInfo.InvariantCulture), TimeHandler.Now, TimeSpan.FromSeconds(1));
        game.Play(5);
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up()
    {
        using var server = new TimeServer(reply: null);
        using var game = Start(server, "timeWebHost", timeout: 0.3);
        AssertOnDeviceClock(game);
    }

    [Fact]
    public void A_retry_ten_seconds_later_moves_the_clock_without_starting_the_game_again()
    {
        using var server = new TimeServer("no web server at all");
        using var game = Start(server, "timeWebHost");
        AssertOnDeviceClock(game);
        var loads = new List<eLoadTimeResultType>();
        TimeHandler.OnLoadTime.Subscribe(loads.Add);
        server.Reply = TimeServer.Page(GoodDate);

        game.Play(9.5);
        Assert.Empty(loads);
        game.WaitUntil(() => loads.Count > 0, 1);
        AwaitNetwork(game, () => TimeHandler.bNetTime);
        Assert.Equal(NetworkTime, TimeHandler.Now, TimeSpan.FromSeconds(1));
        game.Play(25);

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
        game.WaitUntil(() => AppStart.ins is not null);
        AwaitNetwork(game, () => GameDataMgr.IsInited);
        return game;
    }

    // Requests take real time, of which a step takes next to none.
    static void AwaitNetwork(TestGame game, Func<bool> condition) =>
        game.WaitUntil(() => SpinWait.SpinUntil(condition, millisecondsTimeout: 10), seconds: 40);

    static void AssertOnDeviceClock(TestGame game)
    {
        Assert.False(TimeHandler.bNetTime);
        Assert.Equal(game.Host.Now, TimeHandler.Now, TimeSpan.FromMilliseconds(2));
    }
}
