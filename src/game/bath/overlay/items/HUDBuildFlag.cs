namespace Bathhouse;

/// <summary>Marks an area that the player can build now.</summary>
public sealed class HUDBuildFlag : BaseHUDItem
{
    public BaseArea area = null!;

    public void OnClick() => FacilityForms.OpenBuild(area.ID);
}
