namespace Bathhouse.Tools;

/// <summary>An area, a room or a level that an <see cref="Estate"/> could buy next. Making it does not pay for it.</summary>
public sealed record Purchase(double Price, bool InDiamonds, int Stars, Action Make);
