namespace VuskRunner;

// PENDING: only what the Cave's forms call.
public class PlatformerCharacter2D : Component
{
    public ParticleEffect dustSystem = null!;

    public bool grounded { get; set; }

    public void Move(float newMove, bool crouch, bool jump, bool attack, bool down, bool isTutorial) { }

    public void AnimatorStepSound() { }

    public virtual void ResetState() { }
}
