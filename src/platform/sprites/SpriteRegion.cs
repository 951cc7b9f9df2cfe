namespace Bathhouse.Platform;

/// <summary>A sprite's texture, and the texture coordinates of its bottom left and top right corners.</summary>
public sealed record SpriteRegion(Texture Texture, Vector2 BottomLeft, Vector2 TopRight);
