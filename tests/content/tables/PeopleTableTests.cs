/*
 * Checks that the rows for guests, workers and lost property refer to ids that exist and hold
 * values in the shape the rules read. AssertFilled does most of the reference checks: it wants
 * lists with entries and ids found in the line or trait table. The last test goes the other way
 * and looks for lines and traits that no one refers to. Number patterns and rising sequences cover
 * costs, skills and outcomes.
 */
namespace Bathhouse.Tests;

/// <summary>What the rules and the screens assume of guests, workers and lost property.</summary>
public sealed class PeopleTableTests : ShippedTables
{
    static IEnumerable<int> Lines => All<DialogConfigData>().Select(row => row.ID);

    static IEnumerable<int> Traits => All<LostAndFoundTraitConfigData>().Select(row => row.ID);

    [Fact]
    public void Every_guest_has_lines_for_every_occasion()
    {
        var guests = All<CustomerConfigData>();
        Assert.True(guests.Count >= 30);
        // These guest ids must stay in the table; the others may change as long as at least 30
        // guests remain.
        AssertAmong(guests.Select(guest => guest.ID), 4, 9, 21, 22, 27, 30);
        foreach (var g in guests)
        {
            Assert.True(g.baseMoveSpeed > 0);
            AssertAmong(Enum.GetValues<eLostAndFoundType>().Cast<int>(), g.lostfoundIDs);
            AssertFilled(
                Traits,
                g.infoDesc,
                g.returnSucceedInfo,
                g.returnFailInfo,
                g.privateFailInfo,
                g.privateSucceedInfo
            );
            AssertFilled(Lines, g.dialogIDs_wash, g.dialogIDs_spa, g.dialogIDs_game, g.dialogIDs_dining);
            AssertFilled(Lines, g.dialogIDs_inqueue, g.dialogIDs_moving, g.dialogIDs_serviceend);
        }
        AssertFilled(Lines, Global.techniciandialogIDs_idle, Global.techniciandialogIDs_working);
    }

    [Fact]
    public void The_market_offers_every_nature_and_two_draws_from_the_start()
    {
        var workers = All<WorkerConfigData>();
        Assert.True(workers.Count >= 12);
        // Natures 1 to 9 must each have at least one worker, and no other number may occur.
        Assert.Equal(UpTo(9), workers.Select(worker => worker.natureType).Distinct().Order());
        Assert.True(workers.Count(worker => worker.unlockStar == 0) >= 6);
    }

    [Fact]
    public void Every_worker_has_lines_and_skills_for_all_his_levels()
    {
        foreach (var w in All<WorkerConfigData>())
        {
            AssertFilled(Lines, w.dialogIDs_idleinoffice, w.dialogIDs_angry, w.dialogIDs_happy, w.dialogIDs_interview);
            // The list pattern also fixes the length: exactly two entries, a 0 or 1 and then a
            // positive amount.
            Assert.True(w.hireCost is [0 or 1, > 0] && w.baseMoveSpeed > 0);

            // The two ids are the inclusive ends of a range, so 11 and 15 give five levels. The
            // rows between them must then be numbered 1 to 5 in table order.
            var maxLevel = w.lvlConfigIDs[1] - w.lvlConfigIDs[0] + 1;
            var levels = All<WorkerLvlConfigData>()
                .FindAll(row => row.ID >= w.lvlConfigIDs[0] && row.ID <= w.lvlConfigIDs[1]);
            Assert.Equal(UpTo(maxLevel), levels.Select(row => row.level));
            // The last level's cost is left out of the check. The 0 in front makes the first cost
            // positive, and equal neighbours fail.
            AssertRising(levels[..^1].Select(row => row.lvlupCosts).Prepend(0));

            AssertFilled(All<WorkerPropertyConfigData>().Select(row => row.ID), w.propertyIDs);
            foreach (var skill in w.propertyIDs.Select(id => Config.getWorkerPropertyConfigData(id)!))
            {
                Assert.True(Enum.IsDefined((eWorkerPropertyType)skill.type));
                Assert.Equal(maxLevel, skill.param.Length);
                // With 0 in front and 1 behind, the values must climb strictly between the two:
                // 0.1, 0.2 passes, while 0.2, 0.2 or a final 1 fails.
                AssertRising(skill.param.Prepend(0).Append(1));
            }
        }
    }

