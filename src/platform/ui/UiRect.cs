namespace Bathhouse.Platform;

/// <summary>
/// A scene object with a rectangle, hung between two anchors in its parent's rectangle.
/// Its local position is that of its pivot, relative to the parent's pivot.
/// </summary>
public sealed class UiRect : SceneObject
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 sizeDelta = new(100);

    // The parent's rectangle as this one last saw it, so that a change can be followed.
    Rect parentArea;
    Vector2 anchorShift;

    /// <summary>Makes a square of 100 units in the middle of the parent.</summary>
    public UiRect(string name, SceneObject? parent = null)
        : base(name, parent) => Follow();

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The size beyond the span of the anchors; the size itself when they coincide.</summary>
    public Vector2 ExtraSize
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchorOffset
    {
        get => LocalPosition.XY() - anchorShift;
        set => LocalPosition = new(anchorShift + value, LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => AnchorSpan + sizeDelta;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in this object's own space, where the pivot is the origin.</summary>
    public Rect Area => new(-pivot * Size, (Vector2.One - pivot) * Size);

    Vector2 AnchorSpan => (anchorMax - anchorMin) * parentArea.Size;

    public UiRect AddRect(string name) => new(name, this);

    /// <summary>Pins the rectangle by one of its points to the same point of its parent.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        (ExtraSize, AnchorOffset) = (size, offset);
        return this;
    }

    /// <summary>Covers the parent, less the margins.</summary>
    public UiRect Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        ExtraSize = -new Vector2(left + right, bottom + top);
        AnchorOffset = new Vector2(left, bottom) + pivot * sizeDelta;
        return this;
    }

    private protected override void OnParentChanged() => Follow();

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Follow();
    }

    /// <summary>Keeps the anchor offset, of this rectangle and of all under it.</summary>
    void Follow()
    {
        var anchored = AnchorOffset;
        parentArea = (Parent as UiRect)?.Area ?? default;
        anchorShift = parentArea.Min + Vector2.Lerp(anchorMin, anchorMax, pivot) * parentArea.Size;
        AnchorOffset = anchored;

        var area = Area;
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is UiRect child && child.parentArea != area)
                child.Follow();
    }
}
