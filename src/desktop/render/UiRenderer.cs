/*
 * Turns the interface's draw list into one scissored draw call per batch. Each frame the list is
 * rebuilt at the output's scale, its textures are brought up to date, and all its vertices go into
 * a single buffer that the batches index by range. Shader programs are compiled when a batch first
 * needs their combination of texture and shading, then kept.
 */
using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>Draws the interface's draw list over the finished scene.</summary>
sealed unsafe class UiRenderer
{
    static readonly int CentreId = ShaderValues.IdOf("_Center");
    static readonly int RadiusId = ShaderValues.IdOf("_Radius");

    readonly GL gl;
    readonly TextureStore textures;
    readonly UiDrawList list = new();
    readonly Dictionary<(bool IsTextured, Shading? Shading), UiProgram> programs = [];
    readonly uint layout;
    readonly uint buffer;

    public UiRenderer(GL gl, TextureStore textures)
    {
        (this.gl, this.textures) = (gl, textures);
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);

        // The fields of a vertex, in order: position, uv, colour.
        var stride = (uint)sizeof(UiVertex);
        // The offsets follow from the sizes: two floats of position take bytes 0 to 7, two of uv
        // take 8 to 15, and the colour's four bytes start at 16. The colour is normalised, so 255
        // reaches the shader as 1. A change to UiVertex must be matched here.
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 2, VertexAttribPointerType.Float, false, stride, (void*)8);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)16);
        for (uint attribute = 0; attribute <= 2; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    public void Draw(Destination output, bool spritesMayLag)
    {
        var scale = new Vector2(output.Width, output.Height) / Screen.Size;
        list.Build(scale.X, spritesMayLag);

        // An upload waits for all drawing under way, so every texture is brought up to date before the first batch.
        foreach (var batch in list.Batches)
            if (batch.Texture is { } texture)
                textures.Bind(texture);

        output.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        foreach (var batch in list.Batches)
        {
            // Both edges are rounded, not the size, so clips that share an edge still meet after
            // scaling. At scale 1.5 a clip from 10.2 to 20.2 becomes 15.3 to 30.3, hence 15 to 30,
            // 15 pixels wide. An inside-out clip is held to size zero, because OpenGL rejects a
            // negative scissor size.
            var min = Vector2.Round(batch.Clip.Min * scale);
            var size = Vector2.Max(Vector2.Round(batch.Clip.Max * scale) - min, Vector2.Zero);
            gl.Scissor(output.X + (int)min.X, output.Y + (int)min.Y, (uint)size.X, (uint)size.Y);
            ProgramFor(batch).Use(batch.Material);
            // Bound again, because the loop above left only its last texture bound.
            if (batch.Texture is { } texture)
                textures.Bind(texture);
            gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        }
        gl.Disable(EnableCap.ScissorTest);
    }

    UiProgram ProgramFor(in UiBatch batch)
    {
        // Shading is null for a batch without a material, which is a key of its own.
        var key = (IsTextured: batch.Texture is not null, batch.Material?.Shading);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = new(gl, FeaturesOf(key.IsTextured, key.Shading));
        return program;
    }

    /// <summary>
    /// A shading not named here adds no feature, so it draws like a batch with no material.
    /// </summary>
    static IEnumerable<string> FeaturesOf(bool isTextured, Shading? shading)
    {
        if (isTextured)
            yield return "TEXTURED";
        if (shading == Shading.Grey)
            yield return "GREY";
        if (shading == Shading.HoleMask)
            yield return "HOLE";
    }

    sealed class UiProgram : GlProgram
    {
        readonly int hole;

        public UiProgram(GL gl, IEnumerable<string> features)
            : base(gl, "ui", features)
        {
            hole = Uniform("hole");
            // The base constructor leaves the new program in use, and Uniform2 sets the program in
            // use.
            gl.Uniform2(Uniform("screenSize"), Screen.Size);
        }

        public void Use(Material? material)
        {
            Use();
            // Set on every use, since two hole batches share this program and a uniform keeps its
            // last value. The centre goes in x and y, the radius in z.
            if (material is { Shading: Shading.HoleMask, Values: var values })
                gl.Uniform3(hole, values.Vector(CentreId).AsVector3() with { Z = values.Number(RadiusId) });
        }
    }
}
