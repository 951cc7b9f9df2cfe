/*
 * Composes one picture from a furnished room, a walked trail and a panel built by hand. Take lets
 * the bath run, has WalkWithFootprints lead a figure round a wall, hides the game's own screens,
 * lays Panel on the form canvas and snaps through WorldShots.Look. The walk comes first because it
 * steps the game until the figure arrives.
 */
namespace Bathhouse.Tools;

/// <summary>The platform in one picture: a furnished room, a figure whose way led round a wall, and a mixed panel.</summary>
static class SamplerShots
{
    const int Room = 101;
    const float Zoom = 11;
    const float RowHeight = 130;
    static readonly Vector3 BehindWall = new(-6, 0, 0);
    static readonly Vector3 BelowMiddle = new(3, 0, 3);

    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(arrange: Arrangements.GiveEverything, setup: shoot.Setup);
        game.Play(40);
        var room = game.Room(Room).Object.Position;
        WalkWithFootprints(game, room + BehindWall, room);
        // The main form and the overlay are hidden one by one, since the canvas that carries the
        // panel has to stay visible.
        game.Form<FormMain>().Object.SetActive(false);
        Scenes.FindComponent<HUDCanvas>()!.Object.SetActive(false);
        Panel((UiRect)FormMgr.Ins.Object);
        WorldShots.Look(game, shoot, "room", room + BelowMiddle, Zoom);
    }

    static void WalkWithFootprints(TestGame game, Vector3 from, Vector3 to)
    {
        const int StepsPerPrint = 10;
        var mesh = NavMesh.Active!;
        // TrySample replaces both ends with points on the mesh, and the clear-line test then uses
        // those. A straight way is an error here: the picture would still come out, but without
        // the detour it is meant to show.
        if (!mesh.TrySample(from, 3, out from) || !mesh.TrySample(to, 3, out to) || mesh.IsClear(from, to))
            throw new PlayException("No wall stands in the walker's way.");

        var figure = People.Director(game.Bath.Object);
        figure.Add<NavAgent>();
        var walker = figure.Add<BaseMan>();
        walker.ForceSetPosition(from);
        walker.MoveToTarget(to);
        var prints = new Model();
        // Leaves a print, then moves on 10 steps, so the first print marks the start and the place
        // of arrival gets none.
        while (walker.agent.IsWalking)
        {
            prints.Cylinder(0.16f, 0.1f, Theme.Red, walker.Object.Position);
            game.Step(StepsPerPrint);
        }
        // The prints gather in one model and enter the scene as a single mesh once the walk is
        // over.
        new SceneObject("Footprints").Add(new MeshRenderer(prints.ToMesh()));
        walker.SetIdle();
        figure.LocalEuler = new(0, 45, 0);
        game.Settle();
    }

    static void Panel(UiRect canvas)
    {
        var panel = canvas.Panel(Theme.Paper).Centered(1230, 1000, 660).Box;
        panel.Heading().Centered(20, 900, 80).Text = InBothScripts("str_game_title", " · ");
        var list = panel.Scroll().Centered(110, 920, 370);
        var areas = ConfigDataMgr.Ins.getAllAreaConfigData();
        // Rows are 120 high on a pitch of 130, so row 2 starts at 260. The view of 370 shows not
        // quite three of them, and the rest can be scrolled to.
        list.Length = areas.Count * RowHeight;
        foreach (var (number, area) in areas.Index())
        {
            var row = list.Content.Card().At(0, number * RowHeight, 920, RowHeight - 10).Box;
            row.Icon(area.area_Icon).At(20, 10, 90, 90);
            row.Text(color: Theme.Ink).Left().At(130, 10, 540, 90).Text = InBothScripts(area.areaName, "  ");
            row.Button(Face.Green, "str_lvlup", null).At(680, 10, 220, 90);
        }
        panel.Button(Face.Green, "str_ok", null).At(60, 510, 420, 120);
        panel.VideoButton("str_buy", null).At(520, 510, 420, 120);
    }

    static string InBothScripts(string key, string between) =>
        Localization.Get(key, Localization.English) + between + Localization.Get(key, Localization.Chinese);
}
