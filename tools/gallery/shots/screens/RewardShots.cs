/*
 * Walks through the settings and the dialogs that give the player something, one form at a time in
 * a single game. The local Snap does not open anything: it plays two seconds, takes the picture
 * and closes the form, which must be open already.
 */
namespace Bathhouse.Tools;

/// <summary>The settings, and the small dialogs that hand something over.</summary>
static class RewardShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(arrange: data => data.GiveRooms(101, 102, 201), setup: shoot.Setup);
        game.Open<FormSetting>();
        game.Click<FormSetting>("BtnShake");
        Snap<FormSetting>("settings");
        game.Open<FormAddExp>();
        Snap<FormAddExp>("experience");
        game.Open<FormAddGoldx2Time>();
        Snap<FormAddGoldx2Time>("double-gold");

        // Set before the form opens, so that it finds two hours of absence to pay for.
        game.Data.DtOffline = TimeHandler.Now.AddHours(-2);
        game.Open<FormOutline>();
        game.Play(3);
        shoot.Snap("offline");
        game.Click<FormOutline>("BtnCollect");

        game.Open<FormGetItem>(eItemType.Gold, 2500.0, false, false);
        Snap<FormGetItem>("item");
        game.Open<FormGetItem>(eItemType.Diamond, 20.0, true, false);
        Snap<FormGetItem>("item-tripled");

        void Snap<T>(string name)
            where T : Form
        {
            game.Play(2);
            shoot.Snap(name);
            game.Close<T>();
        }
    }
}
