/*
 * Takes one small runner through a single life. OnEnable calls Init, which clears the last life's
 * state and starts WatchForHero; once the hero is near, that routine calls startRun, and from then
 * on OnUpdate feeds Move every frame. A bite ends the life: OnTriggerStay calls GetHit, which pays
 * the reward and hands over to Hit, whose delayed ResetKnocked brings the final dead pose. The
 * flags isWait and isDead gate the movement, so they must be set before anything that relies on
 * the runner standing still.
 */
namespace VuskRunner;

/// <summary>The small vusk: it waits for the hero, flees, and is worth a lot of meat to whoever bites it.</summary>
public class EnemyRunnerController : GroundEnemy
{
    /// <summary>What the hero gains by biting one.</summary>
    public const int MeatValue = 20;

    const float AlarmDistance = 9;
    const float LookSeconds = 0.2f;
    const float SprintSeconds = 2;
    const float SprintMove = 1.1f;
    const float KnockedMove = 0.4f;
    const float KnockSeconds = 1.3f;
    const float JumpRest = 0.5f;
    const float PoseSeconds = 0.05f;
    const int BloodPool = 5;
    const int BloodOrder = 1000;

    static readonly Vector3 RewardOffset = new(-1, 2, 0);

    public float jumpForce = 22;
    public bool isKnocked;
    public bool isDead;
    public bool isHitSlow;
    public bool isWait = true;
    public bool isStarting = true;
    public float heroDistance;

    bool bloodSpawned;
    float lastJump;

    public void Init()
    {
        // What is still owed from its last life would strike it dead in this one.
        CancelDelayedCalls(nameof(ResetKnocked));
        bloodSpawned = isDead = isKnocked = false;
        isWait = grounded = true;
        _rigidbody2D.Velocity = Vector2.Zero;
        anim.SetBool("isDead", false);
        anim.SetBool("Ground", true);
        anim.SetFloat("Speed", 0);
        // A pack is let loose at once: each member keeps a step of its own, or they would idle and run as one.
        anim.Phase = Rng.Cosmetic.NextSingle();
        anim.Play();
        StartRoutine(WatchForHero());
    }

    public void startRun()
    {
        isWait = false;
        // For these two seconds Move keeps the sprint pace; cancelIsStarting then lets the
        // wobbling pace take over.
        After(SprintSeconds, cancelIsStarting);
        StartRoutine(KeepPose());
    }

    /// <summary>
    /// While isStarting holds, smoothing begins again from 1.1 in every frame, so the pace stays
    /// close to 1.1 (about 11 units a second at maxSpeed 10) instead of settling at newMove.
    /// Afterwards it follows newMove plus the wobble. A knocked runner keeps its last pace, unless
    /// isHitSlow eases it down to 0.4.
    /// </summary>
    public virtual void Move(float newMove, bool attack)
    {
        if (isStarting)
            move = Smoothed(SprintMove, newMove, Time.Delta);
        else if (!isKnocked || isHitSlow)
            move = Smoothed(move, isKnocked ? KnockedMove : newMove + Wobble, Time.Delta);

        // In the air the body keeps the horizontal speed it took off with.
        if (!grounded)
            return;
        anim.SetFloat("Speed", Math.Abs(move * animSpeedRate));
        RunOn();
    }

    public void GetHit()
    {
        // Both flags go up before anything else: OnTriggerStay tests them, so a lasting contact
        // pays the meat only once, and OnUpdate stops moving the runner.
        isDead = bloodSpawned = true;
        Hit();

        var screen = Camera.Main.Node;
        var place = Node.Position.XY;
        ObjectPool.instance.startupPools[BloodPool].prefab.Spawn((place + Rng.InsideCircle()).WithZ(0))
            .Sorted(SortingLayer.Foreground, BloodOrder).SetParent(screen);
        // Without this prefab only the effect is skipped; the meat below is still counted.
        ObjectPool.findPrefabByName("EatEnemyEffect")?.Spawn(place.WithZ(0) + RewardOffset).SetParent(screen);

        GameManagerScript.Instance.heroGameState.collectMeats(MeatValue);
        GameManagerScript.Instance.EventEatSmallVusk();
    }

    public void Hit()
    {
        anim.SetTrigger("Death_1");
        isKnocked = true;
        After(KnockSeconds, ResetKnocked);
    }

    /// <summary>
    /// Ends the knock by death, not by recovery: the runner stays dead until Init runs again.
    /// </summary>
    public void ResetKnocked()
    {
        isKnocked = isHitSlow = false;
        isDead = true;
        anim.SetBool("isDead", true);
    }

    public void SetIsHitSlow() => isHitSlow = true;

    public bool isVuskKnocked() => isKnocked;

    public void cancelIsStarting() => isStarting = false;

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        if (!isDead && !isWait)
            Move(1, false);
    }

    protected override void OnPhysicsStep()
    {
        // The base must go first, since it works out oneWayPlatform for this step. The floor
        // collider is then off while the runner rises or falls slowly, and on again when it stands
        // or falls faster than 10.
        base.OnPhysicsStep();
        floorCollider.Enabled = !oneWayPlatform;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Any other contact is treated as a stay, so a bite can count in the very step in which
        // the head arrives.
        if (other.Tag != Tags.JumpTrigger)
            OnTriggerStay(other);
        else if (!isDead && grounded && Time.Now - lastJump > JumpRest)
        {
            lastJump = Time.Now;
            grounded = false;
            _rigidbody2D.AddImpulse(new(0, jumpForce));
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        // The test is repeated for as long as the head overlaps, so an attack begun after the
        // first touch still counts.
        if (!isDead && !bloodSpawned && other.Tag == Tags.HeroHead &&
            other.Node.FindAbove<PlatformerCharacter2D>() is { isAttack: true })
            GetHit();
    }

    IEnumerator<Wait> WatchForHero()
    {
        // The wait comes first, so the distance is always measured before it is tested. It is
        // signed: a hero who has already passed gives a negative value and also starts the run.
        do
        {
            yield return Wait.Seconds(LookSeconds);
            heroDistance = Node.X - hero.X;
        }
        while (heroDistance >= AlarmDistance);
        startRun();
    }

    IEnumerator<Wait> KeepPose()
    {
        while (true)
        {
            yield return Wait.Seconds(PoseSeconds);
            anim.SetBool("Ground", grounded);
            anim.SetFloat("vSpeed", grounded ? 0 : _rigidbody2D.Velocity.Y);
        }
    }
}
