/*
 * Turns the orders of GameVSController into animator triggers, and the events of the clips into
 * the next step of the round. Damage is settled by the controller around the moment a strike is
 * ordered; the clip then shows the blow through AnimatorShowBlood and hands control back in
 * AnimatorAttackEnd. A round therefore moves only while the animator runs: at speed 0 no event
 * arrives and the fight stands still.
 */
namespace VuskRunner;

/// <summary>A single fighting creature. The events of its clips make its sounds and move the round on.</summary>
public sealed class VSCharacterController : VSFighter, IVSCharacter
{
    const int Hatchling = 1;

    public required Animator anim;

    /// <summary>Where blows land on it.</summary>
    public required Node wound;

    /// <summary>The fire that the VS power lights round the hero.</summary>
    public ParticleEffect? blaze;

    public bool isVSPowerActive;

    static GameManagerScript Manager => GameManagerScript.Instance;

    public void PrepareToFight()
    {
        anim.Play("Idle");
        // Undoes the pause that VSFighter.OnStart put on the clips.
        anim.Speed = 1;
        anim.SetTrigger("Roar");
    }

    public override void SetAnimationSpeed(float speed) => anim.Speed = speed;

    public void SetIsFirstRoundAttack(bool value) => isFirstRoundAttack = value;

    public void Attack(bool isCriticHit, bool isFirstRoundAttack)
    {
        SetIsFirstRoundAttack(isFirstRoundAttack);
        anim.SetTrigger("Attack1");
    }

    public void VSPowerAttack()
    {
        isVSPowerActive = true;
        blaze?.Play();
        WindUpFinisher();
        anim.SetTrigger("Attack1");
    }

    /// <summary>Makes the next strike the somersault.</summary>
    public void WindUpFinisher() => anim.SetBool("Super", true);

    public void Cheer() => anim.SetTrigger("Victory");

    public void Dodge() => anim.SetTrigger("Dodge");

    public void Death() => anim.SetTrigger("Death");

    public Vector2 Flinch()
    {
        anim.SetTrigger("Hit");
        return wound.Position.XY;
    }

    public void BackToBasePos() { }

    public void AnimatorAttackEnd()
    {
        // AnimatorShowBlood reads this flag for the strength of the shake, so it stays up until
        // the strike is over. Left up, it would turn the next ordinary strike into a somersault.
        anim.SetBool("Super", false);
        // The VS power is asked about first, because VSPowerAttack leaves isFirstRoundAttack as
        // the previous strike set it.
        if (isVSPowerActive)
            controller.VSPowerAttack();
        else if (isFirstRoundAttack)
            controller.SecondAttack(isHero);
        else
            controller.NextRound();
    }

    public void AnimatorDeathEnd()
    {
        // A creature without a pack above it gets null here, which counts as the last to fall. In
        // a pack of three, CountFallen answers false, false, true, so the end screen waits for the
        // third.
        if (Node.FindAbove<VSCharacterGroupController>()?.CountFallen() ?? true)
            controller.ShowEndScreen(isWin: !isHero);
    }

    public void AnimatorShowBlood()
    {
        // On a miss the opponent has been told to dodge at the jaw snap, so there is no wound to
        // bleed.
        if (controller.isMissHit)
            return;
        // Flinch does two jobs: it starts the opponent's reeling and returns the place for the
        // blood.
        bloodController.Node.Position = controller.OpponentOf(isHero).Flinch().WithZ(0);
        bloodController.showRandomBlood();
        controller.ShowBlow();
        GameVSController.ShakeCamera(seconds: 0.22f, radius: anim.GetBool("Super") ? 0.4f : 0.2f);
    }

    public void AnimatorPlayJawSnapSound()
    {
        Manager.PlayVuskSound(SoundNames.JawSnap);
        if (controller.isMissHit)
            controller.OpponentOf(isHero).Dodge();
    }

    public void AnimatorPlayDeadSound()
    {
        if (isHero)
            Manager.PlayVuskSound(Manager.currentHeroState == Hatchling ? SoundNames.VuskS1Roar_1 : SoundNames.vsVuskDead);
    }

    public void AnimatorPlayRoarSound()
    {
        // The form is checked before the general hero case, or the hatchling would roar like a
        // grown one. Enemies other than the two named below get no sound from this event.
        if (isHero && Manager.currentHeroState == Hatchling)
            Manager.PlayVuskSound(SoundNames.VuskS1Roar_1);
        else if (isHero)
            PlayRandomHeroRoar();
        else if (GameManagerScript.CURRENT_VS_ENEMY is GameVSController.BigVusk or GameVSController.ElderVusk)
            PlayRandomBigVuskRoar();
    }

    public void PlayRandomHeroRoar() => Manager.PlayVuskSound(SoundNames.VuskRoar_3);

    public void PlayRandomBigVuskRoar() =>
        Manager.PlayEnemySound(Rng.Below(2) == 0 ? SoundNames.VSBigVusk_1 : SoundNames.VSBigVusk_2);
}
