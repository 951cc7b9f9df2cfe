namespace Bathhouse.Platform;

/// <summary>Plays one clip at a time on its object. Being disabled stops it.</summary>
public sealed class ClipPlayer : ListedComponent<ClipPlayer>
{
    readonly List<ObjectClip> clips = [];
    ObjectClip? playing;
    float played;
    bool isBackward;

    public ClipPlayer() { }

    /// <summary>The first clip is the default one.</summary>
    public ClipPlayer(params ObjectClip[] clips)
    {
        this.clips.AddRange(clips);
        DefaultClip = clips.FirstOrDefault();
    }

    public IReadOnlyList<ObjectClip> Clips => clips;

    public ObjectClip? DefaultClip { get; set; }

    /// <summary>Starts the default clip each time the player starts running.</summary>
    public bool PlaysWhenEnabled { get; set; }

    public bool IsPlaying => playing is not null;

    public void AddClip(ObjectClip clip) => clips.Add(clip);

    /// <summary>Plays the default clip from its start.</summary>
    public void Play() => Play(DefaultClip);

    /// <summary>Plays the clip of that name from its start; nothing when there is none.</summary>
    public void Play(string name) => Play(clips.Find(clip => clip.Name == name));

    /// <summary>Plays the default clip from its end to its start, without its events.</summary>
    public void PlayBackward() => Play(DefaultClip, backward: true);

    public void Stop() => playing = null;

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
    }

    internal static void StepAll()
    {
        foreach (var player in Running)
            Hooks.Call(player, static p => p.Step());
    }

    void Play(ObjectClip? clip, bool backward = false)
    {
        if (clip is null)
            return;
        (playing, played, isBackward) = (clip, 0, backward);
        clip.Show(Object, backward ? clip.Length : 0);
    }

    void Step()
    {
        if (playing is not { } clip)
            return;
        var (from, to) = (played, played + GameTime.Delta);
        played = clip.Loops ? to % clip.Length : to;
        if (!clip.Loops && to > clip.Length)
            Stop();
        clip.Show(Object, isBackward ? MathF.Max(0, clip.Length - played) : to);
        if (!isBackward)
            clip.RaiseEvents(Object, from, to);
    }
}
