namespace Bathhouse.Content;

/// <summary>Keeps a bubble just wide enough for the text that lies over it.</summary>
sealed class HuggingPanel(UiRect panel, Label text, float padding) : SceneComponent
{
    protected override void OnAfterFrame()
    {
        var width = text.Layout.Extent.X * text.Box.LocalScale.X + 2 * padding;
        panel.ExtraSize += new Vector2(width - panel.Size.X, 0);
    }
}
