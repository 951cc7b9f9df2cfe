namespace Bathhouse;

// Wear, and the broken or dirty state. The state is not saved: every device is sound when a bath loads.
public sealed partial class BaseDevice
{
    /// <summary>No further device wears out while this many are waiting.</summary>
    const int MostBrokenAtOnce = 4;
    static readonly Vector3 FaultEffectOffset = new(0, 1, 0);
    static readonly Quaternion FaultEffectRotation = Rotations.Facing(-Vector3.UnitX, Vector3.UnitY);

    /// <summary>The departures that have counted toward wear.</summary>
    public int nUsedTime;
    public SceneObject? goEff_Broken;
    public SceneObject? goEff_Dirty;
    public HUDBroken? hudBroken;
    public BaseHUDItem? hudWait;

    public bool IsBrokenOrDirty { get; private set; }

    public bool IsBroken => goEff_Broken is not null;

    public bool IsDirty => goEff_Dirty is not null;

    /// <summary>The worker who is on his way here or at work.</summary>
    public Worker? AssignedWorker { get; private set; }

    /// <summary>Exactly while this holds, the device shows its one repair marker.</summary>
    public bool NeedsWorker => IsBrokenOrDirty && AssignedWorker is null;

    public void SetBrokenOrDirty(bool bBroken, eDeviceBrokenType brokenType, bool bForce)
    {
        if (bBroken && IsBrokenOrDirty && !bForce)
            return;

        IsBrokenOrDirty = bBroken;
        if (bBroken)
        {
            ShowFaultEffect(brokenType);
            RefreshDeviceCanLvlupFlag(false);
        }
        else
        {
            PooledEffect.Remove(ref goEff_Broken);
            PooledEffect.Remove(ref goEff_Dirty);
            AssignedWorker?.AbandonJob();
        }
        RefreshMarker();
        ownRoom.RefreshRoomCanlvlupFlag();
    }

    /// <summary>Swaps the repair marker for the waiting one.</summary>
    internal void Assign(Worker worker)
    {
        AssignedWorker = worker;
        RefreshMarker();
        hudWait = HUDCanvas.SetHUDWait(Object);
    }

    /// <summary>Lets the worker go. If the fault is still there, the repair marker comes back.</summary>
    internal void Unassign()
    {
        AssignedWorker = null;
        HUDCanvas.Release(ref hudWait);
        RefreshMarker();
    }

    void RefreshMarker()
    {
        if (NeedsWorker)
            hudBroken ??= HUDCanvas.SetHUDBroken(this, Object) as HUDBroken;
        else
            HUDCanvas.Release(ref hudBroken);
    }

    void ShowFaultEffect(eDeviceBrokenType type)
    {
        var fresh =
            type == eDeviceBrokenType.Broken
                ? PooledEffect.Show(ref goEff_Broken, true, ConstHandler.ResName_Eff_DeviceBroken, transEffRoot)
                : PooledEffect.Show(ref goEff_Dirty, true, ConstHandler.ResName_Eff_DeviceDirty, transEffRoot);
        if (fresh is null)
            return;

        fresh.Position = ModelPosition + FaultEffectOffset;
        fresh.Rotation = FaultEffectRotation;
    }

    void Wear()
    {
        if (!Area.areaType.IsServiceArea() || IsBrokenOrDirty)
            return;

        nUsedTime++;
        var wear = Tuning.deviceBrokenParam;
        var (period, chance) = (wear[0], wear[1]);
        if (nUsedTime % period != 0 || !Data.IsFuncUnlock(eFuncUnlock.Worker))
            return;
        if (Area.OwnBath.GetBrokenDirtyDeviceCount() < MostBrokenAtOnce && Rng.Value < chance)
            SetBrokenOrDirty(true, Rng.Value < 0.5f ? eDeviceBrokenType.Dirty : eDeviceBrokenType.Broken, false);
    }
}
