/*
 * Works out what to buy from the tables and the save, then buys it over several moves. Offers
 * lists what could come next, OnSale drops what the stars or a broken room forbid, Wish ranks the
 * rest and AffordableWish holds back until the price is there. GoShopping only goes to the place;
 * ConfirmBuilding and LevelUp finish the purchase when Use meets the screen it opened. No wish is
 * stored between moves, so each method asks again and acts only if the screen still fits the
 * answer.
 */
namespace Bathhouse.Tools;

// Choosing what to build or level next, and buying it.
public sealed partial class ScriptedPlayer
{
    /// <summary>What he keeps back for the tasks that cost diamonds.</summary>
    const double DiamondReserve = 100;

    /// <summary>Whether his gold and stars would buy an area, a room or a level this moment, wanted or not.</summary>
    public bool CanBuySomething => OnSale().Any(offer => !offer.CostsDiamonds && CanPay(offer));

    /// <summary>
    /// True means that a move was spent on the wish, even if it only panned the view; the next move
    /// carries on from there.
    /// </summary>
    bool GoShopping()
    {
        if (AffordableWish() is not { } wish)
            return false;

        var area = game.Bath.GetAreaFromID(wish.Area)!;
        if (area.GetRoomByID(wish.Room) is not { } room)
            Visit(area.listRooms[0].Object, area.goBtnClickBuild);
        else
            Enter(room);
        return true;
    }

    /// <summary>Any device of a room opens its screen, as does its floor.</summary>
    void Enter(BaseAreaRoom room)
    {
        var models = room.listDevices.Select(device => device.goCurDevice).OfType<SceneObject>();
        Visit(room.Object, models.Prepend(room.goBtnClickBuild));
    }

    bool ConfirmBuilding(Form dialog) =>
        AffordableWish() is { IsDevice: false } wish
        && dialog.param.SequenceEqual([wish.Area, wish.Room])
        && Press(dialog, "BtnBuild");

    bool LevelUp(FormDevice screen)
    {
        if (!screen.goDevice.IsActive || screen.CurItemData is not { } shown || IsNeededElsewhere)
            return false;
        if (AffordableWish() is not { IsDevice: true } wish)
            return false;
        // Only a neighbouring room can be paged to: from 102 to 103 by BtnNext, but 105 gives
        // false and the form gets the plain answers.
        if (shown.nRoomID != wish.Room)
            return Math.Abs(wish.Room - shown.nRoomID) == 1
                && Press(screen, wish.Room > shown.nRoomID ? "BtnNext" : "BtnLast");
        if (shown.nDeviceID == wish.Device)
            return Press(screen, "BtnLvlUpCoin", "BtnLvlUpDiamond");
        return Press(game.DeviceTile(wish.Device), "Tile");
    }

    bool IsNeededElsewhere => habits.IsThorough && HasTaskToCollect && Data.IsFuncUnlock(eFuncUnlock.MainTask);

    Wish? AffordableWish() => Wish() is { } wish && CanPay(wish) ? wish : null;

    bool CanPay(Wish wish) => wish.Price <= (wish.CostsDiamonds ? Data.Diamond : Data.Gold);

    /// <summary>What the task asks for, room by room; else a treat for spare diamonds; else the cheapest thing for gold.</summary>
    Wish? Wish()
    {
        var onSale = OnSale().OrderBy(offer => offer.Price).ToList();
        // FirstOrDefault gives 0 when no room of the order is on sale, and then nothing is
        // removed. Otherwise the area's other unbuilt rooms go, so that a cheaper one can't jump
        // the queue.
        if (habits.RoomOrder.FirstOrDefault(id => onSale.Exists(offer => IsRoom(offer, id))) is > 0 and var next)
        {
            var area = Tables.getRoomConfigData(next)!.areaID;
            onSale.RemoveAll(offer => offer.Area == area && !offer.IsDevice && offer.Room != next);
        }

        var task = habits.FollowsTasks && !HasTaskToCollect ? Data.CurTaskProgress() : null;
        var goal = task is null ? null : Tables.getTaskConfigData(task.nID);
        var forTask = onSale.Where(offer => Serves(offer, goal) && (!offer.CostsDiamonds || CanPay(offer)));
        // A treat of 40 diamonds needs 140 in hand.
        var treats = onSale.Where(offer =>
            habits.IsThorough
            && offer.CostsDiamonds
            && offer.Price + DiamondReserve <= Data.Diamond
            && Data.CurBathStar > 0
        );
        var forGold = onSale.Where(offer => !offer.CostsDiamonds);
        var wanted = forTask.OrderBy(offer => (offer.Room, offer.Device)).Cast<Wish?>().FirstOrDefault();
        if (wanted is { } asked && CanPay(asked))
            return wanted;
        // A task's purchase that is still too dear comes before cheaper things for gold, so that
        // he saves up: with 300 gold, a task device at 500 and another at 50, he buys neither.
        return treats.Cast<Wish?>().FirstOrDefault() ?? wanted ?? forGold.Cast<Wish?>().FirstOrDefault();

        static bool IsRoom(Wish offer, int id) => !offer.IsDevice && offer.Room == id;
    }

    /// <summary>
    /// Without a task the types can't be equal, so task.target is not read. A device serves while
    /// its level is below the target, an area only if it is the target itself, a room by its type
    /// alone.
    /// </summary>
    static bool Serves(Wish offer, TaskConfigData? task) =>
        offer.TaskType == task?.taskType
        && (offer.IsDevice ? offer.Level < task.target : offer.Room != 0 || offer.Area == task.target);

    /// <summary>A room that waits for a worker sells nothing.</summary>
    IEnumerable<Wish> OnSale() =>
        Offers()
            .Where(offer =>
                offer.Stars <= Data.CurBathStar
                && !(offer.IsDevice && game.Bath.IsRoomDeviceBroken(offer.Area, offer.Room))
            );

    IEnumerable<Wish> Offers()
    {
        foreach (var area in Tables.getAllAreaConfigData())
        {
            // An area that is not built is offered whole, as room 0 and device 0; its rooms follow
            // once it is built and introduced.
            if (Data.GetCurAreaData(area.ID) is null)
                yield return new(area.ID, 0, 0, area.buildCost, area.limit, (int)eTaskType.UnlockArea);
            else if (((eAreaType)area.areaType).IsIntroduced())
                foreach (var offer in area.ownRoomID.SelectMany(room => OffersIn(Tables.getRoomConfigData(room)!)))
                    yield return offer;
        }
    }

    IEnumerable<Wish> OffersIn(RoomConfigData room)
    {
        if (Data.GetRoomData(room.areaID, room.ID) is not { } built)
        {
            yield return new(room.areaID, room.ID, 0, room.buildCost, room.limit, room.taskType);
            yield break;
        }

        foreach (var device in built.dictDeviceData.Values)
        {
            // A queue that stands at level 0 belongs to an area that is not built, and is not for sale.
            var isLockedQueue = device.nLvl == 0 && ConfigDataMgr.GlobalData.QueueID.Contains(device.nID);
            if (isLockedQueue || Data.GetDeviceNextLvlConfig(room.areaID, room.ID, device.nID) is not { } next)
                continue;
            var taskType = Tables.getDeviceConfigData(device.nID)!.taskType;
            yield return new(room.areaID, room.ID, device.nID, next.lvlupCosts, next.starLimit, taskType)
            {
                CostsDiamonds = next.costType == (int)eCostType.Diamond,
                Level = device.nLvl,
            };
        }
    }
}
