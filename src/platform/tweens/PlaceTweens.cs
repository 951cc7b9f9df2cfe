namespace Bathhouse.Platform;

/// <summary>Tweens of an object's position, rotation and scale. The object owns them.</summary>
public static class PlaceTweens
{
    public static Tween MoveTo(this SceneObject obj, Vector3 goal, float seconds) =>
        obj.Change(seconds, () => obj.Position, (from, t) => obj.Position = Vector3.Lerp(from, goal, t));

    public static Tween MoveLocalTo(this SceneObject obj, Vector3 goal, float seconds) =>
        obj.Change(seconds, () => obj.LocalPosition, (from, t) => obj.LocalPosition = Vector3.Lerp(from, goal, t));

    public static Tween MoveLocalX(this SceneObject obj, float x, float seconds) =>
        obj.Change(
            seconds,
            () => obj.LocalPosition.X,
            (from, t) => obj.LocalPosition = obj.LocalPosition with { X = float.Lerp(from, x, t) }
        );

    public static Tween MoveLocalY(this SceneObject obj, float y, float seconds) =>
        obj.Change(
            seconds,
            () => obj.LocalPosition.Y,
            (from, t) => obj.LocalPosition = obj.LocalPosition with { Y = float.Lerp(from, y, t) }
        );

    public static Tween MoveLocalBy(this SceneObject obj, Vector3 offset, float seconds) =>
        obj.Change(seconds, () => obj.LocalPosition, (from, t) => obj.LocalPosition = from + offset * t);

    public static Tween ScaleTo(this SceneObject obj, float scale, float seconds) =>
        obj.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this SceneObject obj, Vector3 goal, float seconds) =>
        obj.Change(seconds, () => obj.LocalScale, (from, t) => obj.LocalScale = Vector3.Lerp(from, goal, t));

    /// <summary>Turns the shortest way to a world rotation.</summary>
    public static Tween TurnTo(this SceneObject obj, Quaternion goal, float seconds) =>
        obj.Change(seconds, () => obj.Rotation, (from, t) => obj.Rotation = Quaternion.Slerp(from, goal, t));

    /// <summary>Turns about its own axes by the degrees given, whole turns included.</summary>
    public static Tween TurnBy(this SceneObject obj, Vector3 degrees, float seconds) =>
        obj.Change(
            seconds,
            () => obj.LocalRotation,
            (from, t) => obj.LocalRotation = from * Rotations.Euler(degrees * t)
        );

    /// <summary>Jumps once and lands where it started.</summary>
    public static Tween Hop(this SceneObject obj, float height, float seconds) =>
        obj.Change(
                seconds,
                () => obj.LocalPosition,
                (from, t) => obj.LocalPosition = from + Vector3.UnitY * (height * 4 * t * (1 - t))
            )
            .Eased(Ease.Linear);

    /// <summary>Swells by the amount and wobbles back to the scale it had.</summary>
    public static Tween Punch(this SceneObject obj, Vector3 amount, float seconds, int swings = 3) =>
        obj.Change(
                seconds,
                () => obj.LocalScale,
                (from, t) => obj.LocalScale = from + amount * (MathF.Sin(t * swings * MathF.PI) * (1 - t))
            )
            .Eased(Ease.Linear);

    /// <summary>A tween that reads a value when it starts, and hands it back with the eased progress at every step.</summary>
    public static Tween Change<T>(this SceneObject owner, float seconds, Func<T> read, Action<T, float> write) =>
        new(
            owner,
            seconds,
            () =>
            {
                var from = read();
                return t => write(from, t);
            }
        );
}
