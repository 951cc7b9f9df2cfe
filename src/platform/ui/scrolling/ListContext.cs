namespace Bathhouse.Platform;

/// <summary>What a recycling list shares with all its cells.</summary>
public class ListContext
{
    public bool Vertical { get; internal set; } = true;

    internal float ViewLength { get; set; }
    internal float CellSize { get; set; }
}
