/*
 * Performs actions in a running game and checks the two lines that each report leaves in PhoneLog,
 * an event line and a properties line. The log gathers lines from the moment the game starts, so
 * tests clear all or part of it where earlier reports would be counted too. AssertReported does
 * the comparison for every test.
 */
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

/// <summary>What the player does reaches both analytics services, once and in their own spellings.</summary>
public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so every test has its own game and log.
    /// </summary>
    readonly TestGame game = TestGame.InBath(gold: 1e9, diamonds: 1000, data => data.GiveRooms(101, 102, 201));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Entering_a_bath_twice_and_unlocking_another()
    {
        AssertReported("system", "system_EnterLoading");
        AssertReported("task", "task_enterbath", "BathID_1", """{"#BathID":"1"}""");

        // The first entry's task lines must go, or task_enterbath would be found twice after the
        // second entry. The system lines stay on purpose: system_FirstEnterMain has to appear once
        // over both entries.
        game.PhoneLog.RemoveAll(line => line.Contains("task_"));
        Assert.True(game.Data.BuildBath(2));
        GameMgr.Ins.switchScene(SceneType.BathScene, 1);
        game.WaitForBath();
        AssertReported("task", "task_unlockbath", "BathID_2", """{"#BathID":"2"}""");
        AssertReported("task", "task_enterbath", "BathID_1", """{"#BathID":"1"}""");
        AssertReported("system", "system_FirstEnterMain");
    }

    [Fact]
    public void A_level_up_and_a_tasks_reward()
    {
        game.PhoneLog.Clear();
        game.Click(game.OpenDevice(101, FootChair).btn_BtnLvlUpCoin);
        game.Close<FormDevice>();
        AssertReported(
            "task",
            "task_deviceLvlup",
            $"BathID_1_DeviceID_{FootChair}",
            $$"""{"#BathID":"1","#DeviceID":"{{FootChair}}"}"""
        );

        var task = game.Data.CurTaskProgress()!;
        // Progress is set straight to the target so that the reward can be claimed without playing
        // the task through.
        task.dbProgress = task.dbTarget;
        game.Open<FormTask>();
        game.Settle();
        game.Click<FormTask>("BtnGetReward");
        AssertReported("task", "task_completetask", $"TaskID_{task.nID}", $$"""{"#TaskID":"{{task.nID}}"}""");
    }

    [Fact]
    public void A_free_spin_and_a_paid_refresh_of_the_job_market()
    {
        game.Open<FormTurnTable>();
        game.Click<FormTurnTable>("BtnSpin");
        AssertReported("task", "task_startturntablefree");

        (ConfigDataMgr.GlobalData.jobRefreshTime, ConfigDataMgr.GlobalData.jobRefreshCost) = ([2, 1], 10);
        // The cost of 10 set above must reappear both in the event's detail and in its property.
        game.Click(game.Open<FormWorkerFindJob>(false, 0).go_BtnDiamond);
        AssertReported("cost", "cost_diamond_RefreshJobMarket", "CostDiamond_10", """{"#CostDiamond":"10"}""");
    }

    [Fact]
    public void A_hidden_tip_taken_without_a_video()
    {
        game.Bath.ForceTriggerEvent(eEventType.HideTip);
        AssertReported("task", "task_EventTrigger", "EventType_HideTip", """{"#EventType":"HideTip"}""");

        game.Open<FormEventTechnician>(eEventType.HideTip.Row());
        game.Click<FormEventTechnician>("BtnNormal");
        // No detail is passed, so the event line is expected to repeat its own name, although the
        // properties do carry the bath.
        AssertReported("task", "task_Even_HideTip_GetGold", properties: """{"#BathID":"1"}""");
    }

    [Fact]
    public void The_start_and_the_score_of_a_mini_game()
    {
        game.FillSweepupCounter();
        game.EnterMiniGame();
        AssertReported("task", "task_startMicroGame");

        game.PlayPair();
        game.Play(2);
        // With the countdown at 1 the round ends almost at once, after enough play to have scored.
        game.Data.mGameEndCountDown = 1;
        game.WaitForResult();
        var score = game.Data.nCurScore;
        // A score of 0 could match a report that never read the real score.
        Assert.NotEqual(0, score);
        AssertReported("task", "task_EndMicroGame", $"Score_{score}", $$"""{"#Score":"{{score}}"}""");
    }

    /// <summary>
    /// Compares the whole list of lines containing the name, so a missing, repeated or reordered
    /// line fails. Without a detail the name stands in for it: task_startMicroGame expects "event
    /// task task_startMicroGame=task_startMicroGame" and then "properties #task_startMicroGame {}".
    /// The match is by substring, so a longer name containing this one would be caught as well.
    /// </summary>
    void AssertReported(string category, string name, string? detail = null, string properties = "{}") =>
        Assert.Equal(
            [$"event {category} {name}={detail ?? name}", $"properties #{name} {properties}"],
            game.PhoneLog.Where(line => line.Contains(name))
        );
}
