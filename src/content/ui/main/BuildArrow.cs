namespace Bathhouse.Content;

/// <summary>
/// The body of the arrow toward an area that can be built. The game puts the arrow on the screen's very edge, where the
/// menus and bars are, so the body stays inside them and covers no button.
/// </summary>
sealed class BuildArrow : SceneComponent
{
    const float Side = 104;

    /// <summary>Over an area that is in view, the icon only marks the spot under the area's own flag.</summary>
    const float SpotScale = 0.55f;

    // The free part of the screen, from its middle, less the reach of the arrow's tip.
    static readonly Vector2 Lowest = new(-290, -580);
    static readonly Vector2 Highest = new(290, 690);

    SceneObject pointer = null!;

    public static NavTips Build(UiRect screen)
    {
        var arrow = screen.AddRect("BuildArrow").Add<NavTips>();
        var body = arrow.Box.AddRect("Body");

        // The game turns this part so that its +X points at the target.
        var pointer = body.AddRect("BtnBuildArrow").InMiddle(Side + 30, Side + 30);
        pointer.Clickable(arrow.OnClick, springs: false);
        var tip = pointer.Group("Tip");
        tip.Play(Motions.Loop("Nudge", 0.8f, (_, t) => tip.AnchorOffset = new(48 * t * (1 - t), 0)));
        tip.Image("bubble_tail").InMiddle(96, 68, x: 60).Box.LocalEuler = new(0, 0, 90);
        tip.Image("bubble_tail", Theme.Indigo).InMiddle(72, 50, x: 55).Box.LocalEuler = new(0, 0, 90);

        var icon = body.Disc(Color.White).Named("Icon").InMiddle(Side, Side).Box;
        icon.Disc(Theme.Indigo).Stretch(8, 8, 8, 8).Box.Icon("icon_hammer").InMiddle(64, 64);

        body.Add(new BuildArrow { pointer = pointer });
        (arrow.transBg, arrow.tranIcon) = (pointer, icon);
        return arrow;
    }

    protected override void OnAfterFrame()
    {
        var place = Object.Parent!.LocalPosition.XY();
        var inward = pointer.IsActive ? Vector2.Clamp(place, Lowest, Highest) - place : Vector2.Zero;
        Object.LocalPosition = new(inward, 0);
        Object.LocalScale = new(pointer.IsActive ? 1 : SpotScale);
    }
}
