/*
 * Drives the hero in two beats. Move takes a frame's commands, sets the run factor and flags, and
 * adds jump impulses to the body. OnPhysicsStep then turns that factor into velocity, decides
 * whether he stands on ground, and switches the floor collider so that he rises through ledges and
 * lands on them. Timers and routines lower the flags again. Both need the animator, collider and
 * ground check, so TakeLimbsOf must run before them; ResetState readies him whenever he is
 * enabled.
 */
namespace VuskRunner;

/// <summary>The hero's body: turns each frame's commands into running, jumping and dropping through ledges.</summary>
public partial class PlatformerCharacter2D : Component
{
    const float RunSpeed = 10;
    const float SprintSpeed = 15;
    const float KnockedMove = 0.4f;
    const float KnockSeconds = 1.3f;
    const float DropSeconds = 0.4f;
    const float PushDownSeconds = 0.3f;
    const float PushDownShare = 0.25f;
    const float JumpRestSeconds = 0.11f;
    const float UpwardDamping = 0.7f;

    // Rising faster than the one he passes up through ledges; falling faster than the other he lands on them.
    const float PassingSpeed = 5;
    const float LandingSpeed = -3;

    // Below these heights he can no longer drop through, pass through, or steer.
    const float DropLine = -2;
    const float SolidLine = -1.35f;
    const float FallLine = -4;

    public bool oneWayPlatform;
    public float maxSpeed = 20;
    public float jumpForce = 85;
    public float crouchSpeed = 0.5f;
    public Layer whatIsGround = Layers.Ground;
    public int heroState = 1;
    public Node groundCheck = null!;
    public float groundedRadius = 0.5f;
    public bool downTrigger;
    public bool isDownForce;
    public bool isKnocked;
    public bool isHitSlow;
    /// <summary>
    /// Signed share of maxSpeed: 0.5 at a maxSpeed of 10 runs at 5. During a knock it keeps its
    /// last value until isHitSlow eases it to 0.4.
    /// </summary>
    public float move;
    public float moveSmoothTime = 0.3f;
    public float moveVelocity;
    public Body rigBody = null!;
    public Animator anim = null!;
    public CircleCollider floorCollider = null!;
    public bool isAttack;
    public bool isCrouch;
    public float maxVelocityY = 18;
    public float minVelocityY = -22;
    public float swampFactor = 0.5f;
    public bool isSwamp;
    public bool jumpReset = true;
    public bool doubleJump;
    public bool doubleJumpEnabled;
    public ParticleEffect DoubleJumpFx = null!;
    public ParticleEffect dustSystem = null!;
    public Vector2 fallDown = new(8, -8);

    public bool grounded { get; set; }

    protected static GameManagerScript gameMangerScript => GameManagerScript.Instance;
    protected static HeroGameState heroGameState => gameMangerScript.heroGameState;

    public void SetDoubleJump(bool value) => doubleJumpEnabled = value;

    public void SetIsSwamp(bool value) => isSwamp = value;

    public void SuperSpeed(bool on) => maxSpeed = on ? SprintSpeed : RunSpeed;

    /// <summary>One frame of commands. A tutorial's run input is taken as it is, without smoothing.</summary>
    public void Move(float newMove, bool crouch, bool jump, bool attack, bool down, bool isTutorial)
    {
        if (!isKnocked)
            Steer(newMove, crouch, down, isTutorial);
        else if (isHitSlow)
            move = Smoothed(KnockedMove);

        var wantsJump = jump && !isKnocked;
        if (wantsJump && grounded && !oneWayPlatform && jumpReset)
            JumpFromGround();
        // Only the physics step updates grounded, so it still holds on the frame of a ground jump.
        // Testing it first keeps one press from spending the air jump too.
        if (doubleJumpEnabled && grounded)
            doubleJump = false;
        else if (doubleJumpEnabled && wantsJump && !doubleJump)
            JumpInAir();

        if (attack && !isKnocked)
            anim.SetTrigger("Attack");
    }

    public void setDownTrigger(bool value)
    {
        // The timer starts only when the flag rises, so holding the button does not stack a new
        // one each frame.
        if (value && !downTrigger)
            After(DropSeconds, cancelDownTrigger);
        downTrigger = value;
    }

    public void cancelDownTrigger() => downTrigger = false;

    public void Hit()
    {
        if (isKnocked || !grounded)
            return;
        anim.SetTrigger("Hit2");
        isKnocked = true;
        After(KnockSeconds, ResetKnocked);
    }

    public void ResetKnocked() => isKnocked = isHitSlow = false;

    public void SetIsHitSlow() => isHitSlow = true;

    public void EndChase() => SetIsHitSlow();

    public void LyingDead()
    {
        anim.SetTrigger("Hit2");
        isHitSlow = true;
    }

    /// <summary>The big vusk has bowled him over, which his death already shows.</summary>
    public void ChaseKill() { }

