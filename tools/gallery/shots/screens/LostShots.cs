/*
 * Loses five items in one bath and plays each find to its end. A find begins with PickUp, which
 * has to bring up FormFound; the local End then clicks a choice there, photographs the outcome and
 * clicks it away. The empty notice board has to be taken before anything is lost.
 */
namespace Bathhouse.Tools;

/// <summary>Lost items in the bath, the notice board, and every way that a find can end.</summary>
static class LostShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(arrange: data => data.GiveRooms(101, 102, 201), setup: shoot.Setup);
        game.Open<FormLostAndFound>();
        shoot.Snap("board-empty");
        game.Close<FormLostAndFound>();

        // The second argument gives an item its claimant; the one below is lost without it.
        LostItem[] claimed = [game.Lose(11101, 21), game.Lose(24106, 22), game.Lose(35103, 27), game.Lose(62105, 13)];
        var unclaimed = game.Lose(83104);
        game.LookAt(claimed[0]);
        game.Play(1);
        shoot.Snap("scene");
        game.Open<FormLostAndFound>();
        shoot.Snap("board");
        game.Close<FormLostAndFound>();

        game.PickUp(unclaimed);
        shoot.Snap("unclaimed");
        End("BtnHandIn", "handed-in", "BtnCollect");

        // Fixes the outcome, so that items 0 and 1 go well; the later call makes items 2 and 3
        // fail.
        game.RigLostOutcomes(succeed: true);
        game.PickUp(claimed[0]);
        shoot.Snap("claimed");
        End("BtnReturn", "returned", "BtnCollect");
        game.PickUp(claimed[1]);
        End("BtnKeep", "kept", "BtnCollect");

        game.RigLostOutcomes(succeed: false);
        game.PickUp(claimed[2]);
        End("BtnReturn", "wrong-owner", "BtnPay");
        shoot.Snap("penalty");
        game.Settle();
        game.PickUp(claimed[3]);
        End("BtnKeep", "caught", "BtnPay");

        // The answer must name a button that the outcome shows: BtnCollect after a success, BtnPay
        // after a failure.
        void End(string choice, string shot, string answer)
        {
            game.Click<FormFound>(choice);
            game.Settle();
            shoot.Snap(shot);
            game.Click<FormReturnOrPrivate>(answer);
            game.Settle();
        }
    }
}
