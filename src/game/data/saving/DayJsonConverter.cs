/*
 * Gives Day one text form for both JSON values and dictionary keys, so day 32 of 2024 is written
 * as "2024-32" and split at the dash when read.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bathhouse;

/// <summary>A day as "year-dayOfYear", since the key of a JSON object has to be text.</summary>
sealed class DayJsonConverter : JsonConverter<Day>
{
    /// <summary>
    /// Exactly two parts must come out of the split: "2024" or "2024-1-5" throws JsonException, and
    /// a part that is no number makes int.Parse throw.
    /// </summary>
    public override Day Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString()?.Split('-') is [var year, var day]
            ? new(int.Parse(year, CultureInfo.InvariantCulture), int.Parse(day, CultureInfo.InvariantCulture))
            : throw new JsonException("A day is written as year-dayOfYear.");

    public override Day ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        Read(ref reader, type, options);

    public override void Write(Utf8JsonWriter writer, Day value, JsonSerializerOptions options) =>
        writer.WriteStringValue(Text(value));

    public override void WriteAsPropertyName(Utf8JsonWriter writer, Day value, JsonSerializerOptions options) =>
        writer.WritePropertyName(Text(value));

    static string Text(Day day) => $"{day.Year}-{day.DayOfYear}";
}
