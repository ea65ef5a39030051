/*
 * Runs the big vusk through its programmes, each a top speed that may change over time in a
 * routine. ResetState, ChaseEnd, CutScene and SlowToWin go through Begin, which stops whatever ran
 * before; RunFast and Slow only add a Leave routine that ends by hiding the vusk. OnPhysicsStep
 * keeps it running and feeds the animator, while OnCollisionEnter decides what touching the hero
 * does.
 */
namespace VuskRunner;

/// <summary>The big vusk that flees in a chase and pursues in an escape. The spawner picks which of its programmes runs.</summary>
public sealed class EnemyChasingController : GroundEnemy
{
    public enum TriggerModes { none, escaping, chasing }

    public const float FleeingScale = 0.25f;

    const float FleeingSpeed = 10;
    const float PursuingSpeed = 10.1f;
    const float CatchingSpeed = 14;
    const float TiredSpeed = 6;
    const float StrikingDistance = 6.5f;
    const float StrikeSeconds = 0.5f;
    const float KillTimeScale = 0.1f;
    const float KillGameOverDelay = 0.1f;
    const float BumpSlowdown = 0.9f;
    const float CutSceneSpeed = 9.5f;
    const float CutSceneRunSeconds = 4;
    const float CutSceneRoarSeconds = 2.5f;

    /// <summary>
    /// Each entry is a top speed and the seconds it is held. The sprint lasts 4 seconds in all and
    /// the drop back 5, the last 2 of them at a standstill.
    /// </summary>
    static readonly (float Speed, float Seconds)[] Sprint = [(12, 0.5f), (13, 0.5f), (17, 3)];
    static readonly (float Speed, float Seconds)[] DropBack = [(8, 2), (6, 1), (0, 2)];

    public TriggerModes triggerMode;
    public float distToHero;
    public float speed = 1;
    /// <summary>
    /// Lets ChaseKill run only once for each time the vusk is enabled.
    /// </summary>
    public bool isCollideHero;
    public bool winMode;

    ParticleEffect dustSystem = null!;

    /// <summary>It looms largest over the youngest hero.</summary>
    public static float GetChasingHeroScale() => GameManagerScript.CurrentLevelNumber switch
    {
        < 10 => 0.5f,
        < 19 => 0.42f,
        < 28 => 0.35f,
        <= 36 => 0.31f,
        _ => 0.25f,
    };

    public void ResetState(bool escapingEnemy)
    {
        // It may still be standing where the last run left it.
        Node.Active = false;
        Node.LocalScale = new(escapingEnemy ? FleeingScale : GetChasingHeroScale());
        Node.Position = escapingEnemy ? Constants.enemyEscapingInitialPosition : Constants.enemyChasingInitialPosition;
        winMode = false;
        // Begin switches the node back on, so OnEnable resets its velocity, rotation and animator
        // even if it was active before. Scale and position are already set by then.
        Begin(escapingEnemy ? FleeingSpeed : PursuingSpeed, TriggerModes.none);
    }

    public void RunFast()
    {
        // Forces and collisions do not move a kinematic body. The next Begin makes it dynamic
        // again.
        _rigidbody2D.IsKinematic = true;
        StartRoutine(Leave(Sprint));
    }

    public void Slow() => StartRoutine(Leave(DropBack));

    public void ChaseEnd()
    {
        Begin(CatchingSpeed, TriggerModes.escaping);
        StartRoutine(CatchHero());
    }

    public void CutScene(int id)
    {
        if (id != 1)
            // Stryker disable once Statement: the big vusk has only the one cut scene
            return;
        Begin(CutSceneSpeed, TriggerModes.escaping);
        StartRoutine(GiveUp());
    }

    public void SlowToWin()
    {
        // Keeps the current mode, but Begin also stops a running CatchHero, so the tired vusk no
        // longer strikes.
        Begin(TiredSpeed, triggerMode);
        winMode = true;
    }

    public void AnimatorRoar() => GameManagerScript.Instance.PlaySoundEffect(SoundNames.VuskRoar);

    protected override void OnCreate()
    {
        base.OnCreate();
        dustSystem = Node.GetBelow<ParticleEffect>();
    }

    protected override void OnEnable()
    {
        DrawWobble();
        Node.Rotation = 0;
        (_rigidbody2D.Velocity, _rigidbody2D.AngularVelocity) = (Vector2.Zero, 0);
        speed = 1;
        anim.SetBool("Stop", false);
        dustSystem.Emission = true;
        isCollideHero = false;
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        // OnEnable sets speed to 1 and GiveUp sets it to 0; the top speed is kept apart, in
        // maxSpeed.
        move = Smoothed(move, speed + Wobble, Time.Step);
        RunOn();
        anim.SetBool("Ground", grounded);
        anim.SetFloat("vSpeed", _rigidbody2D.Velocity.Y);
        anim.SetFloat("Speed", move);
    }

    /// <summary>
    /// A dead hero is killed off once. Otherwise the first bump in win mode only ends that mode,
    /// and further bumps cut the top speed by a tenth each: 10.1 becomes 9.09, then about 8.18.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Tag != Tags.Hero)
            return;
        if (GameManagerScript.Instance.heroGameState.currentState == HeroGameState.HeroStates.dead && !isCollideHero)
        {
            isCollideHero = true;
            hero.Get<PlatformerCharacter2D>().ChaseKill();
        }
        else if (winMode)
            winMode = false;
        else
            maxSpeed *= BumpSlowdown;
    }

    void Begin(float topSpeed, TriggerModes mode)
    {
        // Old routines go first, or a Leave still under way would change the new top speed and
        // later hide the vusk. For the same reason callers must start their own routine after
        // Begin, not before.
        StopAllRoutines();
        Node.Active = true;
        _rigidbody2D.IsKinematic = false;
        (maxSpeed, triggerMode) = (topSpeed, mode);
    }

    IEnumerator<Wait> Leave((float Speed, float Seconds)[] programme)
    {
        foreach (var (topSpeed, seconds) in programme)
        {
            maxSpeed = topSpeed;
            yield return Wait.Seconds(seconds);
        }
        Node.Active = false;
    }

    IEnumerator<Wait> CatchHero()
    {
        // The distance is signed and shrinks as the vusk gains from behind, so one already level
        // with the hero or past him strikes without further chase.
        while ((distToHero = hero.X - Node.X) > StrikingDistance)
            yield return Wait.Frame;
        yield return Wait.Frame;
        anim.SetTrigger("Attack");
        // Waiting before time is slowed lets the blow swing at normal speed.
        yield return Wait.Seconds(StrikeSeconds);
        var run = Scene.Get("GUI").Get<RunnerGameController>();
        run.setTimeSpeed(KillTimeScale);
        run.GameOver(KillGameOverDelay, true);
    }

    IEnumerator<Wait> GiveUp()
    {
        yield return Wait.Seconds(CutSceneRunSeconds);
        // With speed left at 1, OnPhysicsStep would draw move back up and set the running
        // animation going again.
        maxSpeed = speed = 0;
        anim.SetFloat("Speed", 0);
        anim.SetTrigger("Roar");
        anim.SetBool("Stop", true);
        dustSystem.Emission = false;

        // The usual lead has no room for so long a tail.
        var camera = Camera.Main.Node.Get<Camera2DFollow>();
        camera.returnToFollowMode(Camera2DFollow.FollowModes.escaping);
        // Turning to the hero also restores the standard mode, so the lead eases from -4.5 back to
        // 2.5 with no further call, in about 0.7 seconds.
        camera.DelayCameraFollowTarget(CutSceneRoarSeconds, Camera2DFollow.FollowTarget.HERO);
    }
}
