using Bathhouse.Desktop;
using Silk.NET.OpenGL;

namespace Bathhouse.Tools;

/// <summary>
/// Draws the game as the program does, and holds every picture that reuses kept scenery against one whose scenery is
/// drawn afresh, in the same order: whatever the keeping fails to watch shows as a difference, not as stale pixels.
/// </summary>
public sealed class PictureWatch(GL gl, Quality quality, int width = Screen.Width / 4, int height = Screen.Height / 4)
{
    readonly Renderer keeping = new(gl, quality);

    public Quality Quality => quality;

    /// <summary>The picture of the last look, as the program would show it.</summary>
    public PixelTexture? Last { get; private set; }

    /// <summary>How many times the still scenery has been drawn again into a kept picture.</summary>
    public int SceneryRedraws => keeping.SceneryRedraws;

    /// <summary>How many pictures have been held against a fresh one.</summary>
    public int Compared { get; private set; }

    /// <summary>Draws the present frame; throws if it came from kept scenery and differs from a fresh one.</summary>
    /// <returns>True if it came from kept scenery, and so was compared.</returns>
    /// <param name="what">Named in the fault.</param>
    public bool Look(string what = "")
    {
        var kept = Last = keeping.Photograph(width, height);
        if (!keeping.IsSteady)
            return false;
        var fresh = keeping.Photograph(width, height, afresh: true);
        Compared++;
        var (differing, most) = (0, 0);
        for (var i = 0; i < kept.Pixels.Length; i++)
            if (kept.Pixels[i] != fresh.Pixels[i])
                (differing, most) = (differing + 1, Math.Max(most, LargestDifference(kept.Pixels[i], fresh.Pixels[i])));
        if (differing > 0)
            throw new PlayException(
                $"{what}A picture drawn from the kept scenery ({quality}) differs from one drawn afresh in {differing} of {kept.Pixels.Length} pixels, by up to {most} of 255."
            );
        return true;
    }

    static int LargestDifference(PackedColor a, PackedColor b) =>
        Math.Max(
            Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)),
            Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A))
        );
}