    [Fact]
    public void Every_lost_item_has_a_sound_id_and_a_possible_owner()
    {
        Assert.Equal(UpTo(8), All<LostAndFoundConfigData>().Select(row => row.type));
        foreach (var item in All<LostAndFoundConfigData>())
        {
            AssertFilled(Traits, item.color, item.trait);
            // A colour must fit one digit and a trait three, because a drawn item's id packs them
            // together with the type.
            Assert.All(item.color, colour => Assert.InRange(colour, 1, 9));
            Assert.All(item.trait, feature => Assert.InRange(feature, 1, 999));
            Assert.Contains(All<CustomerConfigData>(), guest => guest.lostfoundIDs.Contains(item.type));
        }
    }

    /// <summary>
    /// The id splits by decimal places: 24106 gives 2 for the row to look up, 4 for the colour and
    /// 106 for the trait.
    /// </summary>
    [Theory]
    [InlineData(11101)]
    [InlineData(24106)]
    [InlineData(35103)]
    public void The_tutorials_lost_items_can_be_drawn(int id)
    {
        var item = Config.getLostAndFoundConfigData(id / 10000)!;
        Assert.Contains(id / 1000 % 10, item.color);
        Assert.Contains(id % 1000, item.trait);
        Assert.True(Global.lostAndFoundMax >= 3);
    }

    [Fact]
    public void Every_match_has_its_outcomes()
    {
        var rows = All<LostMatchingConfigData>();
        Assert.Equal([0, 1, 2, 3, 4], rows.Select(row => row.ID));
        Assert.Equal(100, rows[0].privateSucceed[0]);
        // An outcome has exactly four entries: a number from 0 to 100, a 0 or 1, and a positive
        // least amount with a most that is not below it. Equal amounts pass.
        Assert.All(
            rows.SelectMany(row => new[] { row.privateSucceed, row.privateFail, row.returnSucceed, row.returnFail }),
            outcome => Assert.True(outcome is [>= 0 and <= 100, 0 or 1, > 0 and var least, var most] && least <= most)
        );

        // The lines about a kept item name its price in diamonds.
        Assert.All(rows, row => Assert.Equal((int)eRewardType.Diamond, row.privateSucceed[1]));
    }

    /// <summary>
    /// The known ids are here those in use, so a stray is a row that nobody refers to.
    /// </summary>
    [Fact]
    public void No_line_or_trait_is_left_without_anyone_to_use_it()
    {
        object[] speakers = [Global, .. All<CustomerConfigData>(), .. All<WorkerConfigData>()];
        AssertAmong(IdsIn(speakers, "dialogIDs"), Lines);
        AssertAmong(
            [
                .. IdsIn(speakers, "info"),
                .. All<LostAndFoundConfigData>().SelectMany(row => row.color.Concat(row.trait)),
            ],
            Traits
        );

        // Gathers ids by reflection from the public fields whose name contains the word, whatever
        // its case. A new column with such a name joins by itself, but it must be a filled-in int
        // array or the cast or the loop throws.
        static IEnumerable<int> IdsIn(object[] rows, string columnWord) =>
            from row in rows
            from column in row.GetType().GetFields()
            where column.Name.Contains(columnWord, StringComparison.OrdinalIgnoreCase)
            from id in (int[])column.GetValue(row)!
            select id;
    }

    /// <summary>
    /// Checks each list for entries first, then pools them, so a failure names the unknown id but
    /// not the list it came from.
    /// </summary>
    static void AssertFilled(IEnumerable<int> known, params int[][] lists)
    {
        Assert.All(lists, Assert.NotEmpty);
        AssertAmong(known, lists.SelectMany(list => list));
    }
}
