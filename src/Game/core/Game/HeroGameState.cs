/*
 * Holds a player's standing as mutable data: the values of the run in progress, possessions,
 * lifetime counts, claimed rewards and what has already been shown. News of changes leaves by two
 * routes. The mission events are static, so their subscribers outlive any one instance until
 * GameStatics.Reset calls ResetStatics, while the Action fields belong to one instance and go with
 * it. The initialisers describe a new player, so changing one changes how a new record begins.
 */
namespace VuskRunner;

/// <summary>The player's progress, together with the live values of the current run.</summary>
public sealed partial class HeroGameState
{
    /// <summary>
    /// The name alive comes first and so has the value 0, which is what currentState holds in a new
    /// object.
    /// </summary>
    public enum HeroStates { alive, dead, win, deadRun, endlessLevelChangeRun }

    public enum PowerUpState { off, limited, unlimited }

    /// <summary>
    /// C# lets only the declaring class raise or clear these events. One without subscribers is
    /// null, so raising it needs a null check.
    /// </summary>
    public static event MissionIntAction? OnClickedMeatCollect;
    public static event MissionIntAction? OnSpendMeat;
    public static event MissionFloatAction? OnScore;
    public static event MissionAction? OnUseExtraLife;
    public static event MissionAction? OnIndestructibility;
    public static event MissionAction? OnSlotMachine;
    public static event MissionAction? OnVSPower;
    public static event MissionAction? OnVSWin;
    public static event MissionAction? OnDeath;
    public static event MissionAction? OnCollision;

    // The current run.
    [NonSerialized] public HeroStates currentState;
    public int currentLifePoints { get; set; }
    public int lifePointsLost;
    public int initialLifePoints { get; set; } = Constants.initialLifePoints;
    public float rageBarValue { get; set; }
    public float runBarValue { get; set; }
    public float currentScore { get; set; }
    public float currentDistance { get; set; }
    public float levelDeaths { get; set; }
    /// <summary>
    /// The attribute does not decide what NrbfWriter stores: a RecordShape writes the members that
    /// were added to it and never looks at attributes.
    /// </summary>
    [NonSerialized] public int levelMeatsCollected;
    public bool perfectLevel = true;
    [NonSerialized] public int hitsToAvoid;
    [NonSerialized] public bool isMagnetActive;
    [NonSerialized] public bool scoreBoosterActive;
    [NonSerialized] public bool indestructibilityWorking;
    [NonSerialized] public bool collectPattern;

    // What the player owns. Meat is the currency: currentMeatsCollected is the balance.
    public int currentMeatsCollected;
    /// <summary>
    /// Add to counts like these through Tally.Plus, which sums as long and clamps: 2147483647 plus
    /// 1 stays 2147483647 instead of becoming negative.
    /// </summary>
    public int diamondsCount;
    public int indestructibilityCount { get; set; }
    public int superAttackCount { get; set; }
    public int extraLifeCount { get; set; }
    public int lotsCount { get; set; }
    /// <summary>
    /// With off as the zero value, the three states start off without an initialiser.
    /// </summary>
    public PowerUpState doubleJumpState;
    public PowerUpState toughSkinState;
    public PowerUpState timeSlowState;
    public int doubleJumpCount;
    public int toughSkinCount;
    public int timeSlowCount;
    public int magnetLevel;
    public int scoreBoosterLevel;
    public int vsPowerLevel;
    public int fearlessKillerLevel;
    public int unbeatableSprinterLevel;
    /// <summary>
    /// Allocated with each new object, so indexes 0 to CollectionSize - 1 work at once. An array
    /// assigned later has to keep that length.
    /// </summary>
    public bool[] collectionObject { get; set; } = new bool[Constants.CollectionSize];
    /// <summary>
    /// The start value -1 lies before the first index and means that nothing is unlocked, so check
    /// for it before indexing collectionObject.
    /// </summary>
    public int lastCollectionObjectUnlocked { get; set; } = -1;
    public bool newVuskUnlocked { get; set; }

    // Lifetime statistics.
    public float totalScore { get; set; }
    public float totalDistance { get; set; }
    public float totalDeaths { get; set; }
    public int totalMeatsCollected { get; set; }
    public int meatsSpent { get; set; }
    public int friendsInvited { get; set; }
    public int trophiesCollected { get; set; }
    public int vsEnemiesKilled { get; set; }
    public int perfectLevels { get; set; }
    public int bossesKilled { get; set; }
    public int levelsFinished { get; set; }
    public int fastFinishedLevels { get; set; }
    public float bestEndlessDistance;
    public float bestEndlessScore;
    public int gameStartsCounter;

    // Rewards that are paid once, or once a day.
    public int loginDay { get; set; }
    public int lastLoginDayReward { get; set; }
    public bool likeVuskFBPage { get; set; }
    public bool likeQuorbelFBPage { get; set; }
    public bool followQuorbelTwitterPage { get; set; }
    public bool visitQuorbelPage { get; set; }
    public bool subscribeQuorbelYT { get; set; }
    public bool visitIndiegogoPage { get; set; }
    public bool isFBLoginPrizeRecived { get; set; }
    public bool friendInvitePrizeRecived { get; set; }
    public bool isSingUpToNewsletter { get; set; }

    // The free-ticket clock, in seconds counted from the start of the month.
    public long beginTime;
    /// <summary>
    /// Month-based seconds start again from zero: ten seconds before a 30-day month ends the count
    /// is 2591990, and ten seconds after it is 10, so a plain difference across that point is
    /// negative.
    /// </summary>
    public long initSecondsLeft;
    public int startedSlotMachine;
    public bool addedLots;
    public bool usedLots;
    public bool firstStart = true;

    // What the player has been shown.
    public bool vsTutorialShownFirstTime = true;
    public bool vsPowerTutorialWasShown;
    public bool tutorialIndestructibilityShown;
    public bool tutorialDoubleJumpShown;
    public bool tutorialToughSkinShown;
    public bool tutorialTimeSlowShown;
    public bool tutorialNewControlsDisplayed;
    /// <summary>
    /// No calendar day is -1, so a comparison with today cannot match until a display has been
    /// recorded.
    /// </summary>
    public int lastPopupDisplayDay = -1;
    public int lastPopupPlusVersionDisplayDay = -1;
    public bool showRateDialog = true;
    public int lastLevelRateShowed;
    public bool isAdvertisementAllowed = true;
    public int currentAdCounter { get; set; }

    /// <summary>
    /// These are plain delegate fields, not events: other classes can invoke them, and assigning
    /// with = instead of += drops the handlers already there.
    /// </summary>
    public Action? OnDiamondsCountChanged;
    public Action? OnDiamondsBuyFailed;
    public Action? OnCurrentMeatCollectedChanched;

    /// <summary>
    /// Drops the subscribers by setting each event to null. Otherwise handlers from before the
    /// reset would still run beside newly added ones, and one action could be counted twice.
    /// </summary>
    internal static void ResetStatics()
    {
        OnClickedMeatCollect = OnSpendMeat = null;
        OnScore = null;
        OnUseExtraLife = OnIndestructibility = OnSlotMachine = OnVSPower = OnVSWin = OnDeath = OnCollision = null;
    }
}
