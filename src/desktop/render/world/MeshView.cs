namespace Bathhouse.Desktop;

/// <summary>What every mesh of one pass shares.</summary>
readonly record struct MeshView(Matrix4x4 ToClip, Vector3 ToSun = default, ShadowMap? Shadows = null)
{
    /// <summary>The platform's projections give depth from 0 to 1; OpenGL wants it from -1 to 1.</summary>
    public static readonly Matrix4x4 WidenDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
}
