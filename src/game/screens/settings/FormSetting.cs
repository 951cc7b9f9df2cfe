/*
 * Shows the stored switches and writes changes back. OnCreate attaches one listener to each toggle
 * through Listen, which stores the new value, plays the click and marks the form dirty, while
 * OnReset reads the values back into toggles and labels. The language button moves through
 * Localization.Languages one step at a time.
 */
namespace Bathhouse;

/// <summary>The switches, which are saved with the record, and the language, which lasts for this run.</summary>
public sealed class FormSetting : Form
{
    public MyToggle toggleMusic = null!;
    public MyToggle toggleSound = null!;
    public MyToggle toggleShake = null!;
    public Label txt_Music = null!;
    public Label txt_Sound = null!;
    public Label txt_Shake = null!;

    int curLanguageIndex;

    public override void OnReset()
    {
        // Finds the current language's place in the list, from which OnClickLanguage steps on. If
        // none matches, the index keeps its earlier value.
        foreach (var (index, language) in Localization.Languages.Index())
            if (language == Localization.Language)
                curLanguageIndex = index;

        toggleMusic.IsOn = Data.IsGameBGMOpen;
        toggleSound.IsOn = Data.IsGameSoundOpen;
        toggleShake.IsOn = Data.IsGameVibrateOpen;
        // The labels read the toggles, so the toggles must be set first.
        txt_Music.Key = toggleMusic.IsOn ? "str_Music_On" : "str_Music_Off";
        txt_Sound.Key = toggleSound.IsOn ? "str_Sound_On" : "str_Sound_Off";
        txt_Shake.Key = toggleShake.IsOn ? "str_Shake_On" : "str_Shake_Off";
    }

    /// <summary>
    /// The remainder leads from the last language back to the first: with three languages, index 2
    /// gives 3 % 3 = 0.
    /// </summary>
    public void OnClickLanguage() => OnClickLanguageDropdown((curLanguageIndex + 1) % Localization.Languages.Count);

    public void OnClickLanguageDropdown(int index)
    {
        Localization.Language = Localization.Languages[index];
        Dirty(true);
    }

    public void OnClickMusicToggle(bool isOn)
    {
        Data.IsGameBGMOpen = isOn;
        // Storing the switch is paired with a direct call, so the music changes at once.
        GameSoundMgr.Ins.setBgMusic(isOn);
    }

    public void OnClickSoundToggle(bool isOn) => Data.IsGameSoundOpen = isOn;

    protected override void OnCreate()
    {
        Listen(toggleMusic, OnClickMusicToggle);
        Listen(toggleSound, OnClickSoundToggle);
        Listen(toggleShake, isOn => Data.IsGameVibrateOpen = isOn);
    }

    // The click comes after the change, so that switching the sound off is silent and switching it on is heard.
    void Listen(MyToggle toggle, Action<bool> store) =>
        toggle.OnValueChangeListiner(isOn =>
        {
            store(isOn);
            GameSoundMgr.Ins.PlaySound(SoundId.Click);
            Dirty(true);
        });
}
