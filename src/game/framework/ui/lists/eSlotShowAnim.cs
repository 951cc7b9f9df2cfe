namespace Bathhouse;

/// <summary>How a grid's rows make their entrance.</summary>
public enum eSlotShowAnim
{
    None,
    Scale,
    Move,
}
