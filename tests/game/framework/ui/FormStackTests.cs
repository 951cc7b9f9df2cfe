/*
 * Opens, covers, replaces and closes forms through FormMgr and compares the hooks they receive and
 * the names left open. The constructor defines four small forms, listens to the two menu messages
 * and opens Home as the bottom screen. Forms and messages write to the same events list, so it
 * shows their order relative to each other.
 */
namespace Bathhouse.Tests;

public sealed class FormStackTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game is up before a form is
    /// defined or pushed.
    /// </summary>
    readonly TestGame game = TestGame.WithoutBath();
    readonly List<string> events = [];

    public FormStackTests()
    {
        Define<Home>(eFormOpenAnim.None);
        Define<Page>(eFormOpenAnim.Move);
        Define<Note>(eFormOpenAnim.Scale);
        Define<Sheet>(eFormOpenAnim.Half);
        MsgMgr.Ins.Subscribe(GameMsg.Main_in, () => events.Add("in"));
        MsgMgr.Ins.Subscribe(GameMsg.Main_out, () => events.Add("out"));
        Forms.pushForm<Home>();
        // Drops what opening Home wrote, so a test sees just its own events.
        events.Clear();
    }

    static FormMgr Forms => FormMgr.Ins;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_full_screen_hides_the_one_below_until_it_is_closed()
    {
        // The 7 reaches both hooks of Page. Home comes back without an argument, which is why its
        // entries end in a blank.
        Forms.pushForm<Page>([7]);
        Assert.False(game.IsOpen<Home>());
        game.Close<Page>();

        Assert.Equal(["close Home", "show Page 7", "reset Page 7", "close Page", "show Home ", "reset Home "], events);
        Assert.Equal(["Home"], game.OpenForms);
    }

    [Fact]
    public void A_pop_up_shields_the_screen_and_closes_once_however_often_it_is_tapped()
    {
        var note = game.Open<Note>();
        Assert.Throws<PlayException>(() => game.Click<Home>("BtnClose"));
        game.Click<Note>("BtnClose");
        // The tap has already started the closing, so this second request must add neither another
        // "close Note" nor another "in".
        note.OnClickClose();
        game.Settle();

        Assert.Equal(["show Note ", "reset Note ", "out", "in", "close Note"], events);
        Assert.True(game.IsOpen<Home>());
    }

    [Fact]
    public void An_open_pop_up_is_refused_except_during_task_guidance()
    {
        var note = game.Open<Note>(1);
        events.Clear();
        Assert.Null(Forms.pushPopForm<Note>([2]));
        // Without this flag a second push of an open pop-up gives null and leaves it untouched.
        // With it the same instance is handed back and gets OnReset with the new argument, but no
        // OnShow.
        GameMgr.Ins.bDoTasking = true;

        Assert.Same(note, Forms.pushPopForm<Note>([3]));
        Assert.Equal(["reset Note 3"], events);
    }

    [Fact]
    public void A_pop_up_leaves_from_the_middle_and_only_the_last_one_brings_the_menus_back()
    {
        var note = game.Open<Note>();
        game.Open<Sheet>();
        // Note lies beneath Sheet and can still be taken out. The "in" message waits until no
        // pop-up is left.
        note.CloseSelf();
        Assert.Equal(["Home", "Sheet"], game.OpenForms);
        Assert.DoesNotContain("in", events);

        game.Close<Sheet>();
        Assert.Contains("in", events);
    }

    [Fact]
    public void A_full_screen_over_a_pop_up_closes_it_and_a_stacked_one_is_uncovered()
    {
        game.Open<Note>();
        Forms.pushForm<Page>();
        Assert.Equal(["Home", "Page"], game.OpenForms);
        // Home stays open beneath Page here, unlike when Page is pushed with no pop-up in between.
        Assert.True(game.IsOpen<Home>());

        events.Clear();
        // Home is already in the stack, so the forms above it are closed and it is shown afresh
        // with the new argument instead of being stacked twice.
        Forms.pushForm<Home>([5]);
        Assert.Equal(["close Page", "close Home", "show Home 5", "reset Home 5"], events);
    }

    [Fact]
    public void Replacing_keeps_instances_unloading_does_not_and_a_missing_template_changes_nothing()
    {
        var note = game.Open<Note>();
        // Define was not called for Probe, so there is no template to build from: both pushes give
        // null and the stack stays as it was.
        Assert.Null(Forms.pushForm<Probe>());
        Assert.Null(Forms.pushPopForm<Probe>());
        Assert.Equal(["Home", "Note"], game.OpenForms);

        // Replacing empties the stack but reuses the Note that was already built. After unloading,
        // the old object is dead and the next opening has to build another.
        Assert.Same(note, Forms.OpenForm_Replace<Note>());
        Assert.Equal(["Note"], game.OpenForms);
        Forms.UnloadInCache(note);
        Assert.NotSame(note, game.Open<Note>());
        Assert.False(note.IsAlive());
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.25)]
    public void A_form_reopened_during_its_closing_stays_open_and_whole(double secondsIntoClosing)
    {
        var note = game.Open<Note>();
        note.OnClickClose();
        game.Play(secondsIntoClosing);
        note.CloseSelf();
        game.Open<Note>();

        // A scale of one and an alpha of 0.8 belong to a fully opened pop-up, so anything left
        // behind by the interrupted closing would show here.
        Assert.Equal((Vector3.One, 0.8f), (note.goPanelBg!.LocalScale, note.Object.Get<Picture>()!.Alpha));
    }

    [Fact]
    public void A_closing_screen_leaves_the_pop_up_that_opened_over_it_meanwhile()
    {
        // Page is still playing its closing when Note opens. When Page goes, it must take itself
        // out and not whatever is on top.
        Forms.pushForm<Page>()!.OnClickClose();
        game.Open<Note>();

        Assert.Equal(["Home", "Note"], game.OpenForms);
        Assert.True(game.IsOpen<Home>());
        game.Close<Note>();
    }

    [Fact]
    public void A_screen_replaced_during_its_closing_leaves_its_successor_open()
    {
        Forms.pushForm<Page>()!.OnClickClose();
        Forms.OpenForm_Replace<Sheet>();
        // Settling gives the closing of Page time to finish; its late end must not remove Sheet.
        game.Settle();

        Assert.Equal(["Sheet"], game.OpenForms);
    }

    [Fact]
    public void A_child_form_is_found_through_its_parent_and_hears_events_after_it()
    {
        var (home, child) = (game.Form<Home>(), Forms.GetFreeInCache("Form/Sheet")!);
        // Once listed under Home, this Sheet is what a push of Sheet returns. It does not enter
        // the stack and is not marked as a pop-up.
        home.mListChildForm.Add(child);
        Assert.Same(child, Forms.pushPopForm<Sheet>());
        Assert.Equal(["Home"], game.OpenForms);
        Assert.False(child.isPopForm);

        var heard = new List<Form>();
        Form[] bottomFirst = [home, child, game.Open<Note>()];
        foreach (var form in bottomFirst)
            form.CtorEvent()[(int)GameMsg.Main_task] = _ => heard.Add(form);
        // None of the forms has a handler for this message, so it must pass without an error or an
        // entry in heard.
        Forms.SendUIEvent(GameMsg.Main_lost, []);
        Forms.SendUIEvent(GameMsg.Main_task, []);
        Assert.Equal(bottomFirst, heard);
    }

    [Fact]
    public void The_toast_lies_in_front_outside_the_stack_and_takes_the_newest_text()
    {
        ToolsMgr.ShowTips("first");
        game.Open<Note>();
        ToolsMgr.ShowTipsByKey("str_lack_gold");

        Assert.Equal("Not enough gold", game.LastTip);
        // The last child is drawn over the others, so the toast must still be last after Note was
        // opened.
        Assert.Equal("Form/FormTipMsg", Forms.Object.Children[^1].Name);
        game.Close<Note>();
        Assert.Equal(["Home"], game.OpenForms);
    }

    /// <summary>
    /// Registers a template under the path built from the type name, which is how a push finds it.
    /// The panel is made first because the form needs it, and the header last because it needs the
    /// form's close handler.
    /// </summary>
    void Define<T>(eFormOpenAnim opening)
        where T : Probe, new() =>
        Assets.Override(
            $"Prefab/Form/{typeof(T).Name}",
            Template.Ui(
                typeof(T).Name,
                root =>
                {
                    root.Stretch().Add<Picture>();
                    var panel = root.Group("Panel").InMiddle(800, 600);
                    var form = root.Add(
                        new T
                        {
                            Events = events,
                            animType = opening,
                            goPanelBg = panel,
                        }
                    );
                    panel.Header(800, null, form.OnClickClose);
                }
            )
        );

    class Probe : Form
    {
        /// <summary>
        /// Define puts the test's own list here, so that all probes write to one log.
        /// </summary>
        public List<string> Events = [];

        /// <summary>
        /// A missing argument prints as nothing, so the entry ends in a blank that the expected
        /// texts must contain.
        /// </summary>
        public override void OnShow() => Events.Add($"show {GetType().Name} {param.FirstOrDefault()}");

        public override void OnReset() => Events.Add($"reset {GetType().Name} {param.FirstOrDefault()}");

        public override void OnClose() => Events.Add($"close {GetType().Name}");
    }

    sealed class Home : Probe;

    sealed class Page : Probe;

    sealed class Note : Probe;

    sealed class Sheet : Probe;
}
