/*
 * Builds the card for the selected device and hands its parts to the form, which keeps them in its
 * fields. DeviceCard places the picture, texts, progress bar and figures, then calls
 * LevelUpButtons and Plaque to fill a single corner with the two buttons and two notices. The
 * layout counts on a card 1024 wide, as Build makes it.
 */
namespace Bathhouse.Content;

// The selected device's card, with its level-up buttons.
static partial class DeviceScreen
{
    /// <summary>
    /// The size of the Offer corner. LevelUpButton and Plaque derive their text widths from
    /// ButtonWidth, so a change here reaches them too.
    /// </summary>
    const float ButtonWidth = 300;
    const float ButtonHeight = 156;

    static readonly Color Warning = Color.Hex(0xCF4D15);

    static void DeviceCard(FormDevice form, UiRect card)
    {
        var well = card.Panel(Theme.Mist.WithAlpha(0.6f), 40).At(28, 28, 188, 188).Box;
        form.img_ItemIcon = well.Icon().InMiddle(150, 150);
        form.txt_ItemName = card.Text(null, 48, Theme.Ink).OneLine().Left().At(244, 26, 752, 64);
        form.txt_ItemDesc = card.Text().OneLine().Left().At(244, 94, 752, 52);
        form.sld = card.Bar(Theme.Amber, height: 44).At(244, 166, 420, 44);
        // A child of the bar's own box, so the value moves and hides with the bar.
        form.txt_SldValue = form.sld.Box.Text(null, 30, Theme.Ink).OneLine();

        // The grid takes the height of its one or two lines, and stays centred on this spot.
        var cell = new Vector2(340, 90);
        // Two cells of 340 from x 16 end at 696, exactly where the Offer corner begins.
        var figures = card.Group("Figures").At(16, 266, 2 * cell.X, cell.Y);
        figures.Add(new GridLayout { CellSize = cell, Columns = 2 });
        // The text starts 84 into the cell, and 84 + 256 fills its width of 340.
        form.gridIncomeSlot = figures.AsGrid<PropertySlot>(
            cell,
            perLine: 2,
            slot => Figure(slot, slot.Box, textWidth: 256)
        );

        // Ends at 696 + 300 = 996, in line with the right edge of the name and description (244 +
        // 752) and 28 short of the card's edge.
        var offer = card.Group("Offer").At(696, 200, ButtonWidth, ButtonHeight);
        // The buttons and both plaques are built in the same corner, one over the other. The form
        // gets a handle on each plaque, so that it can choose what is seen.
        LevelUpButtons(form, offer.Group("Buttons"));
        form.go_ItemFinish = Plaque(offer, "Finished", "icon_check", "str_device_finished", Theme.Green);
        form.go_locked = Plaque(offer, "Locked", "icon_lock", "str_device_locked", Face.Grey.Shade);

        // The refusal and the star limit below share one strip of the card. The limit starts
        // hidden, so the two don't cover each other from the outset.
        form.txt_tip = card.Text(null, Theme.SmallSize, Warning).OneLine().Named("Refusal").At(672, 362, 348, 42);
        form.go_LackTip = form.txt_tip.Box;
        form.img_Limit = card.Icon("icon_star").Named("Limit").At(700, 366, 38, 38).Hidden();
        // Hangs from the star's box, so showing or hiding go_limit takes the icon and its text
        // together.
        form.txt_Limit = form.img_Limit.Box.Text(null, Theme.SmallSize, Warning).OneLine().Left().At(46, 0, 250, 38);
        form.go_limit = form.img_Limit.Box;
    }

    /// <summary>
    /// Makes the gold and the gem button alike and spreads their parts over the form's fields. The
    /// pulse sits on the holder, so it moves both buttons as one.
    /// </summary>
    static void LevelUpButtons(FormDevice form, UiRect holder)
    {
        form.animBtn = holder.Add(new ClipPlayer(Motions.Pulse));

        (var gold, form.txt_limitCost) = LevelUpButton(holder, Face.Amber, "icon_money", form.OnClickLvlUpCoin);
        (form.btn_BtnLvlUpCoin, form.img_BtnLvlUpCoin) = (gold.Button.Named("BtnLvlUpCoin"), gold.Face);
        (form.txt_LvlUpCoin, form.txt_LvlUpCostCoin, form.go_CanLvlupCoin) = (gold.Caption, gold.Cost, gold.Price);

        (var gems, form.txt_limitDiamonds) = LevelUpButton(holder, Face.Green, "icon_Diamond", form.OnClickBuy);
        (form.btn_BtnLvlUpDiamind, form.img_BtnLvlUpDiamind) = (gems.Button.Named("BtnLvlUpDiamond"), gems.Face);
        (form.txt_LvlUpDiamond, form.txt_LvlUpCostDiamind, form.go_CanLvlupDiamonds) = (
            gems.Caption,
            gems.Cost,
            gems.Price
        );
    }

    /// <summary>
    /// Caption and cost stay unset here for the form to fill. The second result is an extra label
    /// on the button's face, returned separately because PriceButton has no place for it.
    /// </summary>
    static (PriceButton Button, Label StarLimit) LevelUpButton(UiRect holder, Face face, string coin, Action onClick)
    {
        var button = holder.PriceButton(face, null, coin, onClick);

        return (button, button.Button.Box.FaceText(face, null, 34).InMiddle(ButtonWidth - 40, 52, y: -24));
    }

    /// <summary>Stands in the buttons' place when there is nothing to buy.</summary>
    static UiRect Plaque(UiRect parent, string name, string icon, string key, Color color)
    {
        // One colour serves twice: at 14 percent for the ground, in full for the icon and the
        // text.
        var plaque = parent.Panel(color.WithAlpha(0.14f), 36).Named(name).Box;
        plaque.Icon(icon, color).Centered(20, 60, 60);
        plaque.Text(key, 32, color).OneLine().Centered(88, ButtonWidth - 28, 48);
        return plaque;
    }
}
