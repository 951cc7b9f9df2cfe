/*
 * Checks that a levelling task reads the same on the main screen and in the task list, and that it
 * uses the name the device's own screen shows one level below the target. The game is arranged at
 * that level first, then the matching task is made the current one, and the three texts are
 * compared.
 */
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class TaskTextTests
{
    [Theory]
    [InlineData(101, FootChair, "str_task_lvlup_footchair_one", 3, "Get a rattan chair to level 3")]
    [InlineData(101, FootChair, "str_task_lvlup_footchair", 5, "Get 3 rattan chairs to level 5")]
    [InlineData(101, FootChair, "str_task_lvlup_footchair", 10, "Get 8 padded armchairs to level 10")]
    [InlineData(101, FootChair, "str_task_lvlup_footchair", 30, "Get 8 velvet recliners to level 30")]
    [InlineData(501, FrontDesk, "str_task_lvlup_frontdesk_one", 4, "Get the reception counter to level 4")]
    [InlineData(401, Chef, "str_task_lvlup_chef_one", 6, "Get the grand chef to level 6")]
    public void A_levelling_task_names_its_devices_as_their_screen_does_one_level_short_of_it(
        int room,
        int device,
        string taskKey,
        int target,
        string text
    )
    {
        using var game = TestGame.InBath(arrange: data =>
        {
            data.GiveRooms(room);
            data.UnlockFunc(eFuncUnlock.MainTask);
            var area = ConfigDataMgr.Ins.getRoomConfigData(room)!.areaID;
            data.GetDeviceData(area, room, device)!.nLvl = target - 1;
        });
        // The bath is part of the search because the same text key and target may occur in another
        // bath's tasks.
        var task = ConfigDataMgr
            .Ins.getAllTaskConfigData()
            .First(row => row.SceneID == game.Data.CurBathID && row.taskDesc == taskKey && row.target == target);
        // Other progress is cleared so that the chosen task is the one on display.
        game.Data.DicTaskProgress.Clear();
        game.Data.SetTaskProgress(task, bDevice: false, 0);

        Assert.Equal(text, game.Form<FormMain>().txt_taskDesc.Text);
        game.Click<FormMain>("BtnTask");
        Assert.Equal(text, game.TaskRow(task.ID).txt_Title.Text);
        game.Close<FormTask>();

        var shown = game.OpenDevice(room, device).txt_ItemName.Text;
        // The task may use the plural and writes the name in lower case, so the name need only be
        // contained: "rattan chair" in "Get 3 rattan chairs to level 5".
        Assert.Contains(shown.ToLowerInvariant(), text);
    }
}
