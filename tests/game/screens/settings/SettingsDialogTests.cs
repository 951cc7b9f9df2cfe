/*
 * Presses the settings dialog's switches and language button in a running bath, then restarts to
 * see what is kept. The switches must survive a restart, while the language must fall back to
 * English. Music is judged by the shared sound manager's source, and other sounds by the list that
 * the game records.
 */
namespace Bathhouse.Tests;

public sealed class SettingsDialogTests
{
    static bool IsMusicPlaying => GameSoundMgr.Ins._backMusicSource.IsPlaying;

    [Fact]
    public void The_switches_act_at_once_and_are_remembered()
    {
        using var game = TestGame.InBath();
        game.Click<FormMain>("BtnSettings");
        Assert.True(IsMusicPlaying);
        game.Click<FormSetting>("BtnMusic");
        Assert.False(IsMusicPlaying);

        // Earlier clicks have left sounds in the list. The press that mutes must itself be silent,
        // while the one that unmutes, further down, is heard.
        game.Sounds.Clear();
        game.Click<FormSetting>("BtnSound");
        game.Click<FormSetting>("BtnShake");
        Assert.Empty(game.Sounds);

        game.Restart();
        var texts = game.TextsOf(game.Open<FormSetting>());
        Assert.All(["Music off", "Sounds off", "Vibration off"], text => Assert.Contains(text, texts));
        Assert.False(IsMusicPlaying);
        Assert.Empty(game.Sounds);

        game.Click<FormSetting>("BtnSound");
        Assert.Equal(["click"], game.Sounds);
        game.Click<FormSetting>("BtnMusic");
        game.Step(2);
        Assert.True(IsMusicPlaying);
    }

    [Fact]
    public void The_language_changes_on_every_open_screen_goes_round_and_lasts_one_run()
    {
        using var game = TestGame.InBath(setup: new() { Settings = { ["bUnlockAllFunc"] = true } });
        Form[] screens = [game.Form<FormMain>(), game.Open<FormShop>(), game.Open<FormSetting>()];
        game.Data.GetShopDiamonds(1);

        foreach (var sounds in (string[])["音效：开", "音效：開"])
        {
            game.Click<FormSetting>("BtnLanguage");
            var texts = screens.SelectMany(game.TextsOf).ToList();
            Assert.Contains(sounds, texts);
            // Three lower-case Latin letters in a row mean a text that was left in English.
            Assert.All(texts, text => Assert.DoesNotMatch("[a-z]{3}", text));
        }
        game.Click<FormSetting>("BtnLanguage");
        Assert.Equal(Localization.English, Localization.Language);

        // Moves off English first, since otherwise the restart would prove nothing.
        game.Click<FormSetting>("BtnLanguage");
        game.Restart();
        Assert.Equal(Localization.English, Localization.Language);
    }
}
