/*
 * Turns the areas of a plan into scene objects and fills in the fields of the game components that
 * sit on them. AddArea makes two sibling branches, the rooms and the unbuilt ground, and calls
 * AddRoom for each room; AddRoom adds a stand for each device and calls AddOffice when the plan
 * has a staff desk. Names and lists follow the order of the plan's arrays.
 */
namespace Bathhouse.Content;

// Areas, rooms and device places, named as in "Bath/Wash/Rooms/Room1/FootChair".
public static partial class BathScene
{
    static BaseArea AddArea(SceneObject root, eAreaType type, AreaPlan plan)
    {
        var place = root.AddChild($"{type}", plan.Centre);
        var area = place.Add(new BaseArea { areaType = type });
        area.transEffRoot = place.AddChild("Effects");
        area.transPtCheck = place.AddChild("Check", plan.Check);

        // The rooms show only with their area; until then the area shows all of them unbuilt.
        area.transUnlockRoot = area.transRoomRoot = place.AddChild("Rooms");
        area.transLockRoot = place.AddChild("Unbuilt");
        // The tap floor hangs under the unbuilt branch, so it is switched on and off with it.
        area.goBtnClickBuild = area.transLockRoot.AddTapFloor(
            plan.Rooms.Select(room => room.Floor).Concat(plan.Annexes)
        );
        // OfType drops the nulls, since neither a room nor an area needs an unbuilt mesh.
        foreach (var mesh in plan.Rooms.Select(room => room.Unbuilt).Append(plan.Unbuilt).OfType<Mesh>())
            area.transLockRoot.AddScenery("Worksite", mesh);

        foreach (var (index, room) in plan.Rooms.Index())
            AddRoom(area.transRoomRoot.AddChild($"Room{index + 1}", new Spot(room.Floor.Centre)), room);
        area.transUnlockRoot.AddScenery("Annex", plan.Built);
        return area;
    }

    static void AddRoom(SceneObject place, RoomPlan plan)
    {
        // A staff desk in the plan is what makes a room an office.
        var room = plan.StaffDesk is { } desk ? AddOffice(place, plan.StaffSeats, desk) : place.Add<BaseAreaRoom>();
        room.transUnlock = place.AddScenery("Built", plan.Built);
        room.transLock = place.AddScenery("Unbuilt", plan.Unbuilt);
        // A room starts out looking built; its worksite stays hidden until something switches it
        // on.
        room.transLock.SetActive(false);
        room.transEffRoot = place.AddChild("Effects");
        room.goBtnClickBuild = place.AddTapFloor([plan.Floor]);

        foreach (var (index, (family, spot)) in plan.Devices.Index())
        {
            // Keeps sibling names distinct: three devices of a family called FootChair become
            // FootChair, FootChair2 and FootChair3.
            var earlierTwins = plan.Devices.Take(index).Count(other => other.Family == family);
            var stand = place.AddChild(earlierTwins == 0 ? family.Name : $"{family.Name}{earlierTwins + 1}", spot);
            room.listDevices.Add(
                stand.Add(
                    new BaseDevice
                    {
                        transPrefabRoot = stand.AddChild("Model"),
                        transEffRoot = stand.AddChild("Effects"),
                    }
                )
            );
        }
    }

    static Room_Office AddOffice(SceneObject place, Spot[] seats, Bounds desk)
    {
        var office = place.Add<Room_Office>();
        office.transOfficeIdlePt = place.AddPoints("Seats", seats);
        foreach (var seat in office.transOfficeIdlePt.Children)
            seat.Add<ServicePt>();
        office.goWorkerMgrEntry = place.AddChild("StaffDesk", new Spot(desk.Center));
        office.goWorkerMgrEntry.Add(new BoxCollider { Size = desk.Size });
        return office;
    }
}
