namespace Bathhouse.Tools;

/// <summary>
/// How fast a bath's numbers grow. Entry s of each list is the factor at the start of star s, and the last one
/// closes the fifth star. To lengthen a star, raise the price entry after it.
/// </summary>
public sealed record BathScale(int Bath, double[] Prices, double[] Pay)
{
    public const int MaxStars = 5;

    public static readonly BathScale[] All =
    [
        new(1, Prices: [1.4, 20, 90, 420, 1_800, 6_400, 12_000], Pay: [1, 3, 7.5, 18, 42, 95, 210]),
        new(2, Prices: [3, 44, 250, 1_200, 5_400, 23_000, 55_000], Pay: [2, 6.5, 18, 50, 135, 360, 950]),
    ];

    public double PriceAt(double stars) => Between(Prices, stars);

    public double PayAt(double stars) => Between(Pay, stars);

    /// <summary>A whole number with few significant digits, as a price tag would have.</summary>
    public static double Tidy(double value, int digits)
    {
        var step = Math.Max(1, Math.Pow(10, Math.Floor(Math.Log10(value)) - digits + 1));
        return Math.Round(value / step) * step;
    }

    static double Between(double[] factors, double stars)
    {
        var star = (int)stars;
        return factors[star] * Math.Pow(factors[star + 1] / factors[star], stars - star);
    }
}
