/*
 * Builds the main screen and stores its changing parts in FormMain; it also registers the
 * developer panel. Build calls one method for each area, and those methods name their rectangles.
 * Only then does it look some of them up by name or path, for the fixed bars and for the targets
 * that rewards fly to, so the lookups depend on both the names and the order of calls. The touch
 * mask comes last, to lie over everything.
 */
namespace Bathhouse.Content;

/// <summary>The main screen: its bars along the top and the bottom. <see cref="SideMenus"/> has the rest.</summary>
static class MainScreen
{
    /// <summary>
    /// Three slots of 310 with gaps of 16 take 962 of the row's 1028 units; a fourth would not fit.
    /// </summary>
    const int Staff = 3;
    const float BottomBarY = 1732;

    /// <summary>
    /// These must match the names given to direct children of the screen in Rating, Purse, Task and
    /// Sweepup. Build silences the null warning on each lookup, so the compiler will not report a
    /// renamed bar.
    /// </summary>
    static readonly string[] FixedBars = ["BtnExp", "Gold", "BtnDiamonds", "Task", "Sweepup"];

    public static void Register()
    {
        Screens.Full<FormMain>(Build);
        Screens.Dialog<FormGM>(DeveloperPanel);
    }

    /// <summary>Shows the part only once the function is unlocked.</summary>
    public static void UnlockedBy(this SceneObject part, eFuncUnlock function) =>
        part.Add(new FuncUnlockAttachBtn { funcUnlockType = [function] });

    static void Build(FormMain form)
    {
        var screen = form.Box;
        // The returned row of stars becomes the target for flying stars below.
        var starRow = Rating(form, screen);
        Purse(form, screen);
        SideMenus.Build(form, screen);
        WorkersOnJobs(form, screen);
        Task(form, screen);
        Sweepup(form, screen);
        form.navTips_Build = BuildArrow.Build(screen);
        form.fixedBars = [.. FixedBars.Select(name => (UiRect)screen.Find(name)!)];

        var rewards = screen.RewardEffect();
        // The last part of the path is the sprite's name, which Picture gives to a part that is
        // not named otherwise. Another icon, or a call to Named on it, would break the path.
        rewards.transFlyTarget_Gold = screen.Find("Gold/icon_money")!;
        rewards.transFlyTarget_Diamond = screen.Find("BtnDiamonds/icon_Diamond")!;
        // These fields are filled by Rating and Sweepup, so both must have run by now.
        rewards.transFlyTarget_Exp = form.txt_SldExp.Object;
        rewards.transFlyTarget_Sweepup = form.go_BtnSweepup;
        rewards.transFlyTarget_Star = starRow;
        form.transExpFlyRoot = rewards.Box.AddRect("ExpFly");
        form.goExpFly = Template.Ui("Exp", ExpIcon).Create(form.transExpFlyRoot);
        // The one copy made here starts inactive, so no stray icon shows on the screen.
        form.goExpFly.SetActive(false);

        // Invisible but solid: while it is active, it takes the presses meant for anything on this
        // screen.
        form.goStopTouchMask = screen.Picture(null, Color.Clear).Named("TouchMask").Solid().Hidden().Object;
    }

    static UiRect Rating(FormMain form, UiRect screen)
    {
        var panel = screen.Panel(Theme.Smoke, 44).Named("BtnExp").At(26, 36, 404, 138).Box;
        panel.Clickable(form.OnClickAddExp);
        var earned = panel.StarRow(x: 26, y: 10, size: 64, socket: Color.White.WithAlpha(0.22f));
        // The children are taken in the row's order, so an index in go_Stars is a star's position.
        form.go_Stars = [.. earned.Children];
        form.sld_Exp = panel.Bar(Theme.Mint, Theme.Ink).At(24, 82, 356, 40);
        form.txt_SldExp = form.sld_Exp.Box.Caption(size: Theme.SmallSize);
        return earned;
    }

    static void Purse(FormMain form, UiRect screen)
    {
        // This panel has no click action, so Solid is what stops a press from going through to the
        // scene.
        var gold = screen.Panel(Theme.Smoke, 45).Named("Gold").Solid().At(448, 36, 290, 90).Box;
        gold.Icon("icon_money").At(-2, -1, 92, 92);
        form.txtGold = gold.Caption(size: 46).Left().Stretch(102, right: 18);

        var diamonds = screen.Panel(Theme.Smoke, 45).Named("BtnDiamonds").At(756, 36, 298, 90).Box;
        diamonds.Clickable(form.OnClickAddDiamonds);
        diamonds.Icon("icon_Diamond").At(-4, 1, 92, 92);
        // The right margin of 80 ends the amount at 218, before the plus disc at 222.
        form.txtDiamond = diamonds.Caption(size: 46).Left().Stretch(94, right: 80);
        diamonds.Disc(Color.Hex(0x3CC470)).At(222, 13, 64, 64).Box.Icon("icon_plus").InMiddle(40, 40);
    }

