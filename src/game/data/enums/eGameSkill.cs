namespace Bathhouse;

/// <summary>The hint and freeze skills of the mini-game.</summary>
public enum eGameSkill
{
    gameTip = 0,
    frozen = 1,
}
