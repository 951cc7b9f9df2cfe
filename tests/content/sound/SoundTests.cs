/*
 * Measures the samples of the clip behind each sound row: loudness for all of them, quiet ends for
 * effects, and length, seam and gaps for music.
 */
namespace Bathhouse.Tests;

public sealed class SoundTests : EmptyRun
{
    [Fact]
    public void Every_sound_of_the_table_is_audible_and_neither_clips_nor_clicks()
    {
        GameContent.Register();
        Assert.All(
            ConfigDataMgr.Ins.getAllSoundConfigData(),
            row =>
            {
                var clip = Assets.Require<SoundClip>($"Sound/{row.SoundName}");
                // Samples of the channels alternate, so with two channels this keeps numbers 0, 2,
                // 4 and so on.
                var left = clip.Samples.Where((_, i) => i % clip.Channels == 0).ToArray();
                Assert.InRange(left.Max(MathF.Abs), 0.2, 0.9);
                if (!row.SoundName.StartsWith("music", StringComparison.Ordinal))
                {
                    // A clip that starts or stops away from zero would click.
                    Assert.InRange(MathF.Abs(left[0]) + MathF.Abs(left[^1]), 0, 0.002);
                    return;
                }

                // Across the seam the wave must bend no more sharply than a plain note does.
                Assert.InRange(clip.Length, 30, 120);
                // The last two samples and the first are taken as neighbours, as they are when the
                // music loops.
                Assert.InRange(MathF.Abs(left[^2] - 2 * left[^1] + left[0]), 0, 0.002);
                Assert.All(left.Chunk(Mixer.SampleRate), second => Assert.True(second.Max() > 0.02));
            }
        );
    }
}
