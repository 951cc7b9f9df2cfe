namespace Bathhouse.Content;

/// <summary>Gives a button the grey face while it is switched off: a dark face that merely loses its colour turns black.</summary>
sealed class GreyWhileOff(Button button, Picture face) : SceneComponent
{
    readonly Sprite? usual = face.Sprite;
    readonly Sprite grey = Shapes.UiSprite(Face.Grey.Sprite);

    protected override void OnAfterFrame() => face.Sprite = button.IsUsable ? usual : grey;
}
