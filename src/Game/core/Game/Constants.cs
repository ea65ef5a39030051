/*
 * Gathers tuning values and names with a few small lookups over them. BONE_COLLECT_VALUE is the
 * exception among the fixed values: it can be assigned during play, and getChaseBarChangeValue
 * returns whatever it holds at that moment. getRageChangeValue settles two tags itself and passes
 * the others on to getChaseBarChangeValue. The arrays are shared by all callers and their elements
 * can be written, so treat them as read-only.
 */
namespace VuskRunner;

/// <summary>Scene names, resource paths and the tuning that several areas of the game share.</summary>
public static class Constants
{
    public const string GAME_SCENE_SPLASHSCREEN = "SplashScreenScene";
    public const string GAME_SCENE_LOADING = "LoadScene";
    public const string GAME_SCENE_MAINMENU = "MainMenuScene";
    public const string GAME_SCENE_INTRO = "IntroGameScene";
    /// <summary>
    /// Must equal the scene's own name: GUIController and ControlsSwitchDialog compare it with
    /// Scene.Name to tell a run from other scenes.
    /// </summary>
    public const string GAME_SCENE_RUN = "RunnerScene";
    public const string GAME_SCENE_VS = "VSScene";
    public const string GAME_SCENE_CAVE = "CaveScene";
    public const string GAME_SCENE_STORE = "ShopScene";
    public const string GAME_SCENE_SCORES = "ScoresScene";
    public const string GAME_SCENE_SLOTMACHINE = "SlotMachine";
    public const string GAME_SCENE_TUTORIALS = "TutorialsScene";
    public const string GAME_SCENE_OUTRO = "OutroGameScene";
    public const string GAME_SCENE_MULTIPLAYER = "MultiplayerScene";

    public const string LoadLevelsPath = "Levels/Level";
    public const string EndlessLevelsPath = "EndlessLevels/Level";
    public const string EndlessPatternsPath = "EndlessLevels/PatternMiddleEndless";
    public const string EndlessSpawnerPath = "EndlessLevels/EndlessSpawner";
    public const string LoadHeroesPath = "HeroStates/HeroState";
    public const string LoadVSHeroPath = "HeroStates/VS_HeroState";
    public const string LoadVSEnemiesPath = "VSEnemies/";
    public const string LoadPatternsCollectMeat = "PatternsCollectMeat/PatternCollectMeat";
    public const string LoadPatternsFearlessKiller = "PatternsFearlessKiller";
    public const string missionsPath = "XmlData/Missions";
    public const string BUNDLE_VERSION = "1.3";

    public static string LINK_MARKET => Addresses.Current.StorePage;
    public static string LINK_SURVEYS => Addresses.Current.SurveyPage;

    /// <summary>
    /// levelsBonusArray needs an entry for each level, and GameLevel requires a record's number to
    /// lie within this count, so raising it means extending the array too.
    /// </summary>
    public const int LevelCount = 45;
    public const int LevelsPerStage = 9;
    /// <summary>
    /// 45 / 9 = 5. The division is between whole numbers, so a LevelCount that is no multiple of
    /// LevelsPerStage would drop its last, incomplete stage.
    /// </summary>
    public const int StageCount = LevelCount / LevelsPerStage;
    public const int HeroFormCount = 5;
    /// <summary>
    /// Matches the nine entries of collectionObjectsLevels, one level for each object.
    /// </summary>
    public const int CollectionSize = 9;
    public const int MaxAbilityLevel = 8;
    public const int maxLevelCount = 999;

    public const int initialLifePoints = 3;
    public const int maxLifePoints = 10;
    public const float FullBar = 100;
    public const float initialRageBarValue = 0;
    public const float initialRunBarValue = 30;
    public const float distanceRageBarChangeFactor = 0.05f;
    public const float distanceRunBarChangeFactor = 0.05f;
    /// <summary>
    /// At this value one pickup makes up for one "Stone" (-5), and ten for one "LavaStone" (-50).
    /// </summary>
    public const float DefaultBoneCollectValue = 5;

    public const float meatPoints = 10;
    public const float bonusSecondsCount = 60;
    public const float maxTimeBonus = 1000;
    public const float MiddleScoreLimit = 0.6f;
    public const float FastFinishedLevelTime = 100;
    public const int perfectLevelReward = 500;

    public const float SlowTimeLength = 10;
    public const float SlowTimeRechargeTime = 15;
    public const float ToughSkinRechargeTime = 15;
    public const float indestructibilityDuration = 15;
    public const float boostersBaseDuration = 6;
    public const float magnetProbability = 0.01f;
    public const float scoreBoosterProbability = 0.01f;
    public const float fearlessKillerProbability = 0.01f;
    public const float unbeatableSprinterProbability = 0.01f;
    public const float lifePointProbability = 0.02f;
    public const int SingleUsePowerUpPrizeInMeats = 1000;

    public const float backgroundTileWidth = 20.48f;
    public const float GameButtonSize = 1.5f;
    public const float GameButtonClickableHeight = 0.24f;
    public const float OutsidePlatformWidth = 0.7225f;
    public const float MiddlePlatformWidth = 1.5325f;
    public const float DestroyBoundaryX = 20;
    public const float MaxY = 40;
    public const int EscapePlatfromLength = 30;

