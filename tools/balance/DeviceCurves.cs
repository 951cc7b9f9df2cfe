/*
 * Holds the one list of curves from which both baths get their devices. Design turns each entry
 * into one device row, and into a set of level rows per bath, where the BathScale multiplies gold
 * prices and pay but leaves diamond prices and other effects alone. The Bed's first level, at star
 * 1, thus costs 50 * 20 = 1000 and pays 32 * 3 = 96 in bath 1, against 2200 and 208 in bath 2.
 * Static fields are set in the order they are written, so JobTimes must stay above the list that
 * uses it, or its entries would get null.
 */
using static Bathhouse.ePropertyType;
using static Bathhouse.eTaskType;

namespace Bathhouse.Tools;

/// <summary>Every device of a bath. In the game and dining rooms only seats may earn: a guest pays his seat alone.</summary>
public static class DeviceCurves
{
    // Either tool shortens both kinds of job, so both figures show the gain.
    static readonly eRoomPropertyType[] JobTimes = [eRoomPropertyType.ServiceTime, eRoomPropertyType.CleanTime];

    // csharpier-ignore
    public static readonly DeviceCurve[] All =
    [
        //  id    task                  model        star levels price effect     value step
        new(1001, Lvlup_Waiter,         "Waiter",       0, 12,  40, minusTime,  0.5, 0.3),
        new(1002, Lvlup_FootChair,      "FootChair",    0, 30,  35, addIncome,  20),
        new(1003, Lvlup_Bucket,         "Bucket",       0, 30,  25, addIncome,  12),
        new(1004, Lvlup_Cabinet,        "Cabinet",      0, 18,  40, addIncome,  8),
        new(1005, Lvlup_FootPlant,      "Plant",        0, 18,  30, addIncome,  6),
        new(1006, Lvlup_FootTV,         "TV",           0, 6,   10, timeAdd,    0.05, 0.03) { CostsDiamonds = true },

        new(2001, Lvlup_Massager,       "Massager",     1, 10,  60, minusTime,  0.5, 0.5),
        new(2002, Lvlup_Bed,            "Bed",          1, 25,  50, addIncome,  32),
        new(2003, Lvlup_Sofa,           "Sofa",         1, 15,  55, addIncome,  14),
        new(2004, Lvlup_Lamp,           "Lamp",         1, 15,  45, addIncome,  10),
        new(2005, Lvlup_SPAPlant,       "Orchid",       1, 15,  40, addIncome,  8),
        new(2006, Lvlup_SPATV,          "TV",           1, 5,   15, timeAdd,    0.05, 0.04) { CostsDiamonds = true },

        new(3001, Lvlup_GameEquip,      "Arcade",       2, 20,  70, addIncome,  55),
        new(3002, Lvlup_GameEquip,      "Arcade",       2, 20,  70, addIncome,  55),
        new(3003, Lvlup_GameEquip,      "Arcade",       2, 20,  70, addIncome,  55),
        new(3004, Lvlup_GameEquip,      "Racer",        2, 20,  100, addIncome, 70),
        new(3005, Lvlup_GameEquip,      "Racer",        2, 20,  100, addIncome, 70),
        new(3006, Lvlup_GameEquip,      "Racer",        2, 20,  100, addIncome, 70),
        new(3007, Lvlup_Purifier,       "Purifier",     2, 8,   150, minusTime, 0.5, 0.5),
        new(3008, Lvlup_Tip,            "TipJar",       2, 4,   30, minusTime,  1, 1) { CostsDiamonds = true },
        new(3009, Lvlup_AirConditioner, "AirCon",       2, 8,   180, timeAdd,   0.04, 0.02),

        new(4001, Lvlup_Desk,           "DiningTable",  3, 18,  90, addIncome,  75),
        new(4002, Lvlup_Desk,           "DiningTable",  3, 18,  90, addIncome,  75),
        new(4003, Lvlup_Desk,           "DiningTable",  3, 18,  90, addIncome,  75),
        new(4004, Lvlup_Desk,           "DiningTable",  3, 18,  90, addIncome,  75),
        new(4005, Lvlup_Desk,           "DiningTable",  3, 18,  90, addIncome,  75),
        new(4006, Lvlup_Desk,           "DiningTable",  3, 18,  90, addIncome,  75),
        new(4007, Lvlup_Chef,           "Chef",         3, 9,   160, minusTime, 1, 0.5),
        new(4008, Lvlup_DiningAC,       "AirCon",       3, 9,   180, timeAdd,   0.04, 0.02),
        new(4009, Lvlup_Platform,       "Buffet",       3, 3,   40, minusTime,  1.5, 1.5) { CostsDiamonds = true },

        new(5001, Lvlup_FrontDesk,      "FrontDesk",    0, 12,  120, Ridership, 1, 1),
        new(5002, Lvlup_HallSofa,       "Sofa",         0, 3,   400, Ridership, 1, 1) { Text = "hallsofa" },
        new(5003, Lvlup_HallPlant,      "Plant",        1, 3,   200, Ridership, 1, 1) { Text = "hallplant" },
        Queue(5006, eRoomPropertyType.QueueWash,   firstStar: 0, places: 4, mostPlaces: 12),
        Queue(5007, eRoomPropertyType.QueueSPA,    firstStar: 1, places: 4, mostPlaces: 10),
        Queue(5008, eRoomPropertyType.QueueGame,   firstStar: 2, places: 4, mostPlaces: 8),
        Queue(5009, eRoomPropertyType.QueueDining, firstStar: 3, places: 4, mostPlaces: 8),

        new(6001, Lvlup_Repair,         "Workbench",    0, 6,   120, minusTime, 1, 1) { Figures = JobTimes },
        new(6002, Lvlup_Clean,          "CleaningCart", 1, 5,   120, minusTime, 1, 1) { Figures = JobTimes },
        new(6003, Lvlup_RepairCar,      "RepairCar",    1, 5,   80, maintainerSpeed, 0.2, 0.2),
    ];

    /// <summary>
    /// Each level adds one place, so the count of levels follows from the two ends: 4 to 12 places
    /// takes 12 - 4 + 1 = 9 levels, the first giving 4 and the ninth 12. All queues share one model
    /// and one task type, so Text and Figures are set here from the queue's own property; the
    /// defaults would give them all the same text keys and the Time figure. Estate sets the first
    /// level without a purchase or experience when the area opens, so buying starts at level 2. A
    /// later firstStar squeezes the levels into fewer stars: the dining queue's five levels need 3,
    /// 3, 4, 4 and 5 stars.
    /// </summary>
    static DeviceCurve Queue(int id, eRoomPropertyType queue, int firstStar, int places, int mostPlaces) =>
        new(id, Lvlup_Queue, "QueuePost", firstStar, mostPlaces - places + 1, Price: 80, addPerson, places, Step: 1)
        {
            Text = queue.ToString().ToLowerInvariant(),
            Figures = [queue],
        };
}
