namespace Bathhouse;

/// <summary>The things that a red badge can announce.</summary>
public enum eRedDotType
{
    LostAndFound = 0,
    Turntable = 1,
    HaveNewMap = 2,
}
