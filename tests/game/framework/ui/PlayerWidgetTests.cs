/*
 * Places small widgets under the form manager's root, or opens a form, and then changes what they
 * depend on: unlocked functions, a badge's check or the language. The widgets are expected to
 * follow without being rebuilt, once the matching refresh, notice or change has gone out.
 */
namespace Bathhouse.Tests;

/// <summary>The parts of the interface that follow the player's record and settings.</summary>
public sealed class PlayerWidgetTests : IDisposable
{
    readonly TestGame game = TestGame.WithoutBath();

    static SceneObject Root => FormMgr.Ins.Object;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_unlock_button_shows_once_any_of_its_functions_is_open()
    {
        var staff = AddUnlockButton("BtnStaff", eFuncUnlock.Statistic, eFuncUnlock.Worker);
        var map = AddUnlockButton("BtnMap", eFuncUnlock.SwitchMap);
        var plain = AddUnlockButton("BtnPlain");
        // A button destroyed before the refresh must not disturb it.
        AddUnlockButton("BtnGone", eFuncUnlock.Worker).DestroyNow();

        game.Data.RefreshFunUnlockBtns();
        Assert.False(staff.IsActive);
        game.Data.UnlockFunc(eFuncUnlock.Worker);
        // Worker alone is enough for the staff button, though Statistic is still locked. A button
        // with no functions listed is shown regardless.
        Assert.Equal((true, false, true), (staff.IsActive, map.IsActive, plain.IsActive));
    }

    [Fact]
    public void A_badge_follows_its_check_and_is_left_alone_while_the_answer_stands()
    {
        // This time lies one second ahead, so the Turntable check says no at first and yes after
        // two seconds of play.
        game.Data.TipIncomeCD = TimeHandler.Now.AddSeconds(1);
        var dot = new UiRect("Dot", Root);
        Root.Add(new RedDotItem { Go_RedDot = dot, redDotTypes = [eRedDotType.Turntable] });
        game.Step();
        Assert.False(dot.IsActive);

        game.Play(2);
        RedDotMgr.Ins.notify(eRedDotType.Turntable);
        Assert.True(dot.IsActive);

        // Hiding the dot by hand shows whether the widget touches it: the answer is still yes, so
        // the next notice changes nothing and the dot stays hidden.
        dot.SetActive(false);
        RedDotMgr.Ins.notify(eRedDotType.Turntable);
        Assert.False(dot.IsActive);
    }

    [Fact]
    public void An_open_form_composes_its_texts_again_when_the_language_changes()
    {
        Assets.Override(
            $"Prefab/Form/{nameof(FormGreeting)}",
            Template.Ui("Greeting", root => root.Add<FormGreeting>())
        );
        var form = game.Open<FormGreeting>();
        Localization.Language = Localization.Chinese;
        // Composed is written in OnReset alone, so the Chinese text proves that the hook ran again
        // while the form stayed open.
        Assert.Equal(Localization.Get("str_ok", Localization.Chinese), form.Composed);
    }

    static UiRect AddUnlockButton(string name, params eFuncUnlock[] functions)
    {
        var button = new UiRect(name, Root);
        button.Add(new FuncUnlockAttachBtn { funcUnlockType = functions });
        return button;
    }

    sealed class FormGreeting : Form
    {
        public string Composed = "";

        public override void OnReset() => Composed = Localization.Get("str_ok");
    }
}
