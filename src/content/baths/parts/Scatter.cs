namespace Bathhouse.Content;

/// <summary>Irregularity for scenery: the same on every visit, and apart from the game's dice.</summary>
public static class Scatter
{
    /// <summary>A number from 0 up to 1 that depends only on the arguments.</summary>
    public static float Of(int a, int b)
    {
        var bits = (uint)(a * 374761393 + b * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return (bits >> 16) / 65536f;
    }

    /// <summary>One point in each square of a grid over the plot, each with a number from 0 up to 1.</summary>
    public static IEnumerable<(Vector3 At, float Luck)> Over(Plot plot, float spacing)
    {
        var seed = (int)(plot.X0 * 7 + plot.Z0 * 13);
        var (columns, rows) = (MathF.Ceiling(plot.Width / spacing), MathF.Ceiling(plot.Depth / spacing));
        for (var x = 0; x < columns; x++)
        for (var z = 0; z < rows; z++)
        {
            var (across, along) = (Of(x + seed, z) * 0.7f + 0.15f, Of(z + seed, x + 101) * 0.7f + 0.15f);
            yield return (plot.At((x + across) / columns, (z + along) / rows), Of(x + 211, z + seed));
        }
    }
}
