/*
 * Gives a ground enemy its footing and its pace. OnCreate gathers the parts of the node, and
 * OnPhysicsStep then refreshes grounded and oneWayPlatform, which subclasses read. They compute
 * move through Smoothed and pass it to the body with RunOn.
 */
namespace VuskRunner;

/// <summary>What the small and the big vusk share: feet on the platforms, and a pace that swells and ebbs.</summary>
public abstract class GroundEnemy : Component
{
    const float WobbleSize = 0.25f;
    const float WobblePace = 1.5f;
    const float LargestShift = 2;
    const float PassingSpeed = 5;
    const float LandingSpeed = -10;

    public bool oneWayPlatform;
    public float maxSpeed = 10;
    public Layer whatIsGround = Layers.Ground;
    public float groundedRadius = 0.02f;
    public float move;
    public float moveSmoothTime = 0.3f;
    public float moveVelocity;
    public float animSpeedRate = 1;
    public Animator anim = null!;

    Node groundCheck = null!;
    float randomShift;

    public bool grounded { get; set; }

    protected CircleCollider floorCollider { get; private set; } = null!;
    protected Body _rigidbody2D { get; private set; } = null!;
    protected Node hero => field ??= Scene.FindTagged(Tags.Hero)!;

    /// <summary>
    /// Swings between -0.25 and 0.25 about every 4.2 seconds; randomShift moves the phase, so that
    /// enemies do not swell in step.
    /// </summary>
    protected float Wobble => WobbleSize * MathF.Sin((Time.Now + randomShift) * WobblePace);

    protected override void OnCreate()
    {
        groundCheck = Node.Child("GroundCheck");
        anim = Node.GetBelow<Animator>();
        floorCollider = Node.Get<CircleCollider>();
        _rigidbody2D = Node.Get<Body>();
        DrawWobble();
    }

    protected override void OnPhysicsStep()
    {
        var rise = _rigidbody2D.Velocity.Y;
        // A body rising faster than 5 is not standing, even if the circle still touches the ground
        // it has just left.
        grounded = rise <= PassingSpeed && Physics.OverlapCircle(groundCheck.Position.XY, groundedRadius, whatIsGround) != null;
        // For example, rising at 8 gives true, and falling at 12 gives false.
        oneWayPlatform = !grounded && rise >= LandingSpeed;
    }

    protected void DrawWobble() => randomShift = Rng.Range(-LargestShift, LargestShift);

    /// <summary>
    /// The damping speed lives in moveVelocity between calls, so successive calls continue one
    /// motion.
    /// </summary>
    protected float Smoothed(float from, float target, float delta) =>
        Maths.Damp(from, target, ref moveVelocity, moveSmoothTime, delta);

    protected void RunOn() => _rigidbody2D.Velocity = _rigidbody2D.Velocity with { X = move * maxSpeed };
}
