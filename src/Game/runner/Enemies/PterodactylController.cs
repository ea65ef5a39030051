/*
 * Flies a bird leftwards through cruise, dive and climb. OnEnable calls Init, which starts
 * WatchHero; that routine polls the distance and triggers the screech and then the dive, while
 * OnUpdate moves the bird according to the flags.
 */
namespace VuskRunner;

/// <summary>The pterodactyl from ahead: it screeches, dives at the hero's head and climbs away over him.</summary>
public sealed class PterodactylController : Pterodactyl
{
    const float CruisingHeight = 2.6f;
    const float ScreechDistance = 24;
    const float DiveDistance = 7;
    const float PullUpHeight = 2;

    static readonly Vector2 DiveAim = new(4.5f, 1);

    public float maxSpeed = 4;
    public bool isFlightLeft;

    Body rigBody = null!;

    public void Init()
    {
        Rearm(CruisingHeight);
        rigBody.Velocity = Vector2.Zero;
        isFlightLeft = true;
        // The old watcher must go before a new one starts, or two would poll the same flags.
        StopAllRoutines();
        StartRoutine(WatchHero());
    }

    public override void startAttack()
    {
        isFlightLeft = false;
        base.startAttack();
    }

    public void BackToBasePose() => Log.Info("BackToBasePose");

    /// <summary>This bird ends its dive by height, not by its clip.</summary>
    public void AnimatorEndAttack() { }

    protected override void OnCreate() => rigBody = Node.Get<Body>();

    protected override void OnEnable() => Init();

    protected override void OnUpdate()
    {
        if (isFlightLeft)
            rigBody.Velocity = rigBody.Velocity with { X = -maxSpeed };
        if (isAttack)
        {
            GlideTo(heroTransform.X + DiveAim.X, heroTransform.Y + DiveAim.Y, smoothTime);
            // The dive aims 1 above the hero, below this line at 2, so the glide crosses it before
            // it settles. An aim raised above the line could leave the attack without an end.
            if (Node.Y < heroTransform.Y + PullUpHeight)
                EndAttack();
        }
        // Tested after the dive, so the climb begins in the same frame in which EndAttack is
        // called.
        if (isFliesAway)
            rigBody.Velocity = new(-maxSpeed, maxSpeed);
    }

    IEnumerator<Wait> WatchHero()
    {
        while (!isAttack)
        {
            yield return Wait.Seconds(LookSeconds);
            // Each poll does one thing at most: a bird first seen 6 away screeches now and dives
            // on the next poll, 0.1 seconds later.
            if (heroDistance < ScreechDistance && !isSoundPlayed)
                playAttackSound();
            else if (heroDistance < DiveDistance && !isAttack && !isFliesAway)
                startAttack();
        }
    }
}
