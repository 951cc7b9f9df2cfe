namespace Bathhouse;

/// <summary>The kinds of resource. A member's name is the folder in the resource's path.</summary>
public enum ResouceType
{
    UI,
    Icon,
    PrefabItem,
    Atlas,
    Animation,
    Man,
    Bath,
    Device,
    LostAndFound,
    Match3DItemDevice,
    Count,
}
