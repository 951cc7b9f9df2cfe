using static Bathhouse.eRoomPropertyType;

namespace Bathhouse.Tools;

/// <summary>One device's levels, spread evenly over the stars from <paramref name="FirstStar"/> to the fifth.</summary>
/// <param name="Price">In gold before the bath's scale, or in diamonds per level reached.</param>
/// <param name="Value">Pay before the bath's scale; for any other effect, the value of level 1.</param>
/// <param name="Step">What each level adds to an effect other than pay.</param>
public sealed record DeviceCurve(
    int Id,
    eTaskType Task,
    string Model,
    int FirstStar,
    int Levels,
    double Price,
    ePropertyType Effect,
    double Value,
    double Step = 0
)
{
    const int BaseExp = 2;
    const int NewModelExp = 2;

    public bool CostsDiamonds { get; init; }

    /// <summary>The stem of its text keys, for a model that serves more than one purpose.</summary>
    public string Text { get; init; } = Model.ToLowerInvariant();

    public eRoomPropertyType[] Figures { get; init; } =
        Effect switch
        {
            ePropertyType.addIncome => [Income],
            ePropertyType.Ridership => [Ridership],
            ePropertyType.maintainerSpeed => [MaintainerSpeed],
            _ => [Time],
        };

    public DeviceConfigData DeviceRow() =>
        new()
        {
            deviceID = Id,
            taskType = (int)Task,
            beizhu = Text,
            IconName = "icon_dev_" + Model.ToLowerInvariant(),
            lvlConfigIDs_Map01 = [RowId(1, 1), RowId(1, Levels)],
            lvlConfigIDs_Map02 = [RowId(2, 1), RowId(2, Levels)],
            priority = Priority,
            propertyType = [.. Figures.Select(figure => (int)figure), (int)Exp],
        };

    public IEnumerable<DeviceLvlConfigData> LevelRows(BathScale scale) =>
        Enumerable.Range(1, Levels).Select(level => LevelRow(scale, level));

    // The flag points at what earns most, and never tempts the player to spend diamonds first.
    int Priority =>
        CostsDiamonds ? 0
        : Effect == ePropertyType.addIncome ? (int)Value + 1
        : 1;

    int RowId(int bath, int level) => bath * 1_000_000 + Id * 100 + level;

    // The second model comes early, so that a new player sees a room change.
    int Tier(int level) =>
        level > Math.Max(2, Levels / 2) ? 3
        : level >= Math.Max(2, Levels / 6) ? 2
        : 1;

    DeviceLvlConfigData LevelRow(BathScale scale, int level)
    {
        var stars = FirstStar + (level - 1) * (BathScale.MaxStars + 1 - FirstStar) / (double)Levels;
        var tier = Tier(level);
        return new()
        {
            ID = RowId(scale.Bath, level),
            deviceID = Id,
            level = level,
            prefabName = $"{Model}_{tier}",
            deviceName = $"str_device_{Text}_{tier}",
            deviceDesc = $"str_device_{Text}_desc",
            starLimit = (int)stars,
            costType = (int)(CostsDiamonds ? eCostType.Diamond : eCostType.Coin),
            lvlupCosts = CostsDiamonds ? Price * level : BathScale.Tidy(Price * scale.PriceAt(stars), digits: 2),
            propertyType = (int)Effect,
            propertyIncome =
                Effect == ePropertyType.addIncome
                    ? BathScale.Tidy(Value * scale.PayAt(stars), digits: 3)
                    : Math.Round(Value + Step * (level - 1), 2),
            exp = BaseExp + (int)stars + (tier > Tier(level - 1) ? NewModelExp : 0),
        };
    }
}
