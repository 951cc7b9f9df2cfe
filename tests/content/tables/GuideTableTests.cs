/*
 * Follows the guide table's nextGuideID links from a fixed set of starting ids and checks what the
 * rest of the code takes for granted about the steps. Chain is the shared walker: it returns the
 * rows in playing order, so a test can compare positions to show that one step precedes another.
 * Other tests read the rows directly to check targets, click flags and the screen a step points
 * to. The gold tests set prices from the room, device and area tables against the amounts the game
 * hands out, and the last one reads the shipped settings.
 */
namespace Bathhouse.Tests;

/// <summary>What the code assumes of the guide table. That its paths resolve is shown by playing it.</summary>
public sealed class GuideTableTests : ShippedTables
{
    /// <summary>
    /// Chains begin at these ids, and together they must cover the whole table. A new chain in the
    /// table therefore needs its first id added here.
    /// </summary>
    static readonly int[] Starts = [101, 201, 301, 401, 501, 601, 701, 801, 1001, 1101, 1201, 1301, 1401, 1405];
    /// <summary>
    /// Exactly these steps must have cantClickToNext set to 1; a step missing from this list must
    /// not.
    /// </summary>
    static readonly int[] AdvancedByScript = [GuideStep.FirstCustomer, GuideStep.SpaGossip, GuideStep.Hall];

    [Fact]
    public void Every_step_lies_on_a_chain_that_ends()
    {
        var steps = All<GuideConfigData>().ConvertAll(step => step.ID);
        var knownToCode = typeof(GuideStep).GetFields().Select(field => (int)field.GetValue(null)!);
        // The left side keeps duplicates and the right side does not, so a repeated id fails here,
        // as does a row that no chain reaches. Chains may share steps.
        Assert.Equal(steps.Order(), Starts.SelectMany(Chain).Select(step => step.ID).Distinct().Order());
        AssertAmong(steps, knownToCode);
    }

    [Fact]
    public void The_steps_that_no_rule_starts_are_reached_by_a_chain()
    {
        Assert.Contains(Chain(GuideStep.Welcome), step => step.ID == GuideStep.FirstCustomer);
        Assert.Contains(Starts.SelectMany(Chain), step => step.ID == GuideStep.Breakdown);
        // A single row means that the chain ends at once, with a nextGuideID of 0.
        Assert.Single(Chain(GuideStep.SpaGossip));
    }

    [Fact]
    public void The_first_chain_builds_the_first_room_before_its_guest_comes()
    {
        var chain = Chain(GuideStep.Welcome);
        var tap = chain.FindIndex(step => step.guideObjPath is ["Bath", "Wash/Rooms/Room1/Tap"]);
        var build = chain.FindIndex(step => step.guideObjPath is [nameof(FormBuildRoom), "Panel/BtnBuild"]);
        var guest = chain.FindIndex(step => step.ID == GuideStep.FirstCustomer);
        Assert.Equal(101, FirstRoom(eAreaType.Wash).ID);
        // FindIndex gives -1 for a missing step. Requiring tap to be 0 or more is enough, since
        // the strict order then lifts the other two above it.
        Assert.True(tap >= 0 && tap < build && build < guest, $"tap {tap}, build {build}, guest {guest}");
    }

    [Theory]
    [InlineData(GuideStep.Brainwash, GuideStep.Breakdown, GuideStep.FreeHire)]
    [InlineData(GuideStep.Brainwash, GuideStep.FreeHire, GuideStep.Office)]
    [InlineData(GuideStep.Director, GuideStep.DirectorGift, GuideStep.SpaSite)]
    [InlineData(GuideStep.Plate, GuideStep.Plate, GuideStep.FirstPair)]
    public void A_scripted_step_comes_after_what_it_needs(int start, int needed, int step)
    {
        var chain = Chain(start).ConvertAll(row => row.ID);
        // A missing needed step gives -1, below the range; a missing later step makes the upper
        // bound -2, so nothing fits. For Plate, which is its own start, index 0 passes once
        // FirstPair is at 1 or later.
        Assert.InRange(chain.IndexOf(needed), 0, chain.IndexOf(step) - 1);
    }

