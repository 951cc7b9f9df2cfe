namespace Bathhouse.Content;

/// <summary>Where one of a row of small rooms lies.</summary>
/// <param name="Facing"><see cref="Spot.PlusX"/> or <see cref="Spot.PlusZ"/>: its door is on a side that the camera sees.</param>
/// <param name="EndsRow">No neighbour closes its near side, so it has a low wall there.</param>
public readonly record struct Berth(Plot Floor, float Facing, bool EndsRow = false);
