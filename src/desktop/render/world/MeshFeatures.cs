namespace Bathhouse.Desktop;

/// <summary>The switches of <c>mesh.glsl</c>, which spells them in capitals.</summary>
[Flags]
enum MeshFeatures
{
    None = 0,
    Lit = 1,
    Shadowed = 2,
    WideShadow = 4,
    Jointed = 8,
    Sway = 16,
    Water = 32,
    Textured = 64,
    DepthOnly = 128,
}
