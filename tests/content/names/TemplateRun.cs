namespace Bathhouse.Tests;

/// <summary>The base of the checks that look into templates. Instances stay inactive, so no hook runs.</summary>
public abstract class TemplateRun : ShippedTables
{
    protected static SceneObject Instance(string path)
    {
        var holder = new UiRect("Holder", null);
        holder.SetActive(false);
        return Assets.Require<Template>(path).Create(holder);
    }

    protected static IEnumerable<string> PathsIn(params string[] folders) =>
        Assets.Paths.Where(path => folders.Any(folder => path.StartsWith(folder + "/", StringComparison.Ordinal)));
}
