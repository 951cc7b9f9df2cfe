using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>The mesh shader with one set of features.</summary>
sealed class MeshProgram : GlProgram
{
    public const int MostJoints = 32;

    /// <summary>
    /// How the shader bends a swaying mesh: above this height in the mesh, so far sideways in the world for each unit
    /// of height, at most. The shader is given them as it is compiled, so that they have no other source.
    /// </summary>
    public const float SwayFrom = 1;

    public const float SwayGive = 0.028f;

    static readonly string[] Definitions =
    [
        FormattableString.Invariant($"SWAY_FROM {SwayFrom:0.0#########}"),
        FormattableString.Invariant($"SWAY_GIVE {SwayGive:0.0#########}"),
    ];

    static readonly int DelayId = ShaderValues.IdOf("_Delay");

    readonly int placement,
        toClip,
        toShadowMap,
        shadowTexel,
        toSun,
        tint,
        uvPlacement,
        delay,
        time;

    public MeshProgram(GL gl, MeshFeatures features)
        : base(gl, "mesh", [.. features.ToString().ToUpperInvariant().Split(", "), .. Definitions])
    {
        (placement, toClip, toSun) = (Uniform("placement"), Uniform("toClip"), Uniform("toSun"));
        (toShadowMap, shadowTexel) = (Uniform("toShadowMap"), Uniform("shadowTexel"));
        (tint, uvPlacement, delay, time) = (Uniform("tint"), Uniform("uvPlacement"), Uniform("delay"), Uniform("time"));
        gl.Uniform1(Uniform("shadowMap"), ShadowMap.Unit);
    }

    public void Use(in MeshView view)
    {
        Use();
        Set(toClip, view.ToClip);
        gl.Uniform3(toSun, view.ToSun);
        gl.Uniform1(time, (float)GameTime.Seconds);
        if (view.Shadows is { } shadows)
        {
            Set(toShadowMap, shadows.FromWorld);
            gl.Uniform1(shadowTexel, shadows.TexelSize);
        }
    }

    public unsafe void Place(MeshRenderer renderer)
    {
        var joints = renderer.Joints;
        if (joints.Count == 0)
        {
            Set(placement, renderer.Object.WorldMatrix);
            return;
        }
        ArgumentOutOfRangeException.ThrowIfGreaterThan(joints.Count, MostJoints);
        var matrices = stackalloc Matrix4x4[joints.Count];
        for (var i = 0; i < joints.Count; i++)
            matrices[i] = joints[i].MeshToWorld;
        gl.UniformMatrix4(placement, (uint)joints.Count, false, (float*)matrices);
    }

    public void Dress(MeshRenderer renderer, Material material, Vector4 texturePlacement)
    {
        Set(tint, material.Color);
        gl.Uniform4(uvPlacement, texturePlacement);
        if (material.Shading == Shading.Sway)
            gl.Uniform1(delay, renderer.Values.Number(DelayId));
    }
}
