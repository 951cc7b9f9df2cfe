namespace Bathhouse.Platform;

// Position, rotation and scale.
public partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;

    // When an object is stale, so is everything under it.
    bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>The local rotation in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to this object; exact unless a turned child sits in a stretched parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
            {
                worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                worldMatrix.Translation = localPosition;
                if (Parent is not null)
                    worldMatrix *= Parent.WorldMatrix;
                isStale = false;
            }
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space. An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        // Most parents only hold things together, and every walker asks this of them in every step.
        if (localRotation.IsIdentity && localScale == Vector3.One)
            return inParent - localPosition;
        return Divide(Quaternion.Conjugate(localRotation).Turn(inParent - localPosition), localScale, Vector3.Zero);
    }

    void SetWorldPlace(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent?.WorldScale ?? Vector3.One, localScale);
    }

    void MarkMoved()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkMoved();
    }

    static Vector3 Divide(Vector3 a, Vector3 b, Vector3 whereZero) =>
        Vector3.ConditionalSelect(Vector3.Equals(b, Vector3.Zero), whereZero, a / b);
}
