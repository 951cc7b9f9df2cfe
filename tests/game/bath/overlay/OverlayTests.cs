/*
 * Checks the items that HUDCanvas hangs over scene objects: moods, speech bubbles, progress bars
 * and the tip jar. Each test creates items through a SetHUD method with an owner, steps the game,
 * and then looks at what the overlay holds or where it is drawn. Items are reused after they
 * leave, so a timer or callback left from an earlier use could strike a later one. Positions are
 * compared in screen pixels, because owners live in the world and items on the canvas.
 */
using static Bathhouse.Tests.BathPlay;

namespace Bathhouse.Tests;

public sealed class OverlayTests
{
    [Fact]
    public void Every_mood_pop_up_leaves_after_its_own_time()
    {
        using var game = Empty();
        HUDCanvas.SetHUDMood(true, 5, game.Bath.Object);
        game.Play(1);
        var later = HUDCanvas.SetHUDMood(false, 5, game.Bath.Object);
        // At 1.6 s the first pop-up is gone while the second, 0.6 s old, remains; at 2.6 s the
        // second has gone too.
        game.Play(0.6);
        Assert.Equal([later], game.Overlay<HUDMood>());
        game.Play(1);
        Assert.Empty(game.Overlay<HUDMood>());
    }

    [Fact]
    public void Items_go_with_their_owner_and_leave_no_timer_for_their_next_use()
    {
        using var game = Empty();
        var owner = new SceneObject("Owner");
        var bubble = HUDCanvas.SetHUDDialog("first", owner);
        HUDCanvas.SetHUDProgress(owner, 2.5f, () => Assert.Fail("The bar outlived its owner."));
        game.Play(2);
        // The bar has half a second left to run, so its callback must be dropped along with the
        // owner.
        owner.DestroyNow();
        game.Step();
        Assert.Empty(game.Overlay<HUDProgress>());

        // The same bubble object comes back from the pool, now with another owner.
        Assert.Same(bubble, HUDCanvas.SetHUDDialog("second", game.Bath.Object));
        // By now 4.5 s have passed since the first use. A timer surviving from then would have
        // closed the bubble early, and the bar's callback at 2.5 s would have failed the test.
        game.Play(2.5);
        Assert.Contains(bubble, game.Overlay<HUDDialog>());
    }

    [Fact]
    public void A_bubble_holds_its_text_even_when_it_is_made_at_the_end_of_a_frame()
    {
        using var game = Empty();
        var speech = string.Join(' ', Enumerable.Repeat("Lovely warm water.", 5));
        // Made at the end of a frame, the bubble has to get its size from the long text without
        // the usual work earlier in that frame. If it did not, the text would stick out above the
        // background.
        Scheduler.After(Wait.FrameEnd, () => HUDCanvas.SetHUDDialog(speech, game.Bath.Object));
        game.Play(0.5);
        var bubble = Assert.Single(game.Overlay<HUDDialog>());
        var canvas = GameMgr.Ins.uiCanvas;
        Assert.True(canvas.ScreenRectOf(bubble.rectBg).Max.Y > canvas.ScreenRectOf(bubble.rectTxt).Max.Y);
    }

    [Theory]
    [InlineData("BtnExp")]
    [InlineData("Right/Buttons/BtnSettings")]
    [InlineData("Left/Buttons/BtnWheel")]
    public void A_bubble_over_a_speaker_behind_a_fixed_button_stands_clear_and_points_at_him(string button)
    {
        using var game = Empty();
        game.Data.UnlockEveryFunction();
        game.Play(1);
        var canvas = GameMgr.Ins.uiCanvas;
        var hidden = canvas.ScreenRectOf((UiRect)game.Form<FormMain>().Box.Find(button)!);
        // Items hang 2.7 units above their owner, so the speaker stands that far below the world
        // point behind the button's centre. The bubble's anchor then falls right on the button.
        var speaker = new SceneObject("Speaker")
        {
            Position = GameMgr.Ins.mainCamera.ScreenToWorld(new(hidden.Center, 10)) - new Vector3(0, 2.7f, 0),
        };

        var bubble = (HUDDialog)HUDCanvas.SetHUDDialog("Is it my turn yet?", speaker)!;
        game.Play(1);
        var paper = canvas.ScreenRectOf(bubble.rectPaper);
        var tail = canvas.ScreenRectOf(bubble.rectTail);
        // Cutting the paper to the screen leaves it unchanged only if it lies wholly inside.
        Assert.Equal(paper, paper.Overlap(Screen.Area));
        Assert.False(paper.Overlap(hidden) is { Width: > 0, Height: > 0 });
        Assert.True(tail.Overlap(paper) is { Width: > 0, Height: > 0 });
        // The tail's box is widened by two pixels on each side, so that a tip ending just short of
        // the speaker still passes.
        var near = new Rect(tail.Min - new Vector2(2), tail.Max + new Vector2(2));
        Assert.True(near.Contains(hidden.Center), $"The tail {tail} misses the speaker at {hidden.Center}.");
    }

