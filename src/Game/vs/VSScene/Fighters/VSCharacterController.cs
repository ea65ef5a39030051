namespace VuskRunner;

/// <summary>A single fighting creature. The events of its clips make its sounds and move the round on.</summary>
public sealed class VSCharacterController : Component, IVSCharacter
{
    const int Hatchling = 1;

    public required Animator anim;

    /// <summary>Where blows land on it.</summary>
    public required Node wound;

    /// <summary>The fire that the VS power lights round the hero.</summary>
    public ParticleEffect? blaze;

    public FighterStats stats = new();
    public bool isFirstRoundAttack;
    public bool isVSPowerActive;

    public bool IsHero { get; set; }
    public int Score { get; set; }

    static GameManagerScript Manager => GameManagerScript.Instance;
    static GameVSController Controller => Scene.Get<GameVSController>();

    public void PrepareToFight()
    {
        anim.Play("Idle");
        anim.Speed = 1;
        anim.SetTrigger("Roar");
    }

    public void PauseAnimationSpeed(bool value) => anim.Speed = value ? 0 : 1;

    public void SetAnimationSpeed(float speed) => anim.Speed = speed;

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

    public void ConfigureStats() => VSModel.Arm(IsHero, stats);

    public void BackToBasePos() { }

    public void AnimatorAttackEnd()
    {
        anim.SetBool("Super", false);
        if (isVSPowerActive)
            Controller.VSPowerAttack();
        else if (isFirstRoundAttack)
            Controller.SecondAttack(IsHero);
        else
            Controller.NextRound();
    }

    public void AnimatorDeathEnd()
    {
        if (Node.FindAbove<VSCharacterGroupController>()?.CountFallen() ?? true)
            Controller.ShowEndScreen(isWin: !IsHero);
    }

    public void AnimatorShowBlood()
    {
        if (Controller.isMissHit)
            return;
        var bloodController = Scene.Get<BloodController>();
        bloodController.Node.Position = Controller.OpponentOf(IsHero).Flinch().WithZ(0);
        bloodController.showRandomBlood();
        Controller.ShowBlow();
        GameVSController.ShakeCamera(seconds: 0.22f, radius: anim.GetBool("Super") ? 0.4f : 0.2f);
    }

    public void AnimatorPlayJawSnapSound()
    {
        Manager.PlayVuskSound(SoundNames.JawSnap);
        if (Controller.isMissHit)
            Controller.OpponentOf(IsHero).Dodge();
    }

    public void AnimatorPlayDeadSound()
    {
        if (IsHero)
            Manager.PlayVuskSound(Manager.currentHeroState == Hatchling ? SoundNames.VuskS1Roar_1 : SoundNames.vsVuskDead);
    }

    public void AnimatorPlayRoarSound()
    {
        if (IsHero && Manager.currentHeroState == Hatchling)
            Manager.PlayVuskSound(SoundNames.VuskS1Roar_1);
        else if (IsHero)
            PlayRandomHeroRoar();
        else if (GameManagerScript.CURRENT_VS_ENEMY is GameVSController.BigVusk or GameVSController.ElderVusk)
            PlayRandomBigVuskRoar();
    }

    public void PlayRandomHeroRoar() => Manager.PlayVuskSound(SoundNames.VuskRoar_3);

    public void PlayRandomBigVuskRoar() =>
        Manager.PlayEnemySound(Rng.Below(2) == 0 ? SoundNames.VSBigVusk_1 : SoundNames.VSBigVusk_2);

    protected override void OnStart() => PauseAnimationSpeed(true);
}
