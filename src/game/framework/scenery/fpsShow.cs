namespace Bathhouse;

/// <summary>Shows the frame rate in the top left corner, over everything.</summary>
public sealed class fpsShow : SceneComponent
{
    static readonly Vector2 TopLeft = new(0, 1);

    public float updateInterval = 0.5f;

    readonly Label fontStyle = new()
    {
        Color = new(1, 0, 0),
        Size = 60,
        Align = TextAlign.Left,
        Wraps = false,
        ShrinksToFit = false,
    };
    SceneObject? overlay;
    double lastInterval;
    int frames;

    public float fps { get; private set; }

    protected override void OnCreate()
    {
        // A canvas of its own, so that it shows whatever this component's object is and wherever it stands.
        overlay = new UiRect(nameof(fpsShow));
        overlay.SurviveSceneLoads();
        overlay.Add(new Canvas { SortOrder = int.MaxValue });
        new UiRect("Rate", overlay).Pin(TopLeft, offset: new(20, -20), size: new(100, 50)).Add(fontStyle);
    }

    protected override void OnEnabled() => fontStyle.Enabled = true;

    protected override void OnFirstFrame() => Measured(0, App.Host.RealSeconds);

    protected override void OnFrame()
    {
        var now = App.Host.RealSeconds;
        // The frame that started the count belongs to the time before it.
        if (now == lastInterval)
            return;
        frames++;
        if (now >= lastInterval + updateInterval)
            Measured((float)(frames / (now - lastInterval)), now);
    }

    protected override void OnDisabled() => fontStyle.Enabled = false;

    protected override void OnDestroyed() => overlay?.Destroy();

    void Measured(float rate, double now)
    {
        (fps, lastInterval, frames) = (rate, now, 0);
        fontStyle.Text = fps.ToString("f0");
    }
}
