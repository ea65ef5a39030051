/*
 * Keeps the hero's balances of meat, diamonds, lots and charges, and the abilities and prizes they
 * lead to. Additions go through Tally.Plus, while a purchase first compares the balance with the
 * cost and changes nothing when it falls short. Several methods raise an event after the change,
 * so that listeners read the new value. Only the social prize and the login reward save the hero
 * here; after the other changes, saving is up to the caller.
 */
namespace VuskRunner;

// Earning, spending and unlocking, outside the rules of a run.
public sealed partial class HeroGameState
{
    public const int SocialPrizeMeats = 300;

    public int DiamondsCount
    {
        get => diamondsCount;
        set
        {
            // Setting the same value raises no event, so a purchase at cost 0 passes silently.
            if (value == diamondsCount)
                return;
            diamondsCount = value;
            OnDiamondsCountChanged?.Invoke();
        }
    }

    /// <summary>Pays the cost if the balance covers it.</summary>
    public bool buyForTheMeats(int costInMeats)
    {
        // A balance equal to the cost is enough: 100 meats pay a cost of 100 and leave 0.
        if (currentMeatsCollected < costInMeats)
            return false;
        currentMeatsCollected -= costInMeats;
        meatsSpent = Tally.Plus(meatsSpent, costInMeats);
        OnSpendMeat?.Invoke(costInMeats);
        return true;
    }

    /// <summary>Credits a prize. Unlike meat picked up in a run, it counts for no mission.</summary>
    public void AddSlotMeats(int meat)
    {
        currentMeatsCollected = Tally.Plus(currentMeatsCollected, meat);
        totalMeatsCollected = Tally.Plus(totalMeatsCollected, meat);
    }

    public void AddSlotIndestructibility(int num) => indestructibilityCount = Tally.Plus(indestructibilityCount, num);

    public void AddSlotSuperAttack(int num) => superAttackCount = Tally.Plus(superAttackCount, num);

    public void AddSlotExtraLife(int num) => extraLifeCount = Tally.Plus(extraLifeCount, num);

    public void AddLots(int num) => lotsCount = Tally.Plus(lotsCount, num);

    public void decreaseLots()
    {
        // With no lots left, neither the count nor the slot machine event is touched.
        if (lotsCount <= 0)
            return;
        lotsCount--;
        OnSlotMachine?.Invoke();
    }

    public void resetLotsCounts() => lotsCount = 0;

    public void UseExtraLife()
    {
        // The caller must have checked that a life is in stock: the count is not tested here, and
        // IsSound accepts no count below 0.
        extraLifeCount--;
        OnUseExtraLife?.Invoke();
    }

    public void DecreaseSlotSuperAttack()
    {
        superAttackCount--;
        OnVSPower?.Invoke();
    }

    /// <summary>
    /// Once the state is unlimited, IsUsable ignores the count and GrantTrial leaves both alone.
    /// </summary>
    public void enableDoubleJump() => doubleJumpState = PowerUpState.unlimited;

    public void enableToughSkin() => toughSkinState = PowerUpState.unlimited;

    public void enableTimeSlow() => timeSlowState = PowerUpState.unlimited;

    public bool shouldDoubleJumpBeActive() => IsUsable(doubleJumpState, doubleJumpCount);

    public bool shouldToughtSkinBeActive() => IsUsable(toughSkinState, toughSkinCount);

    public bool shouldTimeSlowBeActive() => IsUsable(timeSlowState, timeSlowCount);

    public bool addInitialLifePoint(int count)
    {
        // All or nothing: a sum above the maximum is refused whole, not cut down to fit. The life
        // points of the current run change only when Resurrect copies this value.
        if (Tally.Plus(initialLifePoints, count) > Constants.maxLifePoints)
            return false;
        initialLifePoints += count;
        return true;
    }

    public void setInitialLifePoints(int points) => initialLifePoints = points;

    public void AddVsEnemiesKilled()
    {
        vsEnemiesKilled = Tally.Plus(vsEnemiesKilled, 1);
        OnVSWin?.Invoke();
    }

    public void AddBossesKilled() => bossesKilled = Tally.Plus(bossesKilled, 1);

    public void MissionScore() => OnScore?.Invoke(currentScore);

    public void catchCollectionObject(int collection)
    {
        // The number is an index into collectionObject, so it must be from 0 to one below its
        // length.
        collectionObject[collection] = true;
        lastCollectionObjectUnlocked = collection;
        trophiesCollected = Tally.Plus(trophiesCollected, 1);
    }

    /// <summary>
    /// Sets the index of the last object caught, not a count.
    /// </summary>
    public void setCollectionCount(int number) => lastCollectionObjectUnlocked = number;

    public void setNewVuskUnlocked(bool state) => newVuskUnlocked = state;

    public void resetAllAbilitiesLevels() =>
        magnetLevel = scoreBoosterLevel = vsPowerLevel = fearlessKillerLevel = unbeatableSprinterLevel = 0;

    public void ReciveSocialPrize(int prize)
    {
        switch (prize)
        {
            case 0: likeVuskFBPage = true; break;
            case 1: likeQuorbelFBPage = true; break;
            case 2: visitQuorbelPage = true; break;
            case 3: followQuorbelTwitterPage = true; break;
            case 4: subscribeQuorbelYT = true; break;
            case 5: visitIndiegogoPage = true; break;
        }
        // Paid on each call, whichever flag was set, so the caller decides whether the prize is
        // due.
        AddSlotMeats(SocialPrizeMeats);
        GameManagerScript.Instance.SaveHero();
    }

    public bool DailyRewardAvaiable() => Time.LocalNow.DayOfYear != lastLoginDayReward;

    public void ReceiveLoginReward()
    {
        // Does not ask DailyRewardAvaiable itself; the day stored below is what makes that method
        // answer false for the rest of the day.
        DiamondsCount = Tally.Plus(DiamondsCount, 1);
        lastLoginDayReward = Time.LocalNow.DayOfYear;
        GameManagerScript.Instance.SaveHero();
    }

    public void AddDiamonds(int count) => DiamondsCount = Tally.Plus(DiamondsCount, count);

    public bool BuyForDiamonds(int cost)
    {
        if (diamondsCount < cost)
        {
            // Unlike a failed meat purchase, this one is also announced to listeners.
            OnDiamondsBuyFailed?.Invoke();
            return false;
        }
        DiamondsCount -= cost;
        return true;
    }

    public void addFriends(int count) => friendsInvited = Tally.Plus(friendsInvited, count);

    public void singUpToNewsletter() => isSingUpToNewsletter = true;

    public void increaseAdCounter() => currentAdCounter = Tally.Plus(currentAdCounter, 1);

    /// <summary>Does nothing: progress is never wiped from inside the game.</summary>
    public void HardResetHero() { }

    /// <summary>Does nothing: every run is played alone.</summary>
    public void EndMultiplayer() { }

    /// <summary>
    /// A limited ability with 3 uses is usable and with 0 is not; an unlimited one is usable even
    /// at 0.
    /// </summary>
    static bool IsUsable(PowerUpState state, int uses) =>
        state == PowerUpState.unlimited || (state == PowerUpState.limited && uses > 0);
}
