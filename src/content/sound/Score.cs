namespace Bathhouse.Content;

/// <summary>
/// A piece of music or an effect, written as lines of steps. A step is a note ("G4", "F#5"), a chord ("C4+E4"),
/// "-" to hold the last one, or "." for a rest. Bar lines, "|", are only for the reader.
/// </summary>
sealed class Score(double secondsPerStep)
{
    readonly List<Note> notes = [];
    int steps;

    /// <summary>What rings on past the end is laid over the start, so that the loop has no seam.</summary>
    public bool Loops { get; init; }

    /// <summary>The level of the loudest sample.</summary>
    public float Peak { get; init; } = 0.6f;

    /// <summary>How much of the sound the tiled walls give back.</summary>
    public float Echo { get; init; } = 0.12f;

    static ReadOnlySpan<double> EchoSeconds => [0.047, 0.083, 0.131, 0.197, 0.269, 0.353];

    public double Seconds =>
        Loops
            ? steps * secondsPerStep
            : notes.Max(note => note.Start + note.Length + note.Voice.Release) + (Echo > 0 ? EchoSeconds[^1] : 0);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Score Line(Instrument voice, float level, string line, float pan = 0, int times = 1)
    {
        var written = line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (var step = 0; step < written.Length * times; step++)
        {
            var at = step % written.Length;
            if (written[at] is "-" or ".")
                continue;
            var held = 1 + written.Skip(at + 1).TakeWhile(next => next == "-").Count();
            foreach (var name in written[at].Split('+'))
                notes.Add(new(voice, Hertz(name), step * secondsPerStep, held * secondsPerStep, level, pan));
        }
        steps = Math.Max(steps, written.Length * times);
        return this;
    }

    /// <summary>Interleaved stereo.</summary>
    public float[] Render()
    {
        var dry = new float[Mixer.Channels * (int)Math.Round(Seconds * Mixer.SampleRate)];
        foreach (var same in notes.GroupBy(note => (note.Voice, note.Hertz, note.Length)))
        {
            var tone = same.Key.Voice.Play(same.Key.Hertz, same.Key.Length);
            foreach (var note in same)
                Lay(dry, tone, note);
        }

        var mix = WithEchoes(dry);
        var gain = Peak / mix.Max(MathF.Abs);
        for (var i = 0; i < mix.Length; i++)
            mix[i] *= gain;
        return mix;
    }

    static double Hertz(string name)
    {
        var semitones = "C D EF G A B".IndexOf(name[0]) + (name[1] == '#' ? 1 : 0) + 12 * (name[^1] - '4');
        return 440 * Math.Pow(2, (semitones - 9) / 12.0);
    }

    static void Lay(float[] mix, float[] tone, Note note)
    {
        var start = (int)(note.Start * Mixer.SampleRate);
        var (left, right) = (note.Level * (1 - note.Pan), note.Level * (1 + note.Pan));
        for (var i = 0; i < tone.Length; i++)
        {
            var at = (start + i) * Mixer.Channels % mix.Length;
            mix[at] += tone[i] * left;
            mix[at + 1] += tone[i] * right;
        }
    }

    float[] WithEchoes(float[] dry)
    {
        var mix = (float[])dry.Clone();
        for (var tap = 0; tap < EchoSeconds.Length && Echo > 0; tap++)
        {
            var delay = Mixer.Channels * (int)(EchoSeconds[tap] * Mixer.SampleRate);
            var level = Echo * (1 - (float)tap / EchoSeconds.Length);

            // Each echo comes back on one side only, left and right in turn.
            for (var i = tap % Mixer.Channels; i < dry.Length; i += Mixer.Channels)
                mix[(i + delay) % mix.Length] += dry[i] * level;
        }
        return mix;
    }

    readonly record struct Note(Instrument Voice, double Hertz, double Start, double Length, float Level, float Pan);
}
