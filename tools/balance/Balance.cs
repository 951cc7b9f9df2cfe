namespace Bathhouse.Tools;

/// <summary>
/// Rewrites the Device, DeviceLvl and Task tables and the baths' star thresholds from <see cref="BathScale"/>,
/// <see cref="DeviceCurves"/> and <see cref="TaskChain"/>. A <see cref="Playthrough"/> measures the pace that they give.
/// </summary>
public static class Balance
{
    public static int Run()
    {
        var folder = TableFolder.Source();
        var design = new Design(folder);
        design.WriteTo(folder);
        foreach (var bath in design.Baths)
            Console.WriteLine($"bath {bath.ID}: the stars ask for {string.Join(", ", bath.exp)} experience");
        return 0;
    }
}
