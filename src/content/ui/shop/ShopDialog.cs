/*
 * Builds the shop and connects its offers to their slot components. Build makes the purse, then
 * two shelves; for each picture name Card makes a card, and DiamondOffer or GoldOffer adds the
 * slot to it and fills the slot's fields. The finished slots go to the form as arrays in
 * left-to-right order. Amount and Foot keep the figure and the button at matching places on both
 * kinds of card.
 */
namespace Bathhouse.Content;

/// <summary>The shop: the purse under an awning, then a shelf of diamond offers and a shelf of gold.</summary>
static class ShopDialog
{
    /// <summary>
    /// Three cards and two gaps take 3 * 292 + 2 * 18 = 912 units, so a change to either number
    /// changes the width of the whole shelf.
    /// </summary>
    const float CardWidth = 292;
    const float CardGap = 18;
    const float ButtonWidth = CardWidth - 32;
    const float ButtonHeight = 110;

    static readonly string[] DiamondPictures = ["diamond", "diamond_pile", "diamond_tub"];
    static readonly string[] GoldPictures = ["gold", "gold_pile", "gold_tub"];
    static readonly Color Ice = Color.Hex(0xDDF2FF);
    static readonly Color Butter = Color.Hex(0xFFF1CC);

    public static void Register()
    {
        Screens.Dialog<FormShop>(Build, Screens.WideDialogWidth);
        // Coinslot's two face names are tied to the green and grey button sprites here, so the
        // lookup of a face by name finds the same art that the buttons use.
        Assets.Register($"Sprite/UI/{Coinslot.AffordableFace}", () => Shapes.UiSprite(Face.Green.Sprite));
        Assets.Register($"Sprite/UI/{Coinslot.TooDearFace}", () => Shapes.UiSprite(Face.Grey.Sprite));
    }

    static void Build(Dialog<FormShop> ui)
    {
        var form = ui.Form;
        ui.Header("str_shop_title", onClose: form.OnClickClose);
        ui.Panel.Image("shop_awning").At(0, Screens.HeaderHeight, ui.Width, 70);

        var purse = ui.Row(136, "Purse");
        // The two purses run from 136 to 776 with 24 between them, which centres them on 456, the
        // middle of the 912 units of cards.
        form.txt_CoinValue = purse.Panel(Theme.Mist, 38).At(136, 56, 308, 76).Box.Counter("icon_money", 12, 8, 270, 60);
        form.txt_DiamondValue = purse
            .Panel(Theme.Mist, 38)
            .At(468, 56, 308, 76)
            .Box.Counter("icon_Diamond", 16, 8, 270, 60);

        // Diamond cards are 44 units taller than gold ones to fit the remaining-time line at 306
        // to 350. Their button starts at 500 - 110 - 26 = 364, against 320 on a gold card.
        var diamonds = Shelf(ui, "Diamonds", "str_shop_diamonds", "str_shop_diamonds_note", height: 500);
        // The index serves twice: it places the card on the shelf and is the slot's position in
        // the form's array, so the order of the pictures fixes both.
        form.diamondslots = [.. DiamondPictures.Select((art, i) => DiamondOffer(Card(diamonds, i, art, Ice)))];
        var gold = Shelf(ui, "Gold", "str_shop_gold", "str_shop_gold_note", height: 456);
        form.coinslots = [.. GoldPictures.Select((art, i) => GoldOffer(Card(gold, i, art, Butter)))];
    }

    static UiRect Shelf(Dialog<FormShop> ui, string name, string title, string note, float height)
    {
        var heading = ui.Row(52);
        heading.Heading(title).Left().Stretch(10, 0, 500);
        // The title keeps 500 units clear on its right and the note 420 on its left, so on a row
        // 912 wide they end at 412 and start at 420 without meeting.
        heading.Text(note, 30).OneLine().Right().Stretch(420, 0, 10);
        return ui.Row(height, name);
    }

    /// <summary>
    /// The place counts from zero: cards start at 0, 310 and 620, and are named Offer1 to Offer3.
    /// The card takes its height from the shelf, so the shelf must be sized first.
    /// </summary>
    static UiRect Card(UiRect shelf, int place, string art, Color well)
    {
        var card = shelf
            .Card()
            .Named($"Offer{place + 1}")
            .At(place * (CardWidth + CardGap), 0, CardWidth, shelf.Size.Y);
        var picture = card.Box.Panel(well, 28).Centered(16, ButtonWidth, 216).Box;
        picture.Rays(Color.White).InMiddle(216, 216);
        // The art grows with the place, 148, 168 and 188 units, so the later offers look richer.
        picture.Icon($"icon_reward_{art}").InMiddle(148 + 20 * place, 148 + 20 * place);
        return card.Box;
    }

    static Label Amount(UiRect card) => card.Text(null, 52, Theme.Ink).OneLine().Centered(238, ButtonWidth, 68);

    /// <summary>The place of a card's button, at its foot.</summary>
    static UiRect Foot(UiRect card, string name) =>
        card.Group(name).Centered(card.Size.Y - ButtonHeight - 26, ButtonWidth, ButtonHeight);

    static Diamondslot DiamondOffer(UiRect card)
    {
        var slot = card.Add<Diamondslot>();
        slot.txt_DiamondValue = Amount(card);
        slot.txt_remainTime = card.Text(null, Theme.SmallSize).OneLine().Centered(306, ButtonWidth, 44);

        // The free, video and sold-out groups all lie on the same spot at the foot of the card.
        // The slot receives them, and the alternatives inside the first two, so that it can show
        // the one that applies.
        var free = Foot(card, "Free");
        var take = free.Button(Face.Green, "str_shop_free", slot.OnClickGet).Named("BtnFree").Box;
        take.Badge();
        var wait = free.Panel(Theme.Mist, 36).Box;
        slot.txt_CountDown = wait.Text(null, 32, Theme.Ink).Stretch(14, 6, 14, 6);
        (slot.go_free, slot.go_btnFree, slot.go_TimeBg) = (free, take, wait);

        var video = Foot(card, "Video");
        var watch = video.Button(Face.Indigo, null, slot.OnClickAds).Named("BtnVideo").Box.FadingIn();
        watch.Icon("icon_video").At(22, 20, 60, 60);
        slot.sld = watch.Bar(Theme.Mint, Theme.Ink, height: 48).At(94, 26, 146, 48);
        slot.txt_sld = slot.sld.Box.Caption(size: 32);
        // Claiming after videos runs the same handler as the free offer, so the slot itself must
        // tell the two cases apart.
        var claim = video.Button(Face.Green, "str_shop_claim", slot.OnClickGet).Named("BtnClaim").Box;
        claim.Badge();
        (slot.go_video, slot.go_btnSld, slot.go_btnGet) = (video, watch, claim);

        var soldOut = Foot(card, "SoldOut").Panel(Theme.Mist, 36).Box;
        soldOut.Text("str_shop_soldout", 32).Stretch(14, 6, 14, 6);
        slot.go_cantGet = soldOut;
        return slot;
    }

    static Coinslot GoldOffer(UiRect card)
    {
        var slot = card.Add<Coinslot>();
        slot.txt_CoinValue = Amount(card);
        var buy = Foot(card, "Buy").PriceButton(Face.Green, null, "icon_Diamond", slot.OnClickGet);
        // Raises the price by half the lip, so that it is centred on the button's face and not on
        // face and lip together.
        buy.Price.AnchorOffset = new(0, Buttons.Lip / 2);
        (slot.btn_Btn, slot.img_Btn, slot.txt_CostValue) = (buy.Button.Named("BtnBuy"), buy.Face, buy.Cost);
        return slot;
    }
}
