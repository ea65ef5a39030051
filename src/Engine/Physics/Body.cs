namespace Tarvosk.Engine;

/// <summary>Moves its object in the physics step. Moving the object by hand moves the body.</summary>
public sealed class Body : Component
{
    Vector2 force;
    Vector3 before;
    Vector3 shown;

    /// <summary>Keeps its velocity whatever it meets, and feels no gravity.</summary>
    public bool IsKinematic { get; set; }

    public float Mass { get; init; } = 1;
    public float GravityScale { get; set; } = 1;
    public bool CanRotate { get; init; }
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>The simulated x, y and angle, which run up to a step ahead of the object's.</summary>
    internal Vector3 Pose { get; private set; }

    Vector3 NodePose => new(Node.X, Node.Y, Node.Rotation);

    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse / Mass;

    /// <summary>Pushes for the next physics step only.</summary>
    public void AddForce(Vector2 push) => force += push;

    protected override void OnEnable()
    {
        Pose = before = shown = NodePose;
        Physics.Add(this);
    }

    protected override void OnDisable() => Physics.Remove(this);

    internal void Accelerate(Vector2 gravity)
    {
        if (!IsKinematic)
            Velocity += (gravity * GravityScale + force / Mass) * Time.Step;
        force = default;
    }

    internal void MoveTo(Vector3 pose)
    {
        (before, Pose) = (Pose, pose);
        Place(pose);
    }

    /// <summary>Shows it part of the way through its last step, or takes over the pose that the game gave the object.</summary>
    internal void Show(float progress)
    {
        if (NodePose != shown)
            Pose = before = shown = NodePose;
        else
            Place(progress >= 1 ? Pose : Vector3.Lerp(before, Pose, progress));
    }

    void Place(Vector3 pose)
    {
        if (pose == shown)
            return;
        Node.Position = pose with { Z = Node.Position.Z };
        if (pose.Z != shown.Z)
            Node.Rotation = pose.Z;
        shown = NodePose;
    }
}
