/*
 * Draws the experience bar and the stars from Data, and sends icons flying to the bar. RefreshExp
 * needs curBathConfigData, which OnReset sets beforehand. FlyExp schedules the icons, and
 * FlyOneExpIcon takes each from the pool and gives it back after its flight. The flight is only
 * for show and adds no experience.
 */
namespace Bathhouse;

// The experience bar, the stars, and the icons that fly to the bar from a levelled device.
public sealed partial class FormMain
{
    const float SecondsBetweenExpIcons = 0.1f;
    const float ExpFlightSeconds = 0.6f;
    const float ExpShrinkSeconds = 0.2f;

    public SceneObject[] go_Stars = [];
    public Slider sld_Exp = null!;
    public Label txt_SldExp = null!;
    public SceneObject transExpFlyRoot = null!;

    /// <summary>Made from a template, with a clip player on it or under it.</summary>
    public SceneObject goExpFly = null!;

    SceneObjectPool mFlyExpPool = null!;

    void RefreshExp()
    {
        // Without a bath row the target is 0. What is held is capped at the target, so 120 of 100
        // is shown as 100 of 100.
        var target = curBathConfigData?.exp.GetOrLast(Data.CurBathStar) ?? 0;
        var held = Math.Min(Data.Exp, target);
        (sld_Exp.MaxValue, sld_Exp.Value) = ((float)target, (float)held);
        txt_SldExp.Text = string.Format(ConstHandler.b, ToolsMgr.CountToKorM(held), ToolsMgr.CountToKorM(target));
        RefreshStars();
    }

    void RefreshStars()
    {
        for (var i = 0; i < go_Stars.Length; i++)
            go_Stars[i].SetActive(i < Data.CurBathStar);
    }

    void FlyExp((double Count, double Value, Vector3 From) exp)
    {
        transExpFlyRoot.Position = exp.From;
        // A count of 3 launches icons after 0, 0.1 and 0.2 seconds. A fraction is cut off, and 0
        // launches none.
        for (var i = 0; i < (int)exp.Count; i++)
            ToolsMgr.Timer(i * SecondsBetweenExpIcons, FlyOneExpIcon).TiedTo(this);
    }

    void FlyOneExpIcon()
    {
        // A recycled icon comes back scaled to 0 and lying at the bar, so its place and size are
        // set anew.
        var icon = mFlyExpPool.GetPool(transExpFlyRoot);
        (icon.LocalPosition, icon.LocalScale) = (Vector3.Zero, Vector3.One);
        var player = icon.GetInTree<ClipPlayer>()!;
        player.Play();
        new TweenSequence(icon)
            .Pause(player.DefaultClip!.Length)
            .Then(icon.MoveTo(txt_SldExp.Object.Position, ExpFlightSeconds))
            .Then(icon.ScaleTo(0, ExpShrinkSeconds))
            .WhenDone(() => mFlyExpPool.Recycle(icon));
    }
}
