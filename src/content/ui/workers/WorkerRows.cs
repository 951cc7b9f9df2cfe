/*
 * Makes the three lists of workers and builds their rows. Each list hands a row builder to
 * RecyclingList, and the builder draws a WorkerCard, fills the right column with that list's
 * actions and stores the parts in the slot's fields. Alternatives are built together in the same
 * place, so the slot has to show the one that fits its worker. Hired and roster rows also have a
 * vacancy button beside the card, for a place without a worker.
 */
namespace Bathhouse.Content;

/// <summary>The lists of workers, each tall enough for a full staff at <see cref="ListHeight"/>.</summary>
static class WorkerRows
{
    /// <summary>
    /// Three cards and the two gaps between them: 3 * 340 + 2 * 16 = 1052.
    /// </summary>
    public const float ListHeight = 3 * WorkerCard.Height + 2 * Spacing;

    const float Spacing = 16;
    const float ActionHeight = 160;

    static readonly Vector2 RowSize = new(WorkerCard.Width, WorkerCard.Height);

    /// <summary>The hired workers, for the dispatch list and the office. It covers its parent until it is placed.</summary>
    public static UIGridFancy List(UiRect parent) => parent.RecyclingList<WorkerEventSlot>(RowSize, Spacing, Hired);

    public static UIGridFancy Roster(UiRect parent) =>
        parent.RecyclingList<OwnWorkerSlot>(RowSize, Spacing, RosterSlot);

    public static UIGridFancy Seekers(UiRect parent) =>
        parent.RecyclingList<WorkerFindJobSlot>(RowSize, Spacing, Seeker);

    static void Hired(WorkerEventSlot row)
    {
        var card = row.Box.Card().Named("Worker").Box;
        // The whole card sends the worker, just as the button in its column does.
        card.Clickable(row.OnClickDispatchWorker, springs: false);
        row.go_WorkerInfo = card;
        // Must come after the card is made clickable and before the rest is drawn. Later children
        // lie on top, so the nature and replace buttons can still be pressed over it; built last,
        // it would cover them.
        Busy(row, card);
        (row.modelShow, row.img_Icon, row.txt_Name, row.txt_Lvl, row.img_NatureIcon, row.sld_Mood) = WorkerCard.Draw(
            card,
            row.OnClickShowTip
        );
        row.txt_sld = row.sld_Mood.MoodCaption();
        // This list has a skill row class of its own; the other two share WorkerPropertyItem.
        row.grid = card.Skills<WorkerEventSkillSlot>();

        // The field does not keep the slot as a UiRect, hence the cast back to add the button.
        row.goSend = card.ActionSlot("Send");
        ((UiRect)row.goSend).Button(Face.Green, "str_worker_send", row.OnClickDispatchWorker).Named("BtnSend");
        row.goResting = card.Status("Resting", "icon_office_rest", "str_worker_resting");

        // Holds the button and the maxed sign together, so that go_LvlWorker hides both while the
        // other two fields choose between them. LevelUp places its slots in the card's
        // coordinates, so this group must keep the card's origin.
        var levelling = card.Group("Levelling");
        var (button, maxed) = LevelUp(levelling, row.OnClickWorkerLvlup);
        (row.go_LvlWorker, row.goCanLvlup, row.goCantLvlup) = (levelling, button.Button.Object, maxed);
        (row.img_LvlBtn, row.txt_LvlCost, row.btnAnimLvlBtn) = (
            button.Face,
            button.Cost,
            button.Button.Object.Get<BtnAnimation>()!
        );
        Replace(card, row.OnClickReplaceWorker);
        // Goes into the row and not the card, so it can show while the card is hidden.
        row.go_Add = Vacancy(row.Box, row.OnClickAdd);
    }

    static void Busy(WorkerEventSlot row, UiRect card)
    {
        // A button of its own, so that a press on a busy worker's card does not reach the one that sends him.
        var busy = card.Group("Busy");
        busy.Clickable(null, springs: false);
        row.go_Busying = busy;
        // The same slot in the column as sending, resting and levelling, so a job's status takes
        // the place of those.
        var well = busy.ActionSlot("Job").Panel(Color.Hex(0xFFF1CF), 28).Box;
        row.img_SkillIcon = well.Icon().Centered(8, 68, 68).Playing(Motions.Rock);
        // The inset of 76 keeps the text below the icon, which covers 8 to 76.
        row.txt_WorkerMoveStatus = well.Text(null, Theme.SmallSize, Theme.Ink).Stretch(12, 6, 12, 76);
        row.txt_WorkStatus = well.Text(null, Theme.SmallSize).OneLine().Centered(76, 240, 36);
        row.txt_CountDown = well.Text(null, 34, Theme.Ink).OneLine().Centered(112, 240, 42);
    }

