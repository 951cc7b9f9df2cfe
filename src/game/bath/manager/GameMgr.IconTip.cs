namespace Bathhouse;

// The one bubble that explains an icon on any screen.
public sealed partial class GameMgr
{
    static readonly Vector3 IconTipOffset = new(0.18f, 0.22f, 0);

    public IconTip? iconTip;

    /// <summary>Explains the icon at that world position. The tip keeps its own parent.</summary>
    public void ShowIconTip(string str_tip, SceneObject? parent, Vector3 pos)
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        if (iconTip is null || IconTip.RowOf(str_tip) is null)
            return;

        iconTip.Object.LocalPosition = Vector3.Zero;
        iconTip.Object.LocalScale = Vector3.One;
        iconTip.SetDesc(str_tip, pos + IconTipOffset);
        iconTip.Object.SetActive(true);
    }

    public void HideIconTip() => iconTip?.Object.SetActive(false);

    void CreateIconTip()
    {
        iconTip = ResMgr
            .Ins.GetResourceInstantiate(nameof(IconTip), FormMgr.Ins.Object, ResouceType.PrefabItem)
            ?.Get<IconTip>();
        HideIconTip();
    }
}
