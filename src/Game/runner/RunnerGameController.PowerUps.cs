/*
 * Runs the bought power-ups and the eaten bonuses. ReloadPowerUps shows the buttons that are
 * available, starts their recharging and sets the double jump; EatBonus starts the magnet or the
 * score booster, sends for a special pattern or adds a life point. Timed effects are mostly
 * routines, and some are stopped by name before a restart. The two static charges carry a button's
 * fill, out of 100, across a duel and are cleared once used. LoadBonusTemplates has to run before
 * a pattern bonus is eaten, since it fills the templates that GetExtraPattern returns.
 */
using static VuskRunner.BonusCollectScript;

namespace VuskRunner;

// The three power-ups that are bought, and the five bonuses that are eaten.
public sealed partial class RunnerGameController
{
    const float FullCharge = 100;
    const float SlowTimeScale = 0.5f;
    const float ToughSkinDelay = 0.1f;
    const float ToughSkinSwell = 1.2f;
    const float SpecialPollSeconds = 0.5f;

    // The charge of the two buttons when a fight began.
    public static float timeChargeSlowValue, toughChargeSkinValue;

    /// <summary>A bonus pattern or the level's end is on its way; no meat turns into a bonus meanwhile.</summary>
    public bool specialPlatfrom;

    public Bonuses lastBonusActivated;

    MagnetScript? MagnetScript;
    Template[] patternsFearlessKiller = [];
    Template? patternCollectMeat;
    Template? toughSkinFX;

    public void CheckPowerUps() => ReloadPowerUps();

    public void ReloadPowerUps()
    {
        // The single = assigns and tests at once: the button is shown exactly when the skin is
        // available.
        if (toughPowerUp.Node.Active = heroGameState.shouldToughtSkinBeActive())
            RechargeToughSkin();
        else
        {
            // The pending routine has to go as well, or it would set hitsToAvoid back to 1 when it
            // finished.
            StopRoutines(nameof(RechargeToughSkinCoroutine));
            heroGameState.hitsToAvoid = 0;
        }

        if (timeSlowPowerUp.Node.Active = heroGameState.shouldTimeSlowBeActive())
        {
            Recharge(timeSlowPowerUp, timeChargeSlowValue, Constants.SlowTimeRechargeTime);
            // Used up here, so that the next reload starts from empty.
            timeChargeSlowValue = 0;
        }

        doubleJumpPowerUp.Node.Active = heroGameState.shouldDoubleJumpBeActive();
        characterBehaviourScript.platformerCharacter2D.SetDoubleJump(doubleJumpPowerUp.Node.Active);
    }

    public void RechargeToughSkin()
    {
        StopRoutines(nameof(RechargeToughSkinCoroutine));
        StartRoutine(RechargeToughSkinCoroutine());
    }

    /// <summary>The tough skin has taken a hit.</summary>
    public void ToughSkinEffect()
    {
        Manager.PlaySoundEffect(SoundNames.toughSkin);
        toughSkinFX?.Spawn(characterBehaviourScript.Node);
        toughPowerUp.Node.LocalScale = new(ToughSkinSwell);
        RechargeToughSkin();
    }

    public void ButtonTimeSlowClick()
    {
        // At scale 0 the test below would take a pause for a slow-down and set the world moving
        // under the dialog.
        if (Time.Scale == 0 || !timeSlowPowerUp.Node.IsActiveInScene)
            return;
        if (Time.Scale != 1)
            EndSlowTime();
        else if (timeSlowPowerUp.currentValue == timeSlowPowerUp.maxValue)
        {
            timeSlowPowerUp.currentValue = 0;
            StartRoutine(SlowTime());
        }
    }

    public IEnumerator<Wait> SlowTime()
    {
        Manager.SetMusicTempo(Time.Scale = SlowTimeScale);
        timeSlowPowerUp.startUnloading(Constants.SlowTimeLength);
        yield return Wait.Seconds(Constants.SlowTimeLength);
        EndSlowTime();
    }

