using System.Reflection;
using System.Runtime.InteropServices;

namespace Bathhouse.Tests;

/// <summary>
/// Names members as the compiler's documentation comments do ("M:System.Threading.Thread.Sleep(System.Int32)"),
/// which is how the build's list of refused names finds them.
/// </summary>
static class DocumentationIds
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    static readonly Lazy<Assembly[]> Reachable = new(LoadReachable);

    /// <summary>Whether the id names a public type or member of this program or of the runtime.</summary>
    public static bool Exists(string id)
    {
        var name = id[2..];
        var owner = id[0] == 'T' ? name : OwnerOf(name);
        foreach (var type in TypesNamed(owner))
            if (id[0] == 'T' || type.GetMembers(Declared).Any(member => Of(member) == id))
                return true;
        return false;
    }

    static string OwnerOf(string member)
    {
        var bare = member.Split('(')[0];
        return bare[..bare.LastIndexOf('.')];
    }

    // A nested type is written with a dot too, so each dot from the right may stand for one.
    static IEnumerable<Type> TypesNamed(string name)
    {
        for (var dot = name.Length; dot > 0; dot = name.LastIndexOf('.', dot - 1))
        {
            var metadataName = name[..dot] + name[dot..].Replace('.', '+');
            foreach (var assembly in Reachable.Value)
                if (
                    assembly.GetType(metadataName, throwOnError: false) is { } type
                    && (type.IsPublic || type.IsNestedPublic)
                )
                    yield return type;
        }
    }

    static string Of(MemberInfo member)
    {
        var owner = TypeName(member.DeclaringType!);
        return member switch
        {
            ConstructorInfo constructor => $"M:{owner}.{(constructor.IsStatic ? "#cctor" : "#ctor")}"
                + Parameters(constructor.GetParameters()),
            MethodInfo method => $"M:{owner}.{method.Name}"
                + (method.IsGenericMethodDefinition ? $"``{method.GetGenericArguments().Length}" : "")
                + Parameters(method.GetParameters()),
            PropertyInfo property => $"P:{owner}.{property.Name}" + Parameters(property.GetIndexParameters()),
            FieldInfo field => $"F:{owner}.{field.Name}",
            EventInfo e => $"E:{owner}.{e.Name}",
            _ => "",
        };
    }

    static string Parameters(ParameterInfo[] parameters) =>
        parameters.Length == 0
            ? ""
            : "(" + string.Join(",", parameters.Select(parameter => TypeName(parameter.ParameterType))) + ")";

    static string TypeName(Type type)
    {
        if (type.IsByRef)
            return TypeName(type.GetElementType()!) + "@";
        if (type.IsPointer)
            return TypeName(type.GetElementType()!) + "*";
        if (type.IsArray)
            return TypeName(type.GetElementType()!)
                + (
                    type.GetArrayRank() == 1
                        ? "[]"
                        : $"[{string.Join(",", Enumerable.Repeat("0:", type.GetArrayRank()))}]"
                );
        if (type.IsGenericParameter)
            return (type.DeclaringMethod is null ? "`" : "``") + type.GenericParameterPosition;
        var name = (type.IsGenericType ? type.GetGenericTypeDefinition() : type).FullName!.Replace('+', '.');
        if (!type.IsGenericType || type.IsGenericTypeDefinition)
            return name;
        return $"{name[..name.IndexOf('`')]}{{{string.Join(",", type.GetGenericArguments().Select(TypeName))}}}";
    }

    // This program's own libraries, and the whole of the runtime, which the game may use without naming a package.
    static Assembly[] LoadReachable()
    {
        var files = Directory
            .GetFiles(AppContext.BaseDirectory, "*.dll")
            .Concat(Directory.GetFiles(RuntimeEnvironment.GetRuntimeDirectory(), "*.dll"));
        List<Assembly> assemblies = [];
        foreach (var file in files)
        {
            try
            {
                assemblies.Add(Assembly.Load(AssemblyName.GetAssemblyName(file)));
            }
            catch (Exception error)
                when (error is BadImageFormatException or FileLoadException or FileNotFoundException)
            {
                // Native libraries and assemblies that this runtime cannot load name nothing the game could use.
            }
        }
        return [.. assemblies];
    }
}
