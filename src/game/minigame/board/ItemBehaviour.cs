namespace Bathhouse;

/// <summary>A prop on the board, and the rule by which the plate takes it or flings it back.</summary>
public sealed partial class ItemBehaviour : SceneComponent, ITouchHandler
{
    public const float itemDownDuring = 0.25f;
    const float SizeSeconds = 0.2f;
    const float Enlarged = 1.2f;
    const int VibrationMilliseconds = 50;
    const int VibrationAmplitude = 255;
    static readonly Vector3 AboveSlot = new(0, 1, 0);
    static readonly Vector3 RefusalPunch = new(0.05f, 0.1f, 0.18f);
    static readonly Vector3 FlingVelocity = new(0, 5, 25);

    public RigidBody mRgd = null!;
    public int mItemID;

    /// <summary>Counted on the plate, or flung back and not yet clear of it.</summary>
    public bool isInGround;

    /// <summary>The size it was dealt at.</summary>
    public Vector3 scale;
    public int targetLayerMask = 1 << MatchLayers.Ground;

    Tween? sizing;

    /// <summary>One of a pair that is being scored. Nothing may take it or move it any more.</summary>
    public bool IsResolving { get; private set; }

    /// <summary>Still to be brought to the plate.</summary>
    public bool IsLoose => !IsResolving && !Data.mListGroundItem.Contains(this);

    static MatchSceneBehaviour Board => GameMgr.Ins.mGameMatchScene!;

    /// <summary>True takes the item out of the physics and off the plate; false gives it back to the physics.</summary>
    public void setOnDrug(bool isOnDrug)
    {
        mRgd.IsKinematic = isOnDrug;
        if (!isOnDrug)
            return;
        isInGround = false;
        Data.mListGroundItem.Remove(this);
    }

    /// <summary>Offers the item to the plate.</summary>
    public void doHintGround()
    {
        if (isInGround || IsResolving || Board.mCatchItem.IsAlive())
            return;
        setOnDrug(true);
        if (Data.mListGroundItem.Count == 0)
            LayInNextSlot().WhenDone(Vibrate);
        else if (Data.isItemGetPair(mItemID))
            CompletePair(Data.mListGroundItem[0]);
        else
            FlingBack();
    }

    /// <summary>Takes the item in hand, even on its way into a slot.</summary>
    public void PickUp()
    {
        Tween.StopAll(Object);
        setOnDrug(true);
        Resize(scale * Enlarged);
    }

    // From the dealt size and never the present one, or quick clicks would pump the item up.
    public void RestoreSize() => Resize(scale);

    public void OnTouchBegan(SceneObject other)
    {
        if (other.Layer == MatchLayers.Ground)
            doHintGround();
    }

    public void OnTouchEnded(SceneObject other)
    {
        if (other.Layer == MatchLayers.Ground && IsLoose)
            isInGround = false;
    }

    protected override void OnCreate()
    {
        mRgd = Object.GetOrAddComponent<RigidBody>();
        mRgd.UsesGravity = true;
        scale = Object.LocalScale;
    }

    // The walls stop what is thrown at them; this catches what a held or laid item squeezes through one.
    protected override void OnAfterFrame()
    {
        var inside = Board.Confined(Object.LocalPosition, clearance: 0);
        if (inside != Object.LocalPosition)
            Object.LocalPosition = Board.Confined(inside, MatchSceneBehaviour.ItemRadius);
    }

    static void Vibrate() => VibrateController.DoVibrate(VibrationMilliseconds, VibrationAmplitude);

    Tween Resize(Vector3 goal)
    {
        sizing?.Stop();
        return sizing = Object.ScaleTo(goal, SizeSeconds);
    }

    Tween LayInNextSlot()
    {
        var slot = Board.mGroundPart[Data.mListGroundItem.Count];
        Data.mListGroundItem.Add(this);
        isInGround = true;
        Object.TurnTo(Quaternion.Identity, itemDownDuring);
        return Object.MoveTo(slot.Position + AboveSlot, itemDownDuring).Eased(Ease.Linear);
    }

    void FlingBack()
    {
        setOnDrug(false);
        isInGround = true;
        foreach (var item in Data.mListGroundItem)
            item.Shudder();
        mRgd.AddVelocity(FlingVelocity);
        GameSoundMgr.Ins.PlaySound(SoundId.WrongItem);
    }

    void Shudder()
    {
        if (IsResolving)
            return;
        sizing?.Stop();
        Object.LocalScale = scale;
        sizing = Object.Punch(RefusalPunch, SizeSeconds);
    }
}
