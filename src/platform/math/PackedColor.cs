namespace Bathhouse.Platform;

/// <summary>A colour as vertices and textures hold it: a byte per channel.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator PackedColor(Color c) => new(Pack(c.R), Pack(c.G), Pack(c.B), Pack(c.A));

    public static implicit operator Color(PackedColor c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    static byte Pack(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
