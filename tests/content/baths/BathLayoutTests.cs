/*
 * Builds each bath with everything in it and compares the scene with what the game relies on:
 * walkable places, table order, lines of sight, ground cover and taps. The theories take their
 * scene names from Baths and their game from FullyBuilt, which the test disposes of. Most collect
 * faults in a list and assert at the end, so that one run names all the bad places. The last test
 * needs no bath and compares the device models across levels.
 */
namespace Bathhouse.Tests;

/// <summary>Every bath, fully built, against what the game's code assumes of a scene.</summary>
public sealed class BathLayoutTests
{
    const int HallQueueLength = 20;

    /// <summary>How far from open floor the game still finds its way to a point.</summary>
    const float SeatReach = 1.5f;

    /// <summary>
    /// xUnit reads this before a test body has started a game, so the content has to be registered
    /// here first.
    /// </summary>
    public static TheoryData<string> Baths
    {
        get
        {
            GameContent.Register();
            return [.. BathScene.Names];
        }
    }

    [Theory]
    [MemberData(nameof(Baths))]
    public void Everyone_can_walk_to_wherever_the_game_sends_them(string scene)
    {
        using var game = FullyBuilt(scene);
        var (bath, floor) = (game.Bath, NavMesh.Active!);
        List<string> faults = [];

        SceneObject[] places =
        [
            bath.transPt_Dress_Enter,
            bath.transPt_Dress_Exit,
            bath.transBathExit,
            bath.transWorkerBorn,
            bath.event_Director.transPtStand,
            bath.event_Director.transPtLeave,
            bath.area_wash.transPtCheck,
            bath.area_spa.transPtCheck,
            bath.area_game.transPtCheck,
            bath.area_dining.transPtCheck,
            .. bath.listTransPt_CustomerBorn,
            .. bath.listTransPt_CustomerInitBorn,
            .. bath.listTransPt_CustomerLeave,
            .. bath.event_Gang.transBornRoot.Tree(),
            .. game.Devices.Select(device => device.repairPt?.Object).OfType<SceneObject>(),
        ];
        foreach (var place in places)
            CheckOpen(place.Position, place.Path);

        // A seat need not lie on the floor itself, as the places above must; open floor within
        // SeatReach is enough.
        foreach (var seat in game.Devices.SelectMany(device => device.listPts))
            if (!floor.TrySample(seat.Position, SeatReach, out _))
                faults.Add($"{seat.Object.Path} is too far from open floor");

        foreach (
            var stroll in (MeshRenderer[])
                [bath.patrolArea_wash!, bath.patrolArea_SPA!, bath.patrolArea_game!, bath.patrolArea_Dining!]
        )
        {
            // A stroll area is checked as a grid of points over its bounds, seen from above, so a
            // hole narrower than the spacing can slip through.
            var (min, max) = stroll.Bounds;
            foreach (var (point, _) in Scatter.Over(new(min.X, min.Z, max.X, max.Z), spacing: 0.5f))
                CheckOpen(point, stroll.Object.Path);
        }

        // A newcomer walks to the place behind the last, even when the queue is full.
        foreach (var queue in (ManQueue[])[bath.queHall, bath.queWash, bath.queSPA, bath.queGame, bath.queDining])
            for (var slot = 0; slot <= queue.MaxQueueLength; slot++)
            {
                CheckOpen(queue.GetQueuePosByIndex(slot), $"{queue.Object.Path} slot {slot}");
                // Two open slots are not enough, as something may stand between them. Slot 0 has
                // no slot before it to be cut off from.
                if (slot > 0 && !floor.IsClear(queue.GetQueuePosByIndex(slot - 1), queue.GetQueuePosByIndex(slot)))
                    faults.Add($"{queue.Object.Path} is cut before slot {slot}");
            }

        Assert.Equal(HallQueueLength, bath.queHall.MaxQueueLength);
        AssertNone(faults);

        // The mesh is one connected piece, so whatever lies on it can be reached. The origin means "nowhere".
        void CheckOpen(Vector3 point, string what)
        {
            if (!floor.Contains(point) || point == Vector3.Zero)
                faults.Add($"{what} at {point} is not on open floor");
        }
    }

