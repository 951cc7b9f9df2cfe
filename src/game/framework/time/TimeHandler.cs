using System.Globalization;
using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using System.Reflection;

namespace Bathhouse;

/// <summary>
/// The game's clock: a start time plus the real seconds since launch, so that changing the device's clock in
/// play gains nothing. The start time comes from the network; until that answers, from the device.
/// </summary>
public static partial class TimeHandler
{
    const float RetrySeconds = 10;

    const string BuildDayKey = "BuildDay";
    const int TrustedYearsAfterBuild = 30;

    // No true clock reads earlier than the day the program was built, nor decades after it. An answer outside that
    // counts as none, whatever the device's clock says, since that may be the broken one.
    internal static readonly DateTime EarliestAnswer = BuildDay();
    internal static readonly DateTime LatestAnswer = EarliestAnswer.AddYears(TrustedYearsAfterBuild);

    static IDisposable? runningLoad;

    static TimeHandler() =>
        Statics.OnReset(() =>
        {
            runningLoad?.Dispose();
            (GameStartTime, GameStartTime_Net, bNetTime, OnLoadTime) = (default, default, false, new());
        });

    /// <summary>The local wall-clock time at launch.</summary>
    public static DateTime GameStartTime { get; private set; }

    /// <summary>The start time that the network gave; the minimum until it has given one.</summary>
    public static DateTime GameStartTime_Net { get; private set; }

    public static bool bNetTime { get; private set; }

    public static Subject<eLoadTimeResultType> OnLoadTime { get; private set; } = new();

    public static DateTime Now => GameStartTime + SinceLaunch;

    static TimeSpan SinceLaunch => TimeSpan.FromMilliseconds((long)Math.Round(App.Host.RealSeconds * 1000.0));

    /// <summary>Sets the start time and calls back once, on the main thread, when the first one is set.</summary>
    public static void Init(Action? OnCompleted)
    {
        if (GameMgr.GameSetting.bUseLocalTime)
        {
            TakeDeviceTime();
            OnCompleted?.Invoke();
            return;
        }
        OnLoadTime.Where(result => result == eLoadTimeResultType.Success).Take(1).Subscribe(_ => OnCompleted?.Invoke());
        OnLoadTime.Where(result => result == eLoadTimeResultType.Reload).Subscribe(_ => StartLoad());
        StartLoad();
    }

    /// <summary>One race of the three sources, started by subscribing. It ends on the main thread.</summary>
    public static IObservable<Unit> LoadTime() =>
        Observable
            .Merge(GetTimeMethod1(), GetTimeMethod2(), GetTimeMethod3())
            .FirstOrDefaultAsync(IsCarried)
            .ObserveOn(MainThreadQueue.Context)
            .Do(FinishLoad)
            .Select(_ => Unit.Default);

    /// <summary>False for the minimum that a source gives for an unreadable answer, and for any other time that no
    /// true clock can show.</summary>
    static bool IsCarried(DateTime answer) =>
        answer.ToUniversalTime() is var instant && instant >= EarliestAnswer && instant < LatestAnswer;

    /// <summary>The UTC day of the build, which the project file stamps on the assembly.</summary>
    static DateTime BuildDay() =>
        DateTime.ParseExact(
            typeof(TimeHandler)
                .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(stamp => stamp.Key == BuildDayKey)
                .Value!,
            "yyyy-MM-dd",
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal
        );

    static void StartLoad() => runningLoad = LoadTime().Subscribe(_ => { }, error => Debuger.Log(error));

    static void FinishLoad(DateTime answer)
    {
        if (answer != DateTime.MinValue)
        {
            GameStartTime_Net = GameStartTime = answer - SinceLaunch;
            bNetTime = true;
            Log.Info("GameStartTime(Net):" + GameStartTime);
            OnLoadTime.OnNext(eLoadTimeResultType.Success);
        }
        else if (GameStartTime_Net == DateTime.MinValue)
        {
            TakeDeviceTime();
            OnLoadTime.OnNext(eLoadTimeResultType.Success);
            ToolsMgr.Timer(RetrySeconds, () => OnLoadTime.OnNext(eLoadTimeResultType.Reload));
        }
    }

    static void TakeDeviceTime()
    {
        GameStartTime = App.Host.Now - SinceLaunch;
        bNetTime = false;
        Log.Info("GameStartTime(Local):" + GameStartTime);
    }
}
