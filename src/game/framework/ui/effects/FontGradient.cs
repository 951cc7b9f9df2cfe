/*
 * Replaces the colours of a mesh's vertices and leaves the rest of each vertex alone. ModifyMesh
 * hands the mesh to ApplyGradient, which treats it as one range or cuts it into runs of
 * m_Everyword vertices. BoundsOf measures each range, and SettingVertexColor then blends OneColor
 * into TwoColor by where a vertex lies within those bounds.
 */
namespace Bathhouse;

/// <summary>Recolours a text, or any graphic, with a gradient of two colours: character by character, or as a whole.</summary>
public class FontGradient : MeshEffect
{
    public enum Whole
    {
        Every,
        Whole,
    }

    public enum GradientType
    {
        TopToDown,
        DownToTop,
        LeftToRight,
        RightToLeft,
        LeftSlope,
        RightSlope,
    }

    /// <summary>The largest x, the smallest x, the smallest y and the largest y of some vertices, whatever the names say.</summary>
    public readonly record struct Vector4(float leftx, float rightx, float topy, float bottomy);

    public PackedColor OneColor = Color.White;
    public PackedColor TwoColor = Color.Black;
    public Whole m_Whole;
    public GradientType m_GradientType;
    /// <summary>
    /// Counts vertices, not characters, and matters only when m_Whole is Every.
    /// </summary>
    public int m_Everyword = 6;

    public override void ModifyMesh(List<UiVertex> mesh)
    {
        if (IsRunning && mesh.Count > 0)
            ApplyGradient(mesh, 0, mesh.Count);
    }

    static Vector4 BoundsOf(List<UiVertex> mesh, int start, int end)
    {
        // Needs at least one vertex in the range; the checks in ModifyMesh and ApplyGradient see
        // to that.
        var (min, max) = (mesh[start].Position, mesh[start].Position);
        for (var i = start + 1; i < end; i++)
            (min, max) = (Vector2.Min(min, mesh[i].Position), Vector2.Max(max, mesh[i].Position));
        return new(max.X, min.X, min.Y, max.Y);
    }

    void ApplyGradient(List<UiVertex> mesh, int start, int end)
    {
        if (m_Whole == Whole.Whole)
        {
            SettingWholeWord(mesh, BoundsOf(mesh, start, end), start, end);
            return;
        }
        // A size of 0 or less would never advance past the end, so it colours nothing. An
        // incomplete last run keeps its colours: of 20 vertices in sixes, 18 and 19 stay as they
        // were.
        for (var first = start; m_Everyword > 0 && first + m_Everyword <= end; first += m_Everyword)
            SettingEveryword(mesh, BoundsOf(mesh, first, first + m_Everyword), first);
    }

    void SettingEveryword(List<UiVertex> mesh, Vector4 vector, int idx) =>
        SettingWholeWord(mesh, vector, idx, idx + m_Everyword);

    void SettingWholeWord(List<UiVertex> mesh, Vector4 vector, int start, int end)
    {
        for (var i = start; i < end; i++)
            mesh[i] = SettingVertexColor(mesh[i], vector);
    }

    UiVertex SettingVertexColor(UiVertex vertex, Vector4 vector)
    {
        // Unpacked by position, so this order must match the one in which BoundsOf fills the
        // record.
        var (maxX, minX, minY, maxY) = vector;
        var (x, y, width, height) = (vertex.Position.X, vertex.Position.Y, maxX - minX, maxY - minY);
        // Distance runs from the OneColor side. With LeftSlope in a box 10 wide and 20 high, the
        // corner at minX and maxY gives 0/30, the one at maxX and maxY 10/30, and the one at maxX
        // and minY 30/30.
        var (distance, span) = m_GradientType switch
        {
            GradientType.TopToDown => (maxY - y, height),
            GradientType.DownToTop => (y - minY, height),
            GradientType.LeftToRight => (x - minX, width),
            GradientType.RightToLeft => (maxX - x, width),
            GradientType.LeftSlope => (x - minX + maxY - y, width + height),
            _ => (maxX - x + maxY - y, width + height),
        };
        // Bounds with no extent along the gradient would divide 0 by 0; they take OneColor
        // instead.
        return vertex with { Color = Color.Lerp(OneColor, TwoColor, span == 0 ? 0 : distance / span) };
    }
}
