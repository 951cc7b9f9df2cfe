/*
 * Picks one codec per declared type, on first use of Shared, and keeps it for later reads and
 * writes. Codecs for composite types reach those of their parts through the same field.
 */
namespace Bathhouse;

/// <summary>Writes and reads the values of one declared type.</summary>
abstract class NrbfCodec<T>
{
    public static readonly NrbfCodec<T> Shared = Create();

    public abstract void Write(NrbfWriter writer, T value);

    /// <param name="raw">What the decoder found: a boxed primitive, a record or null.</param>
    public abstract T? Read(object? raw, NrbfReadGuard guard);

    static NrbfCodec<T> Create()
    {
        var type = typeof(T);
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        // Order matters: primitives and collections go before the general field codec. An array
        // reports its element type's assembly, hence the IsArray test. KeyValuePair is named
        // because it lives in another assembly.
        var codec =
            NrbfType.Of(type).Kind == NrbfType.Kinds.Primitive ? typeof(NrbfPrimitiveCodec<>).MakeGenericType(type)
            : generic == typeof(Dictionary<,>) ? typeof(NrbfMapCodec<,>).MakeGenericType(type.GenericTypeArguments)
            : type == typeof(HashSet<int>) ? typeof(NrbfSetCodec)
            : generic == typeof(KeyValuePair<,>) || type.Assembly == typeof(Nrbf).Assembly && !type.IsArray
                ? typeof(NrbfFieldsCodec<T>)
            : throw new NotSupportedException($"A {type} cannot be saved.");
        return (NrbfCodec<T>)Activator.CreateInstance(codec)!;
    }
}
