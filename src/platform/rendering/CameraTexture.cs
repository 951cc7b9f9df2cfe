namespace Bathhouse.Platform;

/// <summary>A texture that a camera draws into, borrowed from a pool: rows from the top, alpha premultiplied.</summary>
public sealed class CameraTexture : Texture
{
    static readonly List<CameraTexture> idle = [];

    CameraTexture(int width, int height)
        : base(width, height) { }

    public static CameraTexture Borrow(int width, int height)
    {
        var texture = idle.Find(t => t.Width == width && t.Height == height) ?? new(width, height);
        idle.Remove(texture);
        return texture;
    }

    public void GiveBack()
    {
        if (!idle.Contains(this))
            idle.Add(this);
    }
}
