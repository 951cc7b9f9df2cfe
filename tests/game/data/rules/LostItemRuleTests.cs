/*
 * Checks lost property: which items appear, when they have an owner, how they match a notice, and
 * what returning or keeping them pays. The constructor sets up a world in which hats are the one
 * type that a customer can own, so the random results stay few enough to list. Tests write
 * straight into Items, the live store that UpdateLostProperty fills and FoundThingInPlacard reads.
 */
using static Bathhouse.eLostAndFoundResult;

namespace Bathhouse.Tests;

public sealed class LostItemRuleTests : DataRun
{
    const int HatOwner = 7,
        Notice = 900;

    public LostItemRuleTests()
    {
        // The start comes first, because unlocking needs a record and the rows are laid over the
        // tables of a started game.
        Start();
        Data.UnlockFunc(eFuncUnlock.LostAndFound);
        // Two colours and two traits allow four hats: 62205, 62301, 63205 and 63301.
        Tables.Use(
            new LostAndFoundConfigData
            {
                type = (int)eLostAndFoundType.Hat,
                color = [2, 3],
                trait = [205, 301],
            }
        );
        Tables.Use(
            new CustomerConfigData { ID = 1 },
            new CustomerConfigData
            {
                ID = HatOwner,
                lostfoundIDs = [(int)eLostAndFoundType.Hat],
                infoDesc = [Notice],
            }
        );
        // Items need a place to lie. The bath gets a single area of spots with one spot in it,
        // which joins its parent through the constructor.
        var washSpots = new SceneObject("Spots");
        _ = new SceneObject("Spot", washSpots);
        LoadEmptyBath().transLostsArea = [washSpots];
        // Covers the prefab of each item that these tests can bring up: the three of the tutorial
        // and the four hats.
        foreach (var id in (int[])[11101, 24106, 35103, 62205, 62301, 63205, 63301])
            Assets.Override($"Prefab/LostAndFound/item_{id}", null);
    }

    static Dictionary<int, LostData> Items => Data.OwnerLostProperty();

    [Fact]
    public void The_tutorial_gets_its_three_items_and_then_a_random_owned_one()
    {
        for (var i = 0; i < 4; i++)
            Data.UpdateLostProperty(bForceCreateAItem: true);

        // The first three are fixed. The fourth is drawn, so its id is checked against its own
        // colour and trait below; for colour 2 and trait 205 that is 60000 + 2000 + 205 = 62205.
        Assert.Equal([11101, 24106, 35103], Items.Keys.Take(3));
        Assert.Equal([21, 22, 27, HatOwner], Items.Values.Select(item => item.nCustomerID));
        var hat = Items.Values.Last();
        Assert.Equal(
            (60000 + hat.nColor * 1000 + hat.nTrait, SmallBath.Wash, 0, Notice),
            (hat.nID, hat.nAreaID, hat.nOtherAreaID, hat.nInfoID)
        );
    }

    [Fact]
    public void A_second_item_of_a_type_has_no_owner_and_differs_in_colour_and_feature()
    {
        Items[63301] = Hat(color: 3, trait: 301, owner: HatOwner);

        // Gathers the different outcomes of 60 draws; null stands for a draw that gave no item.
        HashSet<int?> Drawn(bool owned) =>
            [.. Enumerable.Range(0, 60).Select(_ => Data.LostItemData(owned, false).Item1?.nID)];

        // The hat already has its owner's notice, and no other type can be owned, so an owned draw
        // finds nothing. Without an owner, 62205 alone differs from 63301 in both colour and
        // trait. Null sorts first.
        Assert.Equal([null], Drawn(owned: true));
        Assert.Equal([null, 62205], Drawn(owned: false).Order());
    }

    /// <summary>
    /// The windows lie around 0.5 and 0.2. Over 1000 refreshes chance moves such a share by roughly
    /// 0.015, so a much narrower window or fewer refreshes would make the test fail now and then.
    /// </summary>
    [Theory]
    [InlineData(2, 0.45, 0.55)]
    [InlineData(3, 0.15, 0.25)]
    [InlineData(5, 0, 0)]
    public void The_more_items_lie_about_the_rarer_an_owner(int lying, double fewest, double most)
    {
        const int refreshes = 1000;
        var owned = 0;
        for (var i = 0; i < refreshes; i++)
        {
            Items.Clear();
            // Rings without an owner fill the place, so any owner counted afterwards belongs to
            // the new item, and the hat stays free to be drawn.
            for (var id = 0; id < lying; id++)
                Items[id] = new LostData(id, 1, 1, 1, 0, eLostAndFoundType.Ring);
            // Slightly more than the 4 minutes between refreshes, so that one is due in each
            // round.
            SkipMinutes(4.1);
            Data.UpdateLostProperty(bForceCreateAItem: false);

            Assert.Equal(
                (Math.Min(lying + 1, Tuning.lostAndFoundMax), Now.AddMinutes(4)),
                (Items.Count, Data.LostFound_RefreshTime)
            );
            owned += Items.Values.Count(item => item.nCustomerID > 0);
        }
        Assert.InRange((double)owned / refreshes, fewest, most);
    }

