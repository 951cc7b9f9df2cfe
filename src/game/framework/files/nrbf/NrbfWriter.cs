using System.Buffers;
using System.Formats.Nrbf;
using System.Runtime.InteropServices;
using System.Text;

namespace Bathhouse;

/// <summary>Writes a tree of records as one MS-NRBF stream. Once warm, a reused writer allocates nothing.</summary>
public sealed class NrbfWriter
{
    /// <summary>Writes the record of an object that an earlier record has referred to.</summary>
    internal delegate void Body(NrbfWriter writer, object value, int id);

    const int RootId = 1;
    const int NoHeaders = -1;
    const int MajorVersion = 1;
    const int MinorVersion = 0;
    const byte SingleDimensionalArray = 0;

    readonly ArrayBufferWriter<byte> bytes = new();
    readonly Queue<(Body Body, object Value, int Id)> referred = [];
    readonly Dictionary<NrbfLayout, int> layoutIds = [];
    readonly Dictionary<string, int> libraryIds = [];
    int lastId;

    /// <summary>The stream's bytes, good until the next call. An object that is reached twice is written twice.</summary>
    public ReadOnlySpan<byte> Serialize<T>(T root)
        where T : class
    {
        bytes.ResetWrittenCount();
        referred.Clear();
        layoutIds.Clear();
        libraryIds.Clear();
        lastId = RootId;

        Begin(SerializationRecordType.SerializedStreamHeader);
        Write(RootId);
        Write(NoHeaders);
        Write(MajorVersion);
        Write(MinorVersion);
        ((NrbfRecordCodec<T>)NrbfCodec<T>.Shared).WriteRecord(this, root, RootId);
        while (referred.TryDequeue(out var next))
            next.Body(this, next.Value, next.Id);
        Begin(SerializationRecordType.MessageEnd);
        return bytes.WrittenSpan;
    }

    /// <summary>An id for a value written in place. Nothing refers to it, which a negative id signals.</summary>
    internal int NextValueId() => -++lastId;

    /// <summary>Writes a reference now, and has <paramref name="body"/> write the object after the current record.</summary>
    internal void Refer(object? value, Body body)
    {
        if (value == null)
        {
            Begin(SerializationRecordType.ObjectNull);
            return;
        }
        Begin(SerializationRecordType.MemberReference);
        Write(++lastId);
        referred.Enqueue((body, value, lastId));
    }

    /// <summary>Starts a class record; the values of the layout's members must follow, in order.</summary>
    internal void BeginClass(NrbfLayout layout, int id)
    {
        if (layoutIds.TryGetValue(layout, out var describedBy))
        {
            Begin(SerializationRecordType.ClassWithId);
            Write(id);
            Write(describedBy);
            return;
        }

        layoutIds[layout] = id;
        var library = layout.Type.Library;
        DeclareLibrary(library);
        foreach (var member in layout.Members)
            DeclareLibrary(member.Type.Library);

        Begin(
            library == null
                ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes
        );
        Write(id);
        WriteText(layout.Type.Name);
        Write(layout.Members.Length);
        foreach (var member in layout.Members)
            WriteText(member.Name);
        foreach (var member in layout.Members)
            Write(member.Type.Kind);
        foreach (var member in layout.Members)
            WriteDetails(member.Type);
        if (library != null)
            Write(libraryIds[library]);
    }

    /// <summary>Starts an array record; <paramref name="length"/> elements must follow.</summary>
    internal void BeginArray(NrbfType element, int id, int length)
    {
        DeclareLibrary(element.Library);
        var primitive = element.Kind == NrbfType.Kinds.Primitive;
        Begin(primitive ? SerializationRecordType.ArraySinglePrimitive : SerializationRecordType.BinaryArray);
        Write(id);
        if (!primitive)
        {
            const int rank = 1;
            Write(SingleDimensionalArray);
            Write(rank);
        }
        Write(length);
        if (!primitive)
            Write(element.Kind);
        WriteDetails(element);
    }

    /// <summary>Writes a value as it lies in memory: little-endian, and a date as ticks with its kind on top.</summary>
    internal void Write<T>(T value)
        where T : unmanaged => bytes.Write(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in value)));

    void Begin(SerializationRecordType record) => Write((byte)record);

    void DeclareLibrary(string? library)
    {
        if (library == null || libraryIds.ContainsKey(library))
            return;
        libraryIds[library] = ++lastId;
        Begin(SerializationRecordType.BinaryLibrary);
        Write(lastId);
        WriteText(library);
    }

    void WriteDetails(NrbfType type)
    {
        if (type.Kind is NrbfType.Kinds.Primitive or NrbfType.Kinds.PrimitiveArray)
            Write(type.Primitive);
        else
            WriteText(type.Name);
        if (type.Library != null)
            Write(libraryIds[type.Library]);
    }

    void WriteText(string text)
    {
        // The length comes first, seven bits to a byte; a set top bit says that more follow.
        var length = Encoding.UTF8.GetByteCount(text);
        for (; length >= 0x80; length >>= 7)
            Write((byte)(length | 0x80));
        Write((byte)length);
        Encoding.UTF8.GetBytes(text, bytes);
    }
}
