namespace Bathhouse;

// Seats are keyed by point index, so a customer keeps his seat when a level-up swaps the model.
public sealed partial class BaseDevice
{
    public List<ServicePt> listPts { get; } = [];

    public Dictionary<int, BaseMan> dicOwnMan { get; } = [];

    /// <summary>The first free seat. A hidden, broken or dirty device offers none.</summary>
    public ServicePt? GetIdlePt()
    {
        if (!Object.IsActive || IsBrokenOrDirty)
            return null;

        for (var seat = 0; seat < listPts.Count; seat++)
        {
            if (!dicOwnMan.ContainsKey(seat))
                return listPts[seat];
        }
        return null;
    }

    public void EnterAMan(BaseMan man, ServicePt? pt)
    {
        if (pt is null)
            return;

        dicOwnMan[listPts.IndexOf(pt)] = man;
        man.ownDevice = this;
    }

    /// <summary>Frees the man's seat, which may wear the device; false when he holds none here.</summary>
    public bool LeaveAMan(BaseMan man)
    {
        if (SeatOf(man) is not { } seat)
            return false;

        dicOwnMan.Remove(seat);
        Wear();
        return true;
    }

    public ServicePt? GetPtOfMan(BaseMan man) => SeatOf(man) is { } seat ? listPts.ElementAtOrDefault(seat) : null;

    int? SeatOf(BaseMan man)
    {
        foreach (var (seat, holder) in dicOwnMan)
        {
            if (holder == man)
                return seat;
        }
        return null;
    }

    void TakePoints()
    {
        if (ownRoom is Room_Office office && office.listDevices[0] == this)
            listPts.AddRange(office.listOfficeIdlePt);
        else if (goCurDevice is { } model)
        {
            listPts.AddRange(model.GetAllInTree<ServicePt>());
            repairPt = model.GetInTree<RepairPt>();
        }

        foreach (var point in listPts)
            point.Init(this);
    }

    void ReseatCustomers()
    {
        foreach (var man in dicOwnMan.Values)
        {
            if (man.CurFsmState == eFSMStateID.Customer_InService)
                man.SetServicePos();
        }
    }
}
