namespace Bathhouse;

/// <summary>The figures that the device screen shows for a room or a device.</summary>
public enum eRoomPropertyType
{
    Null = 0,
    QueueWash = 1,
    QueueSPA = 2,
    QueueGame = 3,
    QueueDining = 4,
    Income = 5,
    Time = 6,
    Ridership = 7,
    MaintainerSpeed = 8,
    Exp = 9,
    ServiceTime = 10,
    CleanTime = 11,
}
