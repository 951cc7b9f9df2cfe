/*
 * Reads settings.json beside the program anew on each call; a missing key gives empty text.
 */
using System.Text.Json.Nodes;

namespace Bathhouse;

public static class Settings
{
    public static string Text(string key) =>
        (string?)JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "settings.json")))![key] ?? "";
}
