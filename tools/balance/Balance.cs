namespace Bathhouse.Tools;

/// <summary>
/// Rewrites the Device, DeviceLvl and Task tables and the baths' star thresholds from <see cref="BathScale"/>,
/// <see cref="DeviceCurves"/> and <see cref="TaskChain"/>, then estimates the pace that they give.
/// </summary>
public static class Balance
{
    public static int Run()
    {
        var folder = TableFolder.Source();
        var design = new Design(folder);
        design.WriteTo(folder);
        foreach (var bath in design.Baths)
        {
            Console.WriteLine($"bath {bath.ID} (estimated)\n  star     exp  minute  gold/min  purchases  longest wait");
            foreach (var star in new PaceEstimate(design, bath).Play())
                Console.WriteLine(
                    $"{star.Number, 6}{bath.exp[star.Number - 1], 8}{star.Minutes, 8:0}{star.GoldPerMinute, 10:0}"
                        + $"{star.Purchases, 11}{star.LongestWait, 12} s"
                );
        }
        return 0;
    }
}
