using System.Runtime.InteropServices;

namespace Bathhouse.Platform;

/// <param name="Normal">Zero for a surface that glows: it keeps its full colour in any light.</param>
/// <param name="Joint">Which of the renderer's joints carries the vertex; ignored when it has none.</param>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, PackedColor Color, int Joint = 0, Vector2 Uv = default);
