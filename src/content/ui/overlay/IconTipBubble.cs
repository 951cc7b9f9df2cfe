namespace Bathhouse.Content;

/// <summary>The bubble that explains an icon. The table lays it out from the height of its arrow.</summary>
sealed class IconTipBubble : SceneComponent
{
    // The game puts the arrow this far to the right of the icon that it explains.
    const float ArrowShift = 35;

    SceneObject arrow = null!;

    public static void Register() => Screens.Item<IconTip>(Build);

    protected override void OnAfterFrame() => Object.LocalPosition = new(0, arrow.LocalPosition.Y, 0);

    static void Build(IconTip tip)
    {
        tip.Stretch().Box.Clickable(tip.OnClickHide, springs: false);
        var arrow = tip.Box.AddRect("Arrow");
        arrow.Image("bubble_tail", Theme.Ink).InMiddle(48, 32, x: -ArrowShift).Playing(Motions.PopIn);
        var bubble = tip.Box.AddRect("Bubble");
        bubble.Add(new IconTipBubble { arrow = arrow });
        tip.transArrow = arrow;
        tip.rectBg = bubble.Panel(Theme.Ink, 40).InMiddle(0, 0).Box;
        tip.txt_Desc = bubble.Text(color: Color.White).InMiddle(0, 0);
        tip.rectTxt = tip.txt_Desc.Box;
    }
}
