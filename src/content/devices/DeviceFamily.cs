/*
 * Holds the fixed catalogue of devices, pairing a drawing method with a floor plot and, where it
 * applies, a seat or a worker. DeviceTemplates walks All, asks each family for a name and a mesh
 * per tier, and adds a seat with its repair point, or an attendant, according to which nullable
 * properties are set. MeshOf passes Shape to the model cache under a key made of name and tier. In
 * this catalogue a family has a seat, or staff, or neither, but not both.
 */
namespace Bathhouse.Content;

/// <summary>One kind of device: its three models, and what they all have in common.</summary>
/// <param name="Footprint">The floor that people walk round, whichever model stands there.</param>
public sealed record DeviceFamily(string Name, Action<Model, Tier> Shape, Plot Footprint)
{
    /// <summary>
    /// StaffPlace is left unset, so it is the zero vector and the attendant stands at the device's
    /// own origin.
    /// </summary>
    public static readonly DeviceFamily Waiter = new(nameof(Waiter), WashShapes.Waiter, new(-0.45f, -1.25f, 0.5f, 0.4f))
    {
        Staff = Uniform.Wash,
    };
    /// <summary>
    /// A family with a SeatHeight needs a RepairPlace too: DeviceTemplates reads it whenever the
    /// seat is there, and an unset one would be the bare default. Here the worker stands at z =
    /// 2.05 and looks back along -Z at the chair.
    /// </summary>
    public static readonly DeviceFamily FootChair = new(
        nameof(FootChair),
        WashShapes.FootChair,
        new(-0.8f, -1, 0.8f, 0.3f)
    )
    {
        SeatHeight = WashShapes.SeatHeight,
        RepairPlace = new(0, 2.05f, Spot.MinusZ),
    };
    public static readonly DeviceFamily Bucket = new(nameof(Bucket), WashShapes.Bucket, Plot.Around(1.1f, 0.8f));
    public static readonly DeviceFamily Cabinet = new(nameof(Cabinet), WashShapes.Cabinet, Plot.Around(1.6f, 0.7f));
    public static readonly DeviceFamily Plant = new(nameof(Plant), ComfortShapes.Plant, Plot.Around(0.9f, 0.9f));
    public static readonly DeviceFamily TV = new(nameof(TV), ComfortShapes.Television, Plot.Around(2.2f, 0.6f));

    public static readonly DeviceFamily Massager = new(
        nameof(Massager),
        SpaShapes.Massager,
        new(-0.7f, -1.35f, 0.7f, 0.4f)
    )
    {
        Staff = Uniform.Spa,
    };
    public static readonly DeviceFamily Bed = new(nameof(Bed), SpaShapes.Bed, Plot.Around(1.3f, 2.8f))
    {
        SeatHeight = SpaShapes.MattressHeight,
        RepairPlace = new(0, 1.95f, Spot.MinusZ),
    };
    public static readonly DeviceFamily Sofa = new(nameof(Sofa), ComfortShapes.Sofa, Plot.Around(2.4f, 1));
    public static readonly DeviceFamily Lamp = new(nameof(Lamp), SpaShapes.Lamp, Plot.Around(0.7f, 0.7f));
    public static readonly DeviceFamily Orchid = new(nameof(Orchid), SpaShapes.Orchid, Plot.Around(0.8f, 0.8f));

    /// <summary>
    /// The seat is at the origin and the machine at z = 1.05, so the plot runs to 1.55 in front but
    /// just 0.4 behind. The worker comes from behind the player, at z = -1.15, facing +Z.
    /// </summary>
    public static readonly DeviceFamily Arcade = new(nameof(Arcade), GameShapes.Arcade, new(-0.7f, -0.4f, 0.7f, 1.55f))
    {
        SeatHeight = GameShapes.SeatHeight,
        RepairPlace = new(0, -1.15f, Spot.PlusZ),
    };
    public static readonly DeviceFamily Racer = new(nameof(Racer), GameShapes.Racer, new(-0.8f, -0.7f, 0.8f, 1.7f))
    {
        SeatHeight = GameShapes.SeatHeight,
        RepairPlace = new(0, -1.15f, Spot.PlusZ),
    };
    public static readonly DeviceFamily Purifier = new(nameof(Purifier), GameShapes.Purifier, Plot.Around(0.9f, 0.9f));
    public static readonly DeviceFamily TipJar = new(nameof(TipJar), GameShapes.TipJar, Plot.Around(1.1f, 1));
    public static readonly DeviceFamily AirCon = new(nameof(AirCon), ComfortShapes.AirCon, Plot.Around(1.1f, 1));

