namespace Bathhouse;

public static class AreaTypes
{
    public static bool IsServiceArea(this eAreaType type) => type is >= eAreaType.Wash and <= eAreaType.Dining;

    /// <summary>Wash and SPA rooms serve as a whole; elsewhere every device stands by itself.</summary>
    public static bool ServesByRoom(this eAreaType type) => type is eAreaType.Wash or eAreaType.SPA;

    public static bool ServesByDevice(this eAreaType type) => type is eAreaType.Game or eAreaType.Dining;

    /// <summary>Whether the player may already manage the rooms and devices of such an area.</summary>
    public static bool IsIntroduced(this eAreaType type) =>
        type switch
        {
            eAreaType.Hall => Data.IsGuideDataShowed(GuideStep.Hall),
            eAreaType.Office => Data.IsFuncUnlock(eFuncUnlock.Worker),
            _ => true,
        };
}
