/*
 * Builds the dialogs that pay the player something and wires them to their forms. Register hands
 * one builder per form type to Screens; a builder then adds the header, picture, texts and
 * buttons, and stores in the form's fields the labels and objects that the form has to work on.
 * Clicks go straight to the form's own handlers, so no reward is worked out here. Multiplier and
 * Golden are finishing touches shared between the builders.
 */
namespace Bathhouse.Content;

/// <summary>The small dialogs that hand something over: offline income, experience, double gold and single items.</summary>
static class RewardDialogs
{
    const float StageHeight = 400;

    static readonly Color Sunlight = Color.Hex(0xFFB020);
    static readonly Color Marmalade = Color.Hex(0xDB5F0B);

    public static void Register()
    {
        Screens.Dialog<FormOutline>(OfflineIncome);
        Screens.Dialog<FormAddExp>(Experience);
        Screens.Dialog<FormAddGoldx2Time>(DoubleGold);
        Screens.Dialog<FormGetItem>(Item);

        // The item dialog asks for its picture by the item's name.
        Assets.Register($"Sprite/Icon/icon_{eItemType.Bulb}", () => Shapes.IconSprite("icon_reward_bulb"));
        Assets.Register($"Sprite/Icon/icon_{eItemType.Frozen}", () => Shapes.IconSprite("icon_reward_frozen"));
    }

    static void OfflineIncome(Dialog<FormOutline> ui)
    {
        var form = ui.Form;
        // No close handler is passed here, unlike in the other three dialogs, so the ways on are
        // the two buttons below: doubled income for a video, or the plain sum.
        ui.Header("str_offline_title", onClose: null);
        var night = ui.Row(StageHeight).Image("offline_night").Box;
        night.Icon("icon_reward_gold_pile").InMiddle(210, 210, x: 205, y: -80);
        night.Icon("icon_reward_gold").InMiddle(130, 130, x: -200, y: -120);
        night.Icon("icon_mascot_asleep").InMiddle(310, 310, y: -30).Playing(Motions.Rock);
        ui.Paragraph("str_offline_desc", lines: 2);

        var pair = ui.Flow(ui.Panel.Group("Amount"), 520, 120).Group("Pair");
        pair.Icon("icon_money").At(0, 10, 100, 100);
        // The icon ends at 100 and the text starts at 116, so 16 units lie between them; the text
        // box then runs to 520, the full width of the flow.
        form.txt_Value = Golden(pair.Text(null, 96).OneLine().Left().At(116, 0, 404, 120));
        pair.Add(new CentredPrice(pair, form.txt_Value));

        ui.VideoButton("str_offline_double", form.OnClickGetDouble);
        var collect = ui.TextButton("str_offline_collect", form.OnClickGetNormal).Named("BtnCollect");
        // The fade group sits on the plain button alone, so the form can fade that answer without
        // touching the video button.
        form.cg_GetNormal = collect.Object.Add<FadeGroup>();
    }

    static void Experience(Dialog<FormAddExp> ui)
    {
        ui.Header("str_addexp_title", onClose: ui.Form.OnClickClose);
        var stage = ui.Stage(StageHeight);
        stage.Icon("icon_exp").InMiddle(120, 120, x: -230, y: -70).Box.LocalEuler = new(0, 0, 18);
        stage.Icon("icon_star").InMiddle(140, 140, x: 230, y: 70).Box.LocalEuler = new(0, 0, -14);
        stage.Icon("icon_exp").InMiddle(300, 300).Playing(Motions.Rock);
        ui.Form.txt_title = ui.Heading();
        ui.Paragraph("str_addexp_desc", lines: 2);
        ui.VideoButton("str_addexp_watch", ui.Form.OnClickGet);
    }

    static void DoubleGold(Dialog<FormAddGoldx2Time> ui)
    {
        ui.Header("str_doublegold_title", onClose: ui.Form.OnClickClose);
        var stage = ui.Stage(StageHeight);
        stage.Icon("icon_reward_gold_pile").InMiddle(320, 320, x: -50).Playing(Motions.Rock);
        Multiplier(stage, "x2").InMiddle(170, 170, x: 170, y: -70);
        // The minutes come from the constant, so the text follows when that value changes.
        ui.Heading().Format("str_doublegold_time", ConstHandler.Float_DoubleGoldMinute);
        ui.Paragraph("str_doublegold_desc", lines: 2);
        ui.VideoButton("str_doublegold_watch", ui.Form.OnClickAd);
    }

    static void Item(Dialog<FormGetItem> ui)
    {
        var form = ui.Form;
        ui.Header("str_getitem_title", onClose: form.OnClickClose);

        // The form gives the icon its native size, so it is enlarged from outside.
        var holder = ui.Stage(StageHeight).Group("Item");
        // Scaling the parent survives whatever size the form later gives the icon. At the 128
        // units set below, the icon would appear about 282 units wide.
        holder.LocalScale = new(2.2f);
        form.imgIcon = holder.Icon().InMiddle(128, 128).Playing(Motions.PopIn);
        form.txtDesc = Golden(ui.Row(90).Text(null, 68).OneLine());

        var answers = ui.Flow(ui.Panel.Group("Answers"), 520, 130);
        // Both answers call the same handler, so the button pressed does not tell the form whether
        // to triple. The form receives both boxes, which share one area.
        form.goGetNormal = answers.Button(Face.Green, "str_getitem_take", form.OnClickGetItem).Named("BtnCollect").Box;
        var tripled = answers.Button(Face.Amber, "str_getitem_tripled", form.OnClickGetItem).Named("BtnTripled").Box;
        // The badge hangs over the button's top right corner: it ends at 456 + 96 = 552, which is
        // 32 past the 520 of the area, and starts 34 above it.
        Multiplier(tripled, "x3", size: 46).At(456, -34, 96, 96);
        form.goGetx3 = tripled;
    }

    /// <summary>
    /// Returns the badge unplaced, so the caller must give it a size and position; the text size
    /// does not follow from those and is passed separately.
    /// </summary>
    static UiRect Multiplier(UiRect parent, string text, float size = 84)
    {
        var rim = parent.Token(Theme.Red, rim: 7).Playing(Motions.Pulse).Box;
        // The text is set directly because "x2" is a literal, while the first argument of Text is
        // a string key.
        rim.Text(null, size, Color.White).OneLine().Text = text;
        return rim;
    }

    /// <summary>
    /// Returns the label it was given, so the call can wrap a label while it is being assigned to a
    /// form field.
    /// </summary>
    static Label Golden(Label label)
    {
        label.Object.Add(new FontGradient { OneColor = Sunlight, TwoColor = Marmalade });
        return label;
    }
}
