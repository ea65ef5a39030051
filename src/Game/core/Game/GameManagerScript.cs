namespace VuskRunner;

/// <summary>
/// The one object that lives as long as the game: it owns the saved records and the audio channels, and carries what one scene
/// hands to the next.
/// </summary>
public sealed partial class GameManagerScript : Component
{
    public const string PREFAB_PATH = "GameManager";

    const int CountedStarts = 5;
    const int ShortestReminder = 360;

    static readonly AwardKind[] AdvertPrizeOdds =
    [
        AwardKind.Extra_Life, AwardKind.Extra_Life, AwardKind.VS_Power, AwardKind.VS_Power,
        AwardKind.Indestructibility, AwardKind.Indestructibility, AwardKind.Indestructibility,
        AwardKind.Meat, AwardKind.Meat, AwardKind.Meat,
    ];

    public static int CurrentLevelNumber;
    public static int CURRENT_VS_ENEMY = 1;
    public static int BOSS_VS;

    /// <summary>A run was left for a fight, and is to be taken up again.</summary>
    public static bool IsResumedOrRessurect;

    public static bool isStoreLoaded;

    static GameManagerScript? instance;

    public MissionsManager missionsManager = null!;
    public string? NextLoadedScene;
    public string? previouslyLoadedScene;

    /// <summary>The stage that the level map opens on.</summary>
    public stagesEnum openStage;

    /// <summary>The hero's form, 1 to 5.</summary>
    public int currentHeroState = 1;

    /// <summary>Drawn in advance, so that the button can show what the next advert pays.</summary>
    public AwardKind prizeForAds;

    public int resurrectAdsCounter;
    public int vsFinalBossFightCounter;
    public bool isLotteryActive;

    /// <summary>A story scene was opened from the menu, and leads back there.</summary>
    public bool isMediaOpened;

    bool isRepeatingAnError;

    /// <summary>There from the moment a scene's controller has called <see cref="CreateIfMissing"/>.</summary>
    public static GameManagerScript Instance => Exists ? instance! : null!;

    public static bool Exists => instance is { Node.IsGone: false };

    /// <summary>Every scene's controller calls this first, so that any scene can be the first.</summary>
    public static GameManagerScript CreateIfMissing(Template? template = null)
    {
        if (!Exists)
            (template ?? Resources.Get(PREFAB_PATH)).Instantiate();
        return Instance;
    }

    public static bool isInternetReachable() => Device.Current.IsInternetReachable;

    /// <summary>A level number outside the table becomes 1.</summary>
    public GameLevel GetCurrentLevel()
    {
        var levels = gameLevels.gameLevelsArray;
        if (levels.Length == 0)
            return null!;
        if (CurrentLevelNumber < 1 || CurrentLevelNumber > levels.Length)
            CurrentLevelNumber = 1;
        return levels[CurrentLevelNumber - 1];
    }

    public int MaxUnlockedLevelNo() =>
        Array.FindLastIndex(gameLevels.gameLevelsArray, static level => level.LevelStatus != LevelStatuses.Locked) + 1;

    public int MaxUnlockedHeroState() => Math.Min(MaxUnlockedLevelNo() / Constants.LevelsPerStage + 1, Constants.HeroFormCount);

    public void InitMissionsManager()
    {
        Missions().UpdateMissions();
        if (Scene.Name == Constants.GAME_SCENE_RUN)
            missionsManager.PrepareRewardRow();
    }

    public void SaveMission() => Missions().SaveMission();

    public void getRandomPrize() => prizeForAds = Rng.Pick(AdvertPrizeOdds);

    protected override void OnCreate()
    {
        if (Exists)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.KeepAcrossScenes = true;
        Log.Logged += HandleException;

        LoadGame();
        heroGameState.ResetLevel();
        getRandomPrize();
        if (heroGameState.gameStartsCounter < CountedStarts)
            heroGameState.gameStartsCounter++;
        SaveGame();
    }

    // The channels stay at the listener.
    protected override void OnUpdate()
    {
        if (Camera.Find() is { } camera)
            Node.Position = camera.Node.Position;
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;
        Log.Logged -= HandleException;
        ScheduleFreePrizeReminder();
    }

    MissionsManager Missions() => missionsManager ??= Node.Add(new MissionsManager());

    void HandleException(LogEntry entry)
    {
        if (isRepeatingAnError || entry.Kind is not (LogKind.Error or LogKind.Exception))
            return;
        isRepeatingAnError = true;
        Log.Error($"Type: {entry.Kind}\n Condition: {entry.Message}\n Stack Trace: {entry.StackTrace}");
        isRepeatingAnError = false;
    }

    void ScheduleFreePrizeReminder()
    {
        var secondsLeft = PointsManager.SecondsToFreeTicket(heroGameState);

        // More than a whole clock seems to be left when a new month has begun since it was wound.
        if (secondsLeft is <= ShortestReminder or > PointsManager.LongestTimer)
            return;
        Device.Current.InitNotifications(Node.Name);
        Device.Current.ClearNotifications();
        Device.Current.ScheduleNotification("Get a free prize!", (int)secondsLeft);
    }
}
