namespace Bathhouse.Content;

/// <summary>The bubble that explains an icon. The table lays it out from the height of its arrow.</summary>
sealed class IconTipBubble : SceneComponent
{
    // The game puts the arrow this far to the right of the icon that it explains.
    const float ArrowShift = 35;

    const float Padding = 44;
    const float ScreenMargin = 30;

    SceneObject arrow = null!;
    UiRect paper = null!;

    public static void Register() => Screens.Item<IconTip>(Build);

    /// <summary>Over the arrow, as far as the screen's edges allow.</summary>
    protected override void OnAfterFrame()
    {
        var reach = Math.Max(0, (Screen.Width - paper.Size.X) / 2 - ScreenMargin);
        var x = Math.Clamp(arrow.LocalPosition.X - ArrowShift, -reach, reach);
        Object.LocalPosition = new(x, arrow.LocalPosition.Y, 0);
    }

    static void Build(IconTip tip)
    {
        tip.Stretch().Box.Clickable(tip.OnClickHide, springs: false);
        var arrow = tip.Box.AddRect("Arrow");
        arrow.Image("bubble_tail", Theme.Ink).InMiddle(48, 32, x: -ArrowShift).Playing(Motions.PopIn);
        var bubble = tip.Box.AddRect("Bubble");
        tip.transArrow = arrow;
        tip.rectBg = bubble.Group("Ground").InMiddle(0, 0);
        var paper = tip.rectBg.Panel(Theme.Ink, 40).Box;
        tip.txt_Desc = bubble.Text(color: Color.White).InMiddle(0, 0);
        tip.rectTxt = tip.txt_Desc.Box;
        bubble.Add(new HuggingPanel(paper, tip.txt_Desc, Padding));
        bubble.Add(new IconTipBubble { arrow = arrow, paper = paper });
    }
}
