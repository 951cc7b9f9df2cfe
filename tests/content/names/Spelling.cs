using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Bathhouse.Tests;

/// <summary>The names that code and tables spell out.</summary>
static class Spelling
{
    /// <summary>Every string in the assembly's compiled code. An interpolated one gives its fixed pieces.</summary>
    public static HashSet<string> In(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        HashSet<string> strings = [];
        for (var at = MetadataTokens.UserStringHandle(1); !at.IsNil; at = metadata.GetNextHandle(at))
            strings.Add(metadata.GetUserString(at));
        return strings;
    }

    /// <summary>Every cell of the design tables, a list cell taken apart.</summary>
    public static HashSet<string> InTables() =>
        [.. TableFolder.Source().Files.SelectMany(File.ReadLines).SelectMany(line => line.Split(',', ';'))];

    /// <summary>The values of a type's public static fields whose names hold the given word.</summary>
    public static List<T> Constants<T>(Type type, string word = "")
    {
        List<T> values =
        [
            .. type.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.Name.Contains(word))
                .Select(field => field.GetValue(null))
                .OfType<T>(),
        ];
        Assert.NotEmpty(values);
        return values;
    }
}
