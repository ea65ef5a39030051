/*
 * Keeps the attack flags, the screech and the damped flight for birds that attack the hero. A
 * subclass calls Rearm at the start of a life, startAttack when it is time, and GlideTo in each
 * frame of damped flight.
 */
namespace VuskRunner;

/// <summary>What both attacking pterodactyls share. Neither decides a hit: the hero does, when he touches one.</summary>
public abstract class Pterodactyl : Component
{
    protected const float LookSeconds = 0.1f;

    public float smoothTime = 0.3f;
    public bool isAttack;
    public bool isFliesAway;
    public bool isSoundPlayed;

    Vector3 velocity;

    /// <summary>
    /// Positive while the bird is to the right of the hero, negative once it is to his left.
    /// </summary>
    public float heroDistance => Node.X - heroTransform.X;

    protected Node heroTransform => field ??= Scene.FindTagged(Tags.Hero)!;
    protected Animator anim => field ??= Node.GetBelow<Animator>();

    public virtual void startAttack()
    {
        isAttack = true;
        anim.SetTrigger("Attack");
    }

    public void EndAttack() => (isAttack, isFliesAway) = (false, true);

    public void playAttackSound()
    {
        isSoundPlayed = true;
        GameManagerScript.Instance.PlaySoundEffect(SoundNames.PteroStart);
    }

    public IEnumerator<Wait> DelayAttack(float wait)
    {
        yield return Wait.Seconds(wait);
        anim.SetTrigger("Attack");
    }

    protected void Rearm(float height)
    {
        Node.Position = new(Node.X, height, 0);
        isAttack = isFliesAway = isSoundPlayed = false;
        // Speed left over from the last glide would otherwise carry into the first one of the new
        // life.
        velocity = Vector3.Zero;
    }

    protected void GlideTo(float x, float y, float seconds) =>
        Node.Position = Maths.Damp(Node.Position, new Vector3(x, y, 0), ref velocity, seconds, Time.Delta);
}
