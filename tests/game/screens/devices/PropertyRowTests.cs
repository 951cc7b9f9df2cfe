/*
 * Checks the text rows of the device screen against a room whose figures are rewritten to round
 * numbers, so that the expected texts can be worked out by hand. InSimpleRoom writes those numbers
 * into the config before a form is opened, and Lines flattens a grid of rows into one plain string
 * to compare.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class PropertyRowTests
{
    /// <summary>A room that earns 25 a guest in 10 seconds.</summary>
    static TestGame InSimpleRoom()
    {
        var game = TestGame.InBath(gold: 1000, arrange: data => data.GiveRooms(101));
        // The 12 less the waiter's 2 gives the rows' 10 s, and the chair's 20 plus the bucket's 5
        // gives 25 a guest: 25 * 60 / 10 = 150/min.
        ConfigDataMgr.Ins.getRoomConfigData(101)!.initServiceTime = 12;
        Values(Waiter, 2, 4.5);
        Values(FootChair, 20, 25);
        Values(Bucket, 5, 6);
        Values(Television, 0.25, 0.5);
        return game;

        void Values(int device, params double[] byLevel)
        {
            // Index counts from 0 but device levels from 1, hence the index + 1.
            foreach (var (index, value) in byLevel.Index())
            {
                var row = game.Data.GetDeviceTargetLvlConfig(device, index + 1)!;
                (row.propertyIncome, row.exp) = (value, 3);
            }
        }
    }

    static string Lines(UIItemGrid grid) =>
        string.Join(
            " | ",
            grid.getListSlot().Select(row => Regex.Replace(((PropertySlot)row).txt_Value.Text, "<.*?>", "").Trim())
        );

    /// <summary>
    /// The waiter's step from 2 to 4.5 saves 2.5 s, so 25 a guest in 7.5 s makes 200/min, which is
    /// +50. A quarter off 10 s gives the television the same figures.
    /// </summary>
    [Theory]
    [InlineData(FootChair, "150/min +30 | 10 s", "20 +5 | +3 exp")]
    [InlineData(Waiter, "150/min +50 | 10 s -2.5", "10 (2.5 faster) | +3 exp")]
    [InlineData(Television, "150/min +50 | 10 s -2.5", "-25% | +3 exp")]
    public void The_rows_say_what_the_next_level_brings(int device, string room, string own)
    {
        using var game = InSimpleRoom();
        var form = game.OpenDevice(101, device);
        Assert.Equal((room, own), (Lines(form.gridPropertySlot), Lines(form.gridIncomeSlot)));
    }

    [Fact]
    public void A_fraction_shows_where_the_decimal_separator_is_a_comma()
    {
        using var game = InSimpleRoom();
        var before = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            Assert.EndsWith("10 s -2,5", Lines(game.OpenDevice(101, Waiter).gridPropertySlot));
        }
        finally
        {
            // The culture is ambient and would leak into later code if a failed assertion skipped
            // this.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void The_experience_row_outlasts_the_last_level_up_and_never_takes_another_devices_row_with_it(
        bool movesOn,
        int rowsLeft
    )
    {
        using var game = InSimpleRoom();
        var highest = game.Data.GetDeviceMaxLvl(FootChair);
        var last = game.Data.GetDeviceTargetLvlConfig(FootChair, highest)!;
        (last.lvlupCosts, last.starLimit, last.exp) = (1, 0, 3);
        // One level short of the highest, so that the single click below is the last level-up.
        game.Data.GetDeviceData(1, 101, FootChair)!.nLvl = highest - 1;
        var form = game.OpenDevice(101, FootChair);

        game.Click(form.btn_BtnLvlUpCoin);
        Assert.Equal((true, 2), (form.go_ItemFinish.IsActive, form.gridIncomeSlot.getListSlot().Count));
        // Moves to another device before the delayed removal of the row is due; both of the
        // bucket's rows must survive it.
        if (movesOn)
            game.Click(game.DeviceTile(Bucket));
        game.Play(FormDevice.LevelUpSeconds + 0.1);
        Assert.Equal(rowsLeft, form.gridIncomeSlot.getListSlot().Count);
    }

    [Fact]
    public void An_icon_explains_its_figure()
    {
        using var game = InSimpleRoom();
        game.Click(((PropertySlot)game.OpenDevice(101, FootChair).gridIncomeSlot.getListSlot()[0]).img_Icon);
        Assert.Contains(Localization.Get("str_Tip_Income1"), game.TextsOf(GameMgr.Ins.iconTip!));
    }
}
