using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>A mesh's buffers on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Past this a mesh is marked by its cells, or as a whole, which costs less time and marks more.</summary>
    const int MarkedByTriangleUpTo = 4096;

    readonly GL gl;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    int version;
    MeshCells.Cell[]? cells;
    Bounds[] jointBounds = [];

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
    /// <param name="marks">Where to mark what may be drawn, unless the vertices may be anywhere.</param>
    public int Draw(Mesh mesh, Matrix4x4? meshToClip, LiveTiles? marks = null)
    {
        gl.BindVertexArray(layout);
        if (version != mesh.Version)
            Upload(mesh);
        if (marks is not null && meshToClip is { } toClip && mesh.Indices.Length <= MarkedByTriangleUpTo * 3)
        {
            MarkTriangles(mesh, toClip, marks);
            marks = null;
        }
        if (cells is null || meshToClip is null)
        {
            if (meshToClip is { } whole)
                marks?.Mark(mesh.Bounds, whole);
            return DrawRun(0, mesh.Indices.Length);
        }

        var frustum = new Frustum(meshToClip.Value);
        var (first, end, triangles) = (0, 0, 0);
        foreach (var cell in cells)
        {
            if (!frustum.MayShow(cell.Bounds))
                continue;
            // Cell by cell, since one mesh may hold pieces from all over the picture.
            marks?.Mark(cell.Bounds, meshToClip.Value);
            if (cell.First != end)
            {
                triangles += DrawRun(first, end);
                first = cell.First;
            }
            end = cell.First + cell.Count;
        }
        return triangles + DrawRun(first, end);
    }

    /// <summary>Marks where the mesh may show on the renderer's joints, which it has been drawn on.</summary>
    public void MarkOnJoints(MeshRenderer renderer, in Matrix4x4 worldToClip, LiveTiles marks)
    {
        var joints = renderer.Joints;
        for (var i = 0; i < joints.Count && i < jointBounds.Length; i++)
            if (jointBounds[i].Size.X >= 0)
                marks.Mark(jointBounds[i], joints[i].MeshToWorld * worldToClip);
    }

    /// <summary>One long or scattered mesh, as water is, would otherwise mark much that it leaves untouched.</summary>
    static void MarkTriangles(Mesh mesh, in Matrix4x4 toClip, LiveTiles marks)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        Span<Vector3> corners = stackalloc Vector3[3];
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
                corners[k] = vertices[indices[i + k]].Position;
            marks.Mark(corners, toClip);
        }
    }

    /// <summary>Around the vertices of each joint; a joint without any has a box turned inside out.</summary>
    static Bounds[] BoundsOfJoints(ReadOnlySpan<Vertex> vertices)
    {
        var most = -1;
        foreach (var vertex in vertices)
            most = Math.Max(most, vertex.Joint);
        var bounds = new Bounds[most + 1];
        Array.Fill(bounds, new(new(float.PositiveInfinity), new(float.NegativeInfinity)));
        foreach (var vertex in vertices)
            bounds[vertex.Joint] = bounds[vertex.Joint].Including(vertex.Position);
        return bounds;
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
        jointBounds = BoundsOfJoints(mesh.Vertices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, grouped is null ? mesh.Indices : grouped.Indices, usage);
    }
}
