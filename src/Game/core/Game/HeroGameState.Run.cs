/*
 * Runs the hero's state from the start of a run to its win or death. ResetLevel prepares a run;
 * after that AddDistance and GetHit feed the rage bar or the run bar, depending on
 * Model.GAME_STATE. The bars move only while currentState is alive, so the first ending reached
 * holds until a reset, a resurrection or the next endless level. The scene's RunnerGameController
 * is told when a bar fills, the chase is lost or the life points run out.
 */
namespace VuskRunner;

// The rules of a run: life points, the two bars, hits and pickups.
public sealed partial class HeroGameState
{
    const float GameOverDelay = 2;
    const float KeepingUpSpeed = 8;
    const float FallingBehindPenalty = 10;
    const float EndlessStepBoneFactor = 0.75f;

    [NonSerialized] RunnerGameController? runController;

    /// <summary>
    /// Looked up in the scene only when the kept reference no longer gives a controller.
    /// </summary>
    public RunnerGameController RunnerGameController =>
        runController = runController.OrNull() ?? Scene.Get<RunnerGameController>();

    static bool IsPursuit => Model.GAME_STATE is GameStates.State_Chase or GameStates.State_Escape;

    public GameLevel CurrentLevel() => GameManagerScript.Instance.GetCurrentLevel();

    public void ResetLevel()
    {
        Resurrect();
        levelDeaths = 0;
        levelMeatsCollected = 0;
        perfectLevel = true;
        rageBarValue = Constants.initialRageBarValue;
        runBarValue = Constants.initialRunBarValue;
        currentScore = 0;
        currentDistance = 0;
    }

    public void ResetLevelBetweenBigBossFight()
    {
        currentState = HeroStates.alive;
        runBarValue = Constants.initialRunBarValue;
    }

    /// <summary>Back to life where he fell: bars, score and distance stay.</summary>
    public void Resurrect()
    {
        // A raised initialLifePoints takes effect here, at the next start or resurrection.
        currentLifePoints = initialLifePoints;
        hitsToAvoid = 0;
        lifePointsLost = 0;
        currentState = HeroStates.alive;
        indestructibilityWorking = false;
        collectPattern = false;
    }

    public void AddRageBarValue(float rage)
    {
        if (currentState != HeroStates.alive)
            return;
        rageBarValue += rage;
        if (rageBarValue < Constants.FullBar)
            return;
        if (Model.GAME_STATE == GameStates.State_Endless)
        {
            // The bar is left unclamped here because NextEndlessLevel puts it back to its initial
            // value.
            currentState = HeroStates.endlessLevelChangeRun;
        }
        else
        {
            currentState = HeroStates.win;
            rageBarValue = Constants.FullBar;
        }
        RunnerGameController.RunBarFilledUp();
    }

    public void AddRunBarValue(float rage)
    {
        if (currentState != HeroStates.alive)
            return;
        runBarValue += rage;
        if (runBarValue <= 0)
        {
            runBarValue = 0;
            currentState = HeroStates.deadRun;
            RunnerGameController.ChasingEnd();
        }
        else if (runBarValue >= Constants.FullBar)
        {
            // Called while the state is still alive and the bar not yet clamped, unlike in
            // AddRageBarValue, where both are set first.
            RunnerGameController.RunBarFilledUp();
            runBarValue = Constants.FullBar;
            currentState = HeroStates.win;
        }
    }

    public void AddDistance(float distance, float speed)
    {
        if (IsPursuit)
        {
            var gain = distance * Constants.distanceRunBarChangeFactor;
            // A speed of exactly 8 already counts as falling behind. With a gain of 2, a faster
            // hero adds 2 to the bar and a slower one loses 20.
            AddRunBarValue(speed > KeepingUpSpeed ? gain : -gain * FallingBehindPenalty);
        }
        else if (Model.GAME_STATE == GameStates.State_Standard)
        {
            AddRageBarValue(distance * Constants.distanceRageBarChangeFactor);
        }
        currentDistance += distance;
        totalDistance += distance;
    }

    /// <summary>The hero has met an object with this tag: a pickup, or something that hurts.</summary>
    public void GetHit(string tag)
    {
        if (currentState is HeroStates.dead or HeroStates.deadRun)
            return;
        if (tag == "BoneCollect")
        {
            FeedBar();
            return;
        }

        // Anything but a bone spoils the perfect level, even when indestructibility or a spare hit
        // then absorbs the blow. Bones have returned above, so they cost nothing.
        perfectLevel = false;
        if (indestructibilityWorking)
            return;
        if (hitsToAvoid > 0)
        {
            hitsToAvoid--;
            RunnerGameController.ToughSkinEffect();
            return;
        }

        OnCollision?.Invoke();
        TakeDamage(tag);
        // Checked after the damage, so one test covers both a deadly tag and the loss of the last
        // point.
        if (currentLifePoints <= 0)
            RunnerGameController.GameOver(GameOverDelay, false);
    }

    public void collectMeats(int increaseValue)
    {
        // The booster doubles single pickups, not an eaten enemy or a fight's reward.
        var amount = increaseValue == 1 && scoreBoosterActive ? 2 : increaseValue;
        levelMeatsCollected += amount;
        AddSlotMeats(amount);
        AddScore(Constants.meatPoints);
        OnClickedMeatCollect?.Invoke(amount);
    }

    public void Death()
    {
        currentState = HeroStates.dead;
        currentLifePoints = 0;
        levelDeaths++;
        totalDeaths++;
        OnDeath?.Invoke();
    }

    public void NextEndlessLevel(int endlessDifficultyLevel)
    {
        rageBarValue = Constants.initialRageBarValue;
        if (currentState != HeroStates.dead) // He may have died while the next table was loading.
            currentState = HeroStates.alive;
        // Changes the value shared by all bones, and the steps add up: after two of them a bone
        // feeds 0.5625 of what it did before.
        Constants.BONE_COLLECT_VALUE *= EndlessStepBoneFactor;
    }

    public void AddLifePoint() => currentLifePoints = Math.Min(Tally.Plus(currentLifePoints, 1), Constants.maxLifePoints);

    /// <summary>Switching it on spends a charge; the caller has checked that there is one.</summary>
    public void SetIndestructibility(bool val)
    {
        // Switching it on twice spends one charge, since the second call finds it already working.
        if (val && !indestructibilityWorking)
        {
            indestructibilityCount--;
            OnIndestructibility?.Invoke();
        }
        indestructibilityWorking = val;
    }

    public bool isIndestructibilityWorking() => indestructibilityWorking;

    public void SetScoreBoosterActive(bool active) => scoreBoosterActive = active;

    void FeedBar()
    {
        if (collectPattern)
            return;
        // These two kinds of run are won by the rage bar; in the others bones feed the run bar.
        if (Model.GAME_STATE is GameStates.State_Standard or GameStates.State_Endless)
            AddRageBarValue(Constants.BONE_COLLECT_VALUE);
        else
            AddRunBarValue(Constants.BONE_COLLECT_VALUE);
    }

    void TakeDamage(string tag)
    {
        // Deadly at once, whatever points are left, and not counted in lifePointsLost.
        if (tag.Contains("Lava") || tag == "PoisonedBushes")
        {
            currentLifePoints = 0;
            return;
        }
        currentLifePoints--;
        lifePointsLost = Tally.Plus(lifePointsLost, 1);
        // In a pursuit a collision also moves the run bar, which can end the chase even with life
        // points left.
        if (IsPursuit)
            AddRunBarValue(Constants.getChaseBarChangeValue(tag));
    }

    void AddScore(float points)
    {
        currentScore += points;
        totalScore += points;
    }
}
