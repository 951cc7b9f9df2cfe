/*
 * Turns the program's arguments into one immutable record. Parse starts from the defaults and
 * copies the record with a change for each option, while ValueOf takes an option's value off the
 * same queue.
 */
namespace Bathhouse.Desktop;

/// <summary>What the player asked for when starting the program.</summary>
public sealed record CommandLine(string DataFolder, string? SettingsFile, bool WantsHelp)
{
    public const string Help = """
        Brindle Baths: run a bath house.

        Usage: ./run [--data-dir DIR] [--settings FILE]

          --data-dir DIR    keep the save in DIR (default: BrindleBaths in your application-data folder)
          --settings FILE   a flat JSON object whose keys override those of settings.json
          --help            show this text

        Click to tap, drag to look around, turn the wheel to zoom.
        """;

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "BrindleBaths"
        );

    /// <exception cref="StartupException">An option is unknown or lacks its value.</exception>
    public static CommandLine Parse(IReadOnlyList<string> arguments)
    {
        var line = new CommandLine(DefaultDataFolder, SettingsFile: null, WantsHelp: false);
        var rest = new Queue<string>(arguments);
        // When an option is repeated, the last one wins. Help does not end the loop, so a bad
        // option after it is still refused.
        while (rest.TryDequeue(out var option))
        {
            line = option switch
            {
                "--data-dir" => line with { DataFolder = ValueOf(option, rest) },
                "--settings" => line with { SettingsFile = ValueOf(option, rest) },
                "--help" or "-h" => line with { WantsHelp = true },
                _ => throw new StartupException($"Unknown option '{option}'. Try --help."),
            };
        }
        return line;
    }

    /// <summary>
    /// Taking the value off the queue keeps it from being read as an option. In "--data-dir --help"
    /// the second word is refused as a value, but one with a single dash passes.
    /// </summary>
    static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
            ? value
            : throw new StartupException($"The option {option} needs a value. Try --help.");
}
