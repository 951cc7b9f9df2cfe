namespace Bathhouse;

public static class EventTypes
{
    /// <summary>The first row of the event table with this type.</summary>
    public static EventConfigData? Row(this eEventType type) =>
        Tables.getAllEventConfigData().Find(row => row.type == (int)type);

    internal static void OpenDialog(this eEventType type) => FormMgr.Ins.pushPopForm<FormEvent>([type.Row()]);
}
