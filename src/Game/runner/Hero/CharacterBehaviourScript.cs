/*
 * Sets the hero down at the start of a run or after a death, and follows him while he runs.
 * Restarting and resurrecting both go through PlaceAt, which clears his motion and lets him hover
 * briefly by way of Hover. OnUpdate then watches for a fall, drives the dust and adds up the
 * distance from lastPositionX. The body, animator and dust are copies of references held by
 * PlatformerCharacter2D, so UpdateHeroState must run before they are used.
 */
namespace VuskRunner;

/// <summary>Places the hero, counts his distance, and ends the run when he falls out of the level.</summary>
public sealed partial class CharacterBehaviourScript : Component
{
    const float OutOfLevelY = -10;
    const float FallGameOverDelay = 1;
    const float HoverSeconds = 0.2f;
    const float MultiplayerHoverSeconds = 0.5f;
    const float DustSpeed = 0.5f;
    const float DustRatePerSpeed = 6;
    const float DustSizePerSpeed = 0.03f;

    public float speed;
    public PlatformerCharacter2D platformerCharacter2D = null!;

    RunnerGameController runnerGameController = null!;
    ParticleEffect dustSystem = null!;
    Animator anim = null!;
    Body rigBody = null!;
    float lastPositionX;

    static GameManagerScript Manager => GameManagerScript.Instance;
    static HeroGameState heroGameState => Manager.heroGameState;

    /// <summary>
    /// Call it again whenever the character's body, dust or animator is exchanged, or this class
    /// goes on driving the old ones.
    /// </summary>
    public void UpdateHeroState()
    {
        var body = platformerCharacter2D = Node.Get<PlatformerCharacter2D>();
        (rigBody, dustSystem, anim) = (body.rigBody, body.dustSystem, body.anim);
    }

    public void RestartCharacter(bool multiplayer) =>
        PlaceAt(Constants.heroStandardInitialPosition, multiplayer ? MultiplayerHoverSeconds : HoverSeconds);

    public void ResurrectCharacter()
    {
        // The phase of the game is read before the revival and decides where he comes back.
        var pursuit = Model.GAME_STATE is GameStates.State_Chase or GameStates.State_Escape;
        heroGameState.Resurrect();
        PlaceAt(pursuit ? Constants.heroEscapeInitialPosition : Constants.heroStandardInitialPosition, HoverSeconds);
    }

    public void Synchronize() => RestartCharacter(false);

    public void Death() => platformerCharacter2D.Dead();

    public void EndChase() => platformerCharacter2D.EndChase();

    public void chaseKillAnim() => platformerCharacter2D.ChaseKill();

    public void SendHit(string tag) => heroGameState.GetHit(tag);

    public void landEffect() => Manager.PlayVuskSound(SoundNames.VuskLand);

    protected override void OnStart()
    {
        runnerGameController = Scene.Get<RunnerGameController>();
        UpdateHeroState();
        dustSystem.Emission = false;
        // Without this starting point the first frame would count his whole X position as
        // distance.
        lastPositionX = Node.X;
    }

    protected override void OnUpdate()
    {
        // Below -10 the frame ends here, so the fall adds neither dust nor distance.
        if (Node.Y < OutOfLevelY)
        {
            runnerGameController.GameOver(FallGameOverDelay, false);
            return;
        }

        // Laid again by the pool, it is another thing to him.
        if (lastTrigger is { IsActiveInScene: false })
            lastTrigger = null;

        speed = rigBody.Velocity.X;
        // Dust needs both ground and speed; at speed 10 the rate is 60 and the size 0.3.
        dustSystem.Emission = speed > DustSpeed && platformerCharacter2D.grounded;
        if (dustSystem.Emission)
            (dustSystem.Rate, dustSystem.StartSize) = (speed * DustRatePerSpeed, speed * DustSizePerSpeed);

        // Only a living hero gains distance, in steps from the last counted position.
        if (heroGameState.currentState == HeroGameState.HeroStates.alive)
        {
            heroGameState.AddDistance(Node.X - lastPositionX, speed);
            lastPositionX = Node.X;
        }
    }

    void PlaceAt(Vector3 position, float hoverSeconds)
    {
        // An earlier hover still running would release the body in the middle of the new one.
        StopRoutines(nameof(Hover));
        StartRoutine(Hover(hoverSeconds));
        Node.Position = position;

        // With the speed of a fatal fall left in him, he would sail through the ground while he hovers.
        rigBody.Velocity = Vector2.Zero;
        // Clears the smoothed pace and its damping speed too, so that he does not set off with the
        // momentum of the last run.
        platformerCharacter2D.move = platformerCharacter2D.moveVelocity = 0;

        lastTrigger = null;
        // Moves the counting point along with him; otherwise the jump back to the start would be
        // taken for distance run.
        lastPositionX = position.X;
        platformerCharacter2D.ResetState();
    }

    IEnumerator<Wait> Hover(float seconds)
    {
        yield return Wait.Frame;
        // While kinematic, the body is not pulled down by gravity, so he stays where PlaceAt put
        // him until the time is up.
        rigBody.IsKinematic = true;
        yield return Wait.Seconds(seconds);
        rigBody.IsKinematic = false;
    }
}
