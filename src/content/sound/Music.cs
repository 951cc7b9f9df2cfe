/*
 * Composes two looping pieces as text, which Score.Line parses and Score.Render turns into
 * samples. Bath and Sweep share one plan of 24 bars: eight of tune, eight of a middle section,
 * then the tune again. Voices are laid over one another by Line calls that start together at step
 * 0, and Over writes out the accompaniment bar by bar from the chords. The longest line sets the
 * loop's length, so a voice that runs past 24 bars would stretch the whole piece.
 */
using static Bathhouse.Content.Instrument;

namespace Bathhouse.Content;

/// <summary>The two loops, both on the five notes C, D, E, G and A. A step is an eighth note.</summary>
static class Music
{
    /// <summary>
    /// Eight rests, one full bar. Score.Line drops the bar sign and the spaces, so copies can be
    /// joined end to end and still count eight steps apiece.
    /// </summary>
    const string Rest = "| . . . . . . . . ";

    /// <summary>A zither sets out the tune, a flute answers, and they come home together.</summary>
    public static Score Bath()
    {
        const string Tune = """
            E5 - G5 - A5 G5 E5 - | C5 - D5 E5 A4 - - - | D5 - E5 - G5 E5 D5 C5 | D5 - - - G4 - A4 C5 |
            E5 - G5 - A5 - C6 - | A5 G5 E5 - C5 - - - | D5 E5 G5 - E5 D5 A4 - | C5 - - - - - . . |
            """;
        const string Answer = """
            A4 - C5 - E5 - - - | D5 - E5 G5 E5 - - . | D5 - - E5 A5 - G5 - | E5 - D5 - - - . . |
            C5 - E5 - A5 - - G5 | G5 - E5 - C5 - D5 E5 | D5 - - - A4 - C5 - | D5 - - - - - . . |
            """;
        const string Descant = """
            G5 - - - - - - - | E5 - - - - - - . | A5 - - - - - - - | G5 - - - - - . . |
            G5 - - - - - E5 - | E5 - - - - - - . | A4 - - - C5 - D5 - | E5 - - - - - . . |
            """;
        // A late entry is made by writing rests before it: eight bars are 64 steps, so the flute's
        // Answer begins after 64 * 0.36 = 23.04 seconds.
        var eightBars = string.Concat(Enumerable.Repeat(Rest, 8));
        var (c, a, d, g) = (Chord.C, Chord.A, Chord.D, Chord.G);
        Chord[] home = [c, a, d, g, c, a, g, c];
        Chord[] chords = [.. home, a, c, d, g, a, c, d, g, .. home];

        // 24 bars of 8 steps at 0.36 seconds loop in 69.12 seconds. The Drop phrase has to divide
        // that evenly: three bars of rest and one of notes make 32 steps, and 6 * 32 = 192. Levels
        // count only against one another, since Render scales the mix to Peak.
        return new Score(secondsPerStep: 0.36) { Loops = true, Echo = 0.28f }
            .Line(Zither, 1, Tune + eightBars + Tune, pan: -0.2f)
            .Line(Flute, 0.55f, eightBars + Answer, pan: 0.25f)
            .Line(Flute, 0.22f, eightBars + eightBars + Descant, pan: 0.35f)
            .Line(Marimba, 0.34f, Over(chords, ". {1} {2} {3} . {2} {3} {2}"), pan: 0.3f)
            .Line(Pad, 0.08f, Over(chords, "{1}+{2}+{3} - - - - - - -"))
            .Line(Bass, 0.7f, Over(chords, "{0} - - - - - {1} -"))
            .Line(Drop, 0.14f, $"{Rest}{Rest}{Rest}| . . . . . G5 . C6", pan: -0.6f, times: 6);
    }

    /// <summary>The same five notes with their sleeves rolled up.</summary>
    public static Score Sweep()
    {
        const string Tune = """
            C5 . E5 G5 . E5 G5 A5 | A5 . G5 E5 . C5 E5 . | D5 . D5 E5 . A5 G5 E5 | D5 . G4 . A4 C5 D5 . |
            C5 . E5 G5 . E5 G5 A5 | C6 . A5 G5 . E5 A5 . | G5 E5 D5 . E5 D5 A4 . | C5 . G4 . C5 . . . |
            """;
        const string Bridge = """
            A5 - . A5 G5 A5 C6 . | G5 - . G5 E5 G5 A5 . | D5 E5 G5 A5 . G5 E5 . | D5 - . E5 D5 - . . |
            A4 C5 E5 A5 . G5 A5 . | C5 E5 G5 C6 . A5 G5 . | A5 . G5 . E5 . D5 . | G5 . . G4 A4 . G4 . |
            """;
        var (c, a, d, g) = (Chord.C, Chord.A, Chord.D, Chord.G);
        Chord[] home = [c, a, d, g, c, a, g, c];
        Chord[] chords = [.. home, a, c, d, g, a, c, d, g, .. home];

        // The percussion repeats by chords.Length, so it follows the number of chords, while the
        // melodies have to be lengthened by hand to match.
        return new Score(secondsPerStep: 0.22) { Loops = true, Echo = 0.16f }
            .Line(Marimba, 1, Tune + Bridge + Tune, pan: -0.15f)
            .Line(Bell, 0.2f, string.Concat(Enumerable.Repeat(Rest, 16)) + Tune, pan: 0.4f)
            .Line(Marimba, 0.24f, Over(chords, ". {2}+{3} . {2}+{3} . {2}+{3} . {3}"), pan: 0.3f)
            .Line(Bass, 0.6f, Over(chords, "{0} . {1} . {0} . {1} {0}"))
            .Line(Thud, 0.35f, "C3 . . . C3 . . .", times: chords.Length)
            .Line(Woodblock, 0.2f, ". . A5 . . . A5 D6", pan: -0.4f, times: chords.Length);
    }

    /// <summary>A bar's pattern played over each chord: {0} is its root, {1} to {3} its upper notes.</summary>
    static string Over(Chord[] chords, string bar) =>
        string.Join(" | ", chords.Select(chord => string.Format(bar, chord.Root, chord.Low, chord.Middle, chord.High)));

    /// <summary>
    /// Score.Hertz reads these names: the first character is the letter, the last the octave. D and
    /// G go without their thirds, which lie outside the five notes.
    /// </summary>
    sealed record Chord(string Root, string Low, string Middle, string High)
    {
        public static readonly Chord C = new("C3", "G3", "C4", "E4");
        public static readonly Chord A = new("A2", "E3", "C4", "E4");
        public static readonly Chord D = new("D3", "A3", "D4", "E4");
        public static readonly Chord G = new("G2", "G3", "D4", "A4");
    }
}
