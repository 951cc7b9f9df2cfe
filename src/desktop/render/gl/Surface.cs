using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>An off-screen picture with depth, perhaps multisampled, that can be read as a texture once resolved.</summary>
sealed unsafe class Surface : IDisposable
{
    readonly GL gl;
    readonly uint resolved;
    readonly uint drawn;
    readonly uint depth;
    readonly uint samples;

    public Surface(GL gl, int width, int height, int sampleCount)
    {
        this.gl = gl;
        (Width, Height) = (width, height);

        Texture = GlTextures.Create(gl, width, height, InternalFormat.Rgba8, PixelFormat.Rgba);
        drawn = resolved = gl.GenFramebuffer();
        Bind();
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);

        var count = sampleCount > 1 ? (uint)sampleCount : 0;
        if (count > 0)
        {
            drawn = gl.GenFramebuffer();
            Bind();
            samples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, count);
        }
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, count);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Texture { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Brings <see cref="Texture"/> up to date with what has been drawn.</summary>
    public void Resolve()
    {
        if (drawn != resolved)
            Copy(drawn, resolved, 0, 0);
    }

    /// <summary>Copies the resolved picture into the window.</summary>
    public void CopyToWindow(int x, int y) => Copy(resolved, 0, x, y);

    /// <summary>The resolved picture as rows of RGBA from the bottom.</summary>
    public byte[] Read()
    {
        var pixels = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.ReadPixels<byte>(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([depth, samples]);
        gl.DeleteTexture(Texture);
    }

    uint Attach(FramebufferAttachment place, InternalFormat format, uint sampleCount)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, sampleCount, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }

    void Copy(uint from, uint to, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }
}
