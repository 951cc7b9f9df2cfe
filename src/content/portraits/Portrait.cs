namespace Bathhouse.Content;

/// <summary>Pictures of models for the screens, painted without the graphics card on a clear background.</summary>
public static class Portrait
{
    /// <summary>How much of the picture a fitted model fills.</summary>
    const float Fill = 0.92f;

    /// <summary>Outlines darken a little, so that a white robe shows on a white card.</summary>
    const float RimShade = 0.16f;

    static readonly Vector3 AmbientBelow = new(0.7f, 0.64f, 0.74f);
    static readonly Vector3 AmbientAbove = new(0.8f, 0.79f, 0.88f);
    static readonly Vector3 Sunlight = new(0.30f, 0.29f, 0.17f);

    // The sun follows the viewer, so that every view is well lit.
    static readonly Vector3 TowardSun = Vector3.Normalize(new(-0.45f, 0.6f, -0.66f));

    /// <summary>Registers a portrait as a sprite of kind Icon.</summary>
    /// <inheritdoc cref="Of"/>
    public static void RegisterIcon(string name, Vector2 size, Func<Mesh> subject, PortraitView view) =>
        Assets.Register("Sprite/Icon/" + name, () => Of(name, size, subject, view));

    /// <param name="subject">Called when the sprite is first drawn, on any thread.</param>
    public static Sprite Of(string name, Vector2 size, Func<Mesh> subject, PortraitView view) =>
        new(name, size, texture => Paint(subject(), view, texture)) { IsSlow = true };

    public static void Paint(Mesh mesh, PortraitView view, PixelTexture texture)
    {
        if (mesh.Indices.IsEmpty)
            return;

        var toViewer = view.ToViewer;
        var size = new Vector2(texture.Width, texture.Height);
        var seen = mesh
            .Vertices.ToArray()
            .Select(v => (Place: toViewer.Turn(v.Position), Color: Lit(v, toViewer)))
            .ToArray();
        var (centre, scale) = view.Frame is var (middle, height)
            ? (toViewer.Turn(middle), size.Y / height)
            : Fit(seen.Select(corner => corner.Place), size);

        Rasteriser.Corner InPicture(int index)
        {
            var place = (seen[index].Place - centre) * scale;
            return new(new(size.X / 2 + place.X, size.Y / 2 - place.Y, place.Z), seen[index].Color);
        }

        using var rasteriser = new Rasteriser(texture);
        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            rasteriser.Draw(InPicture(indices[i]), InPicture(indices[i + 1]), InPicture(indices[i + 2]));
        rasteriser.Resolve();
    }

    static (Vector3 Centre, float Scale) Fit(IEnumerable<Vector3> places, Vector2 size)
    {
        var bounds = new Bounds(places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));
        return (bounds.Center, Fill * MathF.Min(size.X / bounds.Size.X, size.Y / bounds.Size.Y));
    }

    static Vector3 Lit(Vertex vertex, Quaternion toViewer)
    {
        Color color = vertex.Color;
        var paint = new Vector3(color.R, color.G, color.B);
        bool glows = vertex.Normal == Vector3.Zero;
        if (glows)
            return paint;

        var normal = toViewer.Turn(vertex.Normal);
        var light =
            Vector3.Lerp(AmbientBelow, AmbientAbove, 0.5f + 0.5f * vertex.Normal.Y)
            + Sunlight * MathF.Max(0, Vector3.Dot(normal, TowardSun));
        float grazing = 1 - MathF.Abs(normal.Z);
        return paint * light * (1 - RimShade * grazing * grazing);
    }
}
