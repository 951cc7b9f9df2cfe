namespace Bathhouse.Platform;

/// <summary>Beside a <see cref="RigidBody"/>, hears of the bodies that it meets. A kinematic body touches nothing.</summary>
public interface ITouchHandler
{
    void OnTouchBegan(SceneObject other);

    void OnTouchEnded(SceneObject other);
}
