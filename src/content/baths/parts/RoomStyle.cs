/*
 * Carries a room's looks; Moonpeak's wash rooms vary its accent.
 */
namespace Bathhouse.Content;

public sealed record RoomStyle(FloorStyle Floor, WallStyle Wall, Color Accent);
