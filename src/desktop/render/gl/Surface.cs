/*
 * Keeps an off-screen picture whose colour ends up in a texture. Without samples a single
 * framebuffer draws straight into that texture. With samples, drawing goes to a second framebuffer
 * backed by renderbuffers, and the texture changes only when Resolve blits the colour across.
 * Depth belongs to the framebuffer that is drawn on, so copies between surfaces start there, while
 * copies to a destination and reads start from the resolved one.
 */
using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>An off-screen picture with depth, perhaps multisampled, that can be read as a texture.</summary>
sealed class Surface : IDisposable
{
    readonly GL gl;
    readonly GlTexture texture;
    readonly uint resolved;
    readonly uint drawn;
    readonly uint depth;
    readonly uint samples;

    /// <param name="sampleCount">0 for a plain picture.</param>
    public Surface(GL gl, int width, int height, uint sampleCount = 0)
    {
        this.gl = gl;
        (Width, Height, SampleCount) = (width, height, sampleCount);

        texture = new(gl, width, height);
        // Destination is built from drawn at each use, so drawn has to be set before the bind.
        drawn = resolved = gl.GenFramebuffer();
        Destination.Bind(gl);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture.Handle, 0);
        if (sampleCount > 0)
        {
            drawn = gl.GenFramebuffer();
            // Attach works on whatever framebuffer is bound, so the new one must be bound before
            // its colour and depth are attached.
            Destination.Bind(gl);
            samples = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, sampleCount);
        }
        // Takes the same sample count as the colour, since a framebuffer with mixed counts is
        // incomplete.
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, sampleCount);
    }

    public int Width { get; }
    public int Height { get; }
    public uint SampleCount { get; }
    public Destination Destination => new(drawn, 0, 0, Width, Height);

    /// <summary>Brings the texture up to date with what has been drawn. No destination is bound afterwards.</summary>
    public void Resolve()
    {
        // Equal names mean that drawing went straight into the texture.
        if (drawn == resolved)
            return;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Copies the colour and depth as drawn to another surface of the same size and sampling.</summary>
    public void CopyDrawnTo(Surface other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, drawn);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.drawn);
        // Between multisampled framebuffers a blit needs equal sample counts and equal rectangles,
        // and depth may only be blitted with the nearest filter.
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    /// <summary>Copies the colour within the destination's rectangle to the same rectangle of the destination.</summary>
    public void CopyColourTo(Destination to)
    {
        Resolve();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        var (right, top) = (to.X + to.Width, to.Y + to.Height);
        gl.BlitFramebuffer(
            to.X,
            to.Y,
            right,
            top,
            to.X,
            to.Y,
            right,
            top,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void BindTexture() => texture.Bind();

    /// <summary>
    /// Reads the resolved framebuffer without resolving first, so a multisampled surface gives its
    /// colour as of the last Resolve.
    /// </summary>
    public PixelTexture Read()
    {
        var picture = new PixelTexture(Width, Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        for (var y = 0; y < Height; y++)
        {
            // OpenGL counts rows from the bottom, so they are stored in reverse: with a height of
            // 4, y = 0 fills row 3 and y = 3 fills row 0.
            var row = picture.Pixels.AsSpan((Height - 1 - y) * Width, Width);
            gl.ReadPixels(0, y, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, row);
        }
        return picture;
    }

    public void Dispose()
    {
        // A plain surface passes the same framebuffer twice and 0 for samples; OpenGL ignores
        // zeros and names already deleted.
        gl.DeleteFramebuffers([drawn, resolved]);
        gl.DeleteRenderbuffers([depth, samples]);
        texture.Dispose();
    }

    /// <summary>
    /// Attaches to the framebuffer bound at the time; a sampleCount of 0 gives ordinary
    /// single-sample storage.
    /// </summary>
    uint Attach(FramebufferAttachment place, InternalFormat format, uint sampleCount)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            sampleCount,
            format,
            (uint)Width,
            (uint)Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
