using System.Text.RegularExpressions;

namespace Bathhouse.Tests;

/// <summary>The build's list of refused names (src/BannedSymbols.txt), and the few places let off it.</summary>
public sealed partial class BannedSymbolsTests
{
    // An exception covers the statement that needs it; a longer stretch would soon cover code that does not.
    const int LongestException = 8;

    /// <summary>
    /// These are folders directly below src. A renamed one fails the scan, because GetFiles throws
    /// when a folder is missing.
    /// </summary>
    static readonly string[] CheckedProjects = ["platform", "game", "content"];

    static readonly string Source = FindSource();

    /// <summary>
    /// A line passes with two cells only, so an id without a semicolon, or with nothing but blanks
    /// after it, is reported before any lookup is made.
    /// </summary>
    [Fact]
    public void Every_refused_name_names_something_that_exists()
    {
        // A misspelt name refuses nothing, and the build does not say so.
        var unknown = File.ReadLines(Path.Combine(Source, "BannedSymbols.txt"))
            .Where(line => line.Length > 0)
            .Select(line => line.Split(';', 2))
            .Where(cells => cells.Length != 2 || cells[1].Trim().Length == 0 || !DocumentationIds.Exists(cells[0]))
            .Select(cells => cells[0]);
        Assert.Empty(unknown);
    }

    [Fact]
    public void The_refusal_is_let_off_only_around_a_few_lines_and_with_a_reason()
    {
        List<string> faults = [];
        foreach (var project in CheckedProjects)
        foreach (var file in Directory.GetFiles(Path.Combine(Source, project), "*.cs", SearchOption.AllDirectories))
            faults.AddRange(
                FaultsOf(File.ReadAllText(file)).Select(fault => $"{Path.GetRelativePath(Source, file)}: {fault}")
            );
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("#pragma warning disable RS0030 // why\nFile.Open();\n#pragma warning restore RS0030\n", "")]
    [InlineData("#pragma warning disable RS0030\nFile.Open();\n#pragma warning restore RS0030\n", "line 1: no reason")]
    [InlineData("#pragma warning disable RS0030 // why\n\nclass A { }\n", "line 1: not restored")]
    [InlineData("#pragma warning disable CS0168, RS0030 // why\nclass A { }\n", "line 1: not restored")]
    [InlineData("#pragma warning disable // why\nclass A { }\n", "line 1: not restored")]
    [InlineData(
        "#pragma warning disable RS0030 // why\n\n\n\n\n\n\n\n\n\n#pragma warning restore RS0030\n",
        "line 1: 9 lines"
    )]
    [InlineData("#pragma warning disable RS0030 // why\n\n\n\n\n\n\n\n\n#pragma warning restore RS0030\n", "")]
    [InlineData("[SuppressMessage(\n  \"ApiDesign\",\n  \"RS0030\")]\nvoid A() { }\n", "line 1: SuppressMessage")]
    [InlineData("#pragma warning disable CS0168 // why\nclass A { }\n", "")]
    public void A_wide_exception_is_found(string code, string fault) =>
        Assert.Equal(fault, string.Join("; ", FaultsOf(code)).Split(" (")[0]);

    /// <summary>
    /// One slot, the zero-based line of the last unrestored disable, is carried down the file;
    /// messages add 1 to it.
    /// </summary>
    static IEnumerable<string> FaultsOf(string code)
    {
        var lines = code.Split('\n');
        int? opened = null;
        for (var i = 0; i < lines.Length; i++)
        {
            // Splitting at \n leaves a \r on lines that end in \r\n. The pattern takes it into the
            // codes or the reason, and both are trimmed before use.
            var pragma = Pragma().Match(lines[i]);
            if (!pragma.Success || !LetsOff(pragma.Groups["codes"].Value))
                continue;
            if (pragma.Groups["verb"].Value == "restore")
            {
                if (opened is { } start && i - start - 1 > LongestException)
                    yield return $"line {start + 1}: {i - start - 1} lines (at most {LongestException})";
                opened = null;
                continue;
            }
            // The earlier disable is reported here because the slot is about to be taken over by
            // the new one.
            if (opened is { } unclosed)
                yield return $"line {unclosed + 1}: not restored before the next one";
            if (pragma.Groups["reason"].Value.Trim().Length == 0)
                yield return $"line {i + 1}: no reason";
            opened = i;
        }
        if (opened is { } last)
            yield return $"line {last + 1}: not restored";
        // This search runs over the whole text, since an attribute may spread over several lines.
        // Its line number is the count of line ends before the match, plus 1.
        foreach (Match attribute in Suppression().Matches(code))
            yield return $"line {code[..attribute.Index].Count(c => c == '\n') + 1}: SuppressMessage (let off whole members)";
    }

    // A bare "disable" lets off every rule, this one with them.
    static bool LetsOff(string codes) =>
        codes.Trim().Length == 0 || codes.Split(',').Any(code => code.Trim() == "RS0030");

    /// <summary>
    /// Climbs from the folder the tests run in until a parent holds the list, so the depth of the
    /// output folder does not matter.
    /// </summary>
    static string FindSource()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (
                Path.Combine(folder.FullName, "src") is var source
                && File.Exists(Path.Combine(source, "BannedSymbols.txt"))
            )
                return source;
        throw new DirectoryNotFoundException("No src/BannedSymbols.txt lies above this program.");
    }

    [GeneratedRegex(@"^\s*#pragma\s+warning\s+(?<verb>disable|restore)(?<codes>[^/]*)(//(?<reason>.*))?$")]
    private static partial Regex Pragma();

    /// <summary>
    /// The class [^)] also matches line ends, and keeps the search within one argument list as far
    /// as its first closing parenthesis.
    /// </summary>
    [GeneratedRegex(@"SuppressMessage(Attribute)?\s*\([^)]*""RS0030""")]
    private static partial Regex Suppression();
}
