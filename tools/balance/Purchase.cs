namespace Bathhouse.Tools;

/// <summary>An area, a room or a level that an <see cref="Estate"/> could buy next.</summary>
public sealed record Purchase(int Stars, Action Make);
