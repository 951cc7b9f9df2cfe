/*
 * Registers the builders of the lost-and-found dialogs, and OutcomeDialogs with them. Board stacks
 * a hint and a recycling list, whose rows BoardRow fills. Found reserves rows in the dialog, then
 * lays two alternative groups over those same rows, one for an item whose owner has come and one
 * for an unclaimed item. Notice builds the owner's card for both the board's rows and the
 * found-item dialog.
 */
namespace Bathhouse.Content;

/// <summary>The notice board, and the dialog that a found item opens.</summary>
static class LostAndFoundDialogs
{
    const float RowHeight = 290;
    const float RowGap = 16;
    const float PortraitSize = 160;
    const float ItemSize = 330;

    public static void Register()
    {
        Screens.Dialog<FormLostAndFound>(Board, Screens.WideDialogWidth);
        Screens.Dialog<FormFound>(Found);
        OutcomeDialogs.Register();
    }

    static void Board(Dialog<FormLostAndFound> ui)
    {
        var form = ui.Form;
        ui.Header("str_lost_board", onClose: form.OnClickClose);
        var hint = ui.Row(110, "Hint");
        hint.Icon("icon_menu_lost").At(10, 0, 110, 110);
        hint.Text("str_lost_board_hint", 32).Left().Stretch(146);

        form.grid = ui.Panel.RecyclingList<LostAndFoundSlot>(new(ui.Inner, RowHeight), RowGap, BoardRow);
        // 3.3 rows of 306 make about 1010 units, so a slice of the fourth row shows below three
        // full ones. The empty note takes the same place as the list.
        var list = ui.Flow(form.grid.Box, ui.Inner, 3.3f * (RowHeight + RowGap));
        form.go_No = ui.Panel.EmptyNote("str_lost_board_empty").Over(list);
    }

    static void BoardRow(LostAndFoundSlot slot)
    {
        (slot.img_Icon, slot.txt_Name, slot.txt_Desc) = Notice(slot.Box, textTop: 120);
        // Notice made the name 540 wide, which would run under the video button. This second
        // placing ends it at 612, before the button at 620, and textTop 120 starts the words below
        // the button's end at 116.
        slot.txt_Name.At(232, 26, 380, 80);
        slot.Box.VideoButton("str_lost_find", slot.OnClickAdsTip).At(620, 20, 270, 96);
    }

    /// <summary>A card with the owner's portrait, name and words.</summary>
    static (Picture Portrait, Label Name, Label Words) Notice(UiRect rect, float textTop)
    {
        var card = rect.Card().Box;
        var tile = card.Panel(Theme.Mist, 28).At(26, 44, PortraitSize + 20, PortraitSize + 30).Box;
        return (
            tile.Icon().At(10, 30, PortraitSize, PortraitSize),
            card.Heading().Left().At(232, 26, 540, 60),
            card.Text(null, 32).Left().Stretch(232, 30, 28, textTop)
        );
    }

    static void Found(Dialog<FormFound> ui)
    {
        var form = ui.Form;
        ui.Header("str_lost_found", onClose: form.OnClickClose);
        // The rows only mark places. Both groups put their parts over them, so the dialog keeps
        // its height whichever group shows.
        var stage = (UiRect)ui.Stage(380).Parent!;
        var (words, notice, answers) = (ui.Row(130), ui.Row(RowHeight), ui.Row(Offers.Height));
        // Two buttons with 20 units between them: an inner width of 820 gives 400 each. The
        // unclaimed pair moves 40 units to the wider video offer, 360 and 440, and keeps the same
        // sum.
        var half = (ui.Inner - 20) / 2;

        var claimed = ui.Panel.Group("OwnerFound");
        form.go_OwnerFound = claimed;
        (form.img_IconFound, form.txt_DescFound) = Item(claimed);
        var card = claimed.Group("Notice").Over(notice);
        (form.img_OwnerIcon, form.txt_OwnerName, form.txt_OwnerDesc) = Notice(card, textTop: 92);
        Answer(claimed.Button(Face.Coral, "str_lost_keep", form.OnClickPrivate), "BtnKeep", side: -1, half);
        Answer(claimed.Button(Face.Green, "str_lost_return", form.OnClickReturn), "BtnReturn", side: 1, half);

        var unclaimed = ui.Panel.Group("OwnerLost");
        form.go_OwnerLost = unclaimed;
        (form.img_IconLost, form.txt_DescLost) = Item(unclaimed);
        var advice = unclaimed.Card().Box.Over(notice);
        advice.Icon("icon_mascot_wink").At(26, 40, 200, 200);
        advice.Text("str_lost_unclaimed", 32).Left().Stretch(250, 30, 28, 20);
        var handIn = unclaimed.OfferButton(Face.Green, "str_lost_hand_in", "icon_money", form.OnClickLostAndFound);
        // The field names mislead here: txt_PrivateValue is the cost on the button that hands the
        // item in, while keeping it is the video offer below.
        Answer(handIn.Button, "BtnHandIn", side: -1, half - 40);
        (form.img_valueIcon1, form.txt_PrivateValue) = (handIn.Icon, handIn.Cost);
        handIn.Cost.Key = "str_lost_fee";
        var keep = unclaimed.VideoOffer("str_lost_keep", "icon_Diamond", form.OnClickAds);
        Answer(keep.Button, "BtnVideo", side: 1, half + 40);
        (form.img_valueIcon2, form.txt_LostAdsValue) = (keep.Icon, keep.Cost);

        (Picture, Label) Item(UiRect part)
        {
            // Called once for each group, so each has its own picture and text over the shared
            // stage and words rows.
            var picture = part.Group("Item").Over(stage).Icon().InMiddle(ItemSize, ItemSize, y: 5);
            var text = part.Text();
            text.Box.Over(words);
            return (picture.Playing(Motions.Rock), text);
        }

        void Answer(Button button, string name, int side, float width) =>
            button.Named(name).Box.Over(answers, side, width);
    }
}
