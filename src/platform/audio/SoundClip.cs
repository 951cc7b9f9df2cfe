namespace Bathhouse.Platform;

/// <summary>
/// A sound at <see cref="Mixer.SampleRate"/>, mono or interleaved stereo. Its samples are rendered once, off the
/// main thread, and only when something listens, so a run without a sound device never pays for them.
/// </summary>
public sealed class SoundClip
{
    readonly Lazy<Task<float[]>> rendering;

    public SoundClip(string name, float seconds, int channels, Func<float[]> render)
        : this(name, seconds, channels, new Lazy<Task<float[]>>(() => Task.Run(render))) { }

    public SoundClip(string name, float[] samples, int channels = 1)
        : this(
            name,
            (float)samples.Length / channels / Mixer.SampleRate,
            channels,
            new Lazy<Task<float[]>>(Task.FromResult(samples))
        ) { }

    SoundClip(string name, float seconds, int channels, Lazy<Task<float[]>> rendering)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, Mixer.Channels);
        (Name, Length, Channels, this.rendering) = (name, seconds, channels, rendering);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>Waits for the rendering.</summary>
    public float[] Samples => rendering.Value.GetAwaiter().GetResult();

    /// <summary>Never waits: null while the clip is being rendered, and empty when that failed.</summary>
    internal float[]? SamplesIfReady =>
        rendering.Value switch
        {
            { IsCompletedSuccessfully: true } done => done.Result,
            { IsCompleted: true } => [],
            _ => null,
        };

    /// <summary>Starts the rendering now, so that the first play does not wait for it.</summary>
    public void Preload()
    {
        if (Mixer.IsHeard)
            _ = rendering.Value;
    }
}
