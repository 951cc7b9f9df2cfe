namespace Bathhouse.Content;

/// <param name="Tile">The rough size of one tile; it is stretched a little to fit the floor.</param>
public sealed record FloorStyle(FloorPattern Pattern, Color Light, Color Dark, float Tile = 1.3f);
