/*
 * Photographs the first bath twice over, newly opened and fully furnished, from several distances.
 * Take runs one game after the other and leaves the framing to Look, which other shot classes use
 * as well. The areas are taken before the gang event is set off, so its effects can appear in the
 * corner pictures alone.
 */
namespace Bathhouse.Tools;

/// <summary>The first bath, new and complete, from far and near.</summary>
static class WorldShots
{
    const float Far = 34,
        Near = 8,
        Middling = 13;

    public static void Take(Shoot shoot)
    {
        using (var game = TestGame.InBath(setup: shoot.Setup))
        {
            game.Play(5);
            shoot.Snap("new");
            Look(game, shoot, "new-far", Vector3.Zero, Far);
        }

        using var full = TestGame.InBath(arrange: data => data.GiveEverything(), setup: shoot.Setup);
        full.Play(120);
        shoot.Snap("complete");
        Look(full, shoot, "complete-far", Vector3.Zero, Far);
        // Read from the global manager, so it has to wait until the second game is running.
        var bath = GameMgr.Ins.CurBath!;
        Look(full, shoot, "wash-room", bath.area_wash.listRooms[0].Object.Position, Near);
        Look(full, shoot, "spa-room", bath.area_spa.listRooms[0].Object.Position, Near);
        // The lower-cased name of the scene object becomes the name of the picture, so renaming an
        // area's object renames its file.
        foreach (
            var area in (BaseArea[])[bath.area_spa, bath.area_game, bath.area_dining, bath.area_hall, bath.area_offce]
        )
            Look(full, shoot, area.Object.Name.ToLowerInvariant(), area.Object.Position, Middling);
        bath.ForceTriggerEvent(eEventType.Gang);
        full.Play(6);
        foreach (var (number, corner) in bath.rectWorldPos.Index())
            Look(full, shoot, $"corner-{number}", corner, Far);
    }

    /// <summary>
    /// Moves the camera directly and steps the game once, so that the picture is taken from the new
    /// place.
    /// </summary>
    static void Look(TestGame game, Shoot shoot, string name, Vector3 at, float zoom)
    {
        var camera = GameMgr.Ins.bathSceneCamera!.m_camera;
        camera.Object.Position = at + BathSceneCamera.vecFocusOffset_Center;
        camera.OrthographicSize = zoom;
        game.Step();
        shoot.Snap(name);
    }
}
