namespace Bathhouse;

/// <summary>The mini-game's scene: the box, the plate, and the hand that carries one item at a time.</summary>
public sealed class MatchSceneBehaviour : SceneComponent
{
    public const float cCameraScaleDuring = 0.6f;
    public const float itemDownDuring = 0.3f;

    /// <summary>Where the scene lies, well clear of the bath that runs on beneath it.</summary>
    public const float OriginZ = 390;
    public const float CarryHeight = 4;

    /// <summary>About how far an item reaches from its centre.</summary>
    public const float ItemRadius = 0.75f;

    const float HintHeight = 6;
    const float HintCarrySeconds = 0.02f;
    const float RayLength = 1000;
    const float PullPerFrame = 0.4f;
    const float ThrowFactor = 100;
    const float ItemUpSpeed = 13.333333f;
    const float ReachSideways = 4;
    const float ReachFar = 5;
    const float ReachNear = -6;
    static readonly Vector3[] WallOutward = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    public Camera mSelf = null!;

    /// <summary>The plate.</summary>
    public SceneObject mGround = null!;

    /// <summary>Shown about the plate while a game begins.</summary>
    public SceneObject mGroundOut = null!;

    /// <summary>The plate's two slots, both children of its body.</summary>
    public SceneObject[] mGroundPart = [];
    public ClipPlayer mGroundMoveAnim = null!;

    /// <summary>The walls at +x, -x, +z and -z. Each object stands on its wall's inner face, in the items' frame.</summary>
    public SceneObject[] listBlock = [];
    public SceneObject transParent = null!;
    public SceneObject go_Eff = null!;

    public ItemBehaviour? mCatchItem;

    /// <summary>Where the held item is pulled, in the frame of <see cref="transParent"/>.</summary>
    public Vector3 mItemTargetPos;
    public Vector3 moveForce;
    public Vector3 vemCatchItem;
    public int groundLayerMask;
    public int itemLayerMask;
    public float mItemUpSpeed;
    public Vector3 mScreenPos;
    public int isforward;

    /// <summary>The held item is the hint's, and the pointer has no say over it.</summary>
    bool isHinting;

    /// <summary>The carrying point above a world point. One bound at most is applied, sideways first.</summary>
    public Vector3 getItemTargetInfo(Vector3 point)
    {
        mItemUpSpeed = ItemUpSpeed;
        var (x, z) = (point.X, point.Z - OriginZ);
        return MathF.Abs(x) > ReachSideways
            ? new(MathF.CopySign(ReachSideways, x), CarryHeight, z)
            : new(x, CarryHeight, Math.Clamp(z, ReachNear, ReachFar));
    }

    public Vector3 getItemSkillTargetPos(Vector3 point) => getItemTargetInfo(point) with { Y = HintHeight };

    /// <summary>The nearest place in the items' frame that keeps this distance from the walls and the floor.</summary>
    public Vector3 Confined(Vector3 place, float clearance) =>
        new(
            Math.Clamp(place.X, listBlock[1].LocalPosition.X + clearance, listBlock[0].LocalPosition.X - clearance),
            MathF.Max(place.Y, clearance),
            Math.Clamp(place.Z, listBlock[3].LocalPosition.Z + clearance, listBlock[2].LocalPosition.Z - clearance)
        );

    /// <summary>Carries an item to the plate for the hint. Whatever was held falls.</summary>
    public void doSkillHelp(ItemBehaviour inItem, float deltaTime)
    {
        if (!inItem.IsAlive() || !inItem.IsLoose)
            return;
        LetGo()?.setOnDrug(false);
        Hold(inItem, getItemSkillTargetPos(mGround.Position));
        isHinting = true;
        ToolsMgr
            .Timer(
                HintCarrySeconds,
                () =>
                {
                    if (mCatchItem == inItem)
                        LetGo()?.doHintGround();
                }
            )
            .TiedTo(this);
    }

    protected override void OnFirstFrame()
    {
        mCatchItem = null;
        (groundLayerMask, itemLayerMask) = (1 << MatchLayers.Ground, 1 << MatchLayers.Item);
        for (var i = 0; i < listBlock.Length; i++)
            listBlock[i].LocalPosition += WallOutward[i] * Data.mAspectDelta;
        mGround.SetActive(false);
    }

    // The pointer is read directly, so that a drag goes through the tutorial's overlay.
    protected override void OnFrame()
    {
        if (isHinting)
            return;
        if (GameMgr.Ins.bMatch3DOver)
            LetGo()?.setOnDrug(false);
        else if (Pointer.WentDown)
            Press();
        else if (mCatchItem.IsAlive() && Pointer.IsHeld)
            mItemTargetPos = getItemTargetInfo(mSelf.ScreenToWorld(new(Pointer.Position, mSelf.Object.Position.Y)));
        else if (mCatchItem.IsAlive())
            Release(mCatchItem);
    }

    protected override void OnAfterFrame()
    {
        if (!mCatchItem.IsAlive())
            return;
        var place = mCatchItem.Object.LocalPosition;
        moveForce = (mItemTargetPos - place) with { Y = 0 } * Tuning.releaseForceProp;
        // A target in a corner may lie beyond the walls, where an item would be lost on release.
        mCatchItem.Object.LocalPosition = Confined(Vector3.Lerp(place, mItemTargetPos, PullPerFrame), ItemRadius);
    }

    void Press()
    {
        if (
            Colliders.Cast(mSelf.RayThrough(Pointer.Position), out var hit, RayLength, itemLayerMask)
            && hit.Collider.Object.Parent?.Get<ItemBehaviour>() is { IsResolving: false } item
        )
            Hold(item, getItemTargetInfo(hit.Collider.Object.Position));
    }

    void Release(ItemBehaviour item)
    {
        LetGo();
        var ray = mSelf.RayThrough(mSelf.WorldToScreen(item.Object.Position).XY());
        if (Colliders.Cast(ray, out _, RayLength, groundLayerMask))
        {
            item.doHintGround();
            return;
        }
        item.setOnDrug(false);
        item.mRgd.AddForce(moveForce * ThrowFactor);
    }

    void Hold(ItemBehaviour item, Vector3 target)
    {
        (mCatchItem, mItemTargetPos, vemCatchItem) = (item, target, item.scale);
        item.PickUp();
    }

    /// <summary>Empties the hand, and returns what was in it.</summary>
    ItemBehaviour? LetGo()
    {
        var item = mCatchItem.OrNone();
        (mCatchItem, isHinting) = (null, false);
        item?.RestoreSize();
        return item;
    }
}
