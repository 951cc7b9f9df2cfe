namespace Bathhouse.Platform;

/// <summary>Plays one clip that can be paused and resumed, and any number of one-shots beside it.</summary>
public sealed class SoundSource : SceneComponent
{
    Voice? voice;

    public SoundClip? Clip { get; set; }

    /// <summary>Read when <see cref="Play"/> is called.</summary>
    public bool Loops { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    /// <summary>Started, and neither paused nor stopped since.</summary>
    public bool IsPlaying => voice is { IsPaused: false };

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what it played before.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
            voice = Mixer.Start(Clip, Volume, Loops);
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    public void PlayOnce(SoundClip clip, float volume) => Mixer.Start(clip, Volume * volume, loops: false);

    protected internal override void OnDestroyed() => Stop();

    void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }
}
