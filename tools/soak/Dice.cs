namespace Bathhouse.Tools;

/// <summary>The monkey's own randomness, apart from the game's.</summary>
sealed class Dice(int seed) : Random(seed)
{
    public bool OneIn(int times) => Next(times) == 0;

    public float Between(float min, float max) => float.Lerp(min, max, NextSingle());

    public T OneOf<T>(IReadOnlyList<T> items) => items[Next(items.Count)];

    public Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(NextSingle(), NextSingle());

    /// <summary>A random order in which an item comes first in proportion to its weight.</summary>
    public IEnumerable<T> Order<T>(IEnumerable<T> items, Func<T, double> weight) =>
        items.OrderBy(item => -Math.Log(1 - NextDouble()) / weight(item));
}