    public void EatBonus(Bonuses currentBonus)
    {
        lastBonusActivated = currentBonus;
        switch (currentBonus)
        {
            case Bonuses.Magnet:
                // Made for the first magnet and then reused, because it only switches its node off
                // when its time is up.
                MagnetScript ??= Scene.Add(new Node("Magnet", new MagnetScript())).Get<MagnetScript>();
                // The icon gets the same number of seconds that MagnetScript works out for itself;
                // change both together.
                bonusIconScript.StartWorking(currentBonus, heroGameState.magnetLevel + Constants.boostersBaseDuration);
                MagnetScript.StartWorking(heroGameState.magnetLevel);
                Manager.EventMagnet();
                break;
            case Bonuses.ScoreBooster:
                // An earlier booster running out would cut this one short.
                StopRoutines(nameof(ScoreBooster));
                StartRoutine(ScoreBooster());
                Manager.EventScoreBooster();
                break;
            case Bonuses.FearlessKiller:
                StartRoutine(SpawnSpecialPlatform(currentBonus));
                Manager.EventFearlessKiller();
                break;
            case Bonuses.UnbeatableSprinter:
                StartRoutine(SpawnSpecialPlatform(currentBonus));
                Manager.EventUnbeatableSprinter();
                break;
            case Bonuses.LifePoint:
                heroGameState.AddLifePoint();
                break;
        }
    }

    public IEnumerator<Wait> ScoreBooster()
    {
        // A booster at level 3 lasts 3 seconds longer than the base duration.
        var seconds = heroGameState.scoreBoosterLevel + Constants.boostersBaseDuration;
        bonusIconScript.StartWorking(Bonuses.ScoreBooster, seconds);
        heroGameState.SetScoreBoosterActive(true);
        yield return Wait.Seconds(seconds);
        heroGameState.SetScoreBoosterActive(false);
    }

    public IEnumerator<Wait> SpawnSpecialPlatform(Bonuses currentBonus)
    {
        bonusIconScript.StartWorking(currentBonus);
        // Held until the camera passes the end of the pattern, which is checked every half second.
        specialPlatfrom = true;
        spawnerManager.SpawnSpecialPattern(GetExtraPattern(currentBonus), false);
        var endX = spawnerManager.patternEndX;
        do
            yield return Wait.Seconds(SpecialPollSeconds);
        while (mainCamera.Node.X < endX);
        specialPlatfrom = false;
    }

    public Template? GetExtraPattern(Bonuses currentBonus) => currentBonus switch
    {
        Bonuses.UnbeatableSprinter => patternCollectMeat,
        Bonuses.FearlessKiller => Rng.Pick(patternsFearlessKiller),
        _ => null,
    };

    /// <returns>The seconds until it is full.</returns>
    static float Recharge(PowerUpClick button, float from, float secondsFromEmpty)
    {
        // A charge of 25 leaves 75 percent to fill: if filling from empty takes 40 seconds, this
        // takes 30, and a charge of 100 takes 0.
        var seconds = (1 - from / FullCharge) * secondsFromEmpty;
        button.startRecharging(seconds, from);
        return seconds;
    }

    static void TakeCharges()
    {
        // The lower bound keeps a count of 0 at 0 instead of letting it fall to -1.
        heroGameState.doubleJumpCount = Math.Max(0, heroGameState.doubleJumpCount - 1);
        heroGameState.toughSkinCount = Math.Max(0, heroGameState.toughSkinCount - 1);
        heroGameState.timeSlowCount = Math.Max(0, heroGameState.timeSlowCount - 1);
    }

    void LoadBonusTemplates()
    {
        patternCollectMeat = Resources.Load(Constants.LoadPatternsCollectMeat + heroGameState.unbeatableSprinterLevel);
        patternsFearlessKiller = Resources.LoadAll(Constants.LoadPatternsFearlessKiller);
        toughSkinFX = ObjectPool.findPrefabByName("ToughSkinFX");
    }

    void EndSlowTime()
    {
        Manager.SetMusicTempo(Time.Scale = 1);
        // Starts from 0 whatever was left, so a slow-down that is ended early costs the whole
        // recharge too.
        Recharge(timeSlowPowerUp, 0, Constants.SlowTimeRechargeTime);
    }

    IEnumerator<Wait> RechargeToughSkinCoroutine()
    {
        // Leaves the button swollen for a tenth of a second after a hit.
        yield return Wait.Seconds(ToughSkinDelay);
        toughPowerUp.Node.LocalScale = Vector2.One;
        // Recharge starts the button filling and returns how long that takes, so the protection
        // below arrives when the button is full.
        yield return Wait.Seconds(Recharge(toughPowerUp, toughChargeSkinValue, Constants.ToughSkinRechargeTime));
        heroGameState.hitsToAvoid = 1;
        // Cleared only when full: a restart before that begins at the saved charge again.
        toughChargeSkinValue = 0;
    }
}
