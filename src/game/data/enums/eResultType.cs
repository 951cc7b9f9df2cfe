namespace Bathhouse;

/// <summary>The answer of a building, levelling or hiring rule.</summary>
public enum eResultType
{
    Fail = 0,
    Success = 1,
    Fail_Lack_Gold = 2,
    Fail_Lack_Diamond = 3,
    Fail_Lack_Item = 4,
    Fail_Lack_Star = 5,
    Fail_LvlMax = 6,
}
