namespace Bathhouse;

/// <summary>The controller of one bath scene. It owns the areas, queues and people, and keeps them flowing.</summary>
public sealed partial class Bath : SceneComponent
{
    const float GoldEffectSeconds = 3;
    static readonly Vector3 GoldEffectOffset = new(0, 2, 0);

    /// <summary>The parent of every customer, passer-by and worker.</summary>
    public SceneObject transCustomerRoot = null!;
    public SceneObject transEffRoot = null!;

    // The children of these three roots are the points.
    public SceneObject transPtRoot_CustomerBorn = null!;
    public SceneObject transPtRoot_CustomerInitBorn = null!;
    public SceneObject transPtRoot_CustomerLeave = null!;
    public SceneObject transPathRoot_CustomerPass = null!;

    public SceneObject[] listTransPt_CustomerBorn = [];
    public SceneObject[] listTransPt_CustomerInitBorn = [];
    public SceneObject[] listTransPt_CustomerLeave = [];
    public BasePath[] paths_CustomerPass = [];

    public SceneObject transWorkerBorn = null!;
    public SceneObject transBathExit = null!;
    public SceneObject transPt_Dress_Enter = null!;
    public SceneObject transPt_Dress_Exit = null!;

    // Only the bounds of these five are read: the stroll rectangles, and the floor that the camera may show.
    public MeshRenderer? patrolArea_wash;
    public MeshRenderer? patrolArea_SPA;
    public MeshRenderer? patrolArea_game;
    public MeshRenderer? patrolArea_Dining;
    public MeshRenderer area_Camera = null!;

    public ManQueue queHall = null!;
    public ManQueue queWash = null!;
    public ManQueue queSPA = null!;
    public ManQueue queGame = null!;
    public ManQueue queDining = null!;

    public BaseArea area_wash = null!;
    public BaseArea area_spa = null!;
    public BaseArea area_game = null!;
    public BaseArea area_dining = null!;
    public BaseArea area_offce = null!;
    public BaseArea area_hall = null!;

    public SceneLabel txtCustomerCount = null!;
    public SceneObject? trans_Qiantai;

    /// <summary>The floor's corners as the camera sees them: top, right, bottom, left.</summary>
    public readonly Vector3[] rectWorldPos = new Vector3[4];

    public BathConfigData config { get; private set; } = null!;

    /// <summary>The factor on every service time; below 1 while a brain-wash runs.</summary>
    public float Event_ServiceSpeedUpRate { get; set; } = 1;

    public float GetGoldRate { get; set; } = 1;

    public bool IsServiceSpedUp => Event_ServiceSpeedUpRate < 1;

    protected override void OnCreate()
    {
        Subscribe();
        MeasureFloor();
        Data.LostFound_RefreshTime = TimeHandler.Now.AddMinutes(Tuning.lostAndFoundInterval);
        paths_CustomerPass = [.. transPathRoot_CustomerPass.GetAllInTree<BasePath>()];
        listTransPt_CustomerBorn = [.. transPtRoot_CustomerBorn.Children];
        listTransPt_CustomerInitBorn = [.. transPtRoot_CustomerInitBorn.Children];
        listTransPt_CustomerLeave = [.. transPtRoot_CustomerLeave.Children];
    }

    /// <summary>Brings the scene to life. Runs once, after the bath has become current in the player record.</summary>
    public void Init(BathConfigData config)
    {
        this.config = config;
        Data.AddBathEnterCount(config.ID);
        foreach (var area in (BaseArea[])[area_wash, area_spa, area_game, area_dining, area_hall, area_offce])
            area.Init(this);

        CreateCustomer(bIsInit: true);
        StartPassersBy();
        foreach (var workerID in Data.GetAllWorkerData().Keys)
            CreateAWorker(workerID);
        StartAdmissions();
        InitEvents();
        CustomerCountChange();
    }

    protected override void OnFrame()
    {
        StepArrivals();
        StepEvents();
        if (Data.LostFound_RefreshTime < TimeHandler.Now)
            Data.UpdateLostProperty(false);
    }

    /// <summary>Shows coins over a paying customer; nothing when he has left the scene meanwhile.</summary>
    public void ShowGetGoldEff(SceneObject transEffPos)
    {
        if (!transEffPos.IsAlive())
            return;
        var position = transEffPos.Position + GoldEffectOffset;
        ToolsMgr.ShowEffPoolObject(ConstHandler.ResName_Eff_Gold, transEffRoot, position, GoldEffectSeconds, 0, 1);
    }

    void Subscribe()
    {
        var bus = MsgMgr.Ins;
        bus.Subscribe<SceneObject>(GameMsg.Bath_ShowGetGoldEff, ShowGetGoldEff).TiedTo(this);
        bus.Subscribe<int>(GameMsg.Bath_CreateAWorker, CreateAWorker).TiedTo(this);
        bus.Subscribe<(int, int)>(GameMsg.Bath_ReplaceAWorker, ReplaceAWorker).TiedTo(this);
        bus.Subscribe<int>(GameMsg.Bath_LeaveAWorker, LeaveAWorkerFromScene).TiedTo(this);
        Data.OnGetGold.Subscribe(CountIncome).TiedTo(this);
    }

    static void CountIncome(double change)
    {
        if (change > 0)
            Data.AddStatistics(eStatisticsType.Income, change);
    }

    void MeasureFloor()
    {
        var floor = area_Camera.Bounds;
        var (min, max) = (floor.Min, floor.Max);
        rectWorldPos[0] = min;
        rectWorldPos[1] = new(min.X, min.Y, max.Z);
        rectWorldPos[2] = new(max.X, min.Y, max.Z);
        rectWorldPos[3] = new(max.X, min.Y, min.Z);
    }
}
