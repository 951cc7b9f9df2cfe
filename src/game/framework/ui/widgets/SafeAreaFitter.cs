namespace Bathhouse;

/// <summary>Moves its rectangle, or the chosen edges of it, down out of the screen's unsafe top.</summary>
public class SafeAreaFitter : UiComponent
{
    /// <summary>These models have a notch that their safe area does not report.</summary>
    static readonly string[] NotchedModels = ["HUAWEI EBG-AN00", "HUAWEI EBG-AN10"];
    const float NotchHeight = 140;

    public bool drag_Top;
    public bool drag_Down;
    public float offset;

    protected override void OnFirstFrame()
    {
        var unsafeHeight = NotchedModels.Contains(Device.Model) ? NotchHeight : Screen.Height - Device.SafeArea.Height;
        if (unsafeHeight <= 0)
            return;
        var shift = offset + unsafeHeight / 2;
        var top = drag_Top || !drag_Down ? shift : 0;
        var bottom = drag_Down || !drag_Top ? shift : 0;
        Frame.ExtraSize += new Vector2(0, bottom - top);
        Frame.AnchorOffset -= new Vector2(0, float.Lerp(bottom, top, Frame.Pivot.Y));
    }
}
