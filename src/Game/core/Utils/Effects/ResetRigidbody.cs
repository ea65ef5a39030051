namespace VuskRunner;

/// <summary>Brings a loose piece back to its first pose, at rest, each time the pool hands its object out again.</summary>
public sealed class ResetRigidbody : Component
{
    Vector3 initPosition;
    float initRotation;

    protected override void OnCreate() => (initPosition, initRotation) = (Node.LocalPosition, Node.LocalRotation);

    protected override void OnEnable()
    {
        (Node.LocalPosition, Node.LocalRotation) = (initPosition, initRotation);
        if (Node.Find<Body>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
    }
}
