/*
 * Builds the outcome dialog and the penalty notice. An OutcomeDialogs instance exists to share the
 * form and three reserved rectangles (stage, words and answers) among the methods that fill the
 * dialog; Register creates one, then calls Returned and Kept. Each of those adds a success page
 * and a failure page, stacked over the same rectangles, and stores their parts in the form.
 * PenaltyTip needs none of this state and is built on its own.
 */
namespace Bathhouse.Content;

/// <summary>
/// What came of returning or keeping an item, and the notice of a penalty. The outcome is shorter than the found-item
/// dialog, so that the second half of a double click there meets none of its buttons.
/// </summary>
sealed class OutcomeDialogs
{
    const float PictureSize = 250;
    const float PictureOffset = 180;

    readonly FormReturnOrPrivate form;
    readonly UiRect stage;
    readonly UiRect words;
    readonly UiRect answers;

    /// <summary>
    /// The rows are added in the order of the tuple, left to right: stage, words, answers. Together
    /// the first two take 490 units, against 800 for the stage, words and notice of the found-item
    /// dialog; a new row here would eat into that difference. The header has no title, because each
    /// page brings its own, and no close action, so the player leaves through an answer.
    /// </summary>
    OutcomeDialogs(Dialog<FormReturnOrPrivate> ui)
    {
        form = ui.Form;
        ui.Header(null, onClose: null);
        (stage, words, answers) = ((UiRect)ui.Stage(360).Parent!, ui.Row(130), ui.Row(Offers.Height));
    }

    public static void Register()
    {
        Screens.Dialog<FormReturnOrPrivate>(ui =>
        {
            var layout = new OutcomeDialogs(ui);
            layout.Returned(ui.Panel.Group("Return"));
            layout.Kept(ui.Panel.Group("Private"));
        });
        Screens.Dialog<FormPenaltyTip>(PenaltyTip, width: 600);
    }

    void Returned(UiRect part)
    {
        form.go_Return = part;
        // Words and the customer's tile belong to the whole part, since both results of a return
        // use them. In Kept each page has its own words.
        form.txt_ReturnDesc = Words(part);
        // The tile spans -315 to -45 from the middle, and the item on the page spans 55 to 305
        // beside it. The tile must come before the pages, so that the mood icon lies in front of
        // it.
        var tile = Stage(part).Panel(Theme.Mist, 40).InMiddle(PictureSize + 20, PictureSize + 20, -PictureOffset).Box;
        form.img_ReturnCustomerIcon = tile.Icon().Stretch(10, 0, 10, 20);

        var right = Page(part, "ReturnSucceed", "str_lost_reunited");
        (form.go_ReturnSucceed, form.img_ReturnIcon1) = (right, ItemAndMood(right, "icon_kaixin"));
        var thanks = right.OfferButton(Face.Green, "str_lost_welcome", "icon_money", form.OnClickReturnSucceed);
        thanks.Button.Named("BtnCollect").Box.Over(answers, side: 0, 520);
        (form.img_ReturnGetValueIcon, form.txt_ReturnGetValue) = (thanks.Icon, thanks.Cost);

        var wrong = Page(part, "ReturnFail", "str_lost_wrong");
        (form.go_ReturnFail, form.img_ReturnIcon2) = (wrong, ItemAndMood(wrong, "icon_yumen"));
        (form.img_ReturnPenaltyValueIcon, form.txt_ReturnPenaltyValue, form.txt_AdsPleadReturn) = PayOrPlead(
            wrong,
            form.OnClickReturnPenalty,
            form.OnClickReturnAds
        );
    }

    void Kept(UiRect part)
    {
        form.go_Private = part;

        var lucky = Page(part, "PrivateSucceed", "str_lost_lucky");
        (form.go_PrivateSucceed, form.txt_PrivateSucceed) = (lucky, Words(lucky));
        Stage(lucky).Icon("icon_mascot_wink").InMiddle(310, 310).Playing(Motions.Rock);
        var gain = lucky.OfferButton(Face.Green, "str_lost_collect", "icon_money", form.OnClickPrivateSucceed);
        gain.Button.Named("BtnCollect").Box.Over(answers, side: 0, 520);
        (form.img_PrivateGetValueIcon, form.txt_PrivateGetValue) = (gain.Icon, gain.Cost);

        var caught = Page(part, "PrivateFail", "str_lost_caught");
        (form.go_PrivateFail, form.txt_PrivateFail) = (caught, Words(caught));
        var scene = Stage(caught);
        scene.Icon("icon_menu_lost").InMiddle(200, 200, 190, -50);
        scene.Icon("icon_mascot_caught").InMiddle(310, 310, -80).Playing(Motions.Rock);
        (form.img_PrivatePenaltyValueIcon, form.txt_PrivatePenaltyValue, form.txt_AdsPleadPrivate) = PayOrPlead(
            caught,
            form.OnClickPrivatePenalty,
            form.OnClickPrivateAds
        );
    }

    /// <summary>
    /// The title sits at the top, in the height of the header that the constructor left blank.
    /// </summary>
    static UiRect Page(UiRect parent, string name, string title)
    {
        var page = parent.Group(name);
        page.Text(title, Theme.TitleSize, Color.White).OneLine().Centered(0, 720, Screens.HeaderHeight);
        return page;
    }

    UiRect Stage(UiRect page) => page.Group("Stage").Over(stage);

    Label Words(UiRect page) => page.Group("Words").Over(words).Text(null, 38);

    Picture ItemAndMood(UiRect page, string mood)
    {
        var scene = Stage(page);
        // At -50 the mood icon spans -105 to 5, across the right edge of the customer's tile.
        scene.Icon(mood).InMiddle(110, 110, -50, 105).Playing(Motions.Pulse);
        return scene.Icon().InMiddle(PictureSize, PictureSize, PictureOffset);
    }

    (Picture Currency, Label Loss, Label Plea) PayOrPlead(UiRect page, Action onPay, Action onPlead)
    {
        var pay = page.OfferButton(Face.Coral, "str_lost_pay", "icon_money", onPay);
        pay.Button.Named("BtnPay").Box.Over(answers, side: -1, 350);
        var plead = page.VideoOffer("str_lost_plead", "icon_Diamond", onPlead);
        // The plea is wider than the payment, 442 against 350. The caller gets only its cost
        // label, as its icon stays fixed.
        plead.Button.Box.Over(answers, side: 1, 442);
        return (pay.Icon, pay.Cost, plead.Cost);
    }

    static void PenaltyTip(Dialog<FormPenaltyTip> ui)
    {
        ui.Row(240).Icon("icon_mascot_caught").Playing(Motions.Rock);
        ui.Heading("str_lost_ouch");
        var loss = ui.Row(110).Group("Pair");
        ui.Form.img_Icon = loss.Icon().At(0, 5, 100, 100);
        ui.Form.txt_Value = loss.Text(null, 84, Theme.Red).OneLine().Left().Stretch(120);
        // The component moves the pair, not the row that holds it. In a pair 560 wide the label
        // has 440; a text 200 wide shifts the pair by 120, which leaves 120 free on both sides.
        // This relies on the text being aligned left.
        loss.Add(new CentredPrice(loss, ui.Form.txt_Value));
    }
}
