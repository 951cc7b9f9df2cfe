namespace Bathhouse.Tools;

/// <summary>What a new player sees before the bath.</summary>
static class StartShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.AtLogo(shoot.Setup);
        game.Play(2);
        shoot.Snap("logo");
    }
}
