namespace Bathhouse;

// Random picks and comparisons.
public static partial class ToolsMgr
{
    const double Tolerance = 1e-6;

    /// <summary>A shuffled copy. Nothing is ever put behind the last element, so the first always ends last.</summary>
    public static List<T> Shuffle2<T>(List<T> list)
    {
        var shuffled = new List<T>(list.Count);
        foreach (var item in list)
            shuffled.Insert(Rng.Range(0, shuffled.Count), item);
        return shuffled;
    }

    /// <summary>In place. The last place is never drawn as a partner.</summary>
    public static List<T> Shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var partner = Rng.Range(0, list.Count - 1);
            (list[i], list[partner]) = (list[partner], list[i]);
        }
        return list;
    }

    /// <summary>The first index whose running sum reaches a draw below the total; a draw of 0 always gives index 0.</summary>
    public static int GetTargetIndexByWeights(int[] listWeights)
    {
        var rest = Rng.Range(0, listWeights.Sum());
        for (var i = 0; i < listWeights.Length; i++)
            if ((rest -= listWeights[i]) <= 0)
                return i;
        return 0;
    }

    public static bool DoubleEquals(double a, double b) => a == b || Math.Abs(a - b) < Tolerance;

    public static bool FloatEquals(float a, float b) => a == b || MathF.Abs(a - b) < (float)Tolerance;
}