    [Fact]
    public void A_bubble_that_makes_way_for_another_is_drawn_beneath_it_so_its_tail_hides_no_words()
    {
        using var game = Empty();
        var first = (HUDDialog)HUDCanvas.SetHUDDialog("Next, please!", game.Bath.Object)!;
        game.Play(0.5);
        var second = (HUDDialog)HUDCanvas.SetHUDDialog("Breathe in... and out.", game.Bath.Object)!;
        game.Play(0.5);

        var canvas = GameMgr.Ins.uiCanvas;
        Assert.False(
            canvas.ScreenRectOf(second.rectPaper).Overlap(canvas.ScreenRectOf(first.rectPaper))
                is { Width: > 0, Height: > 0 }
        );
        // Siblings are drawn in order, so the lower index puts the second bubble underneath,
        // although it was made later.
        Assert.True(second.Object.SiblingIndex < first.Object.SiblingIndex);
    }

    [Fact]
    public void The_tip_jar_counts_down_and_then_pays_once()
    {
        using var game = Empty(rooms: 101);
        game.LookAt(game.Room(101));
        // The odd half second keeps the text at 01:05 after one step has taken its small share.
        game.Data.TipIncomeCD = TimeHandler.Now.AddSeconds(65.5);
        var jar = (HUDTipIncome)HUDCanvas.SetHUDTipIncome(game.Room(101).Object)!;
        game.Step();
        Assert.Equal(("01:05", false), (jar.txt_CD.Text, jar.go_Icon.IsActive));

        game.Skip(TimeSpan.FromMinutes(2));
        game.Step();
        game.Skip(TimeSpan.FromMinutes(2));
        game.Click(jar.go_Icon);
        // The balance is read between two clicks on the same place; the second must add nothing,
        // since the jar is counting down again.
        var paid = game.Gold;
        game.ClickAt(Pointer.Position);
        Assert.True(paid > 0);
        Assert.Equal((paid, true), (game.Gold, jar.go_CD.IsActive));
    }

    /// <summary>
    /// An owner 200 units away is off the screen: his bar still ends and calls back once, but makes
    /// no sound.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(200, false)]
    public void A_bar_hangs_over_its_owner_and_chimes_only_on_screen(float away, bool chimes)
    {
        using var game = Empty();
        game.LookAt(game.Room(101));
        var owner = new SceneObject("Owner") { Position = game.Room(101).Object.Position + new Vector3(away, 0, 0) };
        var ends = 0;
        var bar = HUDCanvas.SetHUDProgress(owner, 1, () => ends++)!;
        game.Play(0.9);
        var above = game.Camera.m_camera.WorldToScreen(owner.Position + new Vector3(0, 2.7f, 0)).XY();
        Assert.True(Vector2.Distance(above, GameMgr.Ins.uiCamera.WorldToScreen(bar.Object.Position).XY()) < 1);

        // Clears what was played earlier, so that only sounds from around the bar's end are
        // checked.
        game.Sounds.Clear();
        game.Play(1);
        var chime = GameSoundMgr.Ins.getAudioClip(SoundId.ServiceDone)?.Name;
        // Where no clip is found for the sound, no chime is expected in either case.
        Assert.Equal((1, chimes && chime is not null), (ends, game.Sounds.Contains(chime!)));
    }
}
