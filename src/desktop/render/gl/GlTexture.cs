/*
 * Holds one texture handle, used either as plain storage or as the copy of a PixelTexture. The
 * constructor allocates without contents and leaves the texture bound. BindAs then uploads the
 * rows that changed and, where the source asks for halvings, rebuilds the smaller copies from
 * them.
 */
using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>A texture on the graphics card: smoothly filtered, its edges held.</summary>
sealed unsafe class GlTexture : IDisposable
{
    readonly GL gl;
    /// <summary>
    /// False until the first upload. The storage starts undefined, so that upload must send every
    /// row, whatever the source reports as changed.
    /// </summary>
    bool isFilled;

    public GlTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind();
        // Any format other than Rgba8 is taken to be a depth format.
        var layout = format == InternalFormat.Rgba8 ? PixelFormat.Rgba : PixelFormat.DepthComponent;
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            format,
            (uint)width,
            (uint)height,
            0,
            layout,
            PixelType.UnsignedByte,
            null
        );
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    /// <summary>The texture must be bound.</summary>
    public void Set(TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Binds, and takes over whatever has changed in the source.</summary>
    public void BindAs(PixelTexture source)
    {
        Bind();
        var (first, end) = source.TakeChangedRows();
        if (!isFilled)
            (first, end, isFilled) = (0, source.Height, true);
        // The end row is exclusive: 10 and 14 send four rows, starting at pixel 10 times the
        // width. With nothing to send, the texture is still left bound.
        if (end <= first)
            return;

        fixed (PackedColor* rows = &source.Pixels[first * source.Width])
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                0,
                first,
                (uint)source.Width,
                (uint)(end - first),
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                rows
            );
        if (source.Halvings == 0)
            return;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, source.Halvings);
        // Leans toward the larger copy: a sprite shown at three quarters of its size should stay sharp.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.35f);
        // Only the nearest level is sampled. With the bias, the half-size copy takes over at about
        // 0.55 of full size; without it, that would happen at about 0.71.
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