    [Fact]
    public void Every_target_lies_under_a_screen_or_the_bath()
    {
        var screens = typeof(Form).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Form)));
        // A root of two characters or fewer counts as no target, here and in the test of the way
        // on.
        var roots = All<GuideConfigData>().Select(step => step.guideObjPath[0]).Where(root => root.Length > 2);
        AssertAmong(screens.Select(type => type.Name).Append("Bath"), roots);
    }

    [Fact]
    public void Every_step_has_a_way_on()
    {
        // These steps may lack a target in the table and still count as having one.
        int[] clickableFromCode = [GuideStep.LostItem, GuideStep.Breakdown];
        Assert.All(
            All<GuideConfigData>(),
            step =>
            {
                var hasTarget = step.guideObjPath[0].Length > 2 || clickableFromCode.Contains(step.ID);
                Assert.Equal(AdvancedByScript.Contains(step.ID), step.cantClickToNext == 1);
                Assert.True(hasTarget || step.anyClick2Continue == 1 || step.cantClickToNext == 1);
            }
        );
    }

    [Theory]
    [InlineData(GuideStep.FreeBrainwash, nameof(FormEvent))]
    [InlineData(GuideStep.DirectorGift, nameof(FormEvent))]
    [InlineData(GuideStep.FreeHire, nameof(FormWorkerFindJob))]
    public void A_free_buttons_screen_is_opened_by_the_step_before(int id, string screen)
    {
        var before = Assert.Single(All<GuideConfigData>(), step => step.nextGuideID == id);
        Assert.Equal(screen, Config.getGuideConfigData(id)!.guideObjPath[0]);
        // With both flags at 0, only the step's own target can lead on to the free button.
        Assert.Equal((0, 0), (before.anyClick2Continue, before.cantClickToNext));
    }

    // A tap goes on even when the purchase fails, and the first guest may not have paid yet.
    [Fact]
    public void The_starting_gold_pays_for_the_first_room_and_its_level_up()
    {
        var room = FirstRoom(eAreaType.Wash);
        // Finds the dearest single coin level-up, not the sum over devices: with costs of 30 and
        // 50 the room needs its build cost plus 50. DefaultIfEmpty keeps Max from throwing on a
        // device without such a level.
        var levelUp = room.ownDeviceIDs.Max(device =>
            Levels(device, bath: 1)
                .Where(level => level.level <= 2 && level.costType == (int)eCostType.Coin)
                .Select(level => level.lvlupCosts)
                .DefaultIfEmpty(0)
                .Max()
        );
        Assert.True(room.buildCost + levelUp <= GameDataMgr.StartingGold, $"{room.buildCost} + {levelUp}");
    }

    [Fact]
    public void The_directors_gift_pays_for_the_spa() =>
        Assert.True(Area(eAreaType.SPA) is { limit: <= 1 } spa && spa.buildCost <= FormEvent.Director_GuideFreeIncome);

    [Fact]
    public void The_shipped_settings_have_the_guide_on_and_the_test_switches_off()
    {
        string[] testSwitches =
        [
            "bUseLocalTime",
            "bGMTest",
            "bClearDataWhenStart",
            "bIgnoreStarLimit",
            "bUnlockAllFunc",
        ];
        Assert.True(Settings.Shipped().Flag("bShowGuide"));
        Assert.DoesNotContain(testSwitches, Settings.Shipped().Flag);
    }

    /// <summary>
    /// Returns the rows from start up to the one whose nextGuideID is 0. An id that is missing or
    /// stands twice in the table fails the test.
    /// </summary>
    static List<GuideConfigData> Chain(int start)
    {
        List<GuideConfigData> chain = [];
        for (var id = start; id != 0; id = chain[^1].nextGuideID)
        {
            // Without this check a chain that loops back would never end.
            Assert.DoesNotContain(chain, step => step.ID == id);
            chain.Add(Assert.Single(All<GuideConfigData>(), step => step.ID == id));
        }
        return chain;
    }
}
