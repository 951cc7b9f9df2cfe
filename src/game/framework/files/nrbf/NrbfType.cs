namespace Bathhouse;

/// <summary>How a stream declares the type of a member or of an array's elements.</summary>
/// <param name="Library">Null for the system library, which a stream never names.</param>
/// <param name="Primitive">The format's code for a primitive, or for the elements of an array of primitives.</param>
sealed record NrbfType(NrbfType.Kinds Kind, string Name = "", string? Library = null, byte Primitive = 0)
{
    /// <summary>The values are those of the format.</summary>
    public enum Kinds : byte
    {
        Primitive = 0,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    const string SetLibrary = "System.Core, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    static readonly Dictionary<Type, byte> primitives = new()
    {
        [typeof(bool)] = 1,
        [typeof(double)] = 6,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(float)] = 11,
        [typeof(DateTime)] = 13,
    };

    public static NrbfType Of(Type type)
    {
        if (primitives.TryGetValue(type, out var code))
            return new(Kinds.Primitive, Primitive: code);
        if (type.IsArray && primitives.TryGetValue(type.GetElementType()!, out code))
            return new(Kinds.PrimitiveArray, Primitive: code);
        var library = LibraryOf(type);
        return new(library == null ? Kinds.SystemClass : Kinds.Class, NameOf(type), library);
    }

    /// <summary>The comparer that a collection of these keys has when it is given none.</summary>
    public static NrbfType DefaultComparerOf(Type key)
    {
        var flavour = key.IsPrimitive ? "Generic" : "Object";
        return new(Kinds.SystemClass, $"System.Collections.Generic.{flavour}EqualityComparer`1[{Argument(key)}]");
    }

    static string NameOf(Type type) =>
        type.IsArray ? NameOf(type.GetElementType()!) + "[]"
        : type.IsGenericType
            ? $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', type.GenericTypeArguments.Select(Argument))}]"
        : type.FullName!;

    static string Argument(Type type) => $"[{NameOf(type)}, {LibraryOf(type) ?? SystemLibrary}]";

    static string? LibraryOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>) ? SetLibrary
        : type.Assembly == typeof(object).Assembly ? null
        : type.Assembly.GetName().Name;
}
