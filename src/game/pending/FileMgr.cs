/*
 * Answers a lookup of any key with null; adding and saving have no effect.
 */
namespace Bathhouse;

public sealed class FileMgr : SceneSingleton<FileMgr>
{
    public string? GetValue(string key) => null;

    public void AddValue(string key, string value) { }

    public void Save() { }
}
