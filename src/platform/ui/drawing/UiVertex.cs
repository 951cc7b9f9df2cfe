using System.Runtime.InteropServices;

namespace Bathhouse.Platform;

/// <summary>A corner of an interface triangle.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct UiVertex(Vector2 Position, Vector2 Uv, PackedColor Color);
