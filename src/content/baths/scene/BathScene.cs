/*
 * Keeps the registered baths by name and assembles a scene from a plan. Register hands Scenes two
 * callbacks: Prepare does the slow modelling ahead of time, and Build then creates the objects
 * under one root and fills in the fields of its Bath component. Both get the plan through PlanOf,
 * so it is drawn once, by whichever asks first. Within Build, the areas must exist before the
 * reception desk is looked up in the hall.
 */
namespace Bathhouse.Content;

/// <summary>Builds and wires the scene of any bath from its plan.</summary>
public static partial class BathScene
{
    const float FarthestZoom = 34;

    /// <summary>Panning slides the camera in its own plane, which may then cut the ground: it must see behind itself.</summary>
    const float ViewDepth = 220;

    const float QueueSpacing = 1.15f;
    const float GuestCountSize = 0.85f;

    /// <summary>
    /// Lazy draws a plan at the first request and lets other threads wait for that one result. If
    /// drawing throws, later requests throw the same exception again.
    /// </summary>
    static readonly Dictionary<string, Lazy<BathPlan>> plans = [];

    public static IEnumerable<string> Names => plans.Keys;

    /// <summary>
    /// Each name can be registered once; Add throws on a duplicate.
    /// </summary>
    public static void Register(string name, Func<BathPlan> draw)
    {
        plans.Add(name, new(draw));
        Scenes.Register(new(name, Build: () => Build(PlanOf(name)), Prepare: () => Prepare(name)));
    }

    /// <summary>
    /// Throws if the name was never registered.
    /// </summary>
    public static BathPlan PlanOf(string name) => plans[name].Value;

    /// <summary>Devices and guests are modelled ahead too, so that neither the arrival nor a level-up waits for one.</summary>
    static void Prepare(string name)
    {
        // The customers are modelled on another thread while this one draws the plan and goes
        // through the device meshes.
        var guests = Task.Run(ManTemplates.ModelAllCustomers);
        PlanOf(name);
        foreach (var family in DeviceFamily.All)
        foreach (var tier in Enum.GetValues<Tier>())
            family.MeshOf(tier);
        // Waits for the customers, so that Prepare returns with everything ready; a failure in the
        // task surfaces here.
        guests.Wait();
    }

    static void Build(BathPlan plan)
    {
        var root = new SceneObject("Bath");
        var bath = root.Add<Bath>();
        root.Add(new BathSceneRoot { bath = bath, sceneCamera = AddCamera(root, plan) });
        root.Add<NavSurface>().Mesh = plan.Grounds.Paths;
        AddGrounds(root.AddChild("Grounds"), plan.Grounds);

        bath.area_wash = AddArea(root, eAreaType.Wash, plan.Wash);
        bath.area_spa = AddArea(root, eAreaType.SPA, plan.Spa);
        bath.area_game = AddArea(root, eAreaType.Game, plan.Game);
        bath.area_dining = AddArea(root, eAreaType.Dining, plan.Dining);
        bath.area_hall = AddArea(root, eAreaType.Hall, plan.Hall);
        bath.area_offce = AddArea(root, eAreaType.Office, plan.Office);
        // The front desk is the first device found under the hall, so the hall's plan needs at
        // least one device, and its first one should be the desk.
        bath.trans_Qiantai = bath.area_hall.Object.GetInTree<BaseDevice>()!.Object;

        AddQueues(root.AddChild("Queues"), bath, plan);
        AddPlaces(root.AddChild("Places"), bath, plan);
        AddStreet(root.AddChild("Street"), bath, plan.Street);
        bath.event_Director = AddDirector(root, plan.Street);
        bath.event_Gang = TourBus.Add(root, plan.Street);
        bath.transCustomerRoot = root.AddChild("People");
        bath.transEffRoot = root.AddChild("Effects");

        // A label is read from behind.
        var count = root.AddChild("GuestCount", plan.GuestCount with { Yaw = plan.GuestCount.Yaw + 180 });
        bath.txtCustomerCount = count.Add(new SceneLabel { Size = GuestCountSize, Text = "0" });
    }

    static BathSceneCamera AddCamera(SceneObject root, BathPlan plan)
    {
        // The eye stands at the offset from the first view and looks straight back along it, which
        // puts that point in the middle of the picture.
        var offset = BathSceneCamera.vecFocusOffset_Center;
        var eye = root.AddChild("Camera", plan.FirstView + offset);
        eye.Rotation = Rotations.Facing(-offset);
        // Far is measured from the eye, so adding the offset's length leaves the full ViewDepth
        // beyond the point looked at. The layer mask has every bit set but that of ModelShow.
        eye.Add(
            new Camera
            {
                OrthographicSize = FarthestZoom,
                Near = -ViewDepth,
                Far = ViewDepth + offset.Length(),
                Background = plan.Backdrop,
                SeenLayers = ~(1 << ModelShow.Layer),
            }
        );
        return eye.Add<BathSceneCamera>();
    }

    static void AddGrounds(SceneObject root, Grounds grounds)
    {
        root.AddScenery("Scenery", grounds.Scenery);
        // A bath with no haze gets no renderer for it.
        if (!grounds.Haze.Indices.IsEmpty)
            root.AddChild("Haze").Add(new MeshRenderer(grounds.Haze, Material.Translucent));
        foreach (var feature in grounds.Features)
            feature.Equip(root.AddChild(feature.Name, feature.Spot));
    }

    static void AddQueues(SceneObject root, Bath bath, BathPlan plan)
    {
        // The points keep the plan's order, from the head of the line through its bends. The
        // office gets no queue.
        ManQueue Queue(eAreaType type, AreaPlan area) =>
            root.AddPoints($"{type}", area.Queue).Add(new ManQueue { areaType = type, fQueueSpace = QueueSpacing });

        bath.queHall = Queue(eAreaType.Hall, plan.Hall);
        bath.queWash = Queue(eAreaType.Wash, plan.Wash);
        bath.queSPA = Queue(eAreaType.SPA, plan.Spa);
        bath.queGame = Queue(eAreaType.Game, plan.Game);
        bath.queDining = Queue(eAreaType.Dining, plan.Dining);
    }

    static void AddPlaces(SceneObject root, Bath bath, BathPlan plan)
    {
        bath.transPt_Dress_Enter = root.AddChild("DressIn", plan.DressIn);
        bath.transPt_Dress_Exit = root.AddChild("DressOut", plan.DressOut);
        bath.transBathExit = root.AddChild("Exit", plan.Exit);

        bath.area_Camera = root.AddRegion("CameraRange", plan.CameraRange);
        bath.patrolArea_wash = root.AddRegion("WashStroll", plan.Wash.Stroll);
        bath.patrolArea_SPA = root.AddRegion("SpaStroll", plan.Spa.Stroll);
        bath.patrolArea_game = root.AddRegion("GameStroll", plan.Game.Stroll);
        bath.patrolArea_Dining = root.AddRegion("DiningStroll", plan.Dining.Stroll);

        var lost = bath.transLostsPoint = root.AddChild("Lost");
        // The order is wash, SPA, game; the game may index this array, so keep it.
        bath.transLostsArea =
        [
            lost.AddPoints("Wash", plan.Wash.LostSpots),
            lost.AddPoints("SPA", plan.Spa.LostSpots),
            lost.AddPoints("Game", plan.Game.LostSpots),
        ];
    }
}
