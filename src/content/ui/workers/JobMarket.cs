/*
 * Lays out the job market's dialog and fills the fields of FormWorkerFindJob, which does the
 * switching afterwards. The body holds the banner, the card of the worker to be replaced over it,
 * and the list of seekers below. The list has two measured places, one for each of those tops. The
 * footer holds two alternative groups, for a stocked and an empty market, and Refresh gives each
 * its own timer and buttons.
 */
namespace Bathhouse.Content;

/// <summary>The job market: a banner or the worker to be replaced, the seekers, and the ways to get others.</summary>
static class JobMarket
{
    const float BannerHeight = 200;
    const float Gap = 20;
    /// <summary>
    /// The list is 1052 tall, so the body comes to 200 + 20 + 1052 = 1272.
    /// </summary>
    const float BodyHeight = BannerHeight + Gap + WorkerRows.ListHeight;

    public static void Build(Dialog<FormWorkerFindJob> ui)
    {
        var form = ui.Form;
        ui.Header("str_job_title", form.OnClickClose);
        var body = ui.Row(BodyHeight, "Body");
        Banner(body);
        CurrentWorker(form, body);

        // PlaceList moves the real list and reads back the result, so the order of the two calls
        // below counts: the last one leaves the list in its normal place. Under the worker's card
        // it starts at 360 and is 912 tall; under the banner it starts at 220 and has the full
        // 1052.
        form.grid = WorkerRows.Seekers(body);
        form.rectGrid = form.grid.Box;
        (form.v2_Size, form.v3_Pos) = PlaceList(form.rectGrid, WorkerCard.Height + Gap);
        (form.v2_SizeNormal, form.v3_PosNormal) = PlaceList(form.rectGrid, BannerHeight + Gap);

        var footer = ui.Row(140, "Footer");
        var stocked = footer.Group("Stocked");
        form.go_Time = stocked;
        (form.txt_Time, form.go_BtnAds, form.go_BtnDiamond, form.txt_Diamonds) = Refresh(form, stocked);

        var empty = footer.Group("NoWorker");
        form.go_NoWorker = empty;
        // The note belongs to the footer's group, so it comes and goes with go_NoWorker. The
        // negative y lifts it out of the footer, up over the list's area.
        empty.EmptyNote("str_job_empty").At(0, -WorkerRows.ListHeight, WorkerCard.Width, WorkerRows.ListHeight);
        (form.txt_TimeNoWorker, form.go_BtnAdsNoWorker, form.go_BtnDiamondNoWorker, form.txt_DiamondsNoWorker) =
            Refresh(form, empty);
    }

    static (Vector2 Size, Vector3 Position) PlaceList(UiRect list, float top)
    {
        list.At(0, top, WorkerCard.Width, BodyHeight - top);
        return (list.ExtraSize, list.LocalPosition);
    }

    static void Banner(UiRect body)
    {
        var banner = body.Panel(Theme.Mist, 44).Named("Banner").At(2, 2, WorkerCard.Width - 4, BannerHeight - 2).Box;
        banner.Icon("icon_menu_staff").At(44, 30, 140, 140).Playing(Motions.Rock);
        banner.Heading("str_job_banner").Left().At(216, 24, 660, 60);
        banner.Text("str_job_hint", 30).Left().At(216, 86, 660, 90);
    }

    // Lies over the banner.
    static void CurrentWorker(FormWorkerFindJob form, UiRect body)
    {
        var card = body.Image("bg_shadow_bottom", Color.Hex(0xFFE9E3))
            .Named("Current")
            .At(0, 0, WorkerCard.Width, WorkerCard.Height)
            .Box;
        form.go_CurWorker = card;
        (
            form.curWorkerModelShow,
            form.img_CurWorkerIcon,
            form.txt_CurWorkerName,
            form.txt_CurWorkerLvl,
            form.img_CurWorkerNatureIcon,
            form.sld_CurWorkerMood
        ) = WorkerCard.Draw(card, form.OnClickShowTip);
        form.grid_Cur = card.SkillList<WorkerPropertyItem>(WorkerCard.InfoX, WorkerCard.SkillsY, WorkerCard.InfoWidth);
        // The column for buttons is free on this card, so the icon goes there: 90 + 80 + 90 fills
        // its 260.
        card.Icon("icon_refresh", Face.Coral.Shade).At(WorkerCard.ColumnX + 90, 82, 80, 80);
        card.Text("str_job_replacing", 32, Face.Coral.Shade).At(WorkerCard.ColumnX, 170, WorkerCard.ColumnWidth, 90);
    }

    static (Label Time, SceneObject Video, SceneObject Diamonds, Label Price) Refresh(
        FormWorkerFindJob form,
        UiRect bar
    )
    {
        bar.Icon("icon_time").At(8, 36, 60, 60);
        // Both buttons go into this one slot, so they would overlap if shown together. It starts
        // at 592, and the time's label ends before it at 574.
        var slot = bar.Group("Refresh").At(WorkerCard.Width - 320, 0, 320, 140);
        var paid = slot.PriceButton(Face.Indigo, "str_job_refresh", "icon_Diamond", form.OnClickRefreshDiamond);
        return (
            bar.Text(null, 32).Left().At(84, 6, 490, 120),
            slot.VideoButton("str_job_refresh", form.OnClickRefreshAds).Named("BtnRefreshVideo").Object,
            paid.Button.Named("BtnRefreshDiamond").Object,
            paid.Cost
        );
    }
}
