/*
 * Turns the names in the design tables into resource paths and checks that they are registered.
 * The theory runs once per folder: NamedIn chooses the tables and columns for it, Names reads
 * them, and the folder is put in front before the comparison with Assets.Paths. Scenes and sound
 * IDs are checked apart, since they are matched by name or row and not by path.
 */
namespace Bathhouse.Tests;

/// <summary>Every sprite, template, scene and sound that a table names exists.</summary>
public sealed class TableResourceTests : ShippedTables
{
    [Theory]
    [InlineData("Sprite/Icon")]
    [InlineData("Prefab/Device")]
    [InlineData("Prefab/Man")]
    [InlineData("Prefab/LostAndFound")]
    [InlineData("Prefab/PrefabItem")]
    [InlineData("Prefab/Match3DItemDevice")]
    [InlineData("Sound")]
    public void What_the_tables_name_is_registered(string folder) =>
        AssertAmong(Assets.Paths, NamedIn(folder).Select(name => $"{folder}/{name}"));

    [Fact]
    public void Every_bath_has_its_scene() =>
        AssertAmong(Scenes.Definitions.Select(scene => scene.Name), Names<BathConfigData>(row => [row.sceneName]));

    /// <summary>
    /// This runs from code to table: the int constants of SoundId must be found among the row IDs.
    /// Constants also fails if it finds none.
    /// </summary>
    [Fact]
    public void Every_sound_that_the_code_plays_has_its_row() =>
        AssertAmong(All<SoundConfigData>().Select(row => row.ID), Spelling.Constants<int>(typeof(SoundId)));

    /// <summary>
    /// The last arm catches any folder without its own, so a new InlineData needs an arm here or it
    /// is checked against the icon names.
    /// </summary>
    static IEnumerable<string> NamedIn(string folder) =>
        folder switch
        {
            "Prefab/Device" => Names<DeviceLvlConfigData>(row => [row.prefabName]),
            "Prefab/Man" =>
            [
                .. Names<CustomerConfigData>(row => [row.prefabName]),
                .. Names<WorkerConfigData>(row => [row.prefabName]),
            ],
            "Prefab/LostAndFound" => ComposedNames.LostItems,
            "Prefab/PrefabItem" => Names<EventConfigData>(row => [row.eventFormIcon]),
            "Prefab/Match3DItemDevice" => Names<ItemConfigData>(row => [row.ModelName]),
            "Sound" => Names<SoundConfigData>(row => [row.SoundName]),
            _ => Icons(),
        };

    /// <summary>
    /// The gang event gives no name here because its icon is only a stem; ComposedNames.Sprites
    /// lists the two sprites made from it.
    /// </summary>
    static IEnumerable<string> Icons() =>
        [
            .. Names<BathConfigData>(row => [row.bathIcon, row.bathSwitchIcon]),
            .. Names<AreaConfigData>(row => [row.area_Icon]),
            .. Names<RoomConfigData>(row => [row.area_Icon]),
            .. Names<DeviceConfigData>(row => [row.IconName]),
            .. Names<CustomerConfigData>(row => [row.iconName]),
            .. Names<WorkerConfigData>(row => [row.iconName, row.uiName]),
            .. Names<WorkerPropertyConfigData>(row => [row.iconName]),
            .. Names<EventConfigData>(row => row.type == (int)eEventType.Gang ? [] : [row.icon]),
            .. Names<SignInConfigData>(row => [row.rewardIcon]),
            .. Names<TurnTableConfigData>(row => [row.iconName]),
        ];

    /// <summary>
    /// The selector returns an array so that a row can give several names, or none.
    /// </summary>
    static IEnumerable<string> Names<T>(Func<T, string[]> namesOf)
        where T : class, new() => All<T>().SelectMany(namesOf);
}
