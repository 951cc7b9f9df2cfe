namespace Bathhouse;

// The scripted moves: gliding to a point, and trailing a moving object.
public sealed partial class BathSceneCamera
{
    const float FollowRate = 0.03f;
    const float FollowSize = 18;
    const float FollowZoomRate = 0.1f;

    /// <summary>From a focused point to the camera. It leaves the point above the middle, clear of a screen's panel.</summary>
    public static readonly Vector3 vecFocusOffset = new(33.8f, 36, 35.9f);

    /// <summary>From a point in the middle of the view to the camera.</summary>
    public static readonly Vector3 vecFocusOffset_Center = new(33, 38.2f, 34.6f);

    public bool bIsFocusing;
    public SceneObject? transFollowTarget;

    /// <summary>The size before the first of a run of zooming focuses; 0 when there is none to go back to.</summary>
    float fOrthographicSizeBeforeFocus;
    TweenSequence? sequence;

    /// <summary>
    /// Glides to the target, and with <paramref name="bScale"/> zooms all the way in. The zero vector as target stays
    /// put and restores the zoom. While the camera follows something it answers false, and never calls back.
    /// </summary>
    public bool Focus(Vector3 targetPos, bool bScale, Action? OnFocusComplete, float fFocusTime) =>
        Glide(targetPos, vecFocusOffset, bScale ? focusOrthographicSize : null, OnFocusComplete, fFocusTime);

    /// <summary>As <see cref="Focus"/>, with the target in the middle and a size of the caller's choice.</summary>
    public bool Focus_Center(
        Vector3 targetPos,
        bool bScale,
        Action? OnFocusComplete,
        float fFocusTime,
        float fOrthographicSize = -1
    )
    {
        var size = fOrthographicSize < 0 ? focusOrthographicSize : fOrthographicSize * fAdapteRate;
        return Glide(targetPos, vecFocusOffset_Center, bScale ? size : null, OnFocusComplete, fFocusTime);
    }

    /// <summary>Trails the target, with the player's input off, until given null or until the target is gone.</summary>
    public void FollowTarget(SceneObject? transTarget)
    {
        transFollowTarget = transTarget;
        GameMgr.Ins.EnableTouch(transTarget is null);
    }

    void Follow()
    {
        if (!transFollowTarget.IsAlive())
        {
            FollowTarget(null);
            return;
        }
        Object.Position = Vector3.Lerp(Object.Position, transFollowTarget.Position + vecFocusOffset_Center, FollowRate);
        Size = float.Lerp(Size, FollowSize * fAdapteRate, FollowZoomRate);
    }

    bool Glide(Vector3 target, Vector3 offset, float? size, Action? whenThere, float seconds)
    {
        if (transFollowTarget.IsAlive())
            return false;

        // The completion of one glide may start another.
        while (sequence is { IsPlaying: true })
            sequence.Finish();

        var isRestoring = target == Vector3.Zero;
        sequence = new TweenSequence(Object).Pause(seconds);
        if (!isRestoring)
            sequence.With(Object.MoveTo(target + offset, seconds));
        if (size is { } wanted)
            sequence.With(Tween.Value(Size, SizeGoal(wanted, isRestoring), seconds, Zoom));

        bIsFocusing = true;
        sequence.WhenDone(EndGlide).WhenDone(whenThere);
        return true;
    }

    float SizeGoal(float wanted, bool isRestoring)
    {
        if (isRestoring)
            (wanted, fOrthographicSizeBeforeFocus) = (fOrthographicSizeBeforeFocus, 0);
        else if (fOrthographicSizeBeforeFocus == 0)
            fOrthographicSizeBeforeFocus = Size;
        return wanted;
    }

    void Zoom(float size)
    {
        Size = size;
        ClampCam();
    }

    void EndGlide()
    {
        ClampCam();
        bIsFocusing = false;
    }
}
