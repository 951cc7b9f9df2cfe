/*
 * Brings the room screen into its various states by changing gold, stars and levels between
 * pictures of one game. The local Snap opens a device, takes the picture and closes the form
 * again. The order matters, since a change lasts until something sets it back: stars return to 0
 * before the queue is shown, and gold is refilled before the upgrade is bought.
 */
namespace Bathhouse.Tools;

/// <summary>The room screen in each of its states.</summary>
static class DeviceShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(gold: 400, arrange: data => data.GiveRooms(101, 102, 301), setup: shoot.Setup);
        game.Play(12);
        Snap("level-up", 102, 1002);
        Snap("faster", 102, 1001);
        Snap("diamonds", 102, 1006);
        Snap("stars", 301, 3008);
        SetStars(1);
        Snap("more-stars", 301, 3008);
        SetStars(0);
        Snap("queue", 501, 5006);
        Snap("locked", 501, 5009);
        game.Data.Gold = 0;
        Snap("office", 601, 6001);
        game.Data.GetDeviceData(1, 101, 1003)!.nLvl = game.Data.GetDeviceMaxLvl(1003);
        Snap("finished", 101, 1003);

        // The office picture left the gold at 0, and the purchase needs some.
        game.Data.Gold = 5000;
        game.Click(game.OpenDevice(102, 1002).btn_BtnLvlUpCoin);
        game.Play(0.3);
        shoot.Snap("levelled");
        game.Close<FormDevice>();

        // Opened without a room or device, and left open while the workers are hired; the message
        // and the settling come before the second picture of it.
        game.Open<FormDevice>();
        game.Settle();
        shoot.Snap("no-staff");
        foreach (var worker in ConfigDataMgr.Ins.getAllWorkerConfigData().Take(2))
            game.Hire(worker.ID);
        MsgMgr.Ins.Publish(GameMsg.Update_FormOwnWorker);
        game.Settle();
        shoot.Snap("staff");

        void SetStars(int stars)
        {
            game.Data.CurBathStar = stars;
            MsgMgr.Ins.Publish(GameMsg.Update_Main_Exp);
        }

        void Snap(string name, int room, int device)
        {
            game.OpenDevice(room, device);
            shoot.Snap(name);
            game.Close<FormDevice>();
        }
    }
}
