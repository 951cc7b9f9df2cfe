/*
 * Ties each staff form to the method that builds its dialog. A builder adds rows from top to
 * bottom, stores in the form the parts that change later, and passes the form's own handlers to
 * the buttons. Worker lists come from WorkerRows and smaller pieces from WorkerParts, so their
 * measures are kept there. The job market is large enough to have a builder of its own.
 */
namespace Bathhouse.Content;

/// <summary>The dispatch list, the roster, and the cards that a worker comes and goes with.</summary>
static class StaffDialogs
{
    static readonly Color Notepaper = Color.Hex(0xFFF7E4);

    public static void Register()
    {
        // The three dialogs with lists of worker cards take the wide width; the two about a single
        // worker keep the default.
        Screens.Dialog<FormWorkerEvent>(Dispatch, Screens.WideDialogWidth);
        Screens.Dialog<FormOwnWorker>(Roster, Screens.WideDialogWidth);
        Screens.Dialog<FormWorkerFindJob>(JobMarket.Build, Screens.WideDialogWidth);
        Screens.Dialog<FormGetWorker>(Welcome);
        Screens.Dialog<FormDimission>(Letter);
    }

    static void Dispatch(Dialog<FormWorkerEvent> ui)
    {
        var form = ui.Form;
        ui.Header("str_staff_title", form.OnClickClose);
        var body = ui.Row(WorkerRows.ListHeight, "Body");
        form.grid = WorkerRows.List(body);
        form.go_WorkerInfo = form.grid.Object;

        // Only here: nothing else would keep the staff to its three slots.
        var empty = body.EmptyNote("str_staff_empty").Stretch(bottom: 140);
        // A child of the note, so that it shows only along with it.
        empty.Button(Face.Green, "str_staff_find", form.OnClickGo).Named("BtnGo").InMiddle(520, 130, y: -310);
        form.go_NoWorker = empty;
    }

    static void Roster(Dialog<FormOwnWorker> ui)
    {
        ui.Header("str_roster_title", ui.Form.OnClickClose);
        ui.Form.grid = WorkerRows.Roster(ui.Row(WorkerRows.ListHeight, "Body"));
    }

    static void Welcome(Dialog<FormGetWorker> ui)
    {
        var form = ui.Form;
        // The header gets no close handler; the welcome button at the bottom calls OnCloseBtn
        // instead.
        ui.Header("str_newWorker_title", onClose: null);
        form.modelShow = ui.Stage(480).ModelView(figureHeight: 370);

        var quote = ui.Row(170, "Quote");
        quote.Panel(Notepaper);
        // This line takes 14 to 54 from the top of the quote, and the worker's words below keep an
        // inset of 54 to stay under it.
        form.txt_Talk = quote.Text("str_newWorker_says", Theme.SmallSize).OneLine().Centered(14, 700, 40);
        form.txt_Dialog = quote.Text(null, Theme.BodySize, Theme.Ink).Stretch(30, 14, 30, 54);

        var card = ui.Flow(ui.Panel.Card().Named("Worker").Box, ui.Inner, 216);
        form.img_Icon = card.PortraitTile(26, 28, 76);
        form.txt_Name = card.Text(null, 40, Theme.Ink).OneLine().Left().At(114, 28, 200, 76);
        form.img_NatureIcon = card.NatureButton(314, 20, form.OnClickShowTip);
        form.sld = card.MoodBar(26, 132, 374);
        form.txt_Sld = form.sld.MoodCaption();
        // Three skills of 52 end at 26 + 156 = 182, inside the card's 216.
        form.grid = card.SkillList<WorkerPropertyItem>(426, 26, 366);
        ui.Button(Face.Green, "str_newWorker_welcome", form.OnCloseBtn).Named("BtnWelcome");
    }

    // No close button: the letter must be answered.
    static void Letter(Dialog<FormDimission> ui)
    {
        var form = ui.Form;
        ui.Header("str_dimission_title", onClose: null);
        var body = ui.Row(520, "Body");
        form.modelShow = body.ModelTile(0, 60, 270, 400);
        // Added after the tile so that it lies on it, with its right edge at 186 + 84 = 270, flush
        // with the tile's.
        body.Icon("icon_yumen").At(186, 36, 84, 84).Playing(Motions.Rock);

        var sheet = body.Image("bg_shadow_bottom", Notepaper).At(290, 0, ui.Inner - 290, 520).Box;
        // Turns the whole sheet, so the letter, the signature and the portrait added to it lean
        // along.
        sheet.LocalEuler = new(0, 0, -1.5f);
        // The inset of 130 ends the letter at 390 of 520, above the portrait at 396 and the
        // signature at 410.
        form.txt_LetterInfo = sheet.Text(null, Theme.BodySize, Theme.Ink).Left().Stretch(38, 130, 34, 26);
        form.txt_Signature = sheet.Text(null, 38, Theme.Indigo).OneLine().Right().At(40, 410, 340, 70);
        form.img_Icon = sheet.PortraitTile(396, 396, 92);

        form.txt_StayValue = ui.Paragraph(lines: 1);
        ui.VideoButton("str_dimission_stay", form.OnClickStay).Named("BtnStay");
        ui.TextButton("str_dimission_leave", form.OnClickLeave).Named("BtnLeave");
    }
}
