namespace Bathhouse;

/// <summary>An attendant's offer of a hidden tip.</summary>
public sealed class HUDEvent : BaseHUDItem
{
    public EventConfigData eventConfig = null!;

    public void OnClick()
    {
        Recycle();
        FormMgr.Ins.pushPopForm<FormEventTechnician>([eventConfig]);
    }
}
