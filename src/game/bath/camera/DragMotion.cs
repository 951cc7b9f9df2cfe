namespace Bathhouse;

/// <summary>The speed of a drag in world units per second, and its fading after release.</summary>
static class DragMotion
{
    const float SlowestCoast = 1;

    public static Vector3 Speed(Camera camera, Vector2 lastPointer)
    {
        var offSet = camera.ScreenToWorld(new(Pointer.Position, 0)) - camera.ScreenToWorld(new(lastPointer, 0));
        return offSet / GameTime.Delta;
    }

    public static Vector3 Coast(Vector3 speed, float leftAfterOneSecond)
    {
        speed *= MathF.Pow(leftAfterOneSecond, GameTime.Delta);
        return speed.Length() < SlowestCoast ? Vector3.Zero : speed;
    }
}
