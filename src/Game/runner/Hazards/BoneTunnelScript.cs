/*
 * Sizes a bone tunnel to the hero's growth a frame after it is enabled, and reports to
 * CharacterBehaviourScript when he runs into it.
 */
namespace VuskRunner;

/// <summary>A rib cage that shatters on whoever does not crouch through it.</summary>
public sealed class BoneTunnelScript : Component
{
    static readonly (float Scale, float Lift) HatchlingFit = (0.9f, 0.25f), GrownFit = (0.75f, -0.175f);

    CharacterBehaviourScript? characterBehaviourScript;

    protected override void OnEnable()
    {
        StartRoutine(FitTheHero());
        characterBehaviourScript ??= Scene.Find<CharacterBehaviourScript>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The head may pass; any other collider counts as a hit.
        if (other.Tag != Tags.HeroHead)
            characterBehaviourScript?.BoneTunnelHit(Node.Get<Collider>());
    }

    IEnumerator<Wait> FitTheHero()
    {
        yield return Wait.Frame;
        // State 2 gives scale 0.75 and a drop of 0.175; state 1 gives 0.9 and a rise of 0.25.
        var (scale, lift) = GameManagerScript.Instance.currentHeroState > 1 ? GrownFit : HatchlingFit;
        Node.LocalScale = new(scale);
        Node.LocalY += lift;
    }
}
