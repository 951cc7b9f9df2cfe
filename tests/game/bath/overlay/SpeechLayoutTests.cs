using static Bathhouse.Tests.BathPlay;
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tests;

public sealed class SpeechLayoutTests
{
    const int Speakers = 12;
    const float ToClosest = 40;

    [Theory]
    [InlineData("at the opening zoom", false, false)]
    [InlineData("at the closest zoom", true, false)]
    [InlineData("under the office's tabs", false, true)]
    public void A_dozen_speakers_in_a_small_space_show_no_words_under_anything(string where, bool closest, bool office)
    {
        using var game = Empty(1e6, 101, 102);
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
        if (office)
            FormMgr.Ins.pushPopForm<FormDevice>();

        // Under the counters, with a spanner, a build flag and a tip jar among the speakers.
        var lines = ConfigDataMgr.Ins.getAllDialogConfigData().Select(row => Localization.Get(row.dialog)).ToList();
        var broken = game.Device(101, FootChair);
        broken.Break();
        HUDCanvas.SetHUDBuildFlag(game.Bath.area_spa, At(new(0.45f, 0.8f)));
        HUDCanvas.SetHUDWorkerTips(null!, At(new(0.62f, 0.74f)));
        HUDCanvas.SetHUDBroken(broken, At(new(0.35f, 0.7f)));
        List<HUDDialog> bubbles = [];
        for (var i = 0; i < Speakers; i++)
        {
            var speaker = At(new(0.3f + 0.13f * (i % 4), 0.7f + 0.06f * (i / 4)));
            var guide = i == Speakers - 1;
            bubbles.Add((HUDDialog)HUDCanvas.SetHUDDialog(lines[i * 5 % lines.Count], speaker, guide)!);
        }

        game.Play(0.4);
        for (var step = 0; step < 10; step++)
        {
            game.Step();
            var shown = bubbles.Where(bubble => bubble.IsShown).ToList();
            Assert.True(shown.Count >= 3, $"{where}: only {shown.Count} bubbles show.");
            Assert.True(bubbles[^1].IsShown, $"{where}: the guide's words are lost.");
            AssertClear(where, shown);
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
                if (part.IsWithin(bubble.Object) || !Overlap(words, area))
                    continue;
                var at = Enumerable
                    .Range(0, 25)
                    .Select(k => words.At(new(0.1f + 0.2f * (k % 5), 0.1f + 0.2f * (k / 5))))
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
