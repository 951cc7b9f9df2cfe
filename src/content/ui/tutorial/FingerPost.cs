namespace Bathhouse.Content;

/// <summary>
/// The pointing finger's parent. It keeps to the middle of the step's target, tappable or not, and mirrors the hand
/// where the screen's edge would cut it off.
/// </summary>
sealed class FingerPost(FormGuide guide) : SceneComponent
{
    const float Reach = 200;

    protected override void OnAfterFrame()
    {
        Object.LocalPosition = guide.srcTran.IsAlive()
            ? new(Canvas.ScreenToLocal(GuideTargetOutline.Of(guide.srcTran).Centre), 0)
            : Vector3.Zero;

        var tip = GameMgr.Ins.uiCamera.WorldToScreen(guide.transFinger.Position);
        guide.transFinger.LocalScale = new(tip.X > Screen.Width - Reach ? -1 : 1, tip.Y < Reach ? -1 : 1, 1);
    }
}
