namespace Bathhouse;

/// <summary>Swells the button on the same object while it is pressed, and lets it spring back.</summary>
public class BtnAnimation : SceneComponent
{
    const float PressedScale = 1.1f;
    const float PressSeconds = 0.1f;
    const float ReleaseSeconds = 0.4f;

    public bool bAnim = true;
    public float fOriginalScale;

    Button button = null!;
    Tween? scaling;
    bool isSwollen;

    protected override void OnCreate()
    {
        fOriginalScale = Object.LocalScale.X;
        button = Object.Get<Button>()!;
        button.Pressed += Swell;
        button.Released += SpringBack;
    }

    protected override void OnDestroyed()
    {
        button.Pressed -= Swell;
        button.Released -= SpringBack;
    }

    void Swell()
    {
        isSwollen = bAnim;
        if (bAnim)
            ScaleTo(PressedScale * fOriginalScale, PressSeconds, Ease.OutBack);
    }

    // Also when the animation was switched off during the press, or the button would stay large.
    void SpringBack()
    {
        if (bAnim || isSwollen)
            ScaleTo(fOriginalScale, ReleaseSeconds, Ease.OutElastic);
        isSwollen = false;
    }

    void ScaleTo(float scale, float seconds, Ease ease)
    {
        scaling?.Stop();
        scaling = Object.ScaleTo(scale, seconds).Eased(ease);
    }
}
