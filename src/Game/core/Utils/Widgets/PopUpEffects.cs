namespace VuskRunner;

/// <summary>
/// The thud and the dust, its child "ExitPoof", with which a dialog lands. Both go on while the game is paused.
/// </summary>
public sealed class PopUpEffects : Component
{
    ParticleEffect poof = null!;

    protected override void OnCreate() => poof = Node.Child("ExitPoof").Get<ParticleEffect>();

    protected override void OnEnable()
    {
        poof.Play();
        if (GameManagerScript.Exists)
            GameManagerScript.Instance.PlayPauseSoundEffect(SoundNames.StoneTableStrike);
    }

    protected override void OnUpdate() => poof.Simulate(IndependentTime.deltaTime);

    protected override void OnDisable()
    {
        if (GameManagerScript.Exists)
            GameManagerScript.Instance.StopPauseSoundEffect();
    }
}
