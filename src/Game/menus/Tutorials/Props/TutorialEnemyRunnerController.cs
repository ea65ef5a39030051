namespace VuskRunner;

/// <summary>The small vusk of a tutorial, which flees until the demo hero's jaws reach it.</summary>
public sealed class TutorialEnemyRunnerController : Component
{
    /// <summary>The share of its top speed that it runs at.</summary>
    public const float Haste = 1.1f;

    const float Wobble = 0.25f, WobblePace = 1.5f;

    public float maxSpeed = 10;
    public required Template BloodFx;
    public bool isKnocked, isDead;
    public float move;
    public float moveSmoothTime = 0.3f;
    public float randomShift;

    float moveVelocity;

    public bool grounded { get; set; }

    Animator anim => field ??= Node.Get<Animator>();
    Body rigBody => field ??= Node.Get<Body>();

    public void Init() => tutorialReset();

    public void tutorialReset()
    {
        isKnocked = isDead = false;
        anim.SetBool("Ground", true);
        anim.Play("Run");
    }

    public void Hit()
    {
        anim.SetTrigger("Death_1");
        // Stryker disable once Boolean: it is only knocked as it dies, and a dead one no longer moves
        isKnocked = true;
    }

    public void Move(float newMove, bool jump = false, bool attack = false)
    {
        move = Smoothed(Haste, newMove);
        rigBody.Velocity = rigBody.Velocity with { X = move * maxSpeed };
        if (!isKnocked)
            move = Smoothed(move, newMove + Wobble * MathF.Sin(WobblePace * (Time.Now + randomShift)));
    }

    protected override void OnEnable() => tutorialReset();

    protected override void OnDisable() => rigBody.Velocity = Vector2.Zero;

    protected override void OnPhysicsStep()
    {
        if (isDead)
            return;
        Move(1);
        anim.SetFloat("Speed", move);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.HeroHead || isDead)
            return;
        isDead = true;
        TutorialEffects.Show(BloodFx, Node.Get<Collider>(), beside: Node);
        GameManagerScript.Instance.PlayRandomBloodSound();
        Hit();
    }

    float Smoothed(float from, float to) => Maths.Damp(from, to, ref moveVelocity, moveSmoothTime, Time.Delta);
}
