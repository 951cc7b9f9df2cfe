/*
 * Checks how a scene singleton finds or creates its one instance, and how tasks posted from
 * another thread reach the main one. EmptyRun supplies a bare run, and Step moves it on by a
 * frame, which is when removals and queued tasks show their effect.
 */
namespace Bathhouse.Tests;

public sealed class SingletonTests : EmptyRun
{
    [Fact]
    public void A_manager_asked_for_before_its_own_hook_stays_but_a_second_one_goes()
    {
        Manager? found = null;
        var first = new Template(
            "First",
            root =>
            {
                // Early sits before Manager, so its hook asks for the instance while Manager's own
                // hook has yet to run.
                root.Add(new Early(() => found = Manager.Ins));
                root.Add<Manager>();
            }
        ).Create();
        var second = new SceneObject("Second").Add<Manager>();
        Step();

        Assert.Same(first.Get<Manager>(), found);
        Assert.Equal((true, false), (first.IsAlive(), second.IsAlive()));
        Assert.Same(found, Manager.Ins);
    }

    [Fact]
    public void A_missing_manager_is_added_to_the_ui_root_when_there_is_one()
    {
        Assert.Null(Manager.Ins);
        var root = new SceneObject("UIRoot");
        Assert.Same(root, Manager.Ins?.Object);
    }

    [Fact]
    public void Posted_tasks_run_on_the_main_thread_a_frame_at_a_time_despite_a_failure()
    {
        var ran = new List<(string, int)>();
        void Note(string name) => ran.Add((name, Environment.CurrentManagedThreadId));
        var worker = new Thread(() =>
        {
            MainThreadQueue.PostTask(() => throw new InvalidOperationException("boom"));
            // The inner post happens while the queue is being run, so its note must wait for the
            // second Step.
            MainThreadQueue.PostTask(() => MainThreadQueue.PostTask(() => Note("later")));
            MainThreadQueue.PostTask(() => Note("now"));
        });
        worker.Start();
        worker.Join();
        MainThreadQueue.CheckInstance();

        Step();
        Assert.Equal([("now", Environment.CurrentManagedThreadId)], ran);
        // The failing task was posted first, so "now" having run shows that the exception did not
        // stop the queue.
        Assert.Contains("boom", Assert.Single(Host.Take(LogLevel.Error)));
        Step();
        Assert.Equal(2, ran.Count);
    }

    sealed class Manager : SceneSingleton<Manager>;

    sealed class Early(Action onCreate) : SceneComponent
    {
        protected override void OnCreate() => onCreate();
    }
}
