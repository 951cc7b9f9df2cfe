using System.Formats.Nrbf;

namespace Bathhouse;

/// <summary>A type that is stored as a class record: in place for a value type, else behind a reference.</summary>
abstract class NrbfRecordCodec<T> : NrbfCodec<T>
{
    readonly NrbfWriter.Body body;

    protected NrbfRecordCodec() => body = (writer, value, id) => WriteRecord(writer, (T)value, id);

    public abstract void WriteRecord(NrbfWriter writer, T value, int id);

    protected abstract T ReadRecord(ClassRecord record, NrbfReadGuard guard);

    public sealed override void Write(NrbfWriter writer, T value)
    {
        if (typeof(T).IsValueType)
            WriteRecord(writer, value, writer.NextValueId());
        else
            writer.Refer(value, body);
    }

    public sealed override T? Read(object? raw, NrbfReadGuard guard) =>
        raw != null ? ReadRecord(guard.ClassOf<T>(raw), guard)
        : typeof(T).IsValueType ? throw NrbfReadGuard.NotA<T>()
        : default;
}
