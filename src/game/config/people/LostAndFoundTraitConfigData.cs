namespace Bathhouse;

/// <summary>One piece of lost-property text: a colour, a feature, a notice or a result line.</summary>
public sealed class LostAndFoundTraitConfigData
{
    public int ID;
    public string strTrait = "";
    public string beizhu = "";
}
