namespace Bathhouse.Platform;

/// <summary>How a surface is shaded. Its colour multiplies the vertex colours.</summary>
public sealed class Material(string name, Shading shading)
{
    public static Material Lit { get; } = new("Lit", Shading.Lit);
    public static Material Sway { get; } = new("Sway", Shading.Sway);
    public static Material Water { get; } = new("Water", Shading.Water);
    public static Material Unlit { get; } = new("Unlit", Shading.Unlit);
    public static Material Translucent { get; } = new("Translucent", Shading.Translucent);
    public static Material Grey { get; } = new("Sprites/Gray", Shading.Grey);

    public string Name { get; } = name;
    public Shading Shading { get; } = shading;
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies the colour of a mesh, by <see cref="Vertex.Uv"/>.</summary>
    public Texture? Texture { get; set; }

    public ShaderValues Values { get; } = new();
}
