namespace Bathhouse;

/// <summary>A bar that fills over a given time and then calls back. Services and repairs end by it.</summary>
public class HUDProgress : BaseHUDItem
{
    /// <summary>A bar that ends nearer than this to the screen's edge, or beyond it, makes no sound.</summary>
    const float SilentMargin = 50;

    public Picture imgSlider = null!;
    public Label? txtProgress;

    public bool IsGoing;
    public float fTimerTarget;
    public float fTimer;

    Action? callBack;
    IDisposable? ending;

    public virtual void Init(float _fTimer, Action? _callBack, object? objParam)
    {
        Object.SetActive(true);
        imgSlider.Fill = 0;
        (callBack, fTimerTarget, fTimer, IsGoing) = (_callBack, _fTimer, 0, true);
    }

    /// <summary>Ends the bar without its callback.</summary>
    public void Stop()
    {
        Object.SetActive(false);
        imgSlider.Fill = 0;
        (callBack, fTimer, IsGoing) = (null, 0, false);
    }

    protected override void OnFrame()
    {
        if (!IsGoing)
            return;

        fTimer += GameTime.Delta;
        var share = fTimer / fTimerTarget;
        imgSlider.Fill = Math.Clamp(share, 0, 1);
        txtProgress?.Text = $"{share * 100:f1}%";
        if (share < 1)
            return;

        IsGoing = false;
        ending = Scheduler.After(Wait.NextFrameEnd, End).TiedTo(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ending?.Dispose();
    }

    void End()
    {
        var reach = Screen.Size / 2 - new Vector2(SilentMargin);
        if (Vector2.LessThanAll(Vector2.Abs(Object.LocalPosition.XY()), reach))
            GameSoundMgr.Ins.PlaySound(SoundId.ServiceDone);

        callBack?.Invoke();

        // The callback may have recycled this bar and set it going again for somebody else.
        if (IsGoing)
            return;
        Recycle();
        Object.SetActive(false);
    }
}
