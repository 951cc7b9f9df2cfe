/*
 * Holds settings as JSON values by key, and answers typed lookups from them. Shipped reads the
 * base file, which fixes the known keys and the kind of each; WithFile and With lay overrides over
 * it through one shared check. Each overlay returns a new Settings and leaves the old one as it
 * was, so the caller must keep the result.
 */
using System.Text.Json;

namespace Bathhouse.Platform;

/// <summary>The shipped settings file, a flat JSON object, with any overrides laid over it key by key.</summary>
public sealed class Settings
{
    readonly Dictionary<string, JsonElement> values;

    Settings(Dictionary<string, JsonElement> values) => this.values = values;

    public static Settings Shipped() => new(ParseFile(Path.Combine(AppContext.BaseDirectory, "settings.json")));

    public Settings WithFile(string path) => With(ParseFile(path), path);

    public Settings With(string key, object value) =>
        With(new() { [key] = JsonSerializer.SerializeToElement(value) }, "override");

    public bool Flag(string key) => values[key].GetBoolean();

    public double Number(string key) => values[key].GetDouble();

    public string Text(string key) => values[key].GetString()!;

    Settings With(Dictionary<string, JsonElement> overrides, string source)
    {
        var merged = new Dictionary<string, JsonElement>(values);
        foreach (var (key, value) in overrides)
        {
            // An override may only replace a key that is already there, so a misspelt one fails
            // here instead of being ignored.
            if (!values.TryGetValue(key, out var shipped))
                throw new SettingsException($"{source}: unknown setting \"{key}\"");
            if (KindOf(value) != KindOf(shipped))
                throw new SettingsException($"{source}: \"{key}\" must be {KindOf(shipped)}");
            merged[key] = value;
        }
        return new(merged);
    }

    /// <summary>
    /// True and false are separate JSON kinds but count as one here, so a flag can be flipped; a
    /// number given as "5" in quotes is refused.
    /// </summary>
    static string KindOf(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.True or JsonValueKind.False => "true or false",
            JsonValueKind.Number => "a number",
            JsonValueKind.String => "a text",
            _ => "something else",
        };

    static Dictionary<string, JsonElement> ParseFile(string path)
    {
        try
        {
            // Read by hand: the serialiser takes long to warm up, and the logo waits for this.
#pragma warning disable RS0030 // Read before the host exists, from the program's folder or a file that the user names
            var root = JsonElement.Parse(File.ReadAllText(path));
#pragma warning restore RS0030
            if (root.ValueKind != JsonValueKind.Object)
                throw new JsonException();
            Dictionary<string, JsonElement> read = [];
            foreach (var property in root.EnumerateObject())
                read[property.Name] = property.Value;
            return read;
        }
        catch (JsonException e)
        {
            // LineNumber counts from 0, hence the 1 added.
            throw new SettingsException($"{path}: not a JSON object (line {(e.LineNumber ?? 0) + 1})");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SettingsException($"{path}: cannot be read");
        }
    }
}
