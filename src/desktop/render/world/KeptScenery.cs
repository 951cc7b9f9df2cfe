using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>The colour and depth of one camera's still scenery, kept between frames.</summary>
sealed class KeptScenery(GL gl) : IDisposable
{
    Surface? picture;

    public SteadyScenery Watch { get; } = new();

    /// <summary>The kept colour and depth, drawn at least once.</summary>
    public Surface Picture => picture!;

    /// <summary>Counts the times the picture has been drawn again.</summary>
    public int Version { get; private set; }

    /// <summary>Binds a picture the size of the destination's, to draw the scenery into.</summary>
    public void BeginDrawing(Surface like)
    {
        if (
            picture is null
            || picture.Width != like.Width
            || picture.Height != like.Height
            || picture.SampleCount != like.SampleCount
        )
        {
            picture?.Dispose();
            picture = new(gl, like.Width, like.Height, like.SampleCount);
        }
        picture.Destination.Bind(gl);
        Version++;
    }

    /// <summary>Puts the kept colour and depth into the surface, and binds it.</summary>
    public void CopyTo(Surface surface)
    {
        picture!.CopyDrawnTo(surface);
        surface.Destination.Bind(gl);
    }

    public void Dispose() => picture?.Dispose();
}
