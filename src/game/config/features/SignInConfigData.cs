namespace Bathhouse;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class SignInConfigData
{
    public int ID;
    public string beizhu = "";
    public string rewardIcon = "";

    /// <summary>0 is gold; anything else is diamonds.</summary>
    public int rewardType;
    public long rewardValue;
}
