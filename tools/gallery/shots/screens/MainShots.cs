/*
 * Photographs the main screen quiet, busy and during a reward, then the dialogs for building,
 * repairing and developing. Speech comes first in a game of its own, which is disposed of before
 * the main one starts. In the main game one state builds on the last: the chair broken for the
 * busy picture is the one the repair dialog is opened on.
 */
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tools;

/// <summary>The main screen with its overlay, and the small dialogs that the scene opens.</summary>
static class MainShots
{
    public static void Take(Shoot shoot)
    {
        Speech(shoot);
        using var game = TestGame.InBath(12_345, 200, data => data.GiveRooms(101, 102, 103, 104), shoot.Setup);
        shoot.Snap("new");

        game.Data.UnlockEveryFunction();
        var worker = game.Hire(1);
        game.Play(50);
        game.Device(101, FootChair).Break();
        game.Device(102, FootChair).Break(eDeviceBrokenType.Dirty);
        // Sends the worker to the dirty chair in room 102, which leaves the broken one in room 101
        // for the repair dialog.
        worker.FindDirtyBrokenDevice(game.Device(102, FootChair), false);
        game.Bath.ForceTriggerEvent(eEventType.Gang);
        MsgMgr.Ins.Publish(GameMsg.Event_Start_BrainWash);
        MsgMgr.Ins.Publish(GameMsg.Main_AddDoubleGoldTime);
        game.LookAt(game.Room(102));
        game.Settle();
        shoot.Snap("busy");

        ToolsMgr.ShowGetGoldFlyEff(1250);
        ToolsMgr.ShowTipsByKey("str_sweepupTip");
        // Short enough to catch the flying gold and the tip under way; the three seconds after the
        // picture let them pass before the dialogs open.
        game.Play(0.45);
        shoot.Snap("reward");
        game.Play(3);

        // The parameters are the area and the room to build; a room of 0 asks for the area itself.
        Dialog<FormBuildRoom>("build-room", (int)eAreaType.Wash, 105);
        Dialog<FormBuildRoom>("build-suite", (int)eAreaType.SPA, 202);
        Dialog<FormBuildRoom>("build-area", (int)eAreaType.Dining, 0);
        Dialog<FormBuildRoom>("build-spa-area", (int)eAreaType.SPA, 0);
        Dialog<FormRepairDevice>("repair", game.Device(101, FootChair));
        Dialog<FormGM>("developer");

        void Dialog<T>(string name, params object[] parameters)
            where T : Form
        {
            game.Open<T>(parameters);
            game.Play(3);
            shoot.Snap(name);
            game.Close<T>();
        }
    }

    /// <summary>Speakers at the left edge, under each side menu, under the star bar, in the open, and side by side.</summary>
    static void Speech(Shoot shoot)
    {
        using var game = TestGame.InBath(12_345, 200, data => data.GiveRooms(101, 102), shoot.Setup);
        game.Data.UnlockEveryFunction();
        game.Play(1);
        var camera = game.Camera.m_camera;
        // Places are fractions of the screen, turned into floor positions through the camera, so
        // they keep their spot if its view changes.
        Vector2[] speakers =
        [
            new(0.01f, 0.45f),
            new(0.05f, 0.8f),
            new(0.95f, 0.62f),
            new(0.2f, 0.93f),
            new(0.5f, 0.3f),
            new(0.45f, 0.55f),
            new(0.52f, 0.56f),
        ];
        var lines = ConfigDataMgr.Ins.getAllDialogConfigData().Select(row => Localization.Get(row.dialog)).ToList();
        foreach (var (i, place) in speakers.Index())
        {
            var speaker = new SceneObject("Speaker")
            {
                Position = Stage.OnFloor(camera, place) - new Vector3(0, 2.7f, 0),
            };
            HUDCanvas.SetHUDDialog(lines[i * 7 % lines.Count], speaker);
        }
        game.Play(0.5);
        shoot.Snap("speech");
    }
}
