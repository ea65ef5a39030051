/*
 * Restores size and trigger each time the object is enabled, and on Vanish shrinks it to nothing
 * before recycling it. Subclasses that override OnEnable must call the base version, or a reused
 * object stays at zero scale with its trigger off.
 */
namespace VuskRunner;

/// <summary>Something the hero eats: it then shrinks away and goes back to the pool.</summary>
public abstract class Pickup : Component
{
    const float ShrinkSpeed = 2;

    Vector2 initScale;
    ParticleEffect? systemParticles;
    Collider trigger = null!;

    protected static RunnerGameController runnerGameController => heroGameState.RunnerGameController;
    protected static HeroGameState heroGameState => GameManagerScript.Instance.heroGameState;

    protected override void OnCreate()
    {
        initScale = Node.LocalScale;
        systemParticles = Node.FindBelow<ParticleEffect>();
        trigger = Node.Get<Collider>();
    }

    protected override void OnEnable()
    {
        Node.LocalScale = initScale;
        trigger.Enabled = true;
    }

    protected void Vanish()
    {
        // Off first, so that the hero cannot eat it again while it shrinks.
        trigger.Enabled = false;
        systemParticles?.Stop();
        StartRoutine(Shrink());
    }

    IEnumerator<Wait> Shrink()
    {
        while (Node.LocalScale != Vector2.Zero)
        {
            yield return Wait.Frame;
            Node.LocalScale = Maths.MoveTowards(Node.LocalScale, Vector2.Zero, ShrinkSpeed * Time.Delta);
        }
        Node.Recycle();
    }
}
