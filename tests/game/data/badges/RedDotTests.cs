/*
 * Checks that the badge manager refreshes one queued type per frame. A badge has a target and a
 * list of types, and its dot is read after each step. Bath 1 is marked as entered before the test,
 * so that it does not count as new.
 */
namespace Bathhouse.Tests;

public sealed class RedDotTests : DataRun
{
    public RedDotTests()
    {
        Start();
        Data.AddBathEnterCount(1);
    }

    [Fact]
    public void Queued_types_refresh_their_badges_one_frame_after_another()
    {
        RedDotItem[] badges =
        [
            Badge(RedDotChecks.General, eRedDotType.LostAndFound),
            Badge(RedDotChecks.General, eRedDotType.Turntable),
            Badge(RedDotChecks.General, eRedDotType.HaveNewMap),
            Badge(2, eRedDotType.HaveNewMap),
            Badge(3, eRedDotType.HaveNewMap, eRedDotType.LostAndFound, eRedDotType.Turntable),
        ];
        string ShownNextFrame()
        {
            Step();
            return string.Concat(badges.Select(badge => badge.Go_RedDot.IsActive ? 'o' : '-'));
        }
        var item = Data.OwnerLostProperty()[1] = new LostData(1, 1, 1, 1, 0, eLostAndFoundType.Hat);
        Assert.Equal("-----", ShownNextFrame());

        item.nCustomerID = 7;
        Data.TipIncomeCD = Now;
        Data.BuildBath(2);
        RedDotMgr.Ins.NotifyAll();

        // The frames bring LostAndFound, Turntable and HaveNewMap in turn. The last lights two
        // badges at once, because bath 2 is built but not entered. The badge for bath 3 stays dark
        // although it lists all three types.
        Assert.Equal(["o----", "oo---", "oooo-"], [ShownNextFrame(), ShownNextFrame(), ShownNextFrame()]);
    }

    static RedDotItem Badge(int target, params eRedDotType[] types)
    {
        var button = new SceneObject("Button");
        return button.Add(
            new RedDotItem
            {
                nTarget = target,
                redDotTypes = [.. types],
                Go_RedDot = new SceneObject("Dot", button),
            }
        );
    }
}
