namespace Bathhouse;

/// <summary>Opens the screens that act on one facility, with the parameters that they expect.</summary>
static class FacilityForms
{
    /// <summary>As a room id it means the area itself, as a device id the room itself.</summary>
    public const int Whole = 0;

    public static void OpenBuild(int areaID, int roomID = Whole) =>
        FormMgr.Ins.pushPopForm<FormBuildRoom>([areaID, roomID]);

    public static void OpenDevice(int areaID, int roomID, int deviceID = Whole, bool forTask = false) =>
        FormMgr.Ins.pushPopForm<FormDevice>([areaID, roomID, deviceID, forTask]);
}
