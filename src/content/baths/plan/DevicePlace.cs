/*
 * Pairs a device family with its spot, in world space.
 */
namespace Bathhouse.Content;

public sealed record DevicePlace(DeviceFamily Family, Spot Spot);
