/*
 * Photographs what is drawn over the bath, in four separate games: a sheet of overlay items at
 * three zooms, the build arrow with its target in and out of view, and talking guests in each of
 * two baths. The items and the arrow work from places on the screen, which Stage.OnFloor turns
 * into floor points for the camera as it then stands. So the camera has to be aimed before owners
 * are placed, and they are placed anew for each zoom.
 */
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tools;

/// <summary>Every overlay item at three zooms, and the build arrow at each edge of the screen.</summary>
static class OverlayShots
{
    const int Columns = 4;

    public static void Take(Shoot shoot)
    {
        Items(shoot);
        BuildArrow(shoot);
        Crowd(shoot, bath: 1);
        Crowd(shoot, bath: 2);
    }

    /// <summary>A full bath in which a dozen guests in view speak at once, at the opening and the closest zoom.</summary>
    static void Crowd(Shoot shoot, int bath)
    {
        const int Speakers = 12;
        using var game = TestGame.InBathNumber(bath, Arrangements.GiveEverything, shoot.Setup);
        game.Data.UnlockEveryFunction();
        game.Play(120);
        var camera = game.Camera;
        var lines = ConfigDataMgr.Ins.getAllDialogConfigData().Select(row => Localization.Get(row.dialog)).ToList();
        const float ToClosest = 40;
        var hall = game.Bath.queHall.GetQueuePosByIndex(0);
        camera.Focus_Center(hall, true, null, GameTime.Delta, BathSceneCamera.fInitOrthographicSize);
        game.Step(2);
        // The closest view is reached by wheeling on from the opening one, so the order matters;
        // the guests in view are chosen again after each zoom.
        foreach (var (name, notches) in (ReadOnlySpan<(string, float)>)[("crowd", 0), ("crowd-closest", ToClosest)])
        {
            game.Wheel(Screen.Size / 2, notches);
            game.Step(2);
            game.Overlay<HUDDialog>().ToList().ForEach(HUDCanvas.Recycle);
            var inView = game
                .Bath.listCustomersInScene.Where(guest => InView(camera.m_camera, guest.Object.Position))
                .Take(Speakers)
                .ToList();
            foreach (var (i, guest) in inView.Index())
                HUDCanvas.SetHUDDialog(lines[i * 5 % lines.Count], guest.Object);
            game.Play(0.5);
            shoot.Snap($"{name}-bath{bath}");
        }
    }

    /// <summary>
    /// Viewport places run from 0 to 1 across the screen, so this keeps a margin of 5% at the sides
    /// and 10% at top and bottom; a guest at X 0.03 is on the screen but passed over.
    /// </summary>
    static bool InView(Camera camera, Vector3 place) =>
        camera.WorldToViewport(place) is { X: > 0.05f and < 0.95f, Y: > 0.1f and < 0.9f };

    static void Items(Shoot shoot)
    {
        using var game = TestGame.InBath(0, 0, data => data.GiveRooms(101, 102), shoot.Setup);
        var camera = game.Camera;
        var (broken, dirty) = (game.Device(101, FootChair), game.Device(102, FootChair));
        broken.Break();
        dirty.Break(eDeviceBrokenType.Dirty);
        var lines = ConfigDataMgr.Ins.getAllDialogConfigData().Select(row => Localization.Get(row.dialog)).ToList();
        var placed = 0;

        Snap("items", BathSceneCamera.fInitOrthographicSize);
        Snap("items-near", camera.focusOrthographicSize);
        game.Data.TipIncomeCD = TimeHandler.Now;
        Snap("items-far", camera.farestOrthographicSize);

        void Snap(string name, float size)
        {
            camera.Focus_Center(game.Room(102).Object.Position, true, null, GameTime.Delta, size);
            game.Step(2);
            HUDCanvas.ClearAllHUD();
            placed = 0;
            HUDCanvas.SetHUDLvlupFlag(null, broken, true, Spot());
            HUDCanvas.SetHUDLvlupFlag(null, broken, false, Spot());
            HUDCanvas.SetHUDBuildFlag(game.Bath.area_spa, Spot());
            HUDCanvas.SetHUDCursor(eCursorType.Guide, 0, 0, 0, Spot());
            HUDCanvas.SetHUDBroken(broken, Spot());
            HUDCanvas.SetHUDBroken(dirty, Spot());
            HUDCanvas.SetHUDWait(Spot());
            HUDCanvas.SetHUDWorkerTips(null!, Spot());
            HUDCanvas.SetHUDEvent(eEventType.HideTip.Row()!, Spot());
            HUDCanvas.SetHUDLostItemTip(null!, 0, 0, 0, 0, 0, Spot());
            HUDCanvas.SetHUDTipIncome(Spot());
            HUDCanvas.SetHUDProgress(Spot(), 1, null);
            HUDCanvas.SetHUDRepairCleanProgress(Spot(), 1, null, bIsRepair: true);
            HUDCanvas.SetHUDRepairCleanProgress(Spot(), 0.6f, null, bIsRepair: false);
            // A two-cell item must not start in the last column, or it runs past the grid.
            // Fourteen single cells come before this one, so it takes cells 14 and 15, columns 2
            // and 3 of row 3; one more single item would break that.
            HUDCanvas.SetHUDGetGold(1250, bDouble: true, Spot(cells: 2));
            HUDCanvas.SetHUDMood(true, 5, Speaker(lines.MinBy(line => line.Length)));
            HUDCanvas.SetHUDMood(false, 10, Speaker(lines.MaxBy(line => line.Length)));
            game.Play(0.4);
            shoot.Snap(name);
        }

        SceneObject Speaker(string? line)
        {
            var speaker = Spot(cells: 2, drop: 0.08f);
            HUDCanvas.SetHUDDialog(line, speaker);
            return speaker;
        }

        // An owner whose item comes to stand in the next cells of a grid on the screen.
        SceneObject Spot(int cells = 1, float drop = 0)
        {
            var (row, column) = Math.DivRem(placed, Columns);
            placed += cells;
            // Places are shares of the screen, counted from the bottom left. A single item with
            // placed = 5 is in row 1, column 1, which gives X 0.1 + 0.2 * 1.5 = 0.4 and Y 0.72 -
            // 0.14 = 0.58.
            var place = new Vector2(0.1f + 0.2f * (column + cells / 2f), 0.72f - 0.14f * row - drop);
            return new("Owner") { Position = Stage.OnFloor(camera.m_camera, place) - new Vector3(0, 2.7f, 0) };
        }
    }

    static void BuildArrow(Shoot shoot)
    {
        using var game = TestGame.InBath(1e4, 0, data => data.CurBathData.nStar = 1, shoot.Setup);
        game.Data.UnlockEveryFunction();
        var area = game.Form<FormMain>().navTips_Build.transTarget!;
        (string Name, Vector2 Place)[] views =
        [
            ("left", new(-0.3f, 0.7f)),
            ("right", new(1.3f, 0.7f)),
            ("above", new(0.5f, 1.2f)),
            ("below", new(0.5f, -0.2f)),
            ("corner", new(1.3f, 1.2f)),
            ("in-view", new(0.5f)),
        ];
        foreach (var (name, place) in views)
        {
            // Moving the camera by the gap between the target and the floor point now at this
            // place brings the target there, wherever the last view left the camera. For "right"
            // it ends 0.3 of a screen width past the edge.
            game.Camera.Object.Position += area.Position - Stage.OnFloor(game.Camera.m_camera, place);
            game.Step(2);
            shoot.Snap($"arrow-{name}");
        }
    }
}
