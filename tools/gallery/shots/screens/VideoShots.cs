namespace Bathhouse.Tools;

/// <summary>The card that stands in for a rewarded video.</summary>
static class VideoShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(setup: shoot.Setup);
        ToolsMgr.ShowRewardVideo(null, SubEventId_AD.MainGetExp, "", ConstHandler.PosID_GetExp);
        game.Play(1.8);
        shoot.Snap("card");
    }
}
