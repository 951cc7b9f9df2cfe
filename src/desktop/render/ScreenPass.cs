/*
 * Draws three vertices with the source bound, and leaves the shader to work out each output pixel.
 * Depth test, culling and blending are switched off and stay off, so later drawing must set what
 * it needs. The scissor is left as found, which lets SmoothFinish confine a copy to one rectangle.
 */
using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>Copies a whole surface to a destination through one of the screen shader's features.</summary>
sealed class ScreenPass : GlProgram
{
    /// <summary>
    /// Core OpenGL needs a vertex array bound for a draw, even one like this that reads no
    /// attributes.
    /// </summary>
    readonly uint noVertices;
    readonly int texel;
    readonly int tint;

    public ScreenPass(GL gl, params string[] features)
        : base(gl, "screen", features) =>
        (noVertices, texel, tint) = (gl.GenVertexArray(), Uniform("texel"), Uniform("tint"));

    public void Copy(Surface from, Destination to, Color color = default)
    {
        from.Resolve();
        to.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        Use();
        gl.Uniform2(texel, 1f / from.Width, 1f / from.Height);
        Set(tint, color);
        from.BindTexture();
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
