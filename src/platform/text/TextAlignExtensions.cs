namespace Bathhouse.Platform;

public static class TextAlignExtensions
{
    /// <summary>The aligned point as fractions of the rectangle, from its bottom left corner.</summary>
    public static Vector2 Pivot(this TextAlign align) => new((int)align % 3 * 0.5f, 1 - (int)align / 3 * 0.5f);
}
