/*
 * Describes how the hero is written to and read from the player's storage, and which stored values
 * are accepted. StoredHero names each stored member and how to reach it, and ends with IsSound as
 * the condition a record must meet. HeroSerializer wraps the hero as the root record: SaveHero in
 * the game manager wraps the live hero in it, and LoadHero takes the hero out again, or starts a
 * new one when loading gives null. A member that should survive between sessions needs an entry in
 * StoredHero, and a check in IsSound if its range matters.
 */
namespace VuskRunner;

// The stored form. The members marked NonSerialized only matter while a run lasts, and are left out.
public sealed partial class HeroGameState
{
    /// <summary>
    /// Must stay above StoredHero: static initializers run in the order they are written, and
    /// StoredHero uses this value for the three ability states. Declared below, it would still be
    /// null at that point. The plus sign in the name is how .NET writes a nested type.
    /// </summary>
    static readonly StoredType<PowerUpState> StoredPowerUp = Stored.Enum<PowerUpState>("HeroGameState+PowerUpState");

    /// <summary>
    /// Each entry ties a stored name to a member. Field hands out a ref to the member itself;
    /// Property takes a getter and a setter instead, as C# allows no ref to a property. The names
    /// are plain strings, so renaming a member in code leaves its stored name as it was, and
    /// changing a string changes the name under which the value is stored. The type given must
    /// match the member: levelDeaths and totalDeaths are whole counts in use but are stored as
    /// floats. Require comes last and applies IsSound to the hero as a whole.
    /// </summary>
    static readonly RecordShape<HeroGameState> StoredHero = new RecordShape<HeroGameState>("HeroGameState", () => new())
        .Property("currentLifePoints", Stored.Int, h => h.currentLifePoints, (h, v) => h.currentLifePoints = v)
        .Field("lifePointsLost", Stored.Int, (ref h) => ref h.lifePointsLost)
        .Property("initialLifePoints", Stored.Int, h => h.initialLifePoints, (h, v) => h.initialLifePoints = v)
        .Property("rageBarValue", Stored.Float, h => h.rageBarValue, (h, v) => h.rageBarValue = v)
        .Property("runBarValue", Stored.Float, h => h.runBarValue, (h, v) => h.runBarValue = v)
        .Property("currentScore", Stored.Float, h => h.currentScore, (h, v) => h.currentScore = v)
        .Property("currentDistance", Stored.Float, h => h.currentDistance, (h, v) => h.currentDistance = v)
        .Property("totalScore", Stored.Float, h => h.totalScore, (h, v) => h.totalScore = v)
        .Property("totalDistance", Stored.Float, h => h.totalDistance, (h, v) => h.totalDistance = v)
        .Property("levelDeaths", Stored.Float, h => h.levelDeaths, (h, v) => h.levelDeaths = v)
        .Property("totalDeaths", Stored.Float, h => h.totalDeaths, (h, v) => h.totalDeaths = v)
        .Field("currentMeatsCollected", Stored.Int, (ref h) => ref h.currentMeatsCollected)
        .Field("diamondsCount", Stored.Int, (ref h) => ref h.diamondsCount)
        .Property("totalMeatsCollected", Stored.Int, h => h.totalMeatsCollected, (h, v) => h.totalMeatsCollected = v)
        .Property("meatsSpent", Stored.Int, h => h.meatsSpent, (h, v) => h.meatsSpent = v)
        .Property("friendsInvited", Stored.Int, h => h.friendsInvited, (h, v) => h.friendsInvited = v)
        .Property("trophiesCollected", Stored.Int, h => h.trophiesCollected, (h, v) => h.trophiesCollected = v)
        .Property("vsEnemiesKilled", Stored.Int, h => h.vsEnemiesKilled, (h, v) => h.vsEnemiesKilled = v)
        .Property("perfectLevels", Stored.Int, h => h.perfectLevels, (h, v) => h.perfectLevels = v)
        .Property("bossesKilled", Stored.Int, h => h.bossesKilled, (h, v) => h.bossesKilled = v)
        .Property("levelsFinished", Stored.Int, h => h.levelsFinished, (h, v) => h.levelsFinished = v)
        .Property("fastFinishedLevels", Stored.Int, h => h.fastFinishedLevels, (h, v) => h.fastFinishedLevels = v)
        .Property("indestructibilityCount", Stored.Int, h => h.indestructibilityCount, (h, v) => h.indestructibilityCount = v)
        .Property("superAttackCount", Stored.Int, h => h.superAttackCount, (h, v) => h.superAttackCount = v)
        .Property("extraLifeCount", Stored.Int, h => h.extraLifeCount, (h, v) => h.extraLifeCount = v)
        .Property("lotsCount", Stored.Int, h => h.lotsCount, (h, v) => h.lotsCount = v)
        .Field("bestEndlessDistance", Stored.Float, (ref h) => ref h.bestEndlessDistance)
        .Field("bestEndlessScore", Stored.Float, (ref h) => ref h.bestEndlessScore)
        .Property("loginDay", Stored.Int, h => h.loginDay, (h, v) => h.loginDay = v)
        .Property("lastLoginDayReward", Stored.Int, h => h.lastLoginDayReward, (h, v) => h.lastLoginDayReward = v)
        .Field("doubleJumpState", StoredPowerUp, (ref h) => ref h.doubleJumpState)
        .Field("toughSkinState", StoredPowerUp, (ref h) => ref h.toughSkinState)
        .Field("timeSlowState", StoredPowerUp, (ref h) => ref h.timeSlowState)
        .Field("doubleJumpCount", Stored.Int, (ref h) => ref h.doubleJumpCount)
        .Field("toughSkinCount", Stored.Int, (ref h) => ref h.toughSkinCount)
        .Field("timeSlowCount", Stored.Int, (ref h) => ref h.timeSlowCount)
        .Field("lastPopupDisplayDay", Stored.Int, (ref h) => ref h.lastPopupDisplayDay)
        .Field("lastPopupPlusVersionDisplayDay", Stored.Int, (ref h) => ref h.lastPopupPlusVersionDisplayDay)
        .Field("gameStartsCounter", Stored.Int, (ref h) => ref h.gameStartsCounter)
        .Field("vsTutorialShownFirstTime", Stored.Bool, (ref h) => ref h.vsTutorialShownFirstTime)
        .Field("vsPowerTutorialWasShown", Stored.Bool, (ref h) => ref h.vsPowerTutorialWasShown)
        .Field("tutorialIndestructibilityShown", Stored.Bool, (ref h) => ref h.tutorialIndestructibilityShown)
        .Field("tutorialDoubleJumpShown", Stored.Bool, (ref h) => ref h.tutorialDoubleJumpShown)
        .Field("tutorialToughSkinShown", Stored.Bool, (ref h) => ref h.tutorialToughSkinShown)
        .Field("tutorialTimeSlowShown", Stored.Bool, (ref h) => ref h.tutorialTimeSlowShown)
        .Property("likeVuskFBPage", Stored.Bool, h => h.likeVuskFBPage, (h, v) => h.likeVuskFBPage = v)
        .Property("likeQuorbelFBPage", Stored.Bool, h => h.likeQuorbelFBPage, (h, v) => h.likeQuorbelFBPage = v)
        .Property("followQuorbelTwitterPage", Stored.Bool,
            h => h.followQuorbelTwitterPage, (h, v) => h.followQuorbelTwitterPage = v)
        .Property("visitQuorbelPage", Stored.Bool, h => h.visitQuorbelPage, (h, v) => h.visitQuorbelPage = v)
        .Property("subscribeQuorbelYT", Stored.Bool, h => h.subscribeQuorbelYT, (h, v) => h.subscribeQuorbelYT = v)
        .Property("visitIndiegogoPage", Stored.Bool, h => h.visitIndiegogoPage, (h, v) => h.visitIndiegogoPage = v)
        .Field("OnDiamondsCountChanged", Stored.Callback, (ref h) => ref h.OnDiamondsCountChanged)
        .Field("OnDiamondsBuyFailed", Stored.Callback, (ref h) => ref h.OnDiamondsBuyFailed)
        .Field("OnCurrentMeatCollectedChanched", Stored.Callback, (ref h) => ref h.OnCurrentMeatCollectedChanched)
        .Property("collectionObject", Stored.Flags, h => h.collectionObject, (h, v) => h.collectionObject = v)
        .Property("lastCollectionObjectUnlocked", Stored.Int,
            h => h.lastCollectionObjectUnlocked, (h, v) => h.lastCollectionObjectUnlocked = v)
        .Property("newVuskUnlocked", Stored.Bool, h => h.newVuskUnlocked, (h, v) => h.newVuskUnlocked = v)
        .Property("isFBLoginPrizeRecived", Stored.Bool, h => h.isFBLoginPrizeRecived, (h, v) => h.isFBLoginPrizeRecived = v)
        .Property("friendInvitePrizeRecived", Stored.Bool,
            h => h.friendInvitePrizeRecived, (h, v) => h.friendInvitePrizeRecived = v)
        .Property("isSingUpToNewsletter", Stored.Bool, h => h.isSingUpToNewsletter, (h, v) => h.isSingUpToNewsletter = v)
        .Field("beginTime", Stored.Long, (ref h) => ref h.beginTime)
        .Field("initSecondsLeft", Stored.Long, (ref h) => ref h.initSecondsLeft)
        .Field("startedSlotMachine", Stored.Int, (ref h) => ref h.startedSlotMachine)
        .Field("addedLots", Stored.Bool, (ref h) => ref h.addedLots)
        .Field("firstStart", Stored.Bool, (ref h) => ref h.firstStart)
        .Field("usedLots", Stored.Bool, (ref h) => ref h.usedLots)
        .Field("isAdvertisementAllowed", Stored.Bool, (ref h) => ref h.isAdvertisementAllowed)
        .Property("currentAdCounter", Stored.Int, h => h.currentAdCounter, (h, v) => h.currentAdCounter = v)
        .Field("magnetLevel", Stored.Int, (ref h) => ref h.magnetLevel)
        .Field("scoreBoosterLevel", Stored.Int, (ref h) => ref h.scoreBoosterLevel)
        .Field("vsPowerLevel", Stored.Int, (ref h) => ref h.vsPowerLevel)
        .Field("fearlessKillerLevel", Stored.Int, (ref h) => ref h.fearlessKillerLevel)
        .Field("unbeatableSprinterLevel", Stored.Int, (ref h) => ref h.unbeatableSprinterLevel)
        .Field("perfectLevel", Stored.Bool, (ref h) => ref h.perfectLevel)
        .Field("showRateDialog", Stored.Bool, (ref h) => ref h.showRateDialog)
        .Field("lastLevelRateShowed", Stored.Int, (ref h) => ref h.lastLevelRateShowed)
        .Field("tutorialNewControlsDisplayed", Stored.Bool, (ref h) => ref h.tutorialNewControlsDisplayed)
        .Require(h => h.IsSound());

