namespace Bathhouse;

/// <summary>
/// The outcomes for an item that matches a notice in <see cref="ID"/> attributes.
/// Each list holds the chance in percent, an <c>eRewardType</c>, and the amount's range (end excluded).
/// </summary>
public sealed class LostMatchingConfigData
{
    public int ID;
    public int[] privateSucceed = [];
    public int[] privateFail = [];
    public int[] returnSucceed = [];
    public int[] returnFail = [];
}
