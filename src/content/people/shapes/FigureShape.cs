namespace Bathhouse.Content;

/// <summary>
/// Models a <see cref="Look"/> standing at rest, each part bound to its joint. Places on the head
/// and trunk are given by bearing: degrees round from the front, toward the right hand.
/// </summary>
sealed partial class FigureShape
{
    /// <summary>The gap between things painted one over another on skin or cloth.</summary>
    const float Layer = 0.012f;

    readonly Model m = new();
    readonly Look look;
    readonly Outfit outfit;
    readonly float detail;

    FigureShape(Look look, float detail)
    {
        this.look = look;
        this.detail = detail;
        outfit = look.Outfit;
    }

    delegate (Vector3 Position, Vector3 Normal) Surface(float across, float up);

    /// <param name="detail">1 for the scene; more rounds the shapes off for a close view.</param>
    public static Model Of(Look look, float detail = 1)
    {
        var shape = new FigureShape(look, detail);
        shape.Trunk();
        shape.Limbs();
        shape.Head();
        shape.Hair();
        foreach (var (kind, color) in look.Accessories)
            shape.Wear(kind, color);
        if (look.Outfit.Cut == Cut.Robe)
            shape.Pastimes();
        return shape.m;
    }

    void Wear(Accessory kind, Color color)
    {
        Follow(kind < Accessory.FirstOnBody ? Joint.Head : Joint.Chest);
        if (kind < Accessory.FirstHat)
            WearOnFace(kind, color);
        else if (kind < Accessory.FirstOnBody)
            WearHat(kind, color);
        else
            WearOnBody(kind, color);
    }

    void Follow(Joint joint) => m.Joint = (int)joint;

    int Fine(int count) => (int)MathF.Ceiling(count * detail);

    void Ball(float radius, Color color, Vector3 at, int sides = 6) => m.Ball(radius, color, at, Fine(sides));

    void Egg(Vector3 radii, Color color, Vector3 at, int sides = 6, Vector3 turn = default) =>
        m.Ellipsoid(radii, color, at, Fine(sides), turn);

    /// <summary>Covers a surface whose two parameters each run from 0 to 1.</summary>
    void Sheet(int columns, int rows, Color color, Surface surface)
    {
        (columns, rows) = (Fine(columns), Fine(rows));
        for (int row = 0; row <= rows; row++)
        for (int column = 0; column <= columns; column++)
        {
            var (position, normal) = surface((float)column / columns, (float)row / rows);
            int vertex = m.Vertex(position, normal, color);
            if (row > 0 && column > 0)
                m.Quad(vertex - columns - 2, vertex - columns - 1, vertex, vertex - 1);
        }
    }

    /// <summary>Paints an oval on a surface, in that surface's own coordinates.</summary>
    void Spot(Surface surface, Vector2 centre, Vector2 radii, Color color, int sides = 6)
    {
        sides = Fine(sides);
        int Add(Vector2 at)
        {
            var (position, normal) = surface(at.X, at.Y);
            return m.Vertex(position, normal, color);
        }

        int middle = Add(centre);
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            Add(centre + radii * new Vector2(sin, cos));
        }
        for (int i = 0; i < sides; i++)
            m.Triangle(middle, middle + 1 + i, middle + 1 + (i + 1) % sides);
    }

    static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    static Color Shade(Color color, float amount = 0.18f) => color.Darker(amount);
}
