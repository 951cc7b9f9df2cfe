using Jitter2.Dynamics;
using Body = Jitter2.Dynamics.RigidBody;

namespace Bathhouse.Platform;

/// <summary>
/// Makes its object a solid of mass 1, shaped by the colliders on and under it as they are when it is enabled.
/// The object's origin is the centre of mass. Moving the object moves the body.
/// </summary>
public sealed class RigidBody : ListedComponent<RigidBody>
{
    const float Mass = 1;
    const float Friction = 0.45f;
    const float Bounce = 0.22f;

    // The share of speed lost in each step. Without the second, round things would roll for ever.
    const float LinearDamping = 0.008f;
    const float AngularDamping = 0.05f;

    /// <summary>Anything faster is swept along its path, which is costly, so that it cannot pass through another.</summary>
    const float SweptSpeed = 16;

    Body? body;
    (Vector3 Position, Quaternion Rotation) knownPlace;
    List<RigidBody> touching = [];
    List<RigidBody> touchedBefore = [];

    /// <summary>A kinematic body goes only where its object is put, and pushes the others aside. A switch stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            ApplyMotion();
        }
    }

    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            body?.AffectedByGravity = value;
        }
    }

    public float TopSpeed { get; init; } = float.PositiveInfinity;

    public Vector3 Velocity => body is null ? default : body.Velocity;

    (Vector3 Position, Quaternion Rotation) Place => (Object.Position, Object.Rotation);

    /// <summary>Pushes for the length of one step.</summary>
    public void AddForce(Vector3 force) => AddVelocity(force / Mass * GameTime.Delta);

    public void AddVelocity(Vector3 change)
    {
        if (!IsKinematic)
            body?.Velocity = Limited(Velocity + change);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        body = Physics.World.CreateRigidBody();
        foreach (var collider in Object.GetAllInTree<Collider>())
            body.AddShape(collider.ShapeWithin(Object), MassInertiaUpdateMode.Preserve);
        body.SetMassInertia(Mass);
        (body.Tag, body.AffectedByGravity) = (this, UsesGravity);
        (body.Friction, body.Restitution, body.Damping) = (Friction, Bounce, (LinearDamping, AngularDamping));
        ApplyMotion();
        TakePlace();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Physics.World.Remove(body!);
        Physics.Disturb();
        body = null;
        touching.Clear();
    }

    internal void FollowObject()
    {
        if (Place != knownPlace)
            TakePlace();
        body!.EnableCcd = Velocity.Length() > SweptSpeed;
    }

    internal void Wake()
    {
        if (!IsKinematic)
            body!.SetActivationState(true);
    }

    internal void MoveObject()
    {
        if (IsKinematic || !body!.IsActive)
            return;
        if (Velocity.Length() > TopSpeed)
            body.Velocity = Limited(Velocity);
        (Object.Position, Object.Rotation) = (body.Position, body.Orientation);
        knownPlace = Place;
    }

    /// <summary>Compares contacts with the last step's. The solver's own events miss bodies that vanish or stop moving freely.</summary>
    internal void ReportTouches()
    {
        if (Object.Get<ITouchHandler>() is not { } handler)
            return;
        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        if (!IsKinematic)
            foreach (var contact in body!.Contacts)
                if ((contact.Body1 == body ? contact.Body2 : contact.Body1).Tag is RigidBody other)
                    if (!touching.Contains(other))
                        touching.Add(other);

        foreach (var other in touchedBefore)
            if (!touching.Contains(other))
                handler.OnTouchEnded(other.Object);
        for (var i = 0; i < touching.Count; i++)
            if (!touchedBefore.Contains(touching[i]))
                handler.OnTouchBegan(touching[i].Object);
    }

    Vector3 Limited(Vector3 velocity) => velocity.Normalized() * MathF.Min(velocity.Length(), TopSpeed);

    void TakePlace()
    {
        knownPlace = Place;
        (body!.Position, body.Orientation) = (knownPlace.Position, Quaternion.Normalize(knownPlace.Rotation));
        Physics.Disturb();
    }

    void ApplyMotion()
    {
        if (body is null)
            return;
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.Velocity = body.AngularVelocity = default;
        Physics.Disturb();
    }
}
