namespace Bathhouse.Tests;

public sealed class SingletonTests : EmptyRun
{
    [Fact]
    public void AManagerAskedForBeforeItsOwnHookStaysButASecondOneGoes()
    {
        Manager? found = null;
        var first = new Template(
            "First",
            root =>
            {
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
    public void AMissingManagerIsAddedToTheUiRootWhenThereIsOne()
    {
        Assert.Null(Manager.Ins);
        var root = new SceneObject("UIRoot");
        Assert.Same(root, Manager.Ins?.Object);
    }

    [Fact]
    public void PostedTasksRunOnTheMainThreadAFrameAtATimeDespiteAFailure()
    {
        var ran = new List<(string, int)>();
        void Note(string name) => ran.Add((name, Environment.CurrentManagedThreadId));
        var worker = new Thread(() =>
        {
            MainThreadQueue.PostTask(() => throw new InvalidOperationException("boom"));
            MainThreadQueue.PostTask(() => MainThreadQueue.PostTask(() => Note("later")));
            MainThreadQueue.PostTask(() => Note("now"));
        });
        worker.Start();
        worker.Join();
        MainThreadQueue.CheckInstance();

        Step();
        Assert.Equal([("now", Environment.CurrentManagedThreadId)], ran);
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
