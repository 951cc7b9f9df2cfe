namespace Bathhouse.Tools;

/// <summary>Something to buy: an area, a room of it, or the next level of a device in that.</summary>
readonly record struct Wish(int Area, int Room, int Device, double Price, int Stars, int TaskType)
{
    public bool CostsDiamonds { get; init; }

    /// <summary>The level that the device has now.</summary>
    public int Level { get; init; }

    public bool IsDevice => Device != 0;
}
