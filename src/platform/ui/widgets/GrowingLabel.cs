namespace Bathhouse.Platform;

/// <summary>Keeps the rectangle of the label on the same object as tall as its text, which then never shrinks.</summary>
public sealed class GrowingLabel : UiComponent
{
    Label label = null!;

    public float MinHeight { get; set; }

    protected internal override void OnCreate()
    {
        label = Object.Get<Label>()!;
        label.ShrinksToFit = false;
    }

    protected internal override void OnAfterFrame()
    {
        var growth = MathF.Max(label.Layout.Extent.Y, MinHeight) - Frame.Area.Height;
        if (MathF.Abs(growth) > 0.01f)
            Frame.ExtraSize += new Vector2(0, growth);
    }
}
