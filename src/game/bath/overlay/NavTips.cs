namespace Bathhouse;

/// <summary>The arrow at the screen's edge that points toward an area which the player can now build.</summary>
public sealed class NavTips : SceneComponent
{
    const float FocusSeconds = 0.2f;
    static readonly Vector2 LowestPlace = new(0.01f, 0.01f);
    static readonly Vector2 HighestPlace = new(0.99f, 0.92f);

    /// <summary>The part that turns. It shows only while the target is off screen.</summary>
    public SceneObject transBg = null!;
    public SceneObject tranIcon = null!;
    public SceneObject? transTarget;

    public void Show(bool bShow) => Object.SetActive(bShow);

    public void Init(SceneObject _transTarget)
    {
        transTarget = _transTarget;
        Show(true);
    }

    public void OnClick()
    {
        if (transTarget.IsAlive())
            GameMgr.Ins.bathSceneCamera?.Focus(transTarget.Position, false, null, FocusSeconds);
    }

    protected override void OnCreate()
    {
        MsgMgr.Ins.Subscribe<(bool, SceneObject)>(GameMsg.NaveTips_Show, OnBuildFlag).TiedTo(this);
        Show(false);
    }

    protected override void OnFrame()
    {
        // Its target has gone with the bath that the player left.
        if (!transTarget.IsAlive())
        {
            Show(false);
            return;
        }

        var target = GameMgr.Ins.mainCamera.WorldToViewport(transTarget.Position).XY();
        transBg.SetActive(target != Vector2.Clamp(target, Vector2.Zero, Vector2.One));

        var place = Vector2.Clamp(target, LowestPlace, HighestPlace);
        Object.Position = GameMgr.Ins.uiCamera.ViewportToWorld(new(place, 0));
        ToolsMgr.SetZToZero(Object);

        var inward = place - target;
        if (inward != Vector2.Zero)
            transBg.LocalRotation = Rotations.Facing(Vector3.UnitZ, new Vector3(inward.Y, -inward.X, 0).Normalized());
        tranIcon.Rotation = Quaternion.Identity;
    }

    void OnBuildFlag((bool Placed, SceneObject Area) flag)
    {
        if (flag.Placed)
            Init(flag.Area);
        else
            Show(false);
    }
}
