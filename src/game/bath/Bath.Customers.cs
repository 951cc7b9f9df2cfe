/*
 * Brings customers into the scene, admits them from the hall queue to the bath and from each
 * area's queue to its area, and removes them at the end. StepArrivals counts game time towards the
 * next arrival, while admissions and passers-by run on repeating timers with random gaps. A
 * customer is in listCustomersInScene from his creation until he leaves the scene, and in
 * listCustomersInBath only from his admission until he leaves the bath. Passers-by are in neither
 * list, so they never count as customers.
 */
namespace Bathhouse;

// Arrivals, admissions and departures.
public sealed partial class Bath
{
    const int GuideCustomerID = 9;
    const int AnyCustomer = 0;
    const int ArrivalJitterSeconds = 2;
    const float ShortestArrivalSeconds = 0.1f;
    static readonly (float Min, float Max) PasserBySeconds = (5, 10);
    static readonly (float Min, float Max) HallAdmissionSeconds = (2, 2.5f);
    static readonly (float Min, float Max) AreaAdmissionSeconds = (0.5f, 1);

    /// <summary>Those admitted from the hall queue who have not yet walked out.</summary>
    public readonly List<Customer> listCustomersInBath = [];

    public readonly List<Customer> listCustomersInScene = [];
    public float fTimerCreateCustomer;
    /// <summary>
    /// Two seconds apply to the first arrival only; StepArrivals then sets a new target after each
    /// one.
    /// </summary>
    public float fTargetTimeToCreateCustomer = 2;

    public int CurCustomerCount => listCustomersInBath.Count;

    /// <summary>Creates one customer at every initial point, or one arrival at a random spawn point.</summary>
    public void CreateCustomer(bool bIsInit)
    {
        // Until the guide has shown its first customer, ordinary ones are held back.
        // CreateGuideCustomerAtInitPt goes straight to CreateACustomerAtPos and so passes this
        // check by.
        if (GameMgr.GameSetting.bShowGuide && !Data.IsGuideDataShowed(GuideStep.FirstCustomer))
            return;

        if (bIsInit)
        {
            foreach (var point in listTransPt_CustomerInitBorn)
                CreateACustomerAtPos(point.Position, AnyCustomer);
        }
        else
            CreateACustomerAtPos(listTransPt_CustomerBorn.GetRandomChild()!.Position, AnyCustomer);
    }

    /// <summary>Creates the customer of that row, or of a random row for an id of 0, and sends him to the hall.</summary>
    public Customer? CreateACustomerAtPos(Vector3 position, int nCustomerID)
    {
        var row = nCustomerID > AnyCustomer ? Tables.getCustomerConfigData(nCustomerID) : RandomCustomerRow();
        if (
            row is null
            || ResMgr.Ins.GetResourceInstantiate(row.prefabName, transCustomerRoot, ResouceType.Man) is not { } figure
        )
            return null;

        // Customers and passers-by share their templates.
        figure.Get<Customer_Pass>()?.Destroy();
        var customer = figure.Get<Customer>()!;
        customer.ForceSetPosition(position);
        // The row's own ID is handed on, because nCustomerID is 0 when the row was picked at
        // random.
        customer.Init(this, row.ID);
        listCustomersInScene.Add(customer);
        return customer;
    }

    public Customer? CreateGuideCustomerAtInitPt() =>
        CreateACustomerAtPos(listTransPt_CustomerInitBorn[0].Position, GuideCustomerID);

    public void CreateAPassCustomer()
    {
        var row = RandomCustomerRow();
        if (
            row is null
            || ResMgr.Ins.GetInstantiateFromPool(row.prefabName, transCustomerRoot, ResouceType.Man) is not { } figure
        )
            return;

        // The shared template carries a Customer, which is switched off so that only Customer_Pass
        // drives the figure. One from the pool may already have a Customer_Pass, hence get or add.
        figure.Get<Customer>()!.EnableComponent(false);
        figure.GetOrAddComponent<Customer_Pass>().Init(row, paths_CustomerPass.GetRandomChild()!);
    }

    /// <summary>Whether some service area has a free seat or a free place in its queue.</summary>
    public bool IsCanEnterACustomer()
    {
        foreach (var type in ConstHandler.ArrServiceAreaType)
        {
            // A full area still counts as open while its queue has room, so the answer is no only
            // when every area and every queue is full.
            if (!GetAreaFromType(type).IsAreaFull || !GetQueueFromType(type)!.IsQueueFull)
                return true;
        }
        return false;
    }

