namespace Bathhouse.Content;

/// <summary>Mirrors a hand that reaches up from the right, where the screen's edge would cut it off.</summary>
sealed class ReachFromInside : SceneComponent
{
    const float Reach = 200;

    protected override void OnAfterFrame()
    {
        var tip = GameMgr.Ins.uiCamera.WorldToScreen(Object.Position);
        Object.LocalScale = new(tip.X > Screen.Width - Reach ? -1 : 1, tip.Y < Reach ? -1 : 1, 1);
    }
}
