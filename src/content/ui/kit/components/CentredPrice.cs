namespace Bathhouse.Content;

/// <summary>Keeps an icon and the amount to its right centred as a pair, however long the amount is.</summary>
sealed class CentredPrice(UiRect pair, Label amount) : SceneComponent
{
    protected override void OnAfterFrame() =>
        pair.AnchorOffset = new(Math.Max(0, amount.Box.Size.X - amount.Layout.Extent.X) / 2, 0);
}
