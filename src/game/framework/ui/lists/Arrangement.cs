namespace Bathhouse;

/// <summary>Whether a grid's lines are rows, filled left to right, or columns, filled top to bottom.</summary>
public enum Arrangement
{
    Horizontal,
    Vertical,
}
