/*
 * Photographs the first bath with two rooms, then once per Tier with every room furnished for that
 * tier. Each has a game of its own, because Furnish edits the record before the bath loads. Every
 * game plays 90 seconds before its first picture, so that the bath can fill. Look and its framing
 * also serve MoonpeakShots.
 */
namespace Bathhouse.Tools;

/// <summary>The first bath as it grows, from far and near.</summary>
static class WorldShots
{
    const float Far = 34,
        Middling = 13,
        Near = 8;
    const double FillingSeconds = 90;

    public static void Take(Shoot shoot)
    {
        using (var game = TestGame.InBath(arrange: data => data.GiveRooms(101, 102), setup: shoot.Setup))
        {
            game.Play(FillingSeconds);
            shoot.Snap("young");
            Look(game, shoot, "young-far", Vector3.Zero, Far);
            Look(game, shoot, "young-wash", game.Room(101).Object.Position, Near);
        }

        foreach (var tier in Enum.GetValues<Tier>())
        {
            using var game = TestGame.InBath(arrange: data => Furnish(data, tier), setup: shoot.Setup);
            game.Play(FillingSeconds);
            var name = $"{tier}".ToLowerInvariant();
            Look(game, shoot, $"{name}-far", Vector3.Zero, Far);
            foreach (var area in game.Bath.Object.GetAllInTree<BaseArea>())
            {
                // Goes close to the first room if the area has others, and stays wider if it is
                // the only one.
                var zoom = area.listRooms.Count > 1 ? Near : Middling;
                Look(
                    game,
                    shoot,
                    $"{name}-{area.areaType}".ToLowerInvariant(),
                    area.listRooms[0].Object.Position,
                    zoom
                );
            }
        }
    }

    /// <summary>Every room, with each device at the first level that shows this model.</summary>
    public static void Furnish(GameDataMgr data, Tier tier)
    {
        // Has to come first, as it builds the rooms and devices whose levels are set below; the
        // top levels it gives are overwritten.
        data.GiveEverything();
        var levels = ConfigDataMgr
            .Ins.getAllDeviceLvlConfigData()
            .Where(row => row.prefabName.EndsWith($"_{(int)tier}"));
        // First goes by the order of the table, and throws if a device has no row whose model name
        // ends in the tier's number.
        foreach (var room in data.CurBathData.dicAreaData.Values.SelectMany(area => area.dicRoomData.Values))
        foreach (var device in room.dictDeviceData.Values)
            device.nLvl = levels.First(row => row.deviceID == device.nID).level;
    }

    public static void Look(TestGame game, Shoot shoot, string name, Vector3 at, float zoom)
    {
        game.Camera.Object.Position = at + BathSceneCamera.vecFocusOffset_Center;
        game.Camera.m_camera.OrthographicSize = zoom;
        game.Step();
        shoot.Snap(name);
    }
}
