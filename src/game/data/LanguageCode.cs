namespace Bathhouse;

/// <summary>The codes under which the record stores the player's language.</summary>
public static class LanguageCode
{
    public const int Chinese = 6;
    public const int English = 10;
    public const int ChineseSimplified = 40;
    public const int ChineseTraditional = 41;

    /// <summary>Every language that the game has no texts for is stored as English.</summary>
    public static int Of(string languageTag)
    {
        var subtags = languageTag.Split('-', '_');
        if (subtags[0] != "zh")
            return English;
        if (subtags.Contains("Hans"))
            return ChineseSimplified;
        return subtags.Any(tag => tag is "Hant" or "TW" or "HK" or "MO") ? ChineseTraditional : ChineseSimplified;
    }

    /// <summary>The name by which the texts know the language.</summary>
    public static string TextLanguage(int code) =>
        code switch
        {
            Chinese or ChineseSimplified => Localization.Chinese,
            ChineseTraditional => Localization.TraditionalChinese,
            _ => Localization.English,
        };
}
