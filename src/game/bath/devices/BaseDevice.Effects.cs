/*
 * Adds visuals around a device's model without changing its level or seats. The boost effect and
 * the preview are held in fields so that a later call can remove them, while the highlight is an
 * extra material on the model's renderers. RefreshDevice and ClearDevice call in here whenever the
 * model is swapped.
 */
namespace Bathhouse;

// The boost, highlight, preview and level-up effects.
public sealed partial class BaseDevice
{
    const float BuildEffectSeconds = 2;
    static readonly Vector3 BuildEffectOffset = new(0.5f, 1.4f, 0.5f);

    public SceneObject? goEff_ServiceSpeedUp;
    public SceneObject? goUnlockPreview;

    public void ShowSpeedupEff(bool bShow) =>
        PooledEffect.Show(ref goEff_ServiceSpeedUp, bShow, ConstHandler.ResName_Eff_ServiceSpeedup, transEffRoot);

    public void ShowDeviceFocusEff(bool bShow)
    {
        if (goCurDevice is null || ResMgr.Ins.GetMaterial(ConstHandler.ResName_MatFocus) is not { } highlight)
            return;

        foreach (var renderer in goCurDevice.GetAllInTree<MeshRenderer>())
        {
            // Removing first keeps a repeated call from stacking the highlight, and is all that
            // hiding needs.
            renderer.Materials.Remove(highlight);
            if (bShow)
                renderer.Materials.Add(highlight);
        }
    }

    /// <summary>Shows the next level's model see-through, or removes it.</summary>
    public void ShowUnlockDevicePreview(bool bShow)
    {
        // The old preview goes before the checks, so there is never a second one, and a device
        // with no next level ends up with none.
        goUnlockPreview?.Destroy();
        goUnlockPreview = null;
        if (!bShow || Data.GetDeviceNextLvlConfig(Area.ID, ownRoom.ID, ID) is not { } next)
            return;

        goUnlockPreview = ResMgr.Ins.GetResourceInstantiate(next.prefabName, transPrefabRoot, ResouceType.Device);
        if (goUnlockPreview is null)
            return;

        // Must happen while the preview is still under transPrefabRoot, since the level's position
        // is local to that root.
        Place(goUnlockPreview, next);
        var glass = ResMgr.Ins.GetMaterial(ConstHandler.ResName_MatTransparent)!;
        foreach (var renderer in goUnlockPreview.GetAllInTree<MeshRenderer>())
        {
            renderer.Materials.Clear();
            renderer.Materials.Add(glass);
        }

        // The place of a device that is not yet built is hidden, and would hide the preview with it.
        goUnlockPreview.SetParent(Object.Parent, keepWorldPlace: true);
    }

    public void ShowBuildEff()
    {
        if (goCurDevice is not null)
            ToolsMgr.ShowEffPoolObject(
                ConstHandler.ResName_Eff_Build_Device,
                transEffRoot,
                ModelPosition + BuildEffectOffset,
                BuildEffectSeconds,
                0,
                1
            );
    }
}
