namespace Bathhouse.Content;

/// <summary>
/// Keeps a button's text readable while a screen swaps the face or colours the text: light text is outlined in the
/// tone of the face it lies on now, and coloured text in white.
/// </summary>
sealed class FaceOutline(Label label, Face face) : SceneComponent
{
    Picture? background;

    protected override void OnCreate() => background = Object.GetAbove<Button>()?.Object.Get<Picture>();

    protected override void OnAfterFrame()
    {
        if (background?.Sprite is { } sprite && sprite.Name != face.Sprite)
            face = Face.WithSprite(sprite.Name) ?? face;
        label.OutlineColor = label.Color.G > 0.75f ? face.Shade : Color.White;
    }
}
