/*
 * Rebuilds, from the design tables, enums and constants, the names that are made by joining a stem
 * to an ending. Two dictionaries map stems to their endings, and With joins the pairs into the
 * flat lists that TextKeys and Sprites return. The members are computed properties, so a read
 * queries the tables again. TextAndSpriteNameTests holds the lists against what exists, and uses
 * Stems to drop bare stems from the strings it finds in code.
 */
using System.Collections;
using Bathhouse.Content;

namespace Bathhouse.Tests;

/// <summary>The text keys and sprite names that the game puts together from a stem and a value.</summary>
static class ComposedNames
{
    const int RadarAxes = 5;
    const string TaskDeviceNames = "str_task_dev_";

    public static IEnumerable<string> LostItems => With("item_", LostItemIds);

    public static IEnumerable<string> TextKeys => KeyEndings.SelectMany(family => With(family.Key, family.Value));

    /// <summary>
    /// The gang event's icon is itself only a stem: an icon "x" stands for the sprites "x_01" and
    /// "x_02".
    /// </summary>
    public static IEnumerable<string> Sprites =>
        SpriteEndings.SelectMany(family => With(family.Key, family.Value)).Concat([GangIcon + "_01", GangIcon + "_02"]);

    public static IEnumerable<string> Stems => KeyEndings.Keys.Concat(SpriteEndings.Keys);

    /// <summary>
    /// Natures are cast to their enum here so that they end in names, while the sprites below keep
    /// them as numbers. DeviceNameKey returns a whole key, so its stem is cut off by length before
    /// With puts it back.
    /// </summary>
    static Dictionary<string, IEnumerable> KeyEndings =>
        new()
        {
            ["str_area_"] = Tables.All<AreaConfigData>().Select(area => area.ID),
            ["str_lostType_"] = Tables.All<LostAndFoundConfigData>().Select(item => item.type),
            ["str_achive_"] = FormStatistics.AchieveStatisticsTypes,
            ["str_Tip_"] = Natures.Cast<eWorkerNatureType>(),
            ["str_Tip_Statistics"] = Enumerable.Range(0, RadarAxes),
            ["str_intermission_saying"] = Enumerable.Range(1, IntermissionCard.SayingCount),
            [TaskDeviceNames] = LevellingTasks.SelectMany(task =>
                Enum.GetValues<Tier>().Select(tier => TaskText.DeviceNameKey(task, (int)tier)[TaskDeviceNames.Length..])
            ),
        };

    /// <summary>
    /// The keyword range adds one because it counts from zero: a highest starCount of 5 gives the
    /// endings 0 to 5.
    /// </summary>
    static Dictionary<string, IEnumerable> SpriteEndings =>
        new()
        {
            ["item_"] = LostItemIds,
            ["icon_"] = Enum.GetValues<eItemType>(),
            ["icon_characterNature"] = Natures,
            ["icon_keyword"] = Enumerable.Range(0, Tables.All<BathConfigData>().Max(bath => bath.starCount) + 1),
            ["icon_statistic_"] = FormStatistics.AchieveStatisticsTypes,
        };

    /// <summary>
    /// The range test takes in whatever enum values lie between the two bounds. Rows may share a
    /// description, hence Distinct.
    /// </summary>
    static IEnumerable<string> LevellingTasks =>
        Tables
            .All<TaskConfigData>()
            .Where(row => row.taskType is >= (int)eTaskType.Lvlup_Waiter and <= (int)eTaskType.Lvlup_RepairCar)
            .Select(row => row.taskDesc)
            .Distinct();

    static IEnumerable<int> Natures => Tables.All<WorkerConfigData>().Select(worker => worker.natureType);

    /// <summary>
    /// Single throws unless exactly one row is of the gang type.
    /// </summary>
    static string GangIcon => Tables.All<EventConfigData>().Single(row => row.type == (int)eEventType.Gang).icon;

    /// <summary>
    /// Type 2, colour 3 and feature 4 make 23004. IDs stay distinct while colours are below 10 and
    /// features below 1000.
    /// </summary>
    static IEnumerable<int> LostItemIds =>
        from item in Tables.All<LostAndFoundConfigData>()
        from colour in item.color
        from feature in item.trait
        select item.type * 10000 + colour * 1000 + feature;

    /// <summary>
    /// Boxing lets one method serve enums, numbers and strings: an enum value is appended by name,
    /// an int by its digits.
    /// </summary>
    static IEnumerable<string> With(string stem, IEnumerable endings) =>
        endings.Cast<object>().Select(ending => stem + ending);
}
