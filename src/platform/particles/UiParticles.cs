/*
 * Rebuilds the particle mesh from elapsed frames alone and keeps no state per particle. OnEnabled
 * notes the starting frame, and BuildMesh asks every spray to place each of its particles for the
 * time since then, appending those that have a place.
 */
namespace Bathhouse.Platform;

/// <summary>Shows sprays on a canvas, in canvas units about its pivot. They start over each time it is enabled.</summary>
public sealed class UiParticles : Graphic
{
    readonly Spray[] sprays;
    int firstFrame;

    public UiParticles(params Spray[] sprays)
    {
        this.sprays = sprays;
        CatchesPointer = false;
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        firstFrame = GameTime.Frame;
    }

    internal override Texture? BuildMesh(List<UiVertex> mesh, GlyphPen pen)
    {
        float seconds = (GameTime.Frame - firstFrame) * GameTime.Delta;
        for (int order = 0; order < sprays.Length; order++)
        for (int number = 0; number < sprays[order].Count; number++)
        {
            // Adding the order hands each spray here a different number, though they share one
            // starting frame.
            if (
                sprays[order]
                    .TryPlace(number, seconds, firstFrame + order, Quaternion.Identity, out var place, out var tint)
            )
                Append(mesh, sprays[order].Shape, place, tint * Color);
        }
        return null;
    }

    static void Append(List<UiVertex> mesh, Mesh shape, in Matrix4x4 place, Color tint)
    {
        // Indices are flattened into plain vertices, so each three in a row form a triangle.
        foreach (int index in shape.Indices)
        {
            var vertex = shape.Vertices[index];
            mesh.Add(new(Vector3.Transform(vertex.Position, place).XY(), default, (Color)vertex.Color * tint));
        }
    }
}
