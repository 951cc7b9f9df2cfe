/*
 * Spins the prize wheel once and photographs it before, during and after, then again with no free
 * spins left.
 */
namespace Bathhouse.Tools;

/// <summary>The prize wheel: ready, turning, resting on a prize, and out of spins.</summary>
static class WheelShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(arrange: data => data.GiveRooms(101, 102, 201), setup: shoot.Setup);
        var wheel = game.Open<FormTurnTable>();
        shoot.Snap("free");
        game.Click<FormTurnTable>("BtnSpin");
        game.Play(1);
        shoot.Snap("turning");
        game.WaitUntil(() => !wheel.bIsTurning, 10);
        game.Step();
        shoot.Snap("won");
        game.Play(3);
        game.Close<FormTurnTable>();

        // Changed while the form is closed, so that it reads the 0 as it opens.
        game.Data.TurnTableAdFreeRemainTimes = 0;
        game.Open<FormTurnTable>();
        shoot.Snap("spent");
    }
}
