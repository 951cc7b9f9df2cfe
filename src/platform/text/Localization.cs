namespace Bathhouse.Platform;

/// <summary>The game's texts by key, in the current language. Tables are added once per process.</summary>
public static class Localization
{
    public const string English = "English";
    public const string Chinese = "Chinese";
    public const string TraditionalChinese = "ChineseTraditional";

    static readonly string[] languages = [English, Chinese, TraditionalChinese];
    static readonly Dictionary<string, string[]> texts = [];
    static readonly HashSet<string> missing = [];
    static int current;

    static Localization() =>
        Statics.OnReset(() =>
        {
            Changed = null;
            Language = English;
            missing.Clear();
        });

    /// <summary>Raised after a change of language, for whoever has composed texts of his own.</summary>
    public static event Action? Changed;

    /// <summary>In the order of a table's columns.</summary>
    public static IReadOnlyList<string> Languages => languages;

    public static IEnumerable<string> Keys => texts.Keys;

    /// <summary>The keys that this run asked for in vain.</summary>
    public static IReadOnlyCollection<string> MissingKeys => missing;

    /// <summary>One of <see cref="Languages"/>.</summary>
    public static string Language
    {
        get => languages[current];
        set
        {
            if (value == Language)
                return;
            current = IndexOf(value);
            Changed?.Invoke();
        }
    }

    /// <summary>Adds a table with the header "key,en,zh,zh-Hant". A key that is known already takes the new texts.</summary>
    public static void AddTable(string name, string csv)
    {
        foreach (var row in TextTable.Parse(csv).Skip(1))
        {
            if (row.Length == languages.Length + 1)
                texts[row[0]] = row[1..];
            else
                throw new InvalidDataException(
                    $"{name}: \"{row[0]}\" has {row.Length - 1} texts, not {languages.Length}."
                );
        }
    }

    /// <summary>An unknown key stands for itself.</summary>
    public static string Get(string key) => Get(key, Language);

    public static string Get(string key, string language)
    {
        if (texts.TryGetValue(key, out var row))
            return row[IndexOf(language)];
        missing.Add(key);
        return key;
    }

    public static string Format(string key, params object?[] values) => string.Format(Get(key), values);

    static int IndexOf(string language) =>
        Array.IndexOf(languages, language) is var index and >= 0
            ? index
            : throw new ArgumentException($"There are no texts in \"{language}\".", nameof(language));
}
