namespace Bathhouse;

/// <summary>The tutorial's camera moves. Each one ends, so that no step is left waiting for it.</summary>
static class GuideCamera
{
    const float FocusSeconds = 2;
    const float GlanceSeconds = 0.4f;

    /// <summary>A target this many pixels from the middle of the screen is still clear of the speech panel.</summary>
    const float NearMiddle = 60;

    /// <param name="target">What to centre.</param>
    /// <param name="zoom">The size to end at; null keeps the present one.</param>
    /// <param name="whenThere">Runs on arrival, or at once when there is nowhere to go.</param>
    public static void Focus(SceneObject? target, float? zoom, Action? whenThere = null) =>
        Glide(target, zoom, FocusSeconds, whenThere);

    /// <summary>As <see cref="Focus"/>, with the player's input off on the way.</summary>
    public static void Present(SceneObject? target, float? zoom, Action? whenThere = null)
    {
        Focus(target, zoom, Arrive);

        // Only now: the end of an earlier move, or of following, gives input back.
        if (target.IsAlive() && GameMgr.Ins.bathSceneCamera is { bIsFocusing: true })
            GameMgr.Ins.EnableTouch(false);

        void Arrive()
        {
            GameMgr.Ins.EnableTouch(true);
            whenThere?.Invoke();
        }
    }

    public static void BringIntoView(SceneObject target)
    {
        var isFollowing = GameMgr.Ins.bathSceneCamera?.transFollowTarget is not null;
        if (isFollowing || Vector2.Distance(GuideTargetOutline.Of(target).Centre, Screen.Size / 2) > NearMiddle)
            Glide(target, zoom: null, GlanceSeconds, whenThere: null);
    }

    static void Glide(SceneObject? target, float? zoom, float seconds, Action? whenThere)
    {
        if (!target.IsAlive() || GameMgr.Ins.bathSceneCamera is not { } camera)
        {
            whenThere?.Invoke();
            return;
        }

        // A camera that follows somebody refuses to focus.
        if (camera.transFollowTarget is not null)
            camera.FollowTarget(null);
        camera.Focus_Center(target.Position, zoom is not null, whenThere, seconds, zoom ?? 0);
    }
}
