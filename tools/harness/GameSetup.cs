namespace Bathhouse.Tools;

/// <summary>What a <see cref="TestGame"/> starts from.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall clock at launch.</summary>
    public DateTime StartTime { get; init; } = SteppedHost.UsualStart;

    /// <summary>The device's language tag.</summary>
    public string Language { get; init; } = "en";

    /// <summary>
    /// Overrides of settings.json, such as <c>Settings = { ["bShowGuide"] = true }</c>. Unless they say otherwise,
    /// the tutorial is off, the clock is local and the time hosts are a closed port of this machine.
    /// </summary>
    public Dictionary<string, object> Settings { get; } =
        new()
        {
            ["bShowGuide"] = false,
            ["bUseLocalTime"] = true,
            ["timeWebHost"] = Nowhere,
            ["timeTextHost"] = Nowhere,
            ["timeHeaderHost1"] = Nowhere,
            ["timeHeaderHost2"] = Nowhere,
        };

    /// <summary>Runs at every launch, before the first step: the place for fixture tables and resources.</summary>
    public Action? OnLaunch { get; init; }

    /// <summary>Runs after every step, where the real program would draw.</summary>
    public Action? AfterStep { get; init; }

    /// <summary>Leaves the tutorial as the shipped settings have it: on.</summary>
    public GameSetup WithGuide()
    {
        Settings.Remove("bShowGuide");
        return this;
    }

    static string Nowhere => "http://127.0.0.1:1";
}
