/*
 * Synthesizes notes as arrays of samples, from a table of voices. Each voice lists overtones as a
 * ratio to the pitch, a level and a decay in seconds, plus settings for the whole note. Play adds
 * the overtones up one by one, then shapes the sum with Swell at both ends.
 */
namespace Bathhouse.Content;

/// <summary>A voice made of decaying sines. Every note swells in and dies away, so none can click.</summary>
sealed record Instrument(params Overtone[] Overtones)
{
    public static readonly Instrument Zither = new(
        new(1, 1, 0.9f),
        new(2, 0.45f, 0.5f),
        new(3, 0.25f, 0.25f),
        new(4, 0.12f, 0.14f),
        new(5, 0.06f, 0.08f)
    )
    {
        Release = 0.9f,
    };

    public static readonly Instrument Flute = new(new(1, 1, 6), new(2, 0.2f, 4), new(3, 0.07f, 3))
    {
        Attack = 0.07f,
        Release = 0.2f,
        Vibrato = 0.004f,
    };

    public static readonly Instrument Marimba = new(new(1, 1, 0.22f), new(4, 0.22f, 0.05f), new(9.2f, 0.05f, 0.015f));

    public static readonly Instrument Bell = new(new(1, 1, 0.3f), new(2, 0.3f, 0.2f), new(2.76f, 0.14f, 0.08f))
    {
        Release = 0.5f,
    };

    public static readonly Instrument Bass = new(new(1, 1, 0.9f), new(2, 0.4f, 0.45f), new(3, 0.12f, 0.2f))
    {
        Attack = 0.012f,
        Release = 0.12f,
    };

    /// <summary>
    /// The 1.004 overtone drifts against the first and makes a slow beat: at 250 Hz they differ by
    /// 1 Hz, so it swells once a second.
    /// </summary>
    public static readonly Instrument Pad = new(new(1, 1, 20), new(1.004f, 0.6f, 20), new(2, 0.15f, 8))
    {
        Attack = 0.8f,
        Release = 1,
    };

    public static readonly Instrument Woodblock = new(new(1, 1, 0.022f), new(2.4f, 0.35f, 0.012f))
    {
        Attack = 0.002f,
        Release = 0.06f,
    };

    /// <summary>A drop of water: its pitch leaps upward.</summary>
    public static readonly Instrument Drop = new(new Overtone(1, 1, 0.04f)) { Release = 0.08f, Glide = 11 };

    public static readonly Instrument Thud = new(new(1, 1, 0.08f), new(2, 0.3f, 0.04f)) { Release = 0.1f, Glide = -5 };

    const double VibratoHertz = 5;

    /// <summary>
    /// In seconds. Play divides by this and by Release, so both must be above 0.
    /// </summary>
    public float Attack { get; init; } = 0.004f;

    /// <summary>How long a note rings on after its written length.</summary>
    public float Release { get; init; } = 0.3f;

    /// <summary>As a share of the pitch.</summary>
    public float Vibrato { get; init; }

    /// <summary>Octaves a second.</summary>
    public float Glide { get; init; }

    public float[] Play(double hertz, double seconds)
    {
        const double Tick = 1.0 / Mixer.SampleRate;
        var samples = new float[(int)((seconds + Release) * Mixer.SampleRate)];
        // The factor for one sample. Over a second of samples it multiplies up to 2 to the power
        // of Glide.
        var glide = Math.Pow(2, Glide * Tick);
        foreach (var (ratio, level, decay) in Overtones)
        {
            var (phase, step, loudness) = (0.0, Math.Tau * hertz * ratio * Tick, (double)level);
            // After decay seconds the loudness is down to 1/e, about 0.37.
            var fall = Math.Exp(-Tick / decay);

            // Stop once the sine is inaudible, or too high to be sampled.
            for (var i = 0; i < samples.Length && loudness > 1e-4 && step < Math.PI; i++)
            {
                samples[i] += (float)(loudness * Math.Sin(phase));
                // Phase is summed step by step, so the wave stays unbroken while glide and vibrato
                // change the pitch.
                phase += Vibrato == 0 ? step : step * (1 + Vibrato * Math.Sin(Math.Tau * VibratoHertz * i * Tick));
                step *= glide;
                loudness *= fall;
            }
        }

        // The closing fade is counted back from the last sample, so it begins at the written
        // length. The first and last samples come out as 0.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Swell(i * Tick / Attack) * Swell((samples.Length - 1 - i) * Tick / Release);
        return samples;
    }

    /// <summary>
    /// Rises from 0 to 1 with a level slope at both ends, passing 0.5 halfway, then holds at 1.
    /// </summary>
    static float Swell(double t) => t >= 1 ? 1 : (float)(t * t * (3 - 2 * t));
}
