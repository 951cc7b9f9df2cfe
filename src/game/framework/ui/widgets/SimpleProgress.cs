/*
 * Advances the bar each frame from InitProgress until the time is up, then schedules Finish for
 * the end of the next frame, so the full bar stays up briefly. Stop ends a run early without
 * calling back.
 */
namespace Bathhouse;

/// <summary>A bar that fills over a given time, calls back and hides itself.</summary>
public class SimpleProgress : SceneComponent
{
    public Picture imgSlider = null!;
    public Label? txtProgress;
    public bool IsGoing;
    public float fTimerTarget;
    public float fTimer;
    public Action? callBack;

    ScheduledTask? finishing;

    public void InitProgress(float fTimer, Action? callBack)
    {
        // Cancels a Finish still pending from the last run, which would call the new callback
        // early and hide the bar.
        finishing?.Dispose();
        Object.SetActive(true);
        SetProgress(0);
        this.callBack = callBack;
        fTimerTarget = fTimer;
        IsGoing = true;
        this.fTimer = 0;
    }

    public void SetProgress(float fValue) => imgSlider.Fill = fValue;

    public void Stop()
    {
        Object.SetActive(false);
        SetProgress(0);
        callBack = null;
        IsGoing = false;
    }

    protected override void OnFrame()
    {
        if (!IsGoing)
            return;
        fTimer += GameTime.Delta;
        // A time of zero or less counts as full at once and avoids a division by zero.
        var share = fTimerTarget > 0 ? fTimer / fTimerTarget : 1;
        SetProgress(share);
        txtProgress?.Text = $"{share * 100:f1}%";
        if (share < 1)
            return;
        IsGoing = false;
        finishing = Scheduler.After(Wait.NextFrameEnd, Finish).TiedTo(this);
    }

    void Finish()
    {
        callBack?.Invoke();
        Object.SetActive(false);
    }
}
