/*
 * Lays out the dialogs for random events and connects their buttons to the forms. Register ties
 * each form to its builder, Offer or HiddenTip, and also registers the pictures from
 * EventPictures. The builders leave titles and most texts empty and store the labels in form
 * fields, to be filled when an event is known.
 */
namespace Bathhouse.Content;

/// <summary>The dialogs of the four random events.</summary>
static class EventDialogs
{
    const float ButtonWidth = 560;
    const float IncomeIconSize = 68;

    public static void Register()
    {
        Screens.Dialog<FormEvent>(Offer);
        Screens.Dialog<FormEventTechnician>(HiddenTip);
        EventPictures.Register();
    }

    static void Offer(Dialog<FormEvent> ui)
    {
        var form = ui.Form;
        form.txtTitle = ui.Header(null, onClose: form.OnClickClose);
        // An empty stage as high as the event pictures, so that one fits without scaling.
        form.transIconRoot = ui.Stage(EventPictures.Size.Y);
        form.txtDesc = ui.Paragraph();

        // The row's 96 is the icon's 68 with 14 above and below.
        var income = ui.Row(96, "Income").Panel(Theme.Amber.Lighter(0.7f), 46).Box;
        form.txtIncomeDesc = income.Text(null, 38, Theme.Ink).OneLine().Stretch(104, 0, 104);
        form.imgIncomeIcon = income.Icon().At(22, 14, IncomeIconSize, IncomeIconSize);

        // The form gives the icon its native size, which is the coin's.
        form.imgIncomeIcon.Box.LocalScale = new(IncomeIconSize / Shapes.IconSprite("icon_money").Size.X);

        var answers = ui.Flow(ui.Panel.Group("Answers"), ButtonWidth, Offers.Height);
        // Both answers call the same method, and bFree tells it which one was pressed.
        var video = answers.VideoOffer(null, "icon_money", () => form.OnClickAd(bFree: false));
        (form.goBtnAd, form.txtBtn, form.txtAdWillGet) = (video.Button.Object, video.Caption, video.Cost);

        var free = answers.Button(Face.Green, null, () => form.OnClickAd(bFree: true)).Named("BtnFree").Box;
        (form.goBtnFree, form.txtBtnFree) = (free, free.FaceText(Face.Green, null, 48).Stretch(30, Buttons.Lip, 30));
        // Sticks out of the button's corner on purpose: it starts at 430 and is 150 wide, so it
        // ends 20 past the right edge, and it rises 14 above the top.
        var tag = free.Panel(Theme.Red, 26).At(ButtonWidth - 130, -14, 150, 54).Box;
        tag.Text("str_event_free", 32, Color.White).OneLine();
    }

    static void HiddenTip(Dialog<FormEventTechnician> ui)
    {
        var form = ui.Form;
        form.txtTitle = ui.Header(null, onClose: form.OnClickClose);
        form.imgPic = ui.Picture(null, size: 320).Playing(Motions.Rock);
        form.txtDesc = ui.Paragraph();

        var answers = ui.Row(Offers.Height, "Answers");
        // Plain reward on the left, video reward on the right. The first is 350 wide, a gap of 20
        // follows, and the video button takes the rest of the inner width.
        var plain = answers.OfferButton(Face.Green, "str_event_hidetip_gold", "icon_money", form.OnClickNormal);
        plain.Button.Named("BtnNormal").At(0, 0, 350, Offers.Height);
        var video = answers.VideoOffer("str_event_hidetip_button", "icon_Diamond", form.OnClickAd);
        video.Button.At(370, 0, ui.Inner - 370, Offers.Height);
        (form.txtIncomeDesc_Normal, form.txtIncomeDesc_Ad) = (plain.Cost, video.Cost);
    }
}
