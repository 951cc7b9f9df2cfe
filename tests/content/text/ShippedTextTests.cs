/*
 * Checks the text files in two ways. First the raw rows are parsed and compared across languages
 * for repeated keys, blanks and differing placeholders. Then NamedTexts lists the keys that the
 * tables use, each with the number of arguments its caller passes, and each text is measured
 * against that number in each language. Placeholders reduces a text to its argument numbers for
 * these comparisons.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Bathhouse.Tests;

/// <summary>Every text is there in three languages, and takes no argument that its caller does not pass.</summary>
public sealed partial class ShippedTextTests : ShippedTables
{
    [Fact]
    public void Every_key_is_written_once_in_each_language_with_the_same_placeholders()
    {
        var files = Directory.GetFiles(Texts.Folder, "*.csv");
        // The first row of each file is its heading. Pooling the files lets a key repeated in two
        // of them be found.
        var rows = files.SelectMany(file => TextTable.Parse(File.ReadAllText(file)).Skip(1)).ToList();
        Assert.Empty(rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => key.Key));
        Assert.Empty(rows.Where(row => row.Any(string.IsNullOrWhiteSpace)).Select(row => row[0]));

        // The star title is handed a Chinese numeral, which English does without.
        Assert.Empty(
            rows.Where(row => row[0] != "str_startitle" && row[1..].DistinctBy(Placeholders).Count() > 1)
                .Select(row => row[0])
        );
    }

    [Fact]
    public void Every_text_that_a_table_names_exists_and_fits_its_arguments()
    {
        var named = NamedTexts().Distinct().ToList();
        AssertAmong(Localization.Keys, named.Select(text => text.Key));
        foreach (var language in Localization.Languages)
            Assert.DoesNotContain(
                named,
                text =>
                    CompositeFormat.Parse(Localization.Get(text.Key, language)).MinimumArgumentCount > text.Arguments
            );
    }

    /// <summary>
    /// The expected string holds five numbers, 0 to 4, and a notice must use precisely these, in
    /// any order and as often as it likes.
    /// </summary>
    [Fact]
    public void A_notice_gives_all_four_clues_to_its_item() =>
        Assert.All(
            All<CustomerConfigData>().SelectMany(guest => guest.infoDesc).Distinct(),
            id => Assert.Equal("0 1 2 3 4", Placeholders(Localization.Get(TraitKey(id))))
        );

    /// <summary>
    /// Pairs each key with the count of arguments passed when it is shown. When a caller starts to
    /// pass more or fewer, the number here must change with it. A guide row with fewer than two
    /// txtPos entries contributes no key.
    /// </summary>
    static IEnumerable<(string Key, int Arguments)> NamedTexts() =>
        [
            .. Keys<BathConfigData>(0, row => [row.name, row.bathDesc]),
            .. Keys<AreaConfigData>(0, row => [row.areaName, row.areaDesc, "str_area_" + row.ID]),
            .. Keys<RoomConfigData>(1, row => [row.areaName]),
            .. Keys<RoomConfigData>(0, row => [row.areaDesc]),
            .. Keys<DeviceLvlConfigData>(0, row => [row.deviceName, row.deviceDesc]),
            .. Keys<CustomerConfigData>(0, row => [row.name]),
            .. Keys<CustomerConfigData>(5, row => row.infoDesc.Select(TraitKey)),
            .. Keys<CustomerConfigData>(2, row => row.privateSucceedInfo.Select(TraitKey)),
            .. Keys<CustomerConfigData>(
                1,
                row => row.returnSucceedInfo.Concat(row.returnFailInfo).Concat(row.privateFailInfo).Select(TraitKey)
            ),
            .. Keys<LostAndFoundConfigData>(
                0,
                row => [.. row.color.Concat(row.trait).Select(TraitKey), "str_lostType_" + row.type]
            ),
            .. Keys<WorkerConfigData>(0, row => [row.name, row.letterOfResignation]),
            .. Keys<WorkerPropertyConfigData>(0, row => [row.name]),
            .. Keys<DialogConfigData>(0, row => [row.dialog]),
            .. Keys<EventConfigData>(0, row => [row.name, row.desc, row.btnTxt]),
            .. Keys<StatisticsConfigData>(0, row => row.titlePerStar),
            .. Keys<IconTipsConfigData>(0, row => [row.LocalizationKey]),
            .. Keys<GlobalConfigData>(0, row => [.. row.mapTips, .. row.gameTips]),
            .. Keys<GuideConfigData>(0, row => row.txtPos.Length < 2 ? [] : [row.txtContent]),
            .. All<TaskConfigData>().Select(row => (row.taskDesc, TaskArguments((eTaskType)row.taskType))),
        ];

    /// <summary>
    /// The arms compare the enum's numbers, so a task type's place in the enum decides its count.
    /// Types up to GetIncome pass one argument, the range from Lvlup_Waiter to Lvlup_RepairCar
    /// three, and the rest two.
    /// </summary>
    static int TaskArguments(eTaskType type) =>
        type switch
        {
            <= eTaskType.GetIncome => 1,
            >= eTaskType.Lvlup_Waiter and <= eTaskType.Lvlup_RepairCar => 3,
            _ => 2,
        };

    /// <summary>
    /// Gives the same argument count to each key that the function draws from a row.
    /// </summary>
    static IEnumerable<(string, int)> Keys<T>(int arguments, Func<T, IEnumerable<string>> keysOf)
        where T : class, new() => All<T>().SelectMany(keysOf).Select(key => (key, arguments));

    static string TraitKey(int id) => Config.getLostAndFoundTraitConfigData(id)!.strTrait;

    /// <summary>
    /// Repeats and order do not matter: "{1:0} of {0}, {1}" becomes "0 1". Languages may thus place
    /// their arguments differently and still agree.
    /// </summary>
    static string Placeholders(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Groups[1].Value).Distinct().Order());

    /// <summary>
    /// Captures the number alone and skips any alignment or format up to the closing brace.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();
}