    public virtual void ResetState()
    {
        anim.SetBool("Death", false);
        anim.ResetTrigger("Attack");
        anim.Play("Idle");
        anim.Play("IdleAttack");
        isKnocked = isSwamp = isAttack = isDownForce = false;
        jumpReset = true;
        maxSpeed = RunSpeed;
        // The skid has no end of its own and would drain the speed just set: at 22 a second, 10 is
        // gone in under half a second.
        StopRoutines(nameof(SkidToAHalt));
        RestartIdleRoutines();
    }

    public IEnumerator<Wait> resetJump(float time)
    {
        yield return Wait.Seconds(time);
        jumpReset = true;
    }

    protected override void OnCreate()
    {
        rigBody = Node.Get<Body>();
        TakeLimbsOf(Node);
    }

    protected override void OnEnable() => ResetState();

    protected override void OnPhysicsStep()
    {
        var y = Node.LocalY;
        var dropping = downTrigger && y > DropLine;
        // A drop counts as airborne though the circle still touches the ledge. So does rising
        // faster than 5, or a ledge he is passing would count as ground.
        grounded = !dropping && rigBody.Velocity.Y <= PassingSpeed &&
            Physics.OverlapCircle(groundCheck.Position.XY, groundedRadius, whatIsGround) != null;

        var velocity = y > FallLine ? rigBody.Velocity with { X = move * maxSpeed } : fallDown;
        // A fall is cut to exactly -22, while a rise above 18 shrinks on both axes: (10, 20)
        // becomes (7, 14) for this step.
        if (velocity.Y < minVelocityY)
            velocity.Y = minVelocityY;
        else if (velocity.Y > maxVelocityY)
            velocity *= UpwardDamping;
        rigBody.Velocity = velocity;

        // Rising at 8 he is neither grounded nor landing, so the collider goes off and the ledge
        // lets him through; falling at -5 it is on again. With downTrigger set it stays off until
        // he falls below -1.35, where it turns solid whatever was pressed.
        var landing = (velocity.Y < LandingSpeed && !downTrigger) || (velocity.Y < 0 && y < SolidLine);
        oneWayPlatform = !grounded && !landing;
        floorCollider.Enabled = !oneWayPlatform;
        isSwamp &= grounded;

        anim.SetFloat("Speed", Math.Abs(move));
        anim.SetFloat("vSpeed", grounded ? 0 : velocity.Y);
        anim.SetBool("Ground", grounded);
    }

    /// <summary>Takes the animation, floor collider, ground check and effects that belong to one form's body.</summary>
    protected void TakeLimbsOf(Node body)
    {
        groundCheck = body.Child("GroundCheck");
        anim = body.GetBelow<Animator>();
        floorCollider = body.Get<CircleCollider>();
        dustSystem = groundCheck.Child("RunDustEffect").Get<ParticleEffect>();
        DoubleJumpFx = groundCheck.FindChild("DoubleJumpPoofFx")?.Get<ParticleEffect>() ?? dustSystem;
        RestartIdleRoutines();
    }

    /// <summary>
    /// The easing state lives in moveVelocity between calls, so a second call in one frame would
    /// advance it twice.
    /// </summary>
    protected float Smoothed(float target) => Maths.Damp(move, target, ref moveVelocity, moveSmoothTime, Time.Delta);

    protected void JumpFromGround()
    {
        // Bars another ground jump for 0.11 seconds, since grounded can outlast the take-off and a
        // held button would add the impulse again.
        jumpReset = false;
        DoubleJumpFx.Play();
        StartRoutine(resetJump(JumpRestSeconds));
        anim.SetTrigger("Jump");
        anim.SetBool("Ground", false);
        rigBody.AddImpulse(new(0, jumpForce));
    }

    void JumpInAir()
    {
        rigBody.AddImpulse(new(0, jumpForce));
        doubleJump = true;
        DoubleJumpFx.Play();
        gameMangerScript.PlayVuskSound(SoundNames.VuskJump);
    }

    void Steer(float newMove, bool crouch, bool down, bool isTutorial)
    {
        if (crouch)
            newMove *= crouchSpeed;
        // Tutorial input wins over the swamp, and both skip the smoothing. Crouching in the swamp
        // turns an input of 1 into 0.5, then 0.25.
        move = isTutorial ? newMove : isSwamp ? newMove * swampFactor : Smoothed(newMove);

        if (down && grounded)
        {
            setDownTrigger(true);
            crouch = false;
        }
        else if (down && !isDownForce)
        {
            // Clearing the vertical speed first lets the push, a quarter of 85 or 21.25, count in
            // full against a rise. isDownForce then holds off a repeat for 0.3 seconds.
            rigBody.Velocity = rigBody.Velocity with { Y = 0 };
            rigBody.AddImpulse(new(0, -PushDownShare * jumpForce));
            isDownForce = true;
            StartRoutine(CancelIsDownForce());
        }
        isCrouch = crouch;
        anim.SetBool("Crouch", crouch);
    }

    IEnumerator<Wait> CancelIsDownForce()
    {
        yield return Wait.Seconds(PushDownSeconds);
        isDownForce = false;
    }
}
