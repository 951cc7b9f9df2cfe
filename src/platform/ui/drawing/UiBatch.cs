namespace Bathhouse.Platform;

/// <summary>
/// A run of vertices that one call draws. No texture is plain white, no material the plain shader;
/// the clip is in screen pixels.
/// </summary>
public readonly record struct UiBatch(Texture? Texture, Material? Material, Rect Clip, int First, int Count);
