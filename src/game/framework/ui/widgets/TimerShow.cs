namespace Bathhouse;

/// <summary>Each time its object is shown, holds it back for a while and then pops it in.</summary>
public class TimerShow : SceneComponent
{
    const float PopSeconds = 0.2f;

    public float fTimer = 2;
    public bool bIsInTimer;

    protected override void OnEnabled()
    {
        if (bIsInTimer)
            return;
        bIsInTimer = true;
        Object.SetActive(false);
        ToolsMgr.Timer(fTimer, PopIn).TiedTo(this);
    }

    void PopIn()
    {
        Object.SetActive(true);
        Object.LocalScale = Vector3.Zero;
        Object.ScaleTo(1, PopSeconds);
        bIsInTimer = false;
    }
}
