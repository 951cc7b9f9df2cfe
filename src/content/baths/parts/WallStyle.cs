/*
 * Colours a wall's lower band, upper band, and posts with rail.
 */
namespace Bathhouse.Content;

public sealed record WallStyle(Color Plaster, Color Skirting, Color Timber);
