/*
 * Pairs each game texture with its counterpart on the card, through one cache for pictures and one
 * for camera targets. A counterpart is made on first use, and Sweep, run at the start of each
 * frame, frees those whose key has been collected.
 */
using Silk.NET.OpenGL;
using Texture = Bathhouse.Platform.Texture;

namespace Bathhouse.Desktop;

/// <summary>The game's textures as the graphics card holds them.</summary>
sealed class TextureStore(GL gl, uint sampleCount)
{
    readonly GpuCache<PixelTexture, GlTexture> pictures = new(picture => new(gl, picture.Width, picture.Height));
    readonly GpuCache<CameraTexture, Surface> targets = new(target =>
        new(gl, target.Width, target.Height, sampleCount)
    );

    public Surface SurfaceOf(CameraTexture target) => targets[target];

    /// <summary>
    /// Binding a picture also uploads its changed rows, so this call can cost more than a bind.
    /// </summary>
    public void Bind(Texture texture)
    {
        if (texture is PixelTexture picture)
            pictures[picture].BindAs(picture);
        else
            targets[(CameraTexture)texture].BindTexture();
    }

    public void Sweep()
    {
        pictures.Sweep();
        targets.Sweep();
    }
}
