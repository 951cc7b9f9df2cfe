/*
 * Writes an unmanaged value as its raw bytes and reads back only that exact type.
 */
namespace Bathhouse;

sealed class NrbfPrimitiveCodec<T> : NrbfCodec<T>
    where T : unmanaged
{
    public override void Write(NrbfWriter writer, T value) => writer.Write(value);

    public override T Read(object? raw, NrbfReadGuard guard) => raw is T value ? value : throw NrbfReadGuard.NotA<T>();
}
