/*
 * Registers the game's music and effects as named assets. Register pairs names with functions that
 * write a Score, and Add wraps such a function in a factory that makes the SoundClip. The loops
 * come from Music, while the effects are short scores written in place, with Dry for those without
 * echo and Wheel for a rhythm computed from a table of gaps.
 */
using static Bathhouse.Content.Instrument;

namespace Bathhouse.Content;

/// <summary>Every sound, under the name that the sound table gives it. The effects keep to the music's five notes.</summary>
static class Sounds
{
    public static void Register()
    {
        Add("music_bath", Music.Bath);
        Add("music_sweep", Music.Sweep);

        Add("click", () => Dry(0.03, peak: 0.35f).Line(Woodblock, 1, "G5"));
        Add("popup", () => Dry(0.06, peak: 0.45f).Line(Drop, 1, "G4 D5"));
        Add("close", () => Dry(0.05, peak: 0.4f).Line(Marimba, 1, "G4 C4"));
        Add("guide", () => Dry(0.08, peak: 0.45f).Line(Flute, 1, "E5 A5 G5"));
        Add("notice", () => new Score(0.16).Line(Bell, 1, "G5 E5"));
        // Lines start together, so the Bell waits out three rests and enters at 3 * 0.045 = 0.135
        // seconds, just as the Marimba's third note ends.
        Add("level_up", () => new Score(0.045).Line(Marimba, 1, "C5 E5 G5").Line(Bell, 0.5f, ". . . C6"));
        Add("build", () => new Score(0.11).Line(Woodblock, 1, "C4 C4 G4").Line(Bell, 0.4f, ". . . C5+G5 E5+C6 -"));
        Add("service_done", () => new Score(0.07) { Peak = 0.4f }.Line(Bell, 1, "A5 E6"));
        Add("event_reward", () => new Score(0.09).Line(Zither, 1, "G4 A4 C5 D5 E5 G5 A5 C6+E5 - -"));
        Add("gold", () => new Score(0.055) { Peak = 0.5f }.Line(Bell, 1, "E6 A6 G6 C7 E6 A6 . G6 C7"));
        Add("diamond", () => new Score(0.07) { Peak = 0.5f, Echo = 0.4f }.Line(Bell, 1, "G5+D6 A5+E6 D6+A6 G6+D7 -"));
        Add(
            "new_worker",
            () => new Score(0.12).Line(Flute, 1, "G4 C5 E5 G5 . E5 G5 - -").Line(Bass, 0.8f, "C3 . . G3 . . C3 - -")
        );
        Add(
            "star",
            () =>
                new Score(0.1) { Echo = 0.3f }
                    .Line(Bell, 1, "C5 E5 G5 C6 . G5 C6+E6+G6 - - - -")
                    .Line(Pad, 0.3f, "C4+G4+E5 - - - - - - - -")
        );
        Add("wheel", Wheel);

        Add("pair", () => new Score(0.07).Line(Drop, 1, "C5 G5").Line(Bell, 0.5f, ". . E6"));
        Add("score_star", () => Dry(0.03, peak: 0.35f).Line(Marimba, 1, "A6"));
        Add("wrong_item", () => Dry(0.11, peak: 0.6f).Line(Thud, 1, "A3 E3"));
        Add(
            "time_warning",
            () => new Score(0.125).Line(Bell, 1, "A5 . E5 . A5 . E5").Line(Woodblock, 0.7f, "A4 . . . A4")
        );
    }

    static void Add(string name, Func<Score> write) =>
        Assets.Register(
            $"Sound/{name}",
            () =>
            {
                // One Score gives both the length and the Render method, so the seconds told to
                // the clip match its samples. Render is passed on here, not run.
                var score = write();
                return new SoundClip(name, (float)score.Seconds, Mixer.Channels, score.Render);
            }
        );

    /// <summary>
    /// With Echo at 0, Render skips its echo taps and Seconds leaves out the last tap's 0.353
    /// seconds, so the clip ends with the release of its notes.
    /// </summary>
    static Score Dry(double secondsPerStep, float peak) => new(secondsPerStep) { Peak = peak, Echo = 0 };

    /// <summary>Pegs that tick faster and then slower, over about as long as the shortest spin.</summary>
    static Score Wheel()
    {
        // Steps from one tick to the next. The first 41 gaps add up to 222, so the last of the 42
        // ticks falls at 222 * 0.018 = 3.996 seconds. The closing 19 adds only rests, which
        // Seconds doesn't count in a score that doesn't loop.
        int[] gaps = [12, 9, 7, 6, 5, 5, .. Enumerable.Repeat(4, 26), 5, 5, 6, 6, 7, 8, 10, 12, 15, 19];
        // A tick takes one step and rests fill the others: a gap of 4 gives "E5 . . .". A gap has
        // to be at least 1, since Repeat throws on a negative count.
        var ticks = gaps.Select(
            (gap, i) => (i % 2 == 0 ? "E5" : "G5") + string.Concat(Enumerable.Repeat(" .", gap - 1))
        );
        return Dry(0.018, peak: 0.4f).Line(Woodblock, 1, string.Join(' ', ticks));
    }
}
