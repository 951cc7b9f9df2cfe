using System.Reactive.Subjects;

namespace Bathhouse;

/// <summary>Carries work from any thread to the main thread, where it runs in the next frame.</summary>
public sealed class MainThreadQueue : SceneComponent
{
    static readonly List<Action> postTasks = [];
    static readonly List<Action> executing = [];
    static Subject<bool> onApplicationFocus = new();
    static MainThreadQueue? instance;

    static MainThreadQueue() =>
        Statics.OnReset(() =>
        {
            DropEverything();
            onApplicationFocus = new();
        });

    public static MainThreadQueue Instance
    {
        get
        {
            CheckInstance();
            return instance!;
        }
    }

    /// <summary>True when focus is gained.</summary>
    public static IObservable<bool> OnAppFocusChange => onApplicationFocus;

    /// <summary>The queue in the form that streams are handed over to.</summary>
    public static SynchronizationContext Context { get; } = new QueueContext();

    public static void PostTask(Action task)
    {
        lock (postTasks)
            postTasks.Add(task);
    }

    /// <summary>Runs once after the first scene has loaded. Tasks posted earlier wait for it.</summary>
    public static void CheckInstance() => instance ??= new SceneObject(nameof(MainThreadQueue)).Add<MainThreadQueue>();

    protected override void OnCreate() => Object.SurviveSceneLoads();

    protected override void OnFrame()
    {
        lock (postTasks)
        {
            executing.AddRange(postTasks);
            postTasks.Clear();
        }
        for (var i = 0; i < executing.Count; i++)
            Log.Guard(executing[i]);
        executing.Clear();
    }

    protected override void OnFocus(bool hasFocus) => onApplicationFocus.OnNext(hasFocus);

    protected override void OnDestroyed() => DropEverything();

    static void DropEverything()
    {
        lock (postTasks)
            postTasks.Clear();
        executing.Clear();
        instance = null;
    }

    sealed class QueueContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => PostTask(() => callback(state));
    }
}
