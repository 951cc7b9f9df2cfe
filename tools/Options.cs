using System.Globalization;
using Bathhouse.Desktop;

namespace Bathhouse.Tools;

/// <summary>A command's arguments: plain words in order, and <c>--name value</c> pairs.</summary>
public sealed class Options
{
    readonly List<string> words = [];
    readonly Dictionary<string, string> values = [];

    /// <param name="usage">The command's usage line. The options that it names are the ones accepted.</param>
    public Options(string usage, IEnumerable<string> arguments)
    {
        var known = usage.Split(' ', '[', ']');
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            if (!argument.StartsWith("--", StringComparison.Ordinal))
                words.Add(argument);
            else if (!known.Contains(argument))
                throw new StartupException($"Unknown option '{argument}'. Usage: ./dev {usage}");
            else if (rest.TryDequeue(out var value))
                values[argument] = value;
            else
                throw new StartupException($"The option {argument} needs a value.");
        }
    }

    public string Word(int index, string meaning) =>
        index < words.Count ? words[index] : throw new StartupException($"{meaning} is missing. Try ./dev alone.");

    public string? Text(string option) => values.GetValueOrDefault(option);

    public float? Number(string option) => Numbers(option, 1)?[0];

    /// <summary>A value of several numbers with commas between them.</summary>
    public float[]? Numbers(string option, int count)
    {
        if (Text(option)?.Split(',') is not { } cells)
            return null;
        var numbers = new float[count];
        for (var i = 0; i < count; i++)
            if (cells.Length != count || !float.TryParse(cells[i], CultureInfo.InvariantCulture, out numbers[i]))
                throw new StartupException($"The option {option} needs {count} number(s).");
        return numbers;
    }
}
