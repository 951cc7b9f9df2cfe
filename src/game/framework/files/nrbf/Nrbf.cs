using System.Formats.Nrbf;

namespace Bathhouse;

/// <summary>
/// Saved records in the MS-NRBF binary format. The declared types of a record's fields decide what is written and
/// what is made on reading; a type name in a file is only ever compared, never resolved.
/// </summary>
public static class Nrbf
{
    /// <summary>Throws when the stream holds anything but a <typeparamref name="T"/>. Nulls inside it are kept.</summary>
    public static T Read<T>(Stream stream)
        where T : class
    {
        var root = NrbfDecoder.Decode(stream, leaveOpen: true);
        return NrbfCodec<T>.Shared.Read(root, new NrbfReadGuard(stream.Length))!;
    }
}
