namespace Bathhouse;

/// <summary>Mends or cleans a device for a video, when every worker is busy. Parameter: the device.</summary>
public sealed class FormRepairDevice : Form
{
    BaseDevice _baseDevice = null!;

    public BaseDevice baseDevice => _baseDevice;

    public override void OnShow() => _baseDevice = (BaseDevice)param[0]!;

    public void OnClickAd()
    {
        if (!IsClosing)
            ToolsMgr.ShowRewardVideo(Mend, SubEventId_AD.DeviceRepair, "", ConstHandler.PosID_DeviceRepair);
    }

    void Mend()
    {
        baseDevice.OrNone()?.SetBrokenOrDirty(false, eDeviceBrokenType.Dirty, false);

        // A resignation letter may have come up over the dialog during the video, and must stay.
        CloseInPlace();
    }
}
