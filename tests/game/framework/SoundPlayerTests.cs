/*
 * Checks effects, music and their switches by measuring the mixed output instead of asking the
 * player what it plays. UseFixtures replaces the sound table with three constant clips at launch,
 * and LevelAfter pulls samples from the mixer and returns the last one. Expected values are
 * therefore plain sums of the level constants. Each LevelAfter call moves playback on, so the
 * order of calls within a test matters.
 */
namespace Bathhouse.Tests;

/// <summary>Each fixture clip is a constant level, so the mix tells what is playing.</summary>
public sealed class SoundPlayerTests : IDisposable
{
    const float Bath = 0.1f;
    const float MiniGame = 0.2f;
    const float Click = 0.03f;

    readonly TestGame game = TestGame.WithoutBath(new() { OnLaunch = UseFixtures });

    static GameSoundMgr Player => GameSoundMgr.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Effects_mix_over_the_looping_music_and_end()
    {
        game.Step(2);
        Player.PlaySound(SoundId.Click);
        Player.PlaySound(SoundId.Click);
        Player.PlaySound(99);

        // Both clicks still sound after half a second, and the unknown id adds nothing: 0.1 + 2 *
        // 0.03 = 0.16.
        Assert.Equal(Bath + 2 * Click, LevelAfter(0.5), 4);
        Assert.Equal(Bath, LevelAfter(3), 4);
    }

    [Fact]
    public void The_sound_switch_mutes_and_a_non_overlapping_effect_waits_for_itself()
    {
        game.Step(2);
        game.Sounds.Clear();
        game.Data.IsGameSoundOpen = false;
        Player.PlaySound(SoundId.Click);
        game.Data.IsGameSoundOpen = true;
        // The clip lasts one second. The request at 0 plays, the one at 0.6 is dropped because the
        // clip is still running, and the one at 1.2 plays again, which makes two.
        foreach (var wait in new[] { 0.6, 0.6, 0 })
        {
            Player.PlaySound(SoundId.Click, isOverlying: false);
            game.Play(wait);
        }

        Assert.Equal(2, game.Sounds.Count);
    }

    [Fact]
    public void The_music_switch_resumes_what_it_paused()
    {
        Player.PlayBgMusic(SoundId.MiniGameMusic);
        game.Step(2);
        Assert.Equal(MiniGame, LevelAfter(0.1), 4);

        SwitchMusic(false);
        // Music asked for while the switch is off does not replace the paused track, as the last
        // assertion shows.
        Player.PlayBgMusic(SoundId.BathMusic);
        game.Step(2);
        Assert.Equal(0, LevelAfter(0.1));

        SwitchMusic(true);
        Assert.Equal(MiniGame, LevelAfter(0.1), 4);
    }

    [Fact]
    public void Music_switched_off_stays_off_at_the_next_launch_until_switched_on()
    {
        SwitchMusic(false);
        game.Restart();
        game.Step(2);
        Assert.Equal(0, LevelAfter(0.1));

        SwitchMusic(true);
        Assert.Equal(Bath, LevelAfter(0.1), 4);
    }

    [Fact]
    public void A_pile_of_effects_neither_clips_nor_pushes_the_music_out()
    {
        game.Step(2);
        for (var i = 0; i < 100; i++)
            Player.PlaySound(SoundId.Click);

        // A plain sum would be 0.1 + 100 * 0.03 = 3.1, far above full scale, so the mixer has to
        // hold it below 1.
        Assert.InRange(LevelAfter(0.1), 0.8f, 0.999f);
        Assert.Equal(Bath, LevelAfter(2), 4);
    }

    static void UseFixtures()
    {
        Tables.Use(Row(SoundId.BathMusic, Bath), Row(SoundId.MiniGameMusic, MiniGame), Row(SoundId.Click, Click));

        static SoundConfigData Row(int id, float level)
        {
            var name = $"level{id}";
            // Samples are stored at twice the level because the row's volume of 0.5 halves them
            // again.
            Assets.Override($"Sound/{name}", new SoundClip(name, [.. Enumerable.Repeat(2 * level, Mixer.SampleRate)]));
            return new()
            {
                ID = id,
                SoundName = name,
                volume = 0.5f,
            };
        }
    }

    static float LevelAfter(double seconds)
    {
        var mix = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Fill(mix);
        return mix[^1];
    }

    void SwitchMusic(bool isOn)
    {
        // The data flag and the player are set separately, and the steps give the change time to
        // take hold.
        game.Data.IsGameBGMOpen = isOn;
        Player.setBgMusic(isOn);
        game.Step(2);
    }
}
