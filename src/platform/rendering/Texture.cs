namespace Bathhouse.Platform;

/// <summary>A picture that the renderer can sample.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