    [Theory]
    [MemberData(nameof(Baths))]
    public void Rooms_and_devices_stand_in_table_order(string scene)
    {
        using var game = FullyBuilt(scene);
        // Both loops compare sequences, so order counts as well as content: rooms 2, 1 against a
        // table that says 1, 2 fail.
        foreach (var area in game.Bath.Object.GetAllInTree<BaseArea>())
            Assert.Equal(area.config!.ownRoomID, area.listRooms.Select(room => room.ID));
        foreach (var room in game.Rooms)
            Assert.Equal(room.config!.ownDeviceIDs, room.listDevices.Select(device => device.ID));

        // A place is named after the family whose footprint the floor plan keeps clear.
        foreach (var device in game.Devices)
            Assert.StartsWith(device.goCurDevice!.Name.Split('_')[0], device.Object.Name);
        Assert.True(game.Bath.area_offce.listRooms[0].listDevices[0].listPts.Count >= 3);
    }

    [Theory]
    [MemberData(nameof(Baths))]
    public void Lost_items_are_in_sight_and_guests_appear_out_of_it(string scene)
    {
        using var game = FullyBuilt(scene);
        var bath = game.Bath;
        // Renderers that cast no shadow are not counted as cover, neither for lost items nor for
        // guests.
        var solids = bath.Object.GetAllInTree<MeshRenderer>().Where(renderer => renderer.CastsShadow).ToList();
        List<string> faults = [];

        // Exactly three roots must have three or more children. A root with fewer is not counted,
        // but its children are still checked below.
        Assert.Equal(3, bath.transLostsArea.Count(root => root.Children.Count >= 3));
        foreach (var spot in bath.transLostsArea.SelectMany(root => root.Children))
        {
            var item = spot.Position + new Vector3(0, 0.2f, 0);
            // Sight and taps are tested apart, because meshes block the one and colliders the
            // other. An item in full view can still lose its taps to a collider.
            if (IsHidden(item, solids))
                faults.Add($"{spot.Path} is hidden");
            if (Colliders.Cast(new(item, ToCamera), out var hit))
                faults.Add($"{hit.Collider.Object.Path} takes the taps meant for {spot.Path}");
        }
        // Here the wish is reversed: a point 1.5 above the place where guests come or go must have
        // a mesh in front of it.
        foreach (var end in bath.listTransPt_CustomerBorn.Concat(bath.listTransPt_CustomerLeave))
            if (!IsHidden(end.Position + Vector3.UnitY * 1.5f, solids))
                faults.Add($"{end.Path} is in plain view");
        AssertNone(faults);
    }

