using System.Buffers;

namespace Bathhouse.Content;

/// <summary>Draws solid, smoothly coloured triangles into a texture, with several samples to a pixel.</summary>
sealed class Rasteriser : IDisposable
{
    const int SamplesAcross = 3;

    readonly PixelTexture target;
    readonly int width;
    readonly int height;
    readonly (float Depth, PackedColor Color)[] samples;

    public Rasteriser(PixelTexture target)
    {
        this.target = target;
        (width, height) = (target.Width * SamplesAcross, target.Height * SamplesAcross);
        samples = ArrayPool<(float, PackedColor)>.Shared.Rent(width * height);
        Array.Fill(samples, (float.PositiveInfinity, default), 0, width * height);
    }

    /// <summary>Draws a triangle whose corners run clockwise; one that faces away is left out.</summary>
    public void Draw(Corner a, Corner b, Corner c)
    {
        var (p, q, r) = (a.Place.XY() * SamplesAcross, b.Place.XY() * SamplesAcross, c.Place.XY() * SamplesAcross);
        float area = Cross(q - p, r - p);
        if (area <= 0)
            return;

        var min = Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new(width - 1, height - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        for (int x = (int)min.X; x <= max.X; x++)
        {
            // Neighbours work out their shared edge from the same two differences, so no sample falls between them.
            var at = new Vector2(x + 0.5f, y + 0.5f);
            var (u, v, w) = (Cross(q - at, r - at), Cross(r - at, p - at), Cross(p - at, q - at));
            if (u < 0 || v < 0 || w < 0)
                continue;

            float depth = (u * a.Place.Z + v * b.Place.Z + w * c.Place.Z) / (u + v + w);
            ref var sample = ref samples[y * width + x];
            if (depth >= sample.Depth)
                continue;
            var color = (u * a.Color + v * b.Color + w * c.Color) / (u + v + w);
            sample = (depth, new Color(color.X, color.Y, color.Z));
        }
    }

    /// <summary>Averages the samples into the texture. Empty ones are clear, which premultiplies the alpha.</summary>
    public void Resolve()
    {
        const int count = SamplesAcross * SamplesAcross;
        for (int y = 0; y < target.Height; y++)
        for (int x = 0; x < target.Width; x++)
        {
            var (r, g, b, a) = (0, 0, 0, 0);
            for (int row = y * SamplesAcross; row < (y + 1) * SamplesAcross; row++)
            {
                foreach (var (_, color) in samples.AsSpan(row * width + x * SamplesAcross, SamplesAcross))
                    (r, g, b, a) = (r + color.R, g + color.G, b + color.B, a + color.A);
            }
            target.Pixels[y * target.Width + x] = new(
                (byte)(r / count),
                (byte)(g / count),
                (byte)(b / count),
                (byte)(a / count)
            );
        }
    }

    public void Dispose() => ArrayPool<(float, PackedColor)>.Shared.Return(samples);

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <param name="Place">In pixels from the top left; z is the depth.</param>
    public readonly record struct Corner(Vector3 Place, Vector3 Color);
}
