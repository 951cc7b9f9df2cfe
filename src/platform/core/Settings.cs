using System.Text.Json;

namespace Bathhouse.Platform;

/// <summary>The shipped settings.json, a flat JSON object, with this run's overrides on top.</summary>
public static class Settings
{
    static readonly Lazy<Dictionary<string, JsonElement>> shipped = new(() =>
        Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")))
    );
    static readonly Dictionary<string, JsonElement> overrides = [];

    static Settings() => Statics.OnReset(overrides.Clear);

    public static string Text(string key) => Value(key).GetString()!;

    public static bool Flag(string key) => Value(key).GetBoolean();

    public static float Number(string key) => Value(key).GetSingle();

    /// <summary>Overrides the shipped values key by key, until the statics are reset.</summary>
    /// <exception cref="InvalidDataException">The text is malformed; the message is one line for the player.</exception>
    public static void Override(string json)
    {
        foreach (var (key, value) in Parse(json))
        {
            if (!shipped.Value.TryGetValue(key, out var usual))
                throw new InvalidDataException($"There is no setting named '{key}'.");
            if (KindOf(value) != KindOf(usual))
                throw new InvalidDataException($"The setting '{key}' must be {KindOf(usual)}.");
            overrides[key] = value;
        }
    }

    /// <summary>Overrides one value: a text, a number or a bool.</summary>
    public static void Override(string key, object value) =>
        Override(JsonSerializer.Serialize(new Dictionary<string, object> { [key] = value }));

    static JsonElement Value(string key) => overrides.TryGetValue(key, out var value) ? value : shipped.Value[key];

    static string? KindOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => "a text",
            JsonValueKind.Number => "a number",
            JsonValueKind.True or JsonValueKind.False => "true or false",
            _ => null,
        };

    static Dictionary<string, JsonElement> Parse(string json)
    {
        const string Malformed = "The settings are not a well-formed JSON object";
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
                ?? throw new InvalidDataException($"{Malformed}.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{Malformed} (line {e.LineNumber + 1}).");
        }
    }
}
