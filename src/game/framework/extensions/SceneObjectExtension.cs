namespace Bathhouse;

public static class SceneObjectExtension
{
    public static T GetOrAddComponent<T>(this SceneObject obj)
        where T : SceneComponent, new() => obj.Get<T>() ?? obj.Add<T>();

    /// <summary>The children are still counted until the end of the frame.</summary>
    public static void ClearChildren(this SceneObject transParent)
    {
        for (var i = transParent.Children.Count - 1; i >= 0; i--)
            transParent.Children[i].Destroy();
    }

    public static void ClearChildrenImmediate(this SceneObject transParent)
    {
        foreach (var child in transParent.Children.Reverse().ToList())
            child.DestroyNow();
    }

    public static void GetChildrenTransformWithOutSelf(this SceneObject transParent, out SceneObject[] transforms) =>
        transforms = [.. transParent.Children];

    public static void ResetLocalPos(this SceneObject transTarget) => transTarget.LocalPosition = Vector3.Zero;

    /// <summary>The extra size around the pivot, in world units. Rotation is ignored.</summary>
    public static Rect WorldRect(this UiRect rectTransform)
    {
        var size = rectTransform.ExtraSize * rectTransform.WorldScale.XY();
        var min = rectTransform.Position.XY() - size * rectTransform.Pivot;
        return new(min, min + size);
    }

    /// <summary>Touching edges do not count. <paramref name="allowInverse"/> admits negative widths and heights.</summary>
    public static bool Overlaps(this UiRect a, UiRect b, bool allowInverse = false)
    {
        var (first, second) = (Upright(a.WorldRect()), Upright(b.WorldRect()));
        return Vector2.LessThanAll(first.Min, second.Max) && Vector2.LessThanAll(second.Min, first.Max);

        Rect Upright(Rect rect) =>
            allowInverse ? new(Vector2.Min(rect.Min, rect.Max), Vector2.Max(rect.Min, rect.Max)) : rect;
    }
}
