using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>A rectangle of a framebuffer to draw into. Framebuffer 0 is the window.</summary>
readonly record struct Destination(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }
}