    /// <summary>
    /// The table fills the space before the seat, so the repair place lies to the side: x = 1.3 is
    /// beyond the plot's edge at 0.62, and the worker turns to -X.
    /// </summary>
    public static readonly DeviceFamily DiningTable = new(
        nameof(DiningTable),
        DiningShapes.Table,
        new(-0.62f, -0.6f, 0.62f, 2.05f)
    )
    {
        SeatHeight = DiningShapes.SeatHeight,
        RepairPlace = new(1.3f, 1.1f, Spot.MinusX),
    };
    /// <summary>
    /// The plot fits the widest stove body: 3.2 across gives 1.6 each way, and its front is at 1.0
    /// + 0.95 / 2 = 1.475.
    /// </summary>
    public static readonly DeviceFamily Chef = new(nameof(Chef), DiningShapes.Chef, new(-1.6f, -0.5f, 1.6f, 1.5f))
    {
        Staff = Uniform.Chef,
    };
    public static readonly DeviceFamily Buffet = new(nameof(Buffet), DiningShapes.Buffet, Plot.Around(3.3f, 1.1f));

    /// <summary>
    /// The plot goes back to -2.2 to take in the base of the Lavish fan, which ends at -2.0 - 0.175
    /// = -2.175. The receptionist stands between fan and desk.
    /// </summary>
    public static readonly DeviceFamily FrontDesk = new(
        nameof(FrontDesk),
        HallShapes.FrontDesk,
        new(-2.6f, -2.2f, 2.6f, 0.6f)
    )
    {
        Staff = Uniform.Reception,
        StaffPlace = new(0, 0, -1.1f),
    };
    public static readonly DeviceFamily QueuePost = new(
        nameof(QueuePost),
        HallShapes.QueuePost,
        Plot.Around(1.7f, 0.25f)
    );

    public static readonly DeviceFamily Workbench = new(
        nameof(Workbench),
        OfficeShapes.Workbench,
        Plot.Around(3, 0.9f)
    );
    public static readonly DeviceFamily CleaningCart = new(
        nameof(CleaningCart),
        OfficeShapes.CleaningCart,
        Plot.Around(1.2f, 1.9f)
    );
    public static readonly DeviceFamily RepairCar = new(
        nameof(RepairCar),
        OfficeShapes.RepairCar,
        Plot.Around(1.4f, 2.3f)
    );

    /// <summary>
    /// Must stay below the families it lists. Static initialisers run in textual order, so a family
    /// declared further down would be null here. One that is missing from the list gets no
    /// template.
    /// </summary>
    public static readonly DeviceFamily[] All =
    [
        Waiter,
        FootChair,
        Bucket,
        Cabinet,
        Plant,
        TV,
        Massager,
        Bed,
        Sofa,
        Lamp,
        Orchid,
        Arcade,
        Racer,
        Purifier,
        TipJar,
        AirCon,
        DiningTable,
        Chef,
        Buffet,
        FrontDesk,
        QueuePost,
        Workbench,
        CleaningCart,
        RepairCar,
    ];

    /// <summary>How high above the origin a customer is carried; null when the device serves nobody.</summary>
    public float? SeatHeight { get; private init; }

    /// <summary>Where a worker stands to mend or clean a seat.</summary>
    public Spot RepairPlace { get; private init; }

    /// <summary>What the person who works at the device wears; null when nobody does.</summary>
    public Uniform? Staff { get; private init; }

    /// <summary>
    /// Offset from the device's origin, read when Staff is set.
    /// </summary>
    public Vector3 StaffPlace { get; private init; }

    /// <summary>
    /// Uses the tier's number, not its name, so renumbering Tier changes mesh keys and template
    /// paths alike.
    /// </summary>
    public string NameOf(Tier tier) => $"{Name}_{(int)tier}";

    /// <summary>
    /// Name is part of the key, so it must be unique among the families, or two of them would ask
    /// the cache for the same mesh.
    /// </summary>
    public Mesh MeshOf(Tier tier) => Model.Cached("Device/" + NameOf(tier), m => Shape(m, tier), upright: true);
}