    [Fact]
    public void A_player_who_can_afford_nothing_is_rescued_once_per_cool_down()
    {
        // Puts the ordinary refresh out of reach, so an item that appears can come from the rescue
        // alone.
        Data.LostFound_RefreshTime = Now.AddHours(1);
        int OwnedAfterUpdate(double gold, double minutes)
        {
            Items.Clear();
            Data.Gold = gold;
            SkipMinutes(minutes);
            Data.UpdateLostProperty(bForceCreateAItem: false);
            return Items.Values.Count(item => item.nCustomerID > 0);
        }

        // The calls run from left to right and share one clock. 800 gold still buys the cheapest
        // level-up, so no help comes; 500 does not. The next try after 0.9 minutes is too early,
        // and the one at 1.1 minutes is helped again.
        Assert.Equal(
            [0, 1, 0, 1],
            [OwnedAfterUpdate(800, 0), OwnedAfterUpdate(500, 0), OwnedAfterUpdate(500, 0.9), OwnedAfterUpdate(500, 0.2)]
        );
    }

    [Fact]
    public void A_found_item_is_judged_against_the_notice_of_its_type()
    {
        var (found, notice) = (Hat(color: 2, trait: 205), Hat(color: 3, trait: 301, owner: HatOwner));
        Items[found.nID] = found;
        Assert.Equal((false, null), Data.FoundThingInPlacard(found.nID));
        Items[notice.nID] = notice;

        Assert.Equal((true, notice), Data.FoundThingInPlacard(found.nID));
        // One point each for area, type, colour and trait. The found hat shares area and type with
        // the notice and scores 2; the notice scores 4 against itself, and having no notice scores
        // 0.
        Assert.Equal(
            (0, 2, 4),
            (Data.MatchingThings(found, null), Data.MatchingThings(found, notice), Data.MatchingThings(notice, notice))
        );
        // The first set differs from the notice in its area alone and scores 3. The second agrees
        // with the found hat throughout but scores 0, because an item without an owner is no
        // notice.
        Assert.Equal(
            (3, 0),
            (Data.MatchingThings(2, 6, 3, 301, notice.nID), Data.MatchingThings(1, 6, 2, 205, found.nID))
        );
    }

    [Theory]
    [InlineData(true, 100, false, returnSucceed, privateSucceed)]
    [InlineData(true, 0, false, returnFail, privateFail)]
    [InlineData(true, 0, true, returnSucceed, privateFail)]
    [InlineData(false, 0, false, returnSucceed, privateFail)]
    public void Returning_cannot_fail_without_a_notice_or_in_the_tutorial(
        bool claimed,
        int chance,
        bool inGuide,
        eLostAndFoundResult returned,
        eLostAndFoundResult kept
    )
    {
        // Success pays 30 seconds of 100 gold a minute; failure is a matter of 4 diamonds.
        int[] success = [chance, (int)eRewardType.Coin, 30, 31],
            failure = [0, (int)eRewardType.Diamond, 4, 4];
        // The row's ID is the number of matching points: a hat held against itself scores 4, and
        // without a claim the score is 0. A row under another ID would not be found for the case.
        Tables.Use(
            new LostMatchingConfigData
            {
                ID = claimed ? 4 : 0,
                returnSucceed = success,
                privateSucceed = success,
                returnFail = failure,
                privateFail = failure,
            }
        );
        var hat = Hat(color: 2, trait: 205);

        FormGuide.IsInGuide = inGuide;
        var outcomes = new[]
        {
            Data.ReturnThing(hat, claimed ? hat : null),
            Data.PrivateThing(hat, claimed ? hat : null),
        };
        // The flag is static and would carry over into other tests, so it is cleared before an
        // assertion can end this one.
        FormGuide.IsInGuide = false;

        Assert.Equal([returned, kept], outcomes.Select(outcome => outcome.Result));
        // 30 of 60 seconds at 100 gold a minute make 50. The upper bound 31 is never drawn, as it
        // would give about 51.67, while equal bounds such as 4 and 4 give that number.
        Assert.All(
            outcomes,
            outcome =>
                Assert.Equal(outcome.Result is returnSucceed or privateSucceed ? 50 : 4, outcome.Amount, precision: 6)
        );
    }

    /// <summary>
    /// Builds the id from type, colour and trait as the game's items do. An owner above 0 makes the
    /// hat a notice; 0 makes it a found item.
    /// </summary>
    static LostData Hat(int color, int trait, int owner = 0) =>
        new(60000 + color * 1000 + trait, SmallBath.Wash, color, trait, 0, eLostAndFoundType.Hat)
        {
            nCustomerID = owner,
        };
}
