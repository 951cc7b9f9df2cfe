/*
 * Builds what the loading form shows and hands the parts to the form's fields; Register ties Build
 * to FormLoading. Build lays the bath backdrop first, then the title, one full-size group for each
 * look, a progress bar and text that the looks share, and the privacy note last, so that it lies
 * over the rest. Each look's method fills its group, stores the labels and pictures without fixed
 * content in the form, and returns the group.
 */
namespace Bathhouse.Content;

/// <summary>The loading screen in its three looks, and the privacy note that a new player sees on it.</summary>
static class LoadingScreen
{
    const float WaterTop = 1330;

    static readonly Color Water = Color.Hex(0x8FDDF0);

    public static void Register() => Screens.Full<FormLoading>(Build);

    static void Build(FormLoading form)
    {
        var screen = form.Box;
        screen.SteamyWater();
        form.transTitle = screen.GameTitle();

        form.go_Normal = StartLook(screen.Group("Start"));
        form.go_Scene = BathLook(form, screen.Group("Bath"));
        form.go_Game = SweepLook(form, screen.Group("Sweep"));

        form.sliderProgress = screen.Bar(Theme.Amber, Color.White, 56).Centered(1660, 820, 56);
        form.txt_Sld = screen.Text(null, 38, Theme.Ink).OneLine().Centered(1730, 820, 60);
        form.goPanelPrivacyPolicy = PrivacyNote(form, screen);
    }

    public static UiRect GameTitle(this UiRect screen)
    {
        var title = screen.Text("str_game_title", 124, Color.White).OneLine().Outlined(Theme.Indigo);
        (title.OutlineWidth, title.OutlineOffset) = (14, new(0, -5));
        return title.Centered(230, 960, 190).Box;
    }

    /// <summary>Fills the screen with warm air above a foaming bath, from which bubbles rise.</summary>
    public static void SteamyWater(this UiRect screen)
    {
        screen.Picture(null, Color.Hex(0xFFF3DF)).Solid();
        screen.Rays(Color.Hex(0xFFD9A0)).Centered(-60, 1900, 1900);
        // The remainders scatter the bubbles in the same way on each run: i = 3 gives x = 1191 %
        // 1000 - 500 = -309, size = 36 + 87 % 70 = 53 and lead = 1.11.
        for (var i = 0; i < 12; i++)
            Bubble(screen, x: i * 397 % 1000 - 500, size: 36 + i * 29 % 70, lead: i * 0.37f);
        // Later parts cover earlier ones, so the order matters: the foam hides the bubbles behind
        // it, and the water, from 1380 down, hides the foam's lower edge at 1420 or 1456.
        for (var i = 0; i < 9; i++)
            screen.Disc(Color.White).At(i * 135 - 90, WaterTop - 110 + i % 2 * 36, 200, 200);
        screen.Picture(null, Water).Stretch(top: WaterTop + 50);
        for (var i = 0; i < 6; i++)
            screen.Disc(Water).At(i * 216 - 150, WaterTop, 300, 150);
    }

    static void Bubble(UiRect screen, float x, float size, float lead)
    {
        var bubble = screen.Disc(Water.WithAlpha(0.45f)).InMiddle(size, size).Box;
        bubble.Disc(Color.White).At(size * 0.2f, size * 0.18f, size / 4, size / 4);
        // Each step overwrites the offset that InMiddle set, so only the size lasts. The lead
        // shifts the phase: a lead of 1.11 starts the bubble at 0.11 of its way. Larger bubbles
        // take longer, 13.7 for size 94 against 10.8 for size 36.
        bubble.Play(Motions.Loop("Rise", 9 + size / 20, (_, t) => bubble.AnchorOffset = PlaceAt((t + lead) % 1)));

        Vector2 PlaceAt(float t) => new(x + 30 * MathF.Sin(t * 14), float.Lerp(-480, 1040, t));
    }

    static UiRect StartLook(UiRect look)
    {
        look.Text("str_game_motto", 44).Centered(420, 900, 70);
        look.Icon("icon_mascot").Centered(740, 720, 720).Playing(Motions.Rock);
        return look;
    }

    static UiRect BathLook(FormLoading form, UiRect look)
    {
        var card = look.Card().Centered(490, 880, 790).Box;
        // Raised by 56 in a card 790 high, the picture spans 39 to 639 and stays clear of the name
        // at 662.
        form.img_MapIcon = card.Icon().InMiddle(800, 600, y: 56);
        form.txt_MapName = card.Text(null, 60, Theme.Ink).OneLine().Centered(662, 800, 90);
        form.txt_MapTip = Tip(look);
        return look;
    }

    static UiRect SweepLook(FormLoading form, UiRect look)
    {
        look.Icon("icon_mascot").InMiddle(620, 620, x: -70, y: -170);
        look.Icon("icon_menu_sweep").InMiddle(380, 380, x: 300, y: 60).Playing(Motions.Rock);
        form.txt_GameTip = Tip(look);
        return look;
    }

    /// <summary>
    /// Ends at 1630, just above the shared progress bar at 1660.
    /// </summary>
    static Label Tip(UiRect look) => look.Text(null, 38, Theme.Ink).Centered(1480, 900, 150);

    static UiRect PrivacyNote(FormLoading form, UiRect screen)
    {
        // The panel is a child of the dimmer, so hiding the returned rectangle hides the whole
        // note. Solid keeps presses from the screen behind.
        var dimmer = screen.Picture(null, Theme.Dusk.WithAlpha(0.7f)).Named("Privacy").Solid().Box;
        var panel = dimmer.Panel(Theme.Paper, 56).Named("Panel").InMiddle(900, 1130).Playing(Motions.PopIn).Box;
        panel.Header(900, "str_privacy_title", onClose: null);
        panel.Icon("icon_mascot_face").Centered(160, 200, 200).Playing(Motions.Rock);
        var prose = panel.Card().Centered(370, 812, 470).Box.Text("str_privacy_text").Left().Stretch(40, 36, 40, 26);
        prose.EvensLines = false;
        form.txt_Privacy = prose;
        panel.Button(Face.Green, "str_privacy_agree", form.OnClickAgree).Named("BtnAgree").Centered(876, 520, 130);
        panel.TextButton("str_privacy_exit", form.OnClickExit).Named("BtnExit").Centered(1014, 520, 90);
        return dimmer;
    }
}