    static void RosterSlot(OwnWorkerSlot row)
    {
        var card = row.Box.Card().Named("Worker").Box;
        row.goWorkerInfo = card;
        (row.modelShow, row.imgIcon, row.txtName, row.txtLvl, row.img_Nature, row.sliderMood) = WorkerCard.Draw(
            card,
            row.OnClickShowTip
        );
        row.grid = card.Skills<WorkerPropertyItem>();
        // Straight onto the card, without the extra group of the hired row, as nothing else here
        // competes for the slot.
        var (button, maxed) = LevelUp(card, row.OnClickWorkerLvlup);
        (row.goCanLvlup, row.goCantLvlup, row.img_Btn, row.txtLvlupCost) = (
            button.Button.Object,
            maxed,
            button.Face,
            button.Cost
        );
        Replace(card, row.OnClickReplaceWorker);
        row.goAddBtn = Vacancy(row.Box, row.OnClickAddWorker);
    }

    static void Seeker(WorkerFindJobSlot row)
    {
        var card = row.Box.Card().Named("Worker").Box;
        row.transBg = card;
        (row.modelShow, row.imgIcon, row.txtName, row.txtLvl, row.img_Nature, row.sliderMood) = WorkerCard.Draw(
            card,
            row.OnClickShowTip
        );
        row.grid = card.Skills<WorkerPropertyItem>();

        // There is no replace button on this card, so the slot sits lower, from 86 to 246, near
        // the card's middle.
        var slot = card.ActionSlot("Hire", y: 86);
        var paid = slot.PriceButton(
            Face.Green,
            "str_worker_hire",
            "icon_money",
            () => row.OnClickHireWorker(bFree: false)
        );
        (row.goBtnHire, row.img_Btn, row.img_HireCost, row.txtHireCost) = (
            paid.Button.Named("BtnHire").Object,
            paid.Face,
            paid.Icon,
            paid.Cost
        );
        // Shares the slot with the paid button. The two differ in the flag they pass to the same
        // handler, so the wrong one on show would hire on the wrong terms.
        row.goBtnHire_Free = slot.Button(Face.Green, "str_worker_hire_free", () => row.OnClickHireWorker(bFree: true))
            .Named("BtnHireFree")
            .Object;
    }

    /// <summary>
    /// Returns both alternatives, which lie in the same place. The caller stores them so that the
    /// slot can show one or the other.
    /// </summary>
    static (PriceButton Button, UiRect Maxed) LevelUp(UiRect card, Action onClick)
    {
        var button = card.ActionSlot("LevelUp").PriceButton(Face.Amber, "str_lvlup", "icon_money", onClick);
        button.Button.Named("BtnLevelUp");
        return (button, card.Status("Maxed", "icon_star", "str_worker_maxed"));
    }

    static void Replace(UiRect card, Action onClick)
    {
        // Starts 20 below the default action slot, which ends at 26 + 160 = 186.
        var button = card.Panel(Theme.Paper, 28)
            .Named("BtnReplace")
            .At(WorkerCard.ColumnX, 206, WorkerCard.ColumnWidth, 104)
            .Box;
        button.Clickable(onClick);
        button.Icon("icon_refresh", Theme.Indigo).At(26, 30, 44, 44);
        button.Text("str_worker_replace", Theme.BodySize, Theme.Indigo).OneLine().Stretch(74, 0, 16);
    }

    static UiRect Vacancy(UiRect row, Action onClick)
    {
        // The bottom inset leaves out the strip that a button's lip takes.
        var button = row.Panel(Theme.Mist, 36).Named("BtnAdd").Stretch(bottom: Buttons.Lip).Box;
        button.Clickable(onClick);
        button.Disc(Theme.Indigo).InMiddle(130, 130, y: 40).Box.Icon("icon_plus").Stretch(32, 32, 32, 32);
        button.Text("str_worker_add", 38, Theme.Indigo).OneLine().InMiddle(700, 60, y: -75);
        return button;
    }

    static UIItemGrid Skills<TRow>(this UiRect card)
        where TRow : WorkerSkillRow, new() =>
        card.SkillList<TRow>(WorkerCard.InfoX, WorkerCard.SkillsY, WorkerCard.InfoWidth);

    /// <summary>
    /// Slots on one card with the same y cover each other exactly, which is what lets alternatives
    /// swap in place.
    /// </summary>
    static UiRect ActionSlot(this UiRect card, string name, float y = 26) =>
        card.Group(name).At(WorkerCard.ColumnX, y, WorkerCard.ColumnWidth, ActionHeight);

    static UiRect Status(this UiRect card, string name, string icon, string key)
    {
        var status = card.ActionSlot(name);
        status.Icon(icon).Centered(8, 96, 96);
        // The icon ends at 104, and the text fills 110 to 154 of the slot's 160.
        status.Text(key, 30).OneLine().Centered(110, WorkerCard.ColumnWidth, 44);
        return status;
    }
}
