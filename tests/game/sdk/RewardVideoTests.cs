/*
 * Covers the desktop replacement for the phone's services: the reward video card, interstitials,
 * banner, vibration, event properties and the log file. Ask requests a video whose reward raises a
 * counter, and the tests then let it run, close it or skip it through ad removal. Since the
 * constructor empties PhoneLog after the game has started, tests can compare the whole log with
 * what they caused.
 */
using Bathhouse.Desktop;

namespace Bathhouse.Tests;

public sealed class RewardVideoTests : IDisposable
{
    readonly TestGame game = TestGame.WithoutBath();
    /// <summary>
    /// Raised by the callback that Ask passes, so it counts payments, not requests.
    /// </summary>
    int rewards;

    public RewardVideoTests() => game.PhoneLog.Clear();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_video_seen_out_pays_once_in_the_next_frame_and_is_reported()
    {
        Ask("BathID|3");
        // The video lasts about five seconds: it still plays at 4.9 and has to be over within
        // another 0.2.
        game.Play(4.9);
        Assert.True(game.IsVideoPlaying);
        game.WaitUntil(() => !game.IsVideoPlaying, 0.2);
        // The end of the video and the payment fall in different frames; the Step that follows
        // delivers the reward.
        Assert.Equal(0, rewards);
        game.Step();
        Assert.Equal(1, rewards);
        // Longer than a whole video, so a second payment from a leftover timer would show up.
        game.Play(6);

        Assert.Equal(1, rewards);
        Assert.Equal(
            [
                "event ad_click ad_click_DeviceRepair=BathID|3",
                """properties #ad_click_DeviceRepair {"#BathID":"3"}""",
                "video 16 watched",
                "event ad_view ad_view_DeviceRepair=BathID|3",
                """properties #ad_view_DeviceRepair {"#BathID":"3"}""",
            ],
            game.PhoneLog
        );
    }

    [Fact]
    public void Closing_the_card_pays_nothing_and_reports_the_bare_name()
    {
        Ask("");
        game.FailVideo();
        game.Play(6);

        Assert.Equal(0, rewards);
        // The range skips the two ad_click lines written by the request. A failure is reported as
        // plain DeviceRepair, without the ad_fail_ prefix that clicks and views would suggest, and
        // with no properties line.
        Assert.Equal(["video 16 closed", "event ad_fail DeviceRepair=DeviceRepair"], game.PhoneLog[2..]);
    }

    [Fact]
    public void The_card_shields_the_game_from_clicks()
    {
        var clicks = 0;
        var button = ((UiRect)FormMgr.Ins.Object).Group("Everywhere").Clickable(() => clicks++);
        Ask("");
        // A raw click lands on the card, not on the button that lies beneath it. Click on a named
        // button instead refuses with a PlayException while something covers it.
        game.ClickAt(new(40, 40));
        Assert.Equal(0, clicks);
        Assert.Throws<PlayException>(() => game.Click(button));

        game.FinishVideo();
        game.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Ad_removal_pays_at_once_and_drops_interstitials()
    {
        game.Data.RemoveAd();
        Ask("");
        SDKMgr.ShowInterstitial();

        // No Step comes before this check, so the reward must arrive within the request itself,
        // unlike that of a watched video.
        Assert.Equal((1, false), (rewards, game.IsVideoPlaying));
        Assert.Contains("event ad_view ad_view_DeviceRepair=DeviceRepair_vip", game.PhoneLog);
        Assert.DoesNotContain("interstitial", game.PhoneLog);
    }

    /// <summary>
    /// The text is split at the bars and read as key and value in turn. In "BathID|3|Star" the last
    /// key has no value and is dropped, a repeated key keeps its last value, and a text without a
    /// bar, or null, gives an empty object.
    /// </summary>
    [Theory]
    [InlineData("BathID|3|Star|2", """{"#BathID":"3","#Star":"2"}""")]
    [InlineData("BathID|3|Star", """{"#BathID":"3"}""")]
    [InlineData("A|1|A|2", """{"#A":"2"}""")]
    [InlineData("BathID_3", "{}")]
    [InlineData(null, "{}")]
    public void Property_texts_become_pairs(string? text, string json)
    {
        SDKMgr.Event_WithProperty(SubEventId.task_starup, text);
        Assert.Equal([$"properties #task_starup {json}"], game.PhoneLog);
    }

    [Fact]
    public void The_rest_of_the_phone_side_goes_to_a_log_that_holds_no_key()
    {
        SDKMgr.ShowBanner(true);
        SDKMgr.ShowBanner(false);
        SDKMgr.ShowInterstitial();
        SDKMgr.JumpMore();
        VibrateController.DoVibrate(50, 255);
        // With vibration switched off the 60 ms call must leave no line, so the list below ends
        // with the 50 ms one.
        game.Data.IsGameVibrateOpen = false;
        VibrateController.DoVibrate(60, 255);

        Assert.Equal(
            ["banner shown", "banner hidden", "interstitial", "more games", "vibration 50 ms at 255"],
            game.PhoneLog
        );
        // The file is read because the start-up line it should hold was cleared from PhoneLog by
        // the constructor.
        var log = File.ReadAllText(Path.Combine(game.DataFolder, PhoneStandIn.LogFileName));
        Assert.Contains("analytics started", log);
        Assert.DoesNotContain(game.Host.Settings.Text("analyticsKey"), log);
    }

    [Fact]
    public void The_log_keeps_its_newest_lines_within_its_cap()
    {
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "logs"));
        var path = Path.Combine(folder.FullName, "capped.log");
        var log = new CappedLog(path, capBytes: 100);
        // The hundred lines come to at least 690 characters, far above the cap of 100 bytes, so
        // old lines have to be dropped several times.
        for (var i = 0; i < 100; i++)
            log.Append($"line {i}");

        // The cap does not bound the folder as a whole: all files together may reach twice the
        // cap, but at least one cap's worth of history must survive.
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 100, 200);
        Assert.Equal("line 99", File.ReadLines(path).Last());
    }

    void Ask(string detail) =>
        ToolsMgr.ShowRewardVideo(() => rewards++, SubEventId_AD.DeviceRepair, detail, ConstHandler.PosID_DeviceRepair);
}
