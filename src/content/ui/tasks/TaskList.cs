/*
 * Builds the task dialog around a recycling list. Build gives the list its row size and the Row
 * callback, which furnishes a slot with three alternatives: a task card and two closing rows. The
 * slot receives them all and chooses what to show. Row therefore sets up only what holds for any
 * task, and leaves title, reward and progress to the slot.
 */
namespace Bathhouse.Content;

/// <summary>The list of the bath's main tasks.</summary>
static class TaskList
{
    const float RowHeight = 200;
    const float RowGap = 16;
    const int RowsInView = 5;

    public static void Register() => Screens.Dialog<FormTask>(Build, Screens.WideDialogWidth);

    static void Build(Dialog<FormTask> ui)
    {
        ui.Header("str_tasks_title", onClose: ui.Form.OnClickClose);

        // Part of one more row shows, to tell that the list scrolls.
        var view = ui.Row((RowsInView + 0.3f) * (RowHeight + RowGap));
        ui.Form.grid = view.RecyclingList<TaskSlot>(new(ui.Inner, RowHeight), RowGap, Row);
        // The scroller belongs to the list, so this has to come after the grid is made.
        ui.Form.scrollRect = ui.Form.grid.Scroller;
    }

    static void Row(TaskSlot slot)
    {
        var card = slot.Box.Card().Named("Task").Box;
        slot.go_task = card;

        var reward = card.Panel(Theme.Amber.WithAlpha(0.2f), 30).At(20, 20, 150, 150).Box;
        slot.img_RewardIcon = reward.Icon().Centered(12, 88, 88);
        slot.txt_RewardValue = reward.Text(null, Theme.BodySize, Theme.Ink).OneLine().Centered(100, 136, 44);

        slot.txt_Title = card.Text(null, Theme.BodySize, Theme.Ink).Left().At(194, 18, 424, 96);

        // A goal ends in "to level 5", bound by no-break spaces, and reads best with just that on a second line.
        slot.txt_Title.EvensLines = false;
        slot.sld = card.Bar(Theme.Amber, height: 44).At(194, 122, 430, 44);
        slot.txt_Sld = slot.sld.Box.Text(null, Theme.SmallSize, Theme.Ink).OneLine();

        // Go, collect, watch again and the finished mark share this one area, and the slot gets
        // each of them to switch on its own.
        var offer = card.Group("Offer").At(648, 38, 244, 116);
        slot.go_Go = offer.Button(Face.Amber, "str_tasks_go", slot.OnClickGo).Named("BtnGo").Box;
        var collect = offer.Group("Collect");
        // The pulse moves the group around the button, so the button's own scale is left alone.
        // The group is also what the slot shows and hides.
        collect.Play(Motions.Pulse);
        collect.Button(Face.Green, "str_tasks_collect", slot.OnClickGetReward).Named("BtnGetReward");
        slot.go_GetReward = collect;
        slot.go_Ads = offer.VideoButton("str_tasks_again", slot.OnClickAds).Box.FadingIn();

        var done = offer.Disc(Theme.Mint).Named("Collected").InMiddle(96, 96).Box;
        done.Icon("icon_check").InMiddle(60, 60);
        slot.go_Getted = done;

        // Both closing rows lie over the card's place in the same slot, so the slot must hide the
        // card when it shows one of them.
        slot.go_no = ClosingRow(slot, "icon_menu_task", "str_tasks_more");
        slot.go_finish = ClosingRow(slot, "icon_mascot", "str_tasks_last");
    }

    /// <summary>
    /// Leaves the lip's height free at the foot and returns the row, so the slot can show it in
    /// place of a task.
    /// </summary>
    static UiRect ClosingRow(TaskSlot slot, string icon, string key)
    {
        var row = slot.Box.Panel(Theme.Mist.WithAlpha(0.6f), 40).Named("Closing").Stretch(bottom: Buttons.Lip).Box;
        row.Icon(icon).At(30, 30, 130, 130);
        row.Text(key).Left().Stretch(194, 20, 40, 20);
        return row;
    }
}