    public const int VS_TYPE_POWER_BAR = 1;
    public const int VS_TYPE_CENTER_BAR = 2;

    /// <summary>
    /// These three are fields rather than constants, so the compiler does not treat code behind a
    /// false switch as unreachable.
    /// </summary>
    public static readonly bool TEST_DELETE_PREFS = false;
    public static readonly bool MULTI_TEST_MODE = false;
    public static readonly bool TEST_UNLOCK_LEVELS = false;

    /// <summary>Bar gain per pickup. Each level's spawner sets its own, and every endless step lowers it.</summary>
    public static float BONE_COLLECT_VALUE = DefaultBoneCollectValue;

    /// <summary>The level that hides each collection object.</summary>
    public static readonly int[] collectionObjectsLevels = [3, 7, 11, 15, 21, 25, 32, 38, 44];

    /// <summary>The earliest and the latest second at which a level's collection object appears.</summary>
    public static readonly float[] bonusPrefabTimes = [20, 60];

    /// <summary>Meat for finishing each level, a stage to a line.</summary>
    public static readonly int[] levelsBonusArray =
    [
        100, 100, 100, 100, 150, 150, 300, 400, 500,
        600, 600, 700, 800, 900, 1000, 1100, 1250, 1500,
        1750, 2000, 2250, 2500, 3000, 3500, 4000, 4500, 5000,
        6000, 7000, 8000, 9000, 10000, 11000, 12000, 13000, 15000,
        15000, 15000, 15000, 15000, 15000, 15000, 15000, 15000, 50000,
    ];

    /// <summary>
    /// Places in menuMusic_1 where PlayRandomStartMusic can begin. One is picked at random, so
    /// their order does not matter, and 140.2 may stand before 130.
    /// </summary>
    public static readonly float[] musicMarkers1 = [0, 16.251f, 31.232f, 48.715f, 69.1f, 90, 140.2f, 130, 150];
    public static readonly float[] musicMarkers2 =
        [0, 10.56f, 17.632f, 24.68f, 33.504f, 37.4f, 47.623f, 61.776f, 68.805f, 75.923f];

    /// <summary>
    /// Measured against heroStandardInitialPosition, x -15 lies 5.5 to the left of the hero's -9.5.
    /// In the escape pair the enemy's 1 lies 7 to the right of the hero's -6.
    /// </summary>
    public static readonly Vector3 enemyChasingInitialPosition = new(-15, -1, 0);
    public static readonly Vector3 enemyChasingCutScene1Init = new(-30, -1, 0);
    public static readonly Vector3 enemyEscapingInitialPosition = new(1, -1, 0);
    public static readonly Vector3 heroStandardInitialPosition = new(-9.5f, 0, 0);
    public static readonly Vector3 heroEscapeInitialPosition = new(-6, 0, 0);

    /// <summary>Minutes and seconds. The seconds are cut down, so that a clock never shows 0:60.</summary>
    public static string TimeToString(float time) => $"{(int)time / 60:0}:{(int)time % 60:00}";

    public static int GetLevelFinishedMeatsBonus(int levelNumber)
    {
        // Levels count from 1 and the array from 0: level 10 reads index 9 and pays 600, the first
        // amount of the second line.
        if (levelNumber is >= 1 and <= LevelCount)
            return levelsBonusArray[levelNumber - 1];
        // A number outside 1 to 45 does not throw; it is logged and pays what level 1 does, 100.
        Log.Warning("Wrong level number");
        return levelsBonusArray[0];
    }

    /// <summary>A place where the tune can begin, so that it does not open the same way every time.</summary>
    public static float GetRandomSoundMarkerTime(SoundNames soundName) => soundName switch
    {
        SoundNames.menuMusic_1 => Rng.Pick(musicMarkers1),
        SoundNames.runnerSceneMusic_1 => Rng.Pick(musicMarkers2),
        _ => 0,
    };

    /// <summary>What meeting an object with this tag does to the bar of a chase or an escape.</summary>
    public static float getChaseBarChangeValue(string tag)
    {
        switch (tag)
        {
            case "Ptero" or "Stone" or "Thorns" or "BoneTunnel" or "Geiser":
                return -5;
            case "Swamp":
                return -2;
            case "LavaGeiser" or "LavaStone":
                // Half of FullBar, and ten times what a plain stone costs.
                return -50;
            case "BoneCollect":
                return BONE_COLLECT_VALUE;
            // The bar stays as it is, and the log names the tag. A new kind of object needs a case
            // above, or each lookup of its tag ends here.
            default:
                Log.Error(tag + " not found in list of objects");
                return 0;
        }
    }

    /// <summary>
    /// Milder than the chase bar for two tags: "Swamp" costs 0 instead of -2, and "Geiser" -2
    /// instead of -5. Any other tag gives the same in both, and an unknown one is logged and gives
    /// 0 by way of the chase lookup.
    /// </summary>
    public static float getRageChangeValue(string tag) => tag switch
    {
        "Swamp" => 0,
        "Geiser" => -2,
        _ => getChaseBarChangeValue(tag),
    };
}
