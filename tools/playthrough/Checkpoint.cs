using System.Text.Json;

namespace Bathhouse.Tools;

/// <summary>A playthrough in mid-course, so that a late stretch can be tuned without playing all that comes before.</summary>
public sealed record Checkpoint(Pace Pace, byte[] Save)
{
    public static Checkpoint Read(string file) =>
        JsonSerializer.Deserialize<Checkpoint>(File.ReadAllText(file))
        ?? throw new InvalidDataException($"{file} holds no checkpoint.");

    public void Write(string file) => File.WriteAllText(file, JsonSerializer.Serialize(this));
}
