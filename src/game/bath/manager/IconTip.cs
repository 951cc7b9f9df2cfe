namespace Bathhouse;

/// <summary>A bubble with an arrow that explains an icon. Each text brings its own layout from the table.</summary>
public sealed class IconTip : SceneComponent
{
    public Label txt_Desc = null!;
    public UiRect rectBg = null!;
    public UiRect rectTxt = null!;
    public SceneObject transArrow = null!;

    public void SetDesc(string str_tip, Vector3 pos)
    {
        // Switching it off and on restarts its animation.
        transArrow.SetActive(false);
        transArrow.SetActive(true);
        transArrow.Position = pos;
        if (RowOf(str_tip) is not { } row)
            return;

        Lay(rectBg, row.IconTipBgSize, row.IconTipBgPos);
        Lay(rectTxt, row.txtTipSize, row.txtTipPos);
        txt_Desc.Text = Localization.Get(str_tip);
        Object.BringToFront();
    }

    public void OnClickHide() => GameMgr.Ins.HideIconTip();

    internal static IconTipsConfigData? RowOf(string key) =>
        Tables.getAllIconTipsConfigData().Find(row => row.LocalizationKey == key);

    static void Lay(UiRect rect, float[] size, float[] position)
    {
        rect.ExtraSize = new(size[0], size[1]);
        rect.LocalPosition = new(position[0], position[1], 0);
    }
}
