using static Bathhouse.Tests.BathPlay;
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class SpeechLayoutTests
{
    const int Speakers = 12;
    const float ToClosest = 40;

    /// <summary>What lies about the speakers, besides the counters, a spanner, a build flag and a tip jar.</summary>
    public enum Around
    {
        Nothing,
        OfficeTabs,
        Toast,

        /// <summary>The event buttons, whose rays turn, and every badge of the side menus.</summary>
        EventButtons,
    }

    public static TheoryData<string, bool, Around, float, string> Cases()
    {
        (string Where, bool Closest, Around Around, float Walk)[] cases =
        [
            ("at the opening zoom", false, Around.Nothing, 0),
            ("at the closest zoom", true, Around.Nothing, 0),
            ("under the office's tabs", false, Around.OfficeTabs, 0),
            ("walking up at the closest zoom", true, Around.Nothing, Walk),
            ("walking down at the opening zoom", false, Around.Nothing, -Walk),
            ("under a toast", false, Around.Toast, 0),
            ("beside the event buttons", false, Around.EventButtons, 0),
            ("walking past the event buttons", true, Around.EventButtons, Walk),
        ];
        var data = new TheoryData<string, bool, Around, float, string>();
        foreach (var (where, closest, around, walk) in cases)
        foreach (var language in (string[])["en", "zh", "zh-Hant"])
            data.Add(where, closest, around, walk, language);
        return data;
    }

    // How far each speaker walks in a step, toward the back of the bath, and for how many steps.
    const float Walk = 0.15f;
    const int WalkSteps = 70;
    const int StillSteps = 10;

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_dozen_speakers_in_a_small_space_show_no_words_under_anything(
        string where,
        bool closest,
        Around around,
        float walk,
        string language
    )
    {
        where = $"{where} ({language})";
        using var game = TestGame.InBath(
            1e6,
            diamonds: 0,
            data => data.GiveRooms([101, 102]),
            new GameSetup { Language = language }
        );
        game.Bath.fTargetTimeToCreateCustomer = float.PositiveInfinity;
        game.Bath.listCustomersInScene.ToList().ForEach(game.Bath.LeaveCustomerFromScene);
        game.Data.UnlockEveryFunction();
        var camera = game.Camera;
        camera.Focus_Center(
            game.Room(102).Object.Position,
            true,
            null,
            GameTime.Delta,
            BathSceneCamera.fInitOrthographicSize
        );
        game.Step(2);
        if (closest)
        {
            game.Wheel(Screen.Size / 2, ToClosest);
            game.Step(2);
            Assert.Equal(camera.focusOrthographicSize, camera.m_camera.OrthographicSize, 0.01f);
        }
        if (around == Around.OfficeTabs)
            FormMgr.Ins.pushPopForm<FormDevice>();
        if (around == Around.EventButtons)
            ShowEventButtons(game);

        // Under the counters, with a spanner, a build flag and a tip jar among the speakers.
        var lines = ConfigDataMgr.Ins.getAllDialogConfigData().Select(row => Localization.Get(row.dialog)).ToList();
        var broken = game.Device(101, FootChair);
        broken.Break();
        HUDCanvas.SetHUDBuildFlag(game.Bath.area_spa, At(new(0.45f, 0.8f)));
        HUDCanvas.SetHUDWorkerTips(null!, At(new(0.62f, 0.74f)));
        HUDCanvas.SetHUDBroken(broken, At(new(0.35f, 0.7f)));
        List<HUDDialog> bubbles = [];
        List<SceneObject> speakers = [];
        for (var i = 0; i < Speakers; i++)
        {
            speakers.Add(At(new(0.3f + 0.13f * (i % 4), 0.7f + 0.06f * (i / 4))));
            // Two of the guide's, one over the other, as when a step follows another.
            var guide = i >= Speakers - 2;
            bubbles.Add((HUDDialog)HUDCanvas.SetHUDDialog(lines[i * 5 % lines.Count], speakers[^1], guide)!);
        }
        if (around == Around.Toast)
            ToolsMgr.ShowTips(Localization.Get("str_video_notready"));

        game.Play(0.4);
        for (var step = 0; step < (walk == 0 ? StillSteps : WalkSteps); step++)
        {
            foreach (var speaker in speakers)
                speaker.Position += new Vector3(0, 0, walk);
            game.Step();
            var shown = bubbles.Where(bubble => bubble.IsShown).ToList();
            Assert.True(walk != 0 || shown.Count >= 3, $"{where}: only {shown.Count} bubbles show.");
            Assert.True(bubbles[^1].IsShown && bubbles[^2].IsShown, $"{where}: the guide's words are lost.");
            AssertClear($"{where}, step {step}", shown);
        }

        // An owner whose item hangs over that point of the view.
        SceneObject At(Vector2 viewport)
        {
            var (start, direction) = (
                camera.m_camera.ViewportToWorld(new(viewport, 0)),
                camera.m_camera.Object.Forward
            );
            return new("Speaker") { Position = start - direction * (start.Y / direction.Y) - new Vector3(0, 2.7f, 0) };
        }
    }

    static void ShowEventButtons(TestGame game)
    {
        game.Data.SetGuideDataShowed(GuideStep.DirectorGift);
        foreach (var type in (eEventType[])[eEventType.Brainwash, eEventType.Director, eEventType.Gang])
        {
            (game.Bath.eventTimer_CD[(int)type], game.Bath.eventTimer_trigger[(int)type]) = (0, 0);
            game.Bath.ForceTriggerEvent(type);
            // The director and the gang ask for their buttons once they have walked in.
            MsgMgr.Ins.Publish(GameMsg.Event_Trigger, (type, 0));
        }
        game.Step(2);
        var main = game.Form<FormMain>();
        foreach (var menu in (SceneObject[])[main.transLeft, main.transRight])
        foreach (var badge in menu.GetAllInTree<RedDotItem>(includeInactive: true))
            badge.Show(true, bForceRefresh: true);
        game.Step();
        Assert.Equal(3, main.transLeft.GetAllInTree<EventBtn>().Count(button => button.Object.IsActiveInTree));
    }

    /// <summary>
    /// No two papers overlap; none lies under a part of a screen or an item drawn over speech; and, in the order of
    /// drawing, nothing but the bubble itself is drawn over its words.
    /// </summary>
    static void AssertClear(string where, List<HUDDialog> shown)
    {
        var canvas = GameMgr.Ins.uiCanvas;
        var drawn = new List<(SceneObject Part, Rect Area)>();
        Collect(canvas.Object, drawn);
        foreach (var bubble in shown)
        {
            var paper = canvas.ScreenRectOf(bubble.rectPaper);
            foreach (var other in shown.Where(other => other != bubble))
                Assert.False(Overlap(paper, canvas.ScreenRectOf(other.rectPaper)), $"{where}: two papers overlap.");

            var words = canvas.ScreenRectOf(bubble.rectTxt).Overlap(paper);
            var own = drawn.FindIndex(part => part.Part == bubble.txtDialog.Object);
            foreach (var (part, area) in drawn.Skip(own + 1))
            {
                // A bubble's words lie on its paper, however wide the box that they are set in.
                var (speech, over) = (part.GetAbove<HUDDialog>(), area);
                if (speech is not null && part == speech.txtDialog.Object)
                    over = area.Overlap(canvas.ScreenRectOf(speech.rectPaper));
                if (part.IsWithin(bubble.Object) || !Overlap(words, over))
                    continue;
                var at = Enumerable
                    .Range(0, 25)
                    .Select(k => words.At(new(0.1f + 0.2f * (k % 5), 0.1f + 0.2f * (k / 5))))
                    .Where(over.Contains)
                    .FirstOrDefault(point => Covers(canvas, part, point), new(float.NaN));
                Assert.True(float.IsNaN(at.X), $"{where}: {part.Path} is drawn over \"{bubble.txtDialog.Text}\".");
            }
        }
    }

    // Everything drawn on the canvas, back to front, as the renderer walks it; a wash this faint hides no words.
    const float Faint = 0.05f;

    static void Collect(SceneObject item, List<(SceneObject, Rect)> drawn)
    {
        if (!item.IsActive || item.Get<FadeGroup>() is { Alpha: <= 0 })
            return;
        if (item.Get<Graphic>() is { Enabled: true, Alpha: > Faint } && item is UiRect rect)
            drawn.Add((item, GameMgr.Ins.uiCanvas.ScreenRectOf(rect)));
        foreach (var child in item.Children)
            Collect(child, drawn);
    }

    static bool Covers(Canvas canvas, SceneObject part, Vector2 point) =>
        canvas.TryScreenToLocal(part, point, out var local) && ((UiRect)part).Area.Contains(local);

    static bool Overlap(Rect a, Rect b) => a.Overlap(b) is { Width: > 0, Height: > 0 };
}
