/*
 * Animates the form's panel and background picture when it opens or closes. Show calls PlayOpening
 * once the form is active, and OnClickClose calls PlayClosing, whose panel tween ends in
 * CloseInPlace and so hides the form. Both fetch the panel through TakePanel, which first stops
 * what the shared tween fields still hold. IsClosing reads tweenClose, so that field must hold the
 * closing tween alone.
 */
namespace Bathhouse;

// Opening and closing.
public partial class Form
{
    public const string ANIMCLIP_POP = "FormPop";

    const float PopFadeSeconds = 0.3f;
    const float ShrinkSeconds = 0.2f;
    const float ShrunkScale = 0.8f;
    const float SlideSeconds = 0.38f;
    const float SlideDistance = 1800;
    const float FadeOutDelay = 0.1f;

    ObjectClip? ac_Pop;
    ClipPlayer? anim;
    Tween? tweenClose;
    Tween? tweenSlide;
    Tween? tweenFade;

    /// <summary>
    /// Opening starts here and closing ends here, so a form leaves by the side it came from: Move
    /// at 1800, Half at -1800.
    /// </summary>
    float OffScreenY => animType == eFormOpenAnim.Move ? SlideDistance : -SlideDistance;

    float BackgroundAlpha =>
        animType switch
        {
            eFormOpenAnim.Scale => 0.8f,
            eFormOpenAnim.Move => 0.6f,
            _ => 0.01f,
        };

    void PlayOpening()
    {
        if (animType == eFormOpenAnim.None || TakePanel() is not { } panel)
            return;
        var pops = animType == eFormOpenAnim.Scale;
        if (pops)
            Pop(panel);
        else
        {
            panel.LocalPosition = new(0, OffScreenY, 0);
            tweenSlide = panel.MoveLocalY(0, SlideSeconds).Eased(Ease.OutBack);
        }
        if (Object.Get<Picture>() is { } background)
        {
            // An earlier fade may have been stopped at any alpha, so each opening starts from 0.
            background.Color = background.Color.WithAlpha(0);
            tweenFade = background.FadeTo(BackgroundAlpha, pops ? PopFadeSeconds : SlideSeconds);
        }
    }

    void Pop(SceneObject panel)
    {
        // Runs once per form: later openings find the player set and only replay its clip.
        if (anim is null)
        {
            ac_Pop = ResMgr.Ins.GetAnimationClip(ANIMCLIP_POP);
            anim = panel.GetOrAddComponent<ClipPlayer>();
            if (ac_Pop is not null)
                anim.AddClip(ac_Pop);
            anim.DefaultClip = ac_Pop;
        }
        anim.Play();
    }

    void PlayClosing()
    {
        if (TakePanel() is not { } panel)
            return;
        var shrinks = animType == eFormOpenAnim.Scale;
        var seconds = shrinks ? ShrinkSeconds : SlideSeconds;
        tweenClose = shrinks ? panel.ScaleTo(ShrunkScale, seconds) : panel.MoveLocalY(OffScreenY, seconds);
        // Only the panel's tween closes the form; the fade below starts 0.1 seconds later and
        // decides nothing.
        tweenClose.Eased(Ease.InBack).WhenDone(CloseInPlace);
        tweenFade = Object.Get<Picture>()?.FadeTo(0, seconds).Delayed(FadeOutDelay);
    }

    /// <summary>
    /// The panel, with any earlier animation stopped: the rest of a closing would otherwise close a form that has
    /// just been reopened, or leave it without its background.
    /// </summary>
    SceneObject? TakePanel()
    {
        tweenClose?.Stop();
        tweenSlide?.Stop();
        tweenFade?.Stop();
        anim?.Stop();
        if (goPanelBg is null)
            Debuger.Log(Object.Name + " goBg is null!");
        return goPanelBg;
    }
}
