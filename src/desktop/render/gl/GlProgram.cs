using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>
/// A shader program from one embedded file of <c>render/shaders</c>, which holds both stages. Features are compiled
/// in by name, because a software renderer pays for both sides of every branch; "NAME value" defines a value.
/// </summary>
class GlProgram
{
    protected readonly GL gl;
    readonly uint handle;

    public GlProgram(GL gl, string name, params IEnumerable<string> features)
    {
        this.gl = gl;
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        var source = string.Concat(features.Select(feature => $"#define {feature}\n")) + reader.ReadToEnd();

        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n#define between out\n{source}");
        Attach(ShaderType.FragmentShader, $"#version 330 core\n#define between in\n{source}");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Rejected(gl.GetProgramInfoLog(handle));
        Use();
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>-1 for a uniform that these features leave out; setting that does nothing.</summary>
    public int Uniform(string name) => gl.GetUniformLocation(handle, name);

    public unsafe void Set(int uniform, Matrix4x4 value) => gl.UniformMatrix4(uniform, 1, false, (float*)&value);

    public void Set(int uniform, Color value) => gl.Uniform4(uniform, value.R, value.G, value.B, value.A);

    void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Rejected(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        gl.DeleteShader(shader);
    }

    static StartupException Rejected(string log) =>
        new($"The graphics driver rejected a shader: {log.ReplaceLineEndings(" ").Trim()}");
}
