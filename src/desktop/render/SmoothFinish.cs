using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>
/// Smooths a picture drawn over kept scenery: the scenery alone is smoothed once, when it is kept, and each frame
/// only the tiles drawn over it are smoothed again. A smoothed pixel reads only its nearest neighbours, so the rest
/// comes out of the smoothed scenery exactly as it would come out of the whole picture.
/// </summary>
sealed class SmoothFinish(GL gl, ScreenPass smooth) : IDisposable
{
    readonly List<LiveTiles.Rectangle> rectangles = [];
    Surface? smoothed;
    KeptScenery? source;
    int sourceVersion;
    Destination sourceOutput;

    /// <param name="scene">The picture as drawn, which started from the kept scenery.</param>
    /// <param name="live">Where the picture was drawn over the kept scenery.</param>
    public void Copy(Surface scene, KeptScenery kept, LiveTiles live, Destination output)
    {
        if (live.IsAll || live.Width != output.Width || live.Height != output.Height)
        {
            smooth.Copy(scene, output);
            return;
        }
        // Smoothed where it will be shown, so that every pixel is smoothed just as the output's would be.
        if (smoothed is null || source != kept || sourceVersion != kept.Version || sourceOutput != output)
        {
            var (width, height) = (output.X + output.Width, output.Y + output.Height);
            if (smoothed?.Width != width || smoothed.Height != height)
            {
                smoothed?.Dispose();
                smoothed = new(gl, width, height);
            }
            smooth.Copy(
                kept.Picture,
                smoothed.Destination with
                {
                    X = output.X,
                    Y = output.Y,
                    Width = output.Width,
                    Height = output.Height,
                }
            );
            (source, sourceVersion, sourceOutput) = (kept, kept.Version, output);
        }
        smoothed.CopyColourTo(output);

        live.ListRectangles(rectangles);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var part in rectangles)
        {
            gl.Scissor(output.X + part.X, output.Y + part.Y, (uint)part.Width, (uint)part.Height);
            smooth.Copy(scene, output);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose() => smoothed?.Dispose();
}
