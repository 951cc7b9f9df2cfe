/*
 * Works through the task chain by editing the current task's progress and reward count and asking
 * for the next one. Collect finishes a task and moves on, while Complete alone leaves it waiting
 * to be collected.
 */
namespace Bathhouse.Tools;

/// <summary>The task list at the start of the chain, in its middle and at its end.</summary>
static class TaskShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(setup: shoot.Setup);
        Snap("first");

        for (var i = 0; i < 7; i++)
            Collect(times: i == 5 ? 1 : 2);
        Complete();
        Snap("collect");

        // A new task starts with a count of 0. When InitNewestTask finds no successor, the last
        // task stays current with its count of 1, and the loop ends.
        while (game.Data.CurTaskProgress()!.getRewardsCount == 0)
            Collect(times: 1);
        Snap("last");
        game.Data.UnlockFunc(eFuncUnlock.MainTask);
        game.Form<FormMain>().Dirty(true);
        game.Settle();
        shoot.Snap("all-done");

        TaskData Complete()
        {
            var task = game.Data.CurTaskProgress()!;
            task.dbProgress = task.dbTarget;
            return task;
        }

        void Collect(int times)
        {
            Complete().getRewardsCount = times;
            game.Data.InitNewestTask();
        }

        void Snap(string name)
        {
            game.Open<FormTask>();
            game.Settle();
            shoot.Snap(name);
            game.Close<FormTask>();
        }
    }
}
