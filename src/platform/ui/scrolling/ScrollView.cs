namespace Bathhouse.Platform;

/// <summary>Scrolls one child rectangle, whose top (or left) edge starts at the view's, whatever its anchors.</summary>
public sealed class ScrollView : Scroller
{
    public UiRect Content = null!;

    public override float Length
    {
        get => Vertical ? Content.Area.Height : Content.Area.Width;
        set => Content.ExtraSize += (Vertical ? Vector2.UnitY : Vector2.UnitX) * (value - Length);
    }

    protected override void OnMoved()
    {
        PlaceContent();
        base.OnMoved();
    }

    // The content may have changed its size during the frame.
    protected internal override void OnAfterFrame() => PlaceContent();

    void PlaceContent()
    {
        var (view, content) = (Frame.Area, Content.Area);
        var place = Vertical
            ? Content.LocalPosition with
            {
                Y = view.Max.Y + Offset - content.Max.Y,
            }
            : Content.LocalPosition with
            {
                X = view.Min.X - Offset - content.Min.X,
            };
        if (place != Content.LocalPosition)
            Content.LocalPosition = place;
    }
}
