namespace Bathhouse;

/// <summary>A skill's icon, name and value. After a level-up the value changes at the height of a flourish.</summary>
public abstract class WorkerSkillRow : UIItemSlot
{
    public Label txtPropType = null!;
    public Label txtVal = null!;
    public Picture img_NatureIcon = null!;
    public ClipPlayer anim = null!;

    IDisposable? pendingValue;

    public override void OnReset()
    {
        base.OnReset();
        if (nItemData is not WorkerSkillData skill)
            return;

        txtPropType.Key = skill.configData.name;
        img_NatureIcon.ShowNativeIcon(skill.configData.iconName);

        var value = "+" + ToolsMgr.GetPercentStrFromFloat(skill.configData.param.GetOrLast(skill.nPropLvl - 1));
        pendingValue?.Dispose();
        if (skill.bPlayAnim)
        {
            anim.Play();
            pendingValue = ToolsMgr.Timer(anim.DefaultClip!.Length / 2, () => txtVal.Text = value).TiedTo(this);
        }
        else
            txtVal.Text = value;
    }

    // A flourish that was cut short would leave the value swollen.
    protected override void OnEnabled() => anim.Object.LocalScale = Vector3.One;
}
