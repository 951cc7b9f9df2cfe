/*
 * Checks the figures worked out from device levels: service times, incomes, hall and office
 * values, headcount and the cheapest level-up. The constructor starts the small bath; a test sets
 * levels with SetLevel and then reads the formulas from Data, which follow the levels at once.
 * Expected numbers depend on the small bath's tables, so a change there shifts them here.
 */
using static Bathhouse.Tests.SmallBath;

namespace Bathhouse.Tests;

public sealed class FormulaTests : DataRun
{
    public FormulaTests() => Start();

    /// <summary>
    /// Income per minute is the income per person times 60 over the seconds. A chair at level 1
    /// earns 10, so 10 seconds give 60 and 6 seconds give 100; at level 3 it earns 45, hence 450.
    /// The fan cuts a tenth, 6 to 5.4, and the lamp a fifth, 6 to 4.8.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 10, 60)]
    [InlineData(1, 1, 0, 0, 6, 100)]
    [InlineData(3, 1, 0, 0, 6, 450)]
    [InlineData(0, 1, 0, 0, 6, 0)]
    [InlineData(1, 1, 1, 0, 5.4, 111.11)]
    [InlineData(1, 1, 1, 1, 4.8, 125)] // Only the last cut counts.
    [InlineData(1, 2, 0, 0, 0.1, 6000)]
    [InlineData(1, 2, 0, 1, 0.08, 7500)] // The floor comes before the cut.
    public void Device_levels_set_a_rooms_time_and_income(
        int chair,
        int waiter,
        int fan,
        int lamp,
        double seconds,
        double perMinute
    )
    {
        foreach (var (device, level) in new[] { (Chair, chair), (Waiter, waiter), (Fan, fan), (Lamp, lamp) })
            SetLevel(102, device, level);

        Assert.Equal(seconds, Data.ServiceTime(Wash, 102), precision: 4);
        Assert.Equal(perMinute, Data.RoomIncomeEachMiniute(Wash, 102), precision: 2);
    }

    [Fact]
    public void Rooms_add_up_to_areas_and_the_bath_and_a_boost_raises_them_all()
    {
        // An area that is not built yet gives 0 for both figures instead of failing.
        Assert.Equal((0, 0), (Data.AreaServiceTime(Spa), Data.AreaIncomeEachMinute(Spa)));
        Data.CurBathStar = 1;
        Data.BuildArea(Spa, bInit: true);
        Data.BuildRoom(Wash, 101, bArea: true, bInit: true);
        // Room 101 without a waiter takes 10 seconds and earns 60, room 102 takes 6 and earns 100.
        // The area's time is their mean, 8, and its income their sum, 160; the other 150 of the
        // bath comes from outside the wash area.
        SetLevel(101, Waiter, 0);
        Assert.Equal(
            (8, 160, 310),
            (Data.AreaServiceTime(Wash), Data.AreaIncomeEachMinute(Wash), Data.BathIncomeEachMiniute())
        );

        // The rate multiplies the time, so 0.5 halves 8 to 4 and thereby doubles 310 to 620.
        LoadEmptyBath().Event_ServiceSpeedUpRate = 0.5f;
        Assert.Equal((4, 620), (Data.AreaServiceTime(Wash), Data.BathIncomeEachMiniute()));
    }

    [Fact]
    public void One_devices_share_and_its_next_step()
    {
        Assert.Equal(
            (10, 0),
            (Data.RoomIncomeEachPerson(Wash, 102, Chair), Data.RoomIncomeEachPerson(Wash, 102, Waiter))
        );
        // The first number is the present value, the second belongs to the next level. For the fan
        // the values are cuts, so 0.1 is the tenth that it takes off the time.
        Assert.Equal((10, 15), Data.NextDeviceLvlIncome(Wash, 102, Chair));
        Assert.Equal((0, 0.1), Data.NextDeviceLvlIncome(Wash, 102, Fan));
    }

    [Theory]
    [InlineData(0, 10, 3, 8)]
    [InlineData(1, 12, 3.5, 6)]
    public void Hall_and_office_figures_drop_fractions_except_the_speed(
        int level,
        int arrivals,
        double speed,
        double repairSeconds
    )
    {
        // The three devices get the same level, so that one row checks arrivals, walking speed and
        // repair time together. Clean time and queue size have no parameter because these levels
        // leave them as they are.
        SetLevel(501, Desk, level);
        SetLevel(601, Cart, level);
        SetLevel(601, Toolbox, level);

        Assert.Equal((arrivals, speed), (Data.Ridership(), Data.MaintainerMoveSpeed()));
        Assert.Equal(repairSeconds, Data.WorkerWorkTime(Office, 601, eRoomPropertyType.ServiceTime));
        Assert.Equal(8, Data.WorkerWorkTime(Office, 601, eRoomPropertyType.CleanTime));
        Assert.Equal(7, Data.Capacity(eRoomPropertyType.QueueWash));
    }

    [Fact]
    public void The_headcount_adds_queues_rooms_and_the_seats_of_the_third_and_fourth_area()
    {
        SetLevel(601, Cart, 1);

        // The wash queue, one wash room, and what is built in the hall and in the office.
        Assert.Equal(7 + 1 + 1 + 1, Data.GetBathMaxCustomerCount(bIncludeIsLeaving: true));
    }

    [Fact]
    public void The_cheapest_level_up_leaves_out_diamonds_and_what_needs_more_stars()
    {
        Assert.Equal(800, Data.MinCost());
        // With these raised, each level-up that remains costs diamonds or needs more stars, and 0
        // then means that there is none to count. The first star brings one for 1600 into reach.
        foreach (var (room, device) in new[] { (102, Fan), (501, Desk), (501, SpaQueue), (601, Cart), (601, Toolbox) })
            SetLevel(room, device, 1);
        Assert.Equal(0, Data.MinCost());
        Data.CurBathStar = 1;
        Assert.Equal(1600, Data.MinCost());
    }
}
