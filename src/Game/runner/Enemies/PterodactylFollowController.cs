/*
 * Sends a bird after the hero from behind and puts it away when it has left. The routine Init
 * walks through the states in order, and OnUpdate picks the glide target from isFlightRight and
 * currentState. The step from Attack to FliesAway is not taken by Init: AnimatorEndAttack has to
 * be called for it, and until then Init keeps waiting.
 */
namespace VuskRunner;

/// <summary>The pterodactyl from behind: it lets the hero pass, hovers over him for a while, and swoops.</summary>
public sealed class PterodactylFollowController : Pterodactyl
{
    public enum FlightState { WaitForStart, FlightRight, Attack, FliesAway }

    const float HeadStart = 10;
    const float ShortestHover = 1.5f;
    const float LongestHover = 2.5f;
    const float ScreechLead = 2;
    const float HoverOffset = -0.1f;
    const float LeavingOffset = 14;
    const float GoneMargin = 0.1f;

    static readonly Vector2 SwoopAim = new(4, 1);

    public FlightState currentState;
    public bool isFlightRight;
    public float yPos = 2.3f;
    public float yPosStart = 7.8f;

    public override void startAttack()
    {
        // OnUpdate tests this flag before the state, so the swoop cannot begin until it is
        // cleared.
        isFlightRight = false;
        base.startAttack();
    }

    public void AnimatorEndAttack() => currentState = FlightState.FliesAway;

    public void BackToBasePose() { }

    public void AnimatorAttackSound() { }

    protected override void OnEnable()
    {
        (currentState, isFlightRight) = (FlightState.WaitForStart, false);
        StartRoutine(Init());
    }

    protected override void OnUpdate()
    {
        // Each target is measured from where the hero is now, so the bird keeps following him as
        // he runs. The way out takes twice the smoothing time, which makes it gentler than the
        // swoop.
        var hero = heroTransform.Position;
        if (isFlightRight)
            GlideTo(hero.X + HoverOffset, yPos, smoothTime);
        else if (currentState == FlightState.Attack)
            GlideTo(hero.X + SwoopAim.X, hero.Y + SwoopAim.Y, smoothTime);
        else if (currentState == FlightState.FliesAway)
            GlideTo(hero.X + LeavingOffset, yPosStart, 2 * smoothTime);
    }

    IEnumerator<Wait> Init()
    {
        yield return Wait.Frame;
        Rearm(yPosStart);
        // Ends when the hero is at least 10 to the right of the bird.
        do
            yield return Wait.Seconds(LookSeconds);
        while (heroDistance > -HeadStart);

        (currentState, isFlightRight) = (FlightState.FlightRight, true);
        var hover = Rng.Range(ShortestHover, LongestHover);
        // Runs beside the hover and sounds 2 seconds before the swoop: a hover of 2.4 seconds
        // gives a wait of 0.4.
        StartRoutine(Screech(hover - ScreechLead));
        yield return Wait.Seconds(hover);

        currentState = FlightState.Attack;
        startAttack();
        // Damped flight only creeps up on its target, so 7.7 already counts as having reached 7.8.
        while (currentState != FlightState.FliesAway || Node.Y < yPosStart - GoneMargin)
            yield return Wait.Seconds(LookSeconds);

        // Merely switched off, a pooled bird would never be handed out again.
        currentState = FlightState.WaitForStart;
        if (ObjectPool.IsSpawned(Node))
            Node.Recycle();
        else
            Node.Active = false;
    }

    IEnumerator<Wait> Screech(float wait)
    {
        yield return Wait.Seconds(wait);
        playAttackSound();
    }
}
