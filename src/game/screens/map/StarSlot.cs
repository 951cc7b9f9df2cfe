namespace Bathhouse;

/// <summary>One star of a bath's rating, earned or not.</summary>
public sealed class StarSlot : UIItemSlot
{
    public SceneObject go_Star = null!;

    public override void OnReset() => go_Star.SetActive(GetItemData<StarSlotData>() is { bShow: true });
}
