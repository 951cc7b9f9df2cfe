/*
 * Lays out the settings dialog and gives the form its toggles and labels. Build calls Switch for
 * music, sound and shake; Switch takes a card from Card and sets a MyToggle at its right-hand end.
 * The language card uses the same Card but gets a button instead. A toggle owns two complete
 * pictures of itself, off and on, both made by Track.
 */
namespace Bathhouse.Content;

/// <summary>The settings: a card for each switch, and one for the language.</summary>
static class SettingsDialog
{
    const float CardHeight = 150;
    const float SwitchWidth = 176;
    const float SwitchHeight = 92;
    const float KnobSize = 74;

    public static void Register() => Screens.Dialog<FormSetting>(Build);

    static void Build(Dialog<FormSetting> ui)
    {
        var form = ui.Form;
        ui.Header("str_menu_settings", onClose: form.OnClickClose);
        ui.Picture("icon_mascot", size: 220).Playing(Motions.Rock);
        (form.toggleMusic, form.txt_Music) = Switch(ui, "Music", "icon_setting_music");
        (form.toggleSound, form.txt_Sound) = Switch(ui, "Sound", "icon_setting_sound");
        (form.toggleShake, form.txt_Shake) = Switch(ui, "Shake", "icon_setting_shake");

        var (card, label) = Card(ui, "icon_setting_language");
        label.Key = "str_language";
        var language = card.Button(Face.Indigo, null, form.OnClickLanguage).Named("BtnLanguage");
        // The button ends 28 units short of the card's inner width (350 - 322), the same margin
        // that the switches keep.
        language.At(ui.Inner - 350, 18, 322, 106);
        language.Box.FaceText(Face.Indigo, "str_language_name", 40).Stretch(24, Buttons.Lip, 76);
        language.Box.Icon("icon_arrow").At(250, 24, 48, 48);
    }

    /// <summary>
    /// The label comes back without text: the language card gives it a key, while the labels of the
    /// switches go to the form.
    /// </summary>
    static (UiRect Card, Label Name) Card(Dialog<FormSetting> ui, string icon)
    {
        var card = ui.Flow(ui.Panel.Card().Box, ui.Inner, CardHeight);
        card.Icon(icon).At(26, 22, 96, 96);
        return (card, card.Text(null, 40, Theme.Ink).OneLine().Left().At(146, 0, 300, CardHeight - Buttons.Lip));
    }

    static (MyToggle, Label) Switch(Dialog<FormSetting> ui, string name, string icon)
    {
        var (card, label) = Card(ui, icon);
        var area = card.Group($"Btn{name}").At(ui.Inner - SwitchWidth - 28, 24, SwitchWidth, SwitchHeight);
        // The parts are set before the toggle is added to the area, so it already has them when it
        // starts to run.
        var toggle = new MyToggle
        {
            goOff = Track(area, Color.Hex(0xC4C1D4), side: -1),
            goOn = Track(area, Theme.Green, side: 1),
            btnClick = area.Clickable(null),
        };
        return (area.Add(toggle), label);
    }

    /// <summary>One look of a switch, whose knob slides over to its side as it appears.</summary>
    static UiRect Track(UiRect area, Color color, int side)
    {
        // Half the height, 92 / 2 = 46, as corner size gives the track round ends.
        var track = area.Panel(color, (int)SwitchHeight / 2).Box;
        var knob = track.Disc(Color.White).InMiddle(KnobSize, KnobSize).Box;
        // The knob rests at (176 - 92) / 2 = 42 units left or right of the middle. That leaves 88
        // - 42 - 37 = 9 units at the end, equal to the (92 - 74) / 2 above and below.
        var rest = side * (SwitchWidth - SwitchHeight) / 2;
        // The slide starts on the opposite side, where the other track's knob rests, so swapping
        // the two tracks looks like one knob moving.
        knob.Play(Motions.Once("Slide", 0.12f, (_, t) => knob.AnchorOffset = new(float.Lerp(-rest, rest, t), 0)));
        return track;
    }
}
