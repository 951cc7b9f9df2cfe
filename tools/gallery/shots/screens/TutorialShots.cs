namespace Bathhouse.Tools;

/// <summary>Every step of the tutorial, as a new player comes to it.</summary>
static class TutorialShots
{
    const double Minutes = 40;

    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(setup: shoot.Setup.WithGuide());
        var player = new ScriptedPlayer(game);
        player.StepRead += step =>
        {
            // The gossip is best seen once somebody speaks.
            if (step.ID is GuideStep.SpaGossip)
                game.Play(2);
            shoot.Snap($"{step.ID:0000}");
        };
        player.PlayUntil(() => player.StepsSeen.Contains(GuideStep.AfterSweepup), Minutes);

        game.Data.GiveMeansForBath(2);
        player.PlayUntil(() => player.StepsSeen.Contains(GuideStep.SecondBath), Minutes);
    }
}
