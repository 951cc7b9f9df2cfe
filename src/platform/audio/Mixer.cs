namespace Bathhouse.Platform;

/// <summary>Sums everything that plays. The game adds voices; a device thread, if there is one, pulls the mix.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Also what bounds the list when no device drains it.
    const int MaxVoices = 32;

    // Louder peaks are bent toward full scale instead of being cut off.
    const float SoftLimit = 0.8f;

    static readonly List<Voice> voices = [];
    static volatile bool isHeard;

    static Mixer() =>
        Statics.OnReset(() =>
        {
            lock (voices)
                voices.Clear();
            isHeard = false;
            Started = null;
        });

    /// <summary>Raised on the main thread for every clip that starts, heard or not.</summary>
    public static event Action<SoundClip>? Started;

    internal static bool IsHeard => isHeard;

    /// <summary>Overwrites the buffer with the next stretch of interleaved stereo. Any thread may call it.</summary>
    public static void Fill(Span<float> output)
    {
        isHeard = true;
        output.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
        }
        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal static Voice Start(SoundClip clip, float volume, bool loops)
    {
        var voice = new Voice(clip, volume, loops);
        lock (voices)
        {
            if (voices.Count >= MaxVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(old => old.IsStopped || !old.Loops)));
            voices.Add(voice);
        }
        Started?.Invoke(clip);
        return voice;
    }

    static float Limit(float sample)
    {
        const float Headroom = 1 - SoftLimit;
        var excess = MathF.Abs(sample) - SoftLimit;
        return excess <= 0 ? sample : MathF.CopySign(SoftLimit + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