    /// <summary>Takes the head out of the queue, unless he is still walking to his place.</summary>
    public BaseMan? DequeueAMan(ManQueue queue)
    {
        // An empty queue gives null too. Nobody behind the head is considered, so the order of the
        // queue holds even while he is still walking.
        if (queue.Peek() is not { CurFsmState: eFSMStateID.Customer_InQueue } head)
            return null;

        queue.Dequeue();
        queue.MoveEveryoneUp();
        return head;
    }

    public void EnterCustomerFromQueue_Hall()
    {
        // With every area and queue full, the head stays in the hall and is tried again at the
        // next admission.
        if (!IsCanEnterACustomer())
            return;

        if (DequeueAMan(queHall) is Customer customer)
        {
            customer.BeginEnterBath();
            listCustomersInBath.Add(customer);
            Data.AddStatistics(eStatisticsType.Ridership, 1);
        }
        CustomerCountChange();
    }

    public void EnterCustomerFromQueue(eAreaType areaType)
    {
        // The seat is checked before the queue is touched, so that nobody is taken out of it
        // without a free place to go to.
        if (!areaType.IsServiceArea() || GetAreaFromType(areaType).IsAreaFull)
            return;

        if (DequeueAMan(GetQueueFromType(areaType)!) is Customer customer)
            customer.BeginEnterArea();
    }

    /// <summary>Queues the man and returns his place; the zero vector means that he was turned away.</summary>
    public Vector3 EnterQueue_Area(BaseMan man, eAreaType areaType)
    {
        // A man who already belongs to a queue goes back to that one, whatever area is asked for.
        // For anyone else a locked area gives no queue, and so the zero vector.
        var queue = man.OwnQueue ?? (Data.IsAreaUnlock(areaType) ? GetQueueFromType(areaType) : null);
        return queue?.Enqueue(man) ?? Vector3.Zero;
    }

    public void LeaveCustomerFromBath(Customer customer) => listCustomersInBath.Remove(customer);

    /// <summary>
    /// Takes him off the scene list only; LeaveCustomerFromBath is what ends his place in the count
    /// shown here.
    /// </summary>
    public void LeaveCustomerFromScene(Customer customer)
    {
        listCustomersInScene.Remove(customer);
        customer.OnLeaveScene();
        customer.Object.Destroy();
        CustomerCountChange();
    }

    public void CustomerCountChange() => txtCustomerCount.Text = CurCustomerCount.ToString();

    static CustomerConfigData? RandomCustomerRow() => Tables.getAllCustomerConfigData().GetRandomChild();

    void StartPassersBy()
    {
        CreateAPassCustomer();
        Repeat(PasserBySeconds, CreateAPassCustomer);
    }

    void StartAdmissions()
    {
        Repeat(HallAdmissionSeconds, EnterCustomerFromQueue_Hall);
        // Each turn of the loop has its own type variable, so each timer keeps to its own area.
        foreach (var type in ConstHandler.ArrServiceAreaType)
            Repeat(AreaAdmissionSeconds, () => EnterCustomerFromQueue(type));
    }

    void Repeat((float Min, float Max) seconds, Action action) =>
        ToolsMgr.RandomInterval(seconds.Min, seconds.Max, action, this);

    void StepArrivals()
    {
        fTimerCreateCustomer += GameTime.Delta;
        if (fTimerCreateCustomer <= fTargetTimeToCreateCustomer)
            return;

        // Ridership acts as customers per minute: 20 gives a mean of 3 seconds, and a jitter of 1
        // makes the next wait 4. At 60 the mean is 1, and a jitter of -2 would make it -1, which
        // is raised to 0.1.
        var meanSeconds = 60f / Data.Ridership();
        var jitter = Rng.Range(-ArrivalJitterSeconds, ArrivalJitterSeconds);
        fTargetTimeToCreateCustomer = Math.Max(meanSeconds + jitter, ShortestArrivalSeconds);
        // The wait starts over even if CreateCustomer then holds back for the guide, so missed
        // arrivals do not pile up.
        fTimerCreateCustomer = 0;
        CreateCustomer(bIsInit: false);
    }
}
