namespace Bathhouse;

/// <summary>Plays the rows of the sound table by id, as far as the player's two switches allow.</summary>
public sealed class GameSoundMgr : SceneSingleton<GameSoundMgr>
{
    readonly Dictionary<int, SoundClip> mAudioClipDict = [];
    readonly Dictionary<int, float> mAudioVolum = [];

    // The effects that may not overlap themselves and are playing now.
    readonly HashSet<int> mDicOverlying = [];

    public SoundSource _backMusicSource { get; } = new() { Loops = true };

    public SoundSource _SoundSource { get; } = new();

    public SoundClip? getAudioClip(int nAudioID) => mAudioClipDict.GetValueOrDefault(nAudioID);

    public float getAudioVolume(int audioID) => mAudioVolum.GetValueOrDefault(audioID, 1);

    public void AddAudioClipResource()
    {
        foreach (var row in Tables.getAllSoundConfigData())
        {
            if (mAudioClipDict.ContainsKey(row.ID) || Assets.Load<SoundClip>($"Sound/{row.SoundName}") is not { } clip)
                continue;
            clip.Preload();
            mAudioClipDict[row.ID] = clip;
            mAudioVolum[row.ID] = row.volume;
        }
    }

    /// <param name="nSoundID">One of <see cref="SoundId"/>.</param>
    /// <param name="isOverlying">False keeps the effect from starting again while it plays.</param>
    public void PlaySound(int nSoundID, bool isOverlying = true)
    {
        if (!Data.IsGameSoundOpen || getAudioClip(nSoundID) is not { } clip)
            return;
        if (!isOverlying)
        {
            if (!mDicOverlying.Add(nSoundID))
                return;
            ToolsMgr.Timer(clip.Length, () => mDicOverlying.Remove(nSoundID));
        }
        _SoundSource.PlayOnce(clip, getAudioVolume(nSoundID));
    }

    public void PlayBgMusic(int musicID) => this.StartRoutine(PlayBgMusicDeferred(musicID));

    /// <summary>A routine: nothing plays unless it is started, as <see cref="PlayBgMusic"/> does.</summary>
    public IEnumerable<Wait> PlayBgMusicDeferred(int musicID)
    {
        if (!Data.IsGameBGMOpen || getAudioClip(musicID) is not { } clip)
            yield break;
        yield return Wait.NextFrame;
        _backMusicSource.Clip = clip;
        _backMusicSource.Volume = getAudioVolume(musicID);
        _backMusicSource.Play();
    }

    /// <summary>Applies the music switch, which the caller has already stored in the record.</summary>
    public void setBgMusic(bool isOn)
    {
        if (_backMusicSource.Clip is null)
            PlayBgMusic(SoundId.BathMusic);
        else if (isOn)
            _backMusicSource.Resume();
        else
            _backMusicSource.Pause();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Add(_backMusicSource);
        Object.Add(_SoundSource);
        AddAudioClipResource();
    }
}
