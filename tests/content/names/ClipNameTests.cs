/*
 * Compares the animation names in the code with what the assets hold. Spelling.Constants gathers a
 * class's constants by prefix, and these are looked up in the controller or clip player that the
 * class uses. The first test covers customers and forms without a bath, the second the two baths'
 * event visitors.
 */
namespace Bathhouse.Tests;

/// <summary>Playing a clip that is not there does nothing, so only this check would tell.</summary>
public sealed class ClipNameTests
{
    [Fact]
    public void People_and_screens_have_the_clips_that_the_code_plays()
    {
        using var game = TestGame.WithoutBath();
        var sweepScreen = (FormGame)FormMgr.Ins.GetFreeInCache("Form/" + nameof(FormGame))!;

        AssertStates(ResMgr.Ins.GetAnimator(ConstHandler.ResName_CustomerController)!, typeof(ConstHandler));
        AssertStates(FormMgr.Ins.mFormGuide!.animator.Controller!, typeof(FormGuide));
        AssertClips(sweepScreen.mObjFlyStar.Get<ClipPlayer>()!, typeof(FormGame));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_baths_visitors_have_the_clips_that_their_events_play(int bath)
    {
        using var game = TestGame.InBathNumber(bath);

        AssertStates(game.Bath.event_Director.manAnimator.Controller!, typeof(Event_Director));
        AssertClips(game.Bath.event_Gang.anim, typeof(Event_Gang));
    }

    /// <summary>
    /// Assert.All goes through all the states before it fails, so one run lists each missing one.
    /// </summary>
    static void AssertStates(AnimationController controller, Type caller) =>
        Assert.All(Spelling.Constants<int>(caller, "Anim_"), state => Assert.NotNull(controller.State(state)));

    /// <summary>
    /// The check runs one way: constants A and B against clips B and C leave A, which fails, while
    /// the unused C is allowed.
    /// </summary>
    static void AssertClips(ClipPlayer player, Type caller) =>
        Assert.Empty(Spelling.Constants<string>(caller, "Clip").Except(player.Clips.Select(clip => clip.Name)));
}
