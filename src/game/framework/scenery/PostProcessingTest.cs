namespace Bathhouse;

/// <summary>Sends the picture of the camera on its object through a material.</summary>
public sealed class PostProcessingTest : SceneComponent
{
    public Material? matPP;

    protected override void OnEnabled() => Use(matPP);

    protected override void OnAfterFrame() => Use(matPP);

    protected override void OnDisabled() => Use(null);

    void Use(Material? material) => Object.Get<Camera>()?.FullScreenPass = material;
}
