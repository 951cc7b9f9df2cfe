namespace Bathhouse;

/// <summary>One type of lost item, with the trait ids that it can be drawn with.</summary>
public sealed class LostAndFoundConfigData
{
    /// <summary>An <c>eLostAndFoundType</c>.</summary>
    public int type;
    public string prefabName = "";
    public int[] color = [];
    public int[] trait = [];
}
