using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    int version;
    MeshCells.Cell[]? cells;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);

        // The fields of a vertex, in order: position, normal, colour, joint, uv.
        var stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)24);
        gl.VertexAttribIPointer(3, 1, VertexAttribIType.Int, stride, (void*)28);
        gl.VertexAttribPointer(4, 2, VertexAttribPointerType.Float, false, stride, (void*)32);
        for (uint attribute = 0; attribute <= 4; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Draws what may be seen of the mesh with the current program, and answers how many triangles that was.</summary>
    /// <param name="meshToClip">Null when the vertices may be anywhere, as on joints.</param>
    public int Draw(Mesh mesh, Matrix4x4? meshToClip)
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload(mesh);
        if (cells is null || meshToClip is null)
            return DrawRun(0, mesh.Indices.Length);

        var frustum = new Frustum(meshToClip.Value);
        var (first, end, triangles) = (0, 0, 0);
        foreach (var cell in cells)
        {
            if (!frustum.MayShow(cell.Bounds))
                continue;
            if (cell.First != end)
            {
                triangles += DrawRun(first, end);
                first = cell.First;
            }
            end = cell.First + cell.Count;
        }
        return triangles + DrawRun(first, end);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertices, indices]);
    }

    int DrawRun(int first, int end)
    {
        if (end > first)
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(end - first),
                DrawElementsType.UnsignedInt,
                (void*)(first * sizeof(int))
            );
        return (end - first) / 3;
    }

    void Upload(Mesh mesh)
    {
        version = mesh.Version;
        var keepsChanging = version > 1;
        var grouped = !keepsChanging && MeshCells.WouldGain(mesh) ? new MeshCells(mesh) : null;
        var usage = keepsChanging ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        cells = grouped?.Cells;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, grouped is null ? mesh.Indices : grouped.Indices, usage);
    }
}