    static void WorkersOnJobs(FormMain form, UiRect screen)
    {
        var row = screen.Group("Workers").At(26, BottomBarY - 104, 1028, 88);
        row.Add(new GridLayout { CellSize = new(310, 88), Spacing = new(16, 0) });
        form.workerStatusSlots = [.. Enumerable.Range(0, Staff).Select(_ => Slot())];

        WorkerStatusSlot Slot()
        {
            var slot = row.Panel(Theme.Smoke, 30).Named("Worker").At(0, 0, 310, 88).Box.Add<WorkerStatusSlot>();
            // The icon is 8 units taller than its slot and starts 8 above it, so its head sticks
            // out over the panel's top.
            slot.img_Icon = slot.Box.Icon().At(10, -8, 96, 96);
            slot.txt_desc = slot.Box.Caption(size: 30).Left().Stretch(112, right: 16);
            return slot;
        }
    }

    static void Task(FormMain form, UiRect screen)
    {
        // The holder carries the unlock check and the pulse, while the card inside takes the
        // click. Build's list of fixed bars finds the holder, by the name Task.
        var holder = screen.Group("Task").At(26, BottomBarY, 700, 156);
        holder.UnlockedBy(eFuncUnlock.MainTask);
        var card = holder.Card().Named("BtnTask").Box;
        card.Clickable(form.OnClickTask);
        card.Icon("icon_menu_task").At(22, 20, 104, 104);
        form.txt_taskDesc = card.Text(color: Theme.Ink).OneLine().Left().At(142, 18, 530, 56);
        // Shares its place with the task's description and starts hidden; showing both would print
        // one text over the other.
        form.go_taskFinish = card.Text("str_tasks_all_done").OneLine().Left().At(142, 18, 530, 56).Hidden().Object;
        form.sld_task = card.Bar(Theme.Amber, height: 44).At(140, 80, 532, 44);
        form.txt_taskProgress = form.sld_task.Box.Text(null, 30, Theme.Ink).OneLine();
        (form.imgTaskProgress, form.clrTaskNotReach, form.clrTaskReach) = (form.sld_task.Bar!, Theme.Amber, Theme.Mint);
        (form.go_BtnTask, form.animTask) = (card, holder.Play(Motions.SlightPulse));
    }

    static void Sweepup(FormMain form, UiRect screen)
    {
        var holder = screen.Group("Sweepup").At(746, BottomBarY, 308, 156);
        holder.UnlockedBy(eFuncUnlock.MicroGame);
        // The button gets no text of its own, because the icon fills its left side. The label and
        // the bar are placed to the right of it instead.
        var face = holder.Button(Face.Indigo, null, form.OnClickSweepup).Named("BtnSweepup").Box;
        face.Icon("icon_menu_sweep").At(12, 20, 104, 104);
        face.FaceText(Face.Indigo, "str_menu_sweepup", Theme.BodySize).At(116, 18, 174, 56);
        form.sld_Sweepup = face.Bar(Theme.Mint, Theme.Ink, 44).At(118, 80, 170, 44);
        form.txt_Sweepup = form.sld_Sweepup.Box.Caption(size: Theme.SmallSize);
        (form.go_BtnSweepup, form.animSweepup) = (face, holder.Play(Motions.Pulse));
    }

    static void ExpIcon(UiRect root)
    {
        var icon = root.Icon("icon_exp").InMiddle(60, 60);
        icon.Object.Add(new ClipPlayer(Motions.PopIn));
    }

    static void DeveloperPanel(Dialog<FormGM> ui)
    {
        var form = ui.Form;
        ui.Header("str_gm_title", onClose: form.OnClickClose);
        (string Icon, string Name, Action Do)[] cheats =
        [
            ("icon_money", "gold", () => form.OnClickGetRes(1)),
            ("icon_Diamond", "diamonds", () => form.OnClickGetRes(2)),
            ("icon_exp", "exp", () => form.OnClickGetRes(3)),
            ("icon_menu_sweep", "sweepup", form.OnClickEnterMicroGame),
            ("icon_event_brainwash", "brainwash", () => form.OnClickGetEvent(1)),
            ("icon_event_director", "director", () => form.OnClickGetEvent(2)),
            ("icon_event_gang_01", "gang", () => form.OnClickGetEvent(3)),
            ("icon_event_hidetip", "hidetip", () => form.OnClickGetEvent(4)),
        ];
        // Two cheats to a row: the index within the pair puts the second at 418, 24 units after
        // the first ends at 394. An odd number of cheats would leave the last row half empty.
        foreach (var pair in cheats.Chunk(2))
        {
            var row = ui.Row(130);
            foreach (var (i, (icon, name, onClick)) in pair.Index())
            {
                // The entry's name makes both the object's name and the text key, so a new cheat
                // called "gold2" would need a text "str_gm_gold2".
                var face = row.Button(Face.White, null, onClick).Named($"Btn_{name}").At(i * 418, 0, 394, 130).Box;
                face.Icon(icon).At(22, 20, 80, 80);
                face.Text($"str_gm_{name}", color: Theme.Ink).Left().Stretch(118, Buttons.Lip, 16);
            }
        }
    }
}
