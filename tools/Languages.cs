using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>The game's languages by the short tags that options and file names use.</summary>
static class Languages
{
    static readonly (string Tag, string Name)[] All =
    [
        ("en", Localization.English),
        ("zh", Localization.Chinese),
        ("zh-Hant", Localization.TraditionalChinese),
    ];

    /// <summary>The one that "--language" names, or else all of them, English first.</summary>
    public static (string Tag, string Name)[] ChosenBy(Options options) =>
        options.Text("--language") is not { } tag ? All
        : Array.FindAll(All, language => language.Tag == tag) is [_] chosen ? chosen
        : throw new StartupException("The language must be en, zh or zh-Hant.");
}
