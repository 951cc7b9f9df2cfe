namespace Bathhouse.Tests;

/// <summary>Runs the data manager alone, on <see cref="SmallBath"/>: no scene and no screens.</summary>
public abstract class DataRun : EmptyRun
{
    protected static GameDataMgr Data => GameDataMgr.Ins;
    protected static GlobalConfigData Tuning => ConfigDataMgr.GlobalData;
    protected static GameSetting Switches => GameMgr.GameSetting;
    protected static DateTime Now => TimeHandler.Now;

    protected string SavePath => Path.Combine(Host.DataFolder, ConstHandler.GameDataFileName);

    /// <summary>Starts the game again on whatever the data folder holds. The clock keeps the time that was skipped.</summary>
    protected void Start(Action? beforeLoading = null)
    {
        App.Stop();
        App.Start(Host);
        SmallBath.Use();
        foreach (var form in (string[])[nameof(FormGuide), nameof(FormDimission), nameof(FormTipMsg)])
            Assets.Override("Prefab/Form/" + form, null);
        new SceneObject(FormMgr.RootName).Add(new GameMgr { gameSetting = new() { bUseLocalTime = true } });
        TimeHandler.Init(null);
        beforeLoading?.Invoke();

        var completions = 0;
        Data.Init(() => completions++);
        Step();
        Assert.Equal(1, completions);
    }

    protected void Restart()
    {
        Data.SaveGameData(isForce: true);
        Start();
    }

    /// <summary>A bath for the rules to ask. Its object stays inactive, so it never runs.</summary>
    protected static Bath LoadEmptyBath() => GameMgr.Ins.CurBath = Dormant<Bath>();

    protected static T Dormant<T>()
        where T : SceneComponent, new()
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.SetActive(false);
        return holder.Add<T>();
    }

    protected void SkipMinutes(double minutes) => Host.Skip(TimeSpan.FromMinutes(minutes));

    protected static void SetLevel(int room, int device, int level) =>
        Data.GetDeviceData(room / 100, room, device)!.nLvl = level;

    /// <summary>A live list with an entry for every time that the message is published from now on.</summary>
    protected static List<GameMsg> Heard(GameMsg message)
    {
        var heard = new List<GameMsg>();
        MsgMgr.Ins.Subscribe(message, () => heard.Add(message));
        return heard;
    }

    protected static List<T> Heard<T>(GameMsg message)
    {
        var payloads = new List<T>();
        MsgMgr.Ins.Subscribe<T>(message, payloads.Add);
        return payloads;
    }
}
