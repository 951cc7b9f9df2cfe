/*
 * Builds ground as coloured quads in a Model. Floor and Meadow divide a plot into a whole number
 * of cells through Count, then add each cell's corners through a local Corner function that also
 * picks the shade. Rugs are flat shapes stacked a little above the floor, so the small height
 * steps between the layers have to stay distinct.
 */
namespace Bathhouse.Content;

/// <summary>Patterned ground, laid edge to edge so that no pixel is painted twice.</summary>
public static class Floors
{
    /// <summary>Rugs and markings lie this far above the floor, below people's shadows.</summary>
    public const float RugHeight = 0.01f;

    const float EdgeShade = 0.13f;
    /// <summary>
    /// Length of a plank in tile widths: a tile of 1.3 gives planks about 5.85 long.
    /// </summary>
    const float PlankWidths = 4.5f;

    /// <param name="walled">Darkens the floor towards its edges, as walls do.</param>
    public static void Floor(this Model m, Plot plot, FloorStyle style, bool walled = true)
    {
        var columns = Count(plot.Width, style.Tile);
        var rows = Count(plot.Depth, style.Pattern == FloorPattern.Planks ? style.Tile * PlankWidths : style.Tile);
        for (var column = 0; column < columns; column++)
        {
            // Planks and slabs are laid in a running bond.
            var isShifted = style.Pattern is FloorPattern.Planks or FloorPattern.Slabs && column % 2 == 1;
            // A shifted column needs one more piece, as it starts half a tile early. With 3 rows,
            // the pieces start at -0.5, 0.5, 1.5 and 2.5.
            for (var row = isShifted ? -1 : 0; row < rows; row++)
            {
                var start = row + (isShifted ? 0.5f : 0);
                // Clamping cuts the overhanging pieces to halves: with 3 rows, the piece from -0.5
                // covers 0 to 0.17 of the depth. It also yields the exact 0 and 1 that Corner
                // tests for.
                var (back, front) = (MathF.Max(start / rows, 0), MathF.Min((start + 1) / rows, 1));
                var (left, right) = ((float)column / columns, (column + 1f) / columns);
                // An odd column counts for one third of the blend and the scatter for two thirds.
                var color = style.Pattern switch
                {
                    FloorPattern.Checks => (column + row) % 2 == 0 ? style.Light : style.Dark,
                    FloorPattern.Diamonds => style.Dark,
                    _ => Color.Lerp(style.Light, style.Dark, (column % 2 + Scatter.Of(column, row) * 2) / 3),
                };
                // Each quad adds its own four vertices, so neighbours can differ in colour without
                // blending.
                m.Quad(
                    Corner(left, back, color),
                    Corner(right, back, color),
                    Corner(right, front, color),
                    Corner(left, front, color)
                );
                // A disc of four sides is the diamond. It lies at half of RugHeight, above the
                // floor but below rugs.
                if (style.Pattern == FloorPattern.Diamonds)
                    m.Disc(
                        style.Tile * 0.3f,
                        style.Light,
                        plot.At((left + right) / 2, (back + front) / 2) with
                        {
                            Y = RugHeight / 2,
                        },
                        4
                    );
            }
        }

        int Corner(float alongX, float alongZ, Color color)
        {
            // Only vertices on the rim are darkened, so the shade fades out across the outermost
            // tiles.
            var isAtEdge = walled && (alongX is 0 or 1 || alongZ is 0 or 1);
            return m.Vertex(plot.At(alongX, alongZ), Vector3.UnitY, isAtEdge ? color.Darker(EdgeShade) : color);
        }
    }

    /// <summary>Open ground whose colour drifts gently between two tones.</summary>
    public static void Meadow(this Model m, Plot plot, Color light, Color dark, float height = -0.03f)
    {
        const float Patch = 6;
        var (columns, rows) = (Count(plot.Width, Patch), Count(plot.Depth, Patch));
        for (var x = 0; x < columns; x++)
        for (var z = 0; z < rows; z++)
            m.Quad(Corner(x, z), Corner(x + 1, z), Corner(x + 1, z + 1), Corner(x, z + 1));

        int Corner(int x, int z)
        {
            // The rim takes the middle tone. A plot less than 9 wide has a single column, so all
            // its corners are rim and it comes out in one tone, as the road does at 8 wide.
            var isAtEdge = x == 0 || z == 0 || x == columns || z == rows;
            var color = Color.Lerp(light, dark, isAtEdge ? 0.5f : Scatter.Of(x, z));
            return m.Vertex(plot.At((float)x / columns, (float)z / rows) with { Y = height }, Vector3.UnitY, color);
        }
    }

    public static void Rug(this Model m, Plot plot, Color field, Color border)
    {
        m.Tile(plot.Width, plot.Depth, border, plot.Centre with { Y = RugHeight });
        // Leaves a border 0.18 wide on each side, so a rug must be larger than 0.36 both ways.
        m.Tile(plot.Width - 0.36f, plot.Depth - 0.36f, field, plot.Centre with { Y = RugHeight * 1.5f });
    }

    public static void RoundRug(this Model m, float x, float z, float radius, Color field, Color border)
    {
        m.Disc(radius, border, new(x, RugHeight, z), 20);
        m.Disc(radius - 0.18f, field, new(x, RugHeight * 1.5f, z), 20);
    }

    /// <summary>
    /// At least 1, because callers divide by the result. A length of 13 with tiles of 1.5 gives
    /// 8.67, so 9 tiles of about 1.44.
    /// </summary>
    static int Count(float length, float tile) => Math.Max(1, (int)MathF.Round(length / tile));
}
