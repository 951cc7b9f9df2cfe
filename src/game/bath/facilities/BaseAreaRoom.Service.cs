/*
 * Runs the attendants together with the room's effect. TechnicianService passes each attendant the
 * same start or stop, then shows or removes one effect chosen by area type. PooledEffect hands
 * back an object only when it is newly taken, so the effect is placed once and stays put on
 * repeated starts.
 */
namespace Bathhouse;

// The attendants and the room's one washing or massage effect.
public partial class BaseAreaRoom
{
    static readonly Vector3 WashingOffset = new(0, 0.2f, 0.6f);

    public SceneObject? goEff_Washing;
    public SceneObject? goEff_SPA;

    /// <summary>Starts or stops every attendant of the room at once.</summary>
    public void TechnicianService(bool bService)
    {
        foreach (var device in listDevices)
        {
            if (device.deviceTechnician is not { } attendant)
                continue;

            attendant.BeginService(bService);
            if (OwnArea.areaType == eAreaType.Wash)
                ShowWashingEff(bService, attendant);
            else if (OwnArea.areaType == eAreaType.SPA && listDevices.Find(bed => bed.listPts.Count > 0) is { } first)
                ShowSPAEff(bService, first.listPts[0]);
        }
    }

    public void ShowWashingEff(bool bShow, Device_Technician deviceTechnician)
    {
        var attendant = deviceTechnician.Object;
        if (PooledEffect.Show(ref goEff_Washing, bShow, ConstHandler.ResName_Eff_Washing, transEffRoot) is { } fresh)
            fresh.Position = attendant.ToWorld(attendant.LocalPosition + WashingOffset);
    }

    public void ShowSPAEff(bool bShow, ServicePt pt)
    {
        if (PooledEffect.Show(ref goEff_SPA, bShow, ConstHandler.ResName_Eff_SPA, transEffRoot) is { } fresh)
            fresh.Position = pt.Position;
    }
}