    /// <summary>
    /// Refuses only what no play can reach: the ability levels and the last object caught index the Cave's tables, a balance,
    /// a charge or a tally never falls below 0, and no time, score or distance is anything but a number.
    /// </summary>
    bool IsSound()
    {
        // These serve as table indexes, so they have an upper limit as well as a lower one: 0 and
        // MaxAbilityLevel are both accepted, one step beyond either is refused.
        int[] abilityLevels = [magnetLevel, scoreBoosterLevel, vsPowerLevel, fearlessKillerLevel, unbeatableSprinterLevel];
        // Whole numbers that must not be negative; 0 is fine, as for a new player. A new counter
        // with the same rule only has to be added to this list.
        int[] counts =
        [
            currentMeatsCollected, diamondsCount, totalMeatsCollected, meatsSpent, friendsInvited, trophiesCollected, vsEnemiesKilled,
            perfectLevels, bossesKilled, levelsFinished, fastFinishedLevels, indestructibilityCount, superAttackCount, extraLifeCount,
            lotsCount, doubleJumpCount, toughSkinCount, timeSlowCount, gameStartsCounter,
        ];
        // Floats that only grow or keep their best, so besides being finite they must be at least
        // 0.
        float[] tallies = [totalDistance, levelDeaths, totalDeaths, bestEndlessDistance, bestEndlessScore];
        // The first five need only be finite, so a score of -5 passes here while a totalDistance
        // of -5 fails. The tallies are spread into the same array, so that one finiteness test
        // covers both groups.
        float[] values = [rageBarValue, runBarValue, currentScore, currentDistance, totalScore, .. tallies];
        // All conditions must hold, and one failure refuses the whole hero. The length is compared
        // exactly, since catchCollectionObject writes by index. The last object caught may be -1,
        // one below the first index, up to CollectionSize - 1. The tallies need both float tests:
        // NaN fails either, but positive infinity is at least 0 and is caught only by IsFinite.
        return collectionObject.Length == Constants.CollectionSize
            && lastCollectionObjectUnlocked is >= -1 and < Constants.CollectionSize
            && abilityLevels.All(level => level is >= 0 and <= Constants.MaxAbilityLevel)
            && counts.All(count => count >= 0)
            && values.All(float.IsFinite) && tallies.All(tally => tally >= 0);
    }

    /// <summary>The root of the stored record.</summary>
    public sealed class HeroSerializer(HeroGameState hero) : IStoredRecord<HeroSerializer>
    {
        /// <summary>
        /// Holds the same object that was passed in, not a copy, so a save writes the hero as he is
        /// at that moment.
        /// </summary>
        public HeroGameState hero = hero;

        /// <summary>
        /// The factory starts the wrapper with a fresh hero, so that the field is never null before
        /// a stored one takes its place. Access by ref lets the whole hero be replaced in one step.
        /// The checks on his values come with StoredHero, so none are repeated here.
        /// </summary>
        public static RecordShape<HeroSerializer> Shape { get; } =
            new RecordShape<HeroSerializer>("HeroGameState+HeroSerializer", () => new(new HeroGameState()))
                .Field("A", StoredHero, (ref wrapper) => ref wrapper.hero);
    }
}
