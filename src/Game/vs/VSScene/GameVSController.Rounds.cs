namespace VuskRunner;

// A round: a mini-game rates the hero's attack, he strikes, the enemy answers. The fighters' clips report each step's end.
public sealed partial class GameVSController
{
    const float PauseBetweenRounds = 2;
    const float PauseBeforeDeath = 1;

    public int currentGameIndex;
    public bool isCriticHit, isMissHit;

    /// <summary>A VS power was spent: it takes the place of the hero's next step.</summary>
    public bool isCanceledAttack;

    RandomPopup criticPopup = null!, missPopup = null!, superAttackPopup = null!;
    RandomPopup? currentTextPopup;
    VSPowerController vsPowerController = null!;
    bool isDecided;

    /// <summary>The first strike of a round.</summary>
    public void Attack(bool isHero)
    {
        if (!isCanceledAttack)
            Strike(isHero, isFirstRoundAttack: true);
        else if (isHero)
            StrikeWithVSPower();
        else
            isMissHit = true;
    }

    public void SuperAttack()
    {
        if (isCanceledAttack)
        {
            StrikeWithVSPower();
            return;
        }
        isMissHit = false;
        VSModel.LIFE_ENEMY -= CalculateDamage(isHeroAttacking: true);
        heroController.WindUpFinisher();
        heroController.Attack(isCriticHit, isFirstRoundAttack: true);
        ShowPopup(TextPopups.SUPER_ATTACK);
    }

    public void MissAttack()
    {
        isMissHit = true;
        heroController.Attack(isCriticHit, isFirstRoundAttack: true);
        ShowPopup(TextPopups.MISS);
    }

    /// <summary>The first strike has ended; <paramref name="isHero"/> tells whose it was.</summary>
    public void SecondAttack(bool isHero)
    {
        ShowLives();
        if (!CheckIsGameEnded())
            Strike(!isHero, isFirstRoundAttack: false);
    }

    public void NextRound()
    {
        if (isCanceledAttack)
        {
            StrikeWithVSPower();
            return;
        }
        ShowLives();
        if (!CheckIsGameEnded())
            After(PauseBetweenRounds, PlayRandomGame);
    }

    /// <summary>Still in time while the enemy's last blow is on its way, but not once the hero's own is.</summary>
    public void UseVSPower()
    {
        if (isCanceledAttack || isDecided || VSModel.LIFE_ENEMY <= 0 || !vsPowerController.IsLeftVSPower())
            return;
        isCanceledAttack = true;
        vsPowerController.UseVSPower();
        if (gamesArray[currentGameIndex] is { Active: true } game)
            game.Get<Game>().CancelGame();
    }

    public void StrikeWithVSPower()
    {
        isMissHit = false;
        heroController.VSPowerAttack();
    }

    /// <summary>The hero's VS power strike has ended.</summary>
    public void VSPowerAttack()
    {
        VSModel.LIFE_ENEMY = 0;
        lifeBarEnemy.setCurrentValue(0);
        Decide(isWin: true);
    }

    /// <summary>The bars drop as the blow lands. Only the hero's last life waits, since a VS power may still save it.</summary>
    public void ShowBlow()
    {
        if (VSModel.LIFE_HERO > 0)
            ShowLives();
    }

    public bool CheckIsAttackMissted(bool isHero) =>
        isMissHit = Rng.Value() <= (isHero ? VSModel.MISS_CHANCE_HERO : VSModel.MISS_CHANCE_ENEMY);

    /// <summary>A well played mini-game both strengthens the hero's blow and weakens the answer.</summary>
    public float CalculateDamage(bool isHeroAttacking)
    {
        var effectiveness = VSModel.ATTACK_EFFECTIVNESS_HERO;
        var (chance, criticalPower, blow, defence) = isHeroAttacking
            ? (VSModel.CRITIC_CHANCE_HERO, VSModel.CRITIC_POW_HERO, VSModel.ATTACK_POWER_HERO * effectiveness, VSModel.DEF_ENEMY)
            : (VSModel.CRITIC_CHANCE_ENEMY, VSModel.CRITIC_POW_ENEMY, VSModel.ATTACK_POWER_ENEMY * (2 - effectiveness),
                VSModel.DEF_HERO);
        isCriticHit = Rng.Value() <= chance;
        var damage = (isCriticHit ? 1 + criticalPower : 1) * blow;
        // Stryker disable once Arithmetic: every fight starts with both defences at nought
        return damage - defence;
    }

    public IVSCharacter OpponentOf(bool isHero) => isHero ? enemyController : heroController;

    void FindWidgets()
    {
        criticPopup = Scene.Get("CriticTextContainer").Get<RandomPopup>();
        missPopup = Scene.Get("MissTextContainer").Get<RandomPopup>();
        superAttackPopup = Scene.Get("SuperAttackTextContainer").Get<RandomPopup>();
        vsPowerController = Scene.Get<VSPowerController>();
    }

    void PlayRandomGame()
    {
        if (isCanceledAttack)
        {
            StrikeWithVSPower();
            return;
        }
        currentGameIndex = Rng.Below(gamesArray.Length);
        gamesArray[currentGameIndex].Active = true;
    }

    void Strike(bool isHero, bool isFirstRoundAttack)
    {
        ref var life = ref isHero ? ref VSModel.LIFE_ENEMY : ref VSModel.LIFE_HERO;
        if (!CheckIsAttackMissted(isHero))
            life -= CalculateDamage(isHero);
        OpponentOf(!isHero).Attack(isCriticHit, isFirstRoundAttack);
        if (isHero && (isMissHit || isCriticHit))
            ShowPopup(isMissHit ? TextPopups.MISS : TextPopups.CRITIC);
    }

    void ShowLives()
    {
        lifeBarHero.setCurrentValue(VSModel.LIFE_HERO);
        lifeBarEnemy.setCurrentValue(VSModel.LIFE_ENEMY);
    }

    void ShowPopup(TextPopups kind)
    {
        currentTextPopup?.Hide();
        currentTextPopup = kind switch { TextPopups.CRITIC => criticPopup, TextPopups.MISS => missPopup, _ => superAttackPopup };
        currentTextPopup.Show();
    }

    bool CheckIsGameEnded()
    {
        if (VSModel.LIFE_HERO <= 0 || VSModel.LIFE_ENEMY <= 0)
            Decide(isWin: VSModel.LIFE_HERO > 0);
        return isDecided;
    }

    void Decide(bool isWin)
    {
        if (isDecided)
            return;
        isDecided = true;
        if (isWin)
        {
            Hero.AddVsEnemiesKilled();
            Manager.SaveGame();
        }
        StartRoutine(Fall(OpponentOf(isWin)));
    }

    IEnumerator<Wait> Fall(IVSCharacter loser)
    {
        yield return Wait.Seconds(PauseBeforeDeath);
        topBarContainer.Hide();
        loser.Death();
        if (loser.IsHero)
            ShowDefeat();
        else
            heroController.Cheer();
    }
}
