namespace Bathhouse.Platform;

public static class NameHash
{
    /// <summary>A number that stands for a name, the same in every run (FNV-1a).</summary>
    public static int Of(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }
}
