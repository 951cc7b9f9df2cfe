namespace Bathhouse.Desktop;

/// <summary>The space that a projection shows, for leaving out what lies outside it.</summary>
public readonly struct Frustum
{
    readonly Vector4 left,
        right,
        bottom,
        top,
        near,
        far;

    /// <param name="toClip">Into clip space, where each axis runs from -w to w.</param>
    public Frustum(Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.W + columns.Z, columns.W - columns.Z);
    }

    /// <summary>False only for a box that is certainly out of sight.</summary>
    public bool MayShow(Bounds box)
    {
        var centre = new Vector4(box.Center, 1);
        var reach = new Vector4(box.Size / 2, 0);
        return Within(left) && Within(right) && Within(bottom) && Within(top) && Within(near) && Within(far);

        bool Within(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
