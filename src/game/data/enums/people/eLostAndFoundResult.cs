namespace Bathhouse;

/// <summary>How keeping ("private") or returning a found item turned out.</summary>
public enum eLostAndFoundResult
{
    privateSucceed = 1,
    privateFail = 2,
    returnSucceed = 3,
    returnFail = 4,
}
