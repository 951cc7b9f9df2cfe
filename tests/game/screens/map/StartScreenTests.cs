/*
 * Tests the start form both as a pop-up on the form stack and as an object placed directly in a
 * canvas. It must fill its bar, start the music and hand over to the start scene without replacing
 * the player's record.
 */
namespace Bathhouse.Tests;

public sealed class StartScreenTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void It_fills_its_bar_starts_the_music_and_gives_way_to_the_start_scene(bool isStacked)
    {
        using var game = TestGame.InBath(gold: 123, arrange: data => data.GiveRooms(101));
        var (record, bath) = (game.Data.playerData, game.Bath);
        // Music is switched off first, so that playing later can only come from the form.
        GameSoundMgr.Ins.setBgMusic(false);
        var form = isStacked ? FormMgr.Ins.pushPopForm<FormStart>()! : InTheScene();
        var bar = ((FormStart)form).loadingProgress.imgSlider;

        game.Play(0.1);
        Assert.True(bar.Object.IsActiveInTree);
        // A wide range, since the fill after 0.1 seconds depends on the frame steps.
        Assert.InRange(bar.Fill, 0.25, 0.75);

        game.Play(0.2);
        Assert.False(form.IsAlive());
        Assert.True(GameSoundMgr.Ins._backMusicSource.IsPlaying);

        game.WaitUntil(() => !game.OpenForms.Any(), 10);
        game.Play(1);
        Assert.False(bath.IsAlive());
        Assert.Same(Scenes.Loaded(AppStart.StartSceneIndex), Scenes.Active);
        Assert.Same(record, game.Data.playerData);

        static Form InTheScene()
        {
            var canvas = new UiRect("Canvas");
            canvas.Add<Canvas>();
            return Assets.Require<Template>("Prefab/Form/FormStart").Create(canvas).Get<Form>()!;
        }
    }
}
