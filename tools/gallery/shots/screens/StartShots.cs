/*
 * Follows a new player from the logo through the privacy question to the loading bar.
 */
namespace Bathhouse.Tools;

/// <summary>What a new player sees before the bath.</summary>
static class StartShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.AtLogo(shoot.Setup);
        game.Play(2);
        shoot.Snap("logo");

        game.ReachRecord();
        var loading = game.Form<FormLoading>();
        game.Play(2);
        shoot.Snap("privacy");

        game.Click<FormLoading>(TestGame.AgreeButton);
        // Loading starts with the agreement, and the picture waits until the bar is past half.
        game.WaitUntil(() => loading.processValue > 0.5f);
        shoot.Snap("loading");
    }
}
