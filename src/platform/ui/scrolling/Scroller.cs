namespace Bathhouse.Platform;

/// <summary>
/// A window onto something longer than itself, along one axis. It follows a drag, coasts, springs back from either
/// end and glides with the wheel; what moves is up to whoever listens to <see cref="Moved"/>.
/// </summary>
public class Scroller : ClipArea, IDraggable
{
    const float UnitsPerNotch = 170;
    const float SpeedLeftAfterASecond = 0.08f;
    const float RestingSpeed = 12;
    const float SnappingSpeed = 250;
    const float GlideRate = 14;
    const float OverrunBraking = 40;
    const float OverrunGive = 0.35f;
    const float SpeedSmoothing = 0.4f;

    float offset;
    float speed;
    float? glideTarget;
    float? draggedOffset;
    float offsetLastFrame;
    Tween? scrolling;

    /// <summary>Raised with the new offset.</summary>
    public event Action<float>? Moved;

    /// <summary>Top to bottom; otherwise left to right.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>The length of what is scrolled.</summary>
    public virtual float Length { get; set; }

    /// <summary>When above 0, scrolling comes to rest on a multiple of this.</summary>
    public float SnapStep { get; set; }

    public float ViewLength => Vertical ? Frame.Area.Height : Frame.Area.Width;
    public float MaxOffset => MathF.Max(Length - ViewLength, 0);

    /// <summary>How far the window is from the start. Setting it stops all motion, within the ends.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Halt();
            MoveTo(Within(value));
        }
    }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => MaxOffset > 0 ? 1 - offset / MaxOffset : 1;
        set => Offset = (1 - value) * MaxOffset;
    }

    public void ScrollTo(float target, float seconds, Ease ease)
    {
        Halt();
        scrolling = Tween.Value(offset, Within(target), seconds, MoveTo).Eased(ease).TiedTo(this);
    }

    public void Halt()
    {
        speed = 0;
        glideTarget = null;
        scrolling?.Stop();
        scrolling = null;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        Halt();
        draggedOffset = offsetLastFrame = offset;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (draggedOffset is not { } from)
            return;
        var wanted = from + (Vertical ? pointer.Delta.Y : -pointer.Delta.X);
        draggedOffset = wanted;
        MoveTo(float.Lerp(Within(wanted), wanted, OverrunGive));
    }

    public void OnEndDrag(PointerEvent pointer) => draggedOffset = null;

    internal void TurnWheel(float notches)
    {
        var from = glideTarget ?? offset;
        Halt();
        glideTarget = Within(from - notches * MathF.Max(UnitsPerNotch, SnapStep));
    }

    /// <summary>Runs after every change of the offset.</summary>
    protected virtual void OnMoved() => Moved?.Invoke(offset);

    protected internal override void OnDisabled()
    {
        draggedOffset = null;
        Offset = offset;
    }

    protected internal override void OnFrame()
    {
        var seconds = GameTime.Delta;
        if (draggedOffset != null)
            speed = float.Lerp(speed, (offset - offsetLastFrame) / seconds, SpeedSmoothing);
        else if (glideTarget is { } target)
            Glide(Within(target), seconds);
        else if (scrolling is not { IsPlaying: true })
            Coast(seconds);
        offsetLastFrame = offset;
    }

    void Coast(float seconds)
    {
        var overruns = offset != Within(offset);
        speed *= overruns ? MathF.Exp(-OverrunBraking * seconds) : MathF.Pow(SpeedLeftAfterASecond, seconds);
        if (MathF.Abs(speed) > (overruns || SnapStep > 0 ? SnappingSpeed : RestingSpeed))
        {
            MoveTo(offset + speed * seconds);
            return;
        }
        speed = 0;
        var rest = Within(SnapStep > 0 && offset < MaxOffset ? MathF.Round(offset / SnapStep) * SnapStep : offset);
        if (rest != offset)
            glideTarget = rest;
    }

    void Glide(float target, float seconds)
    {
        var arrives = MathF.Abs(target - offset) < 0.5f;
        if (arrives)
            glideTarget = null;
        MoveTo(arrives ? target : float.Lerp(target, offset, MathF.Exp(-GlideRate * seconds)));
    }

    void MoveTo(float value)
    {
        offset = value;
        OnMoved();
    }

    float Within(float value) => Math.Clamp(value, 0, MaxOffset);
}