    [Theory]
    [MemberData(nameof(Baths))]
    public void The_ground_reaches_every_corner_of_the_widest_view(string scene)
    {
        using var game = FullyBuilt(scene);
        var camera = game.Camera.m_camera;
        var ground = BathScene.PlanOf(scene).Grounds.Scenery.Bounds;
        camera.OrthographicSize = game.Camera.farestOrthographicSize;
        // At the widest zoom, the camera is put over each limit in turn. An orthographic view
        // covers a parallelogram of flat ground, so if its four corners lie within the bounds, all
        // of it does.
        foreach (var limit in game.Bath.rectWorldPos)
        {
            camera.Object.Position = limit + BathSceneCamera.vecFocusOffset_Center;
            foreach (var corner in (Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            {
                var ray = camera.RayThrough(corner * Screen.Size);
                // Solves origin.Y + t * direction.Y = 0 for the point at ground height. From
                // height 10 with a direction of -0.5, t is 20.
                var seen = ray.At(-ray.Origin.Y / ray.Direction.Y);
                Assert.InRange(seen.X, ground.Min.X, ground.Max.X);
                Assert.InRange(seen.Z, ground.Min.Z, ground.Max.Z);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Baths))]
    public void A_tap_on_the_middle_of_a_device_stays_in_its_room(string scene)
    {
        const float Distance = 20;
        using var game = FullyBuilt(scene);
        List<string> faults = [];
        foreach (var device in game.Devices)
        {
            var middle = device.goCurDevice!.Get<Collider>()!.Bounds.Center;
            // The ray starts 20 units from the middle, on the camera's side, and runs back along
            // the line of sight, as a tap would.
            Assert.True(Colliders.Cast(new(middle + ToCamera * Distance, -ToCamera), out var hit));
            // Only the room is compared, so a neighbour in the same room may cover the device.
            if (hit.Collider.Object.GetAbove<BaseAreaRoom>() != device.ownRoom)
                faults.Add($"{hit.Collider.Object.Path} covers {device.Object.Path}");
        }
        AssertNone(faults);
    }

    [Fact]
    public void A_device_keeps_its_seat_and_its_attendant_at_every_level()
    {
        using var game = TestGame.WithoutBath();
        foreach (var levels in ConfigDataMgr.Ins.getAllDeviceLvlConfigData().GroupBy(row => row.deviceID))
        {
            // Levels that share a prefab yield one model, so the checks below compare looks and
            // not levels.
            var models = levels
                .Select(row => row.prefabName)
                .Distinct()
                .Select(name => Assets.Require<Template>("Prefab/Device/" + name).Create())
                .ToList();
            // The models of a device must have exactly three different mesh bounds between them.
            Assert.Equal(3, models.Select(model => model.Get<MeshRenderer>()!.Mesh.Bounds).Distinct().Count());
            // Each model is reduced to its number of service points and whether it lacks a
            // technician. Distinct leaves a single pair only if all the models agree.
            Assert.Single(
                models
                    .Select(model => (model.GetAllInTree<ServicePt>().Count, model.Get<Device_Technician>() is null))
                    .Distinct()
            );
            models.ForEach(model => model.DestroyNow());
        }
    }

    /// <summary>
    /// The camera stands at its focus plus this offset, so the unit vector points from the scene to
    /// the camera. One direction serves for every point because the view is orthographic.
    /// </summary>
    static Vector3 ToCamera => Vector3.Normalize(BathSceneCamera.vecFocusOffset_Center);

    /// <summary>
    /// The game starts in a bath that may already be the wanted one. If not, the wanted bath is
    /// built and made current before GiveEverything runs again, and only then is the scene switched
    /// and awaited. Single throws unless exactly one row names the scene.
    /// </summary>
    static TestGame FullyBuilt(string scene)
    {
        var game = TestGame.InBath(arrange: data => data.GiveEverything());
        var id = ConfigDataMgr.Ins.getAllBathConfigData().Single(row => row.sceneName == scene).ID;
        if (id != game.Data.CurBathID)
        {
            game.Data.BuildBath(id);
            game.Data.CurBathID = id;
            game.Data.GiveEverything();
            GameMgr.Ins.switchScene(SceneType.BathScene, id);
            game.WaitForBath();
        }
        return game;
    }

    static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));

    /// <summary>Whether a triangle lies between the point and the camera.</summary>
    static bool IsHidden(Vector3 point, List<MeshRenderer> solids) =>
        solids.Exists(solid =>
        {
            // Moving the ray into the mesh's space takes one inversion per solid, where the other
            // way round each vertex would have to be transformed.
            Matrix4x4.Invert(solid.Object.WorldMatrix, out var toMesh);
            // The direction is transformed without the translation. Its length may change, which
            // is harmless as only signs are read below.
            var (origin, way) = (Vector3.Transform(point, toMesh), Vector3.TransformNormal(ToCamera, toMesh));
            var vertices = solid.Mesh.Vertices;
            var indices = solid.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                // Seen along the ray, the origin is inside the triangle when it is on one side of all three edges.
                var (a, b, c) = (
                    vertices[indices[i]].Position - origin,
                    vertices[indices[i + 1]].Position - origin,
                    vertices[indices[i + 2]].Position - origin
                );
                // The fourth volume tells ahead from behind. With way (0,0,1), the corners
                // (1,0,1), (-1,1,1), (-1,-1,1) give 1, 2, 1 and 4, a hit; at depth -1 the first
                // three stay the same but the last is -4. Triangles wound the other way do not
                // count.
                if (Volume(a, b, way) > 0 && Volume(b, c, way) > 0 && Volume(c, a, way) > 0 && Volume(a, b, c) > 0)
                    return true;
            }
            return false;
        });

    /// <summary>
    /// The signed volume of the box the three vectors span: 0 when they lie in one plane, and of
    /// opposite sign when two are swapped.
    /// </summary>
    static float Volume(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(Vector3.Cross(a, b), c);
}
