/*
 * Sets up the run's scene and keeps its clock. OnCreate finds the dialogs and the camera, takes
 * the level from the scene or loads it, and reads the hero and the look of the world from it;
 * OnStart then opens a tutorial or the run. Later, setTimeSpeed and CameraZoom only note a target,
 * and OnUpdate eases towards it frame by frame. In State_VS the two form a chain: once time has
 * reached its target the camera zooms, and once the zoom is done the fight scene loads.
 */
namespace VuskRunner;

/// <summary>The controller of the run's scene: it loads the level, and starts, pauses and ends the runs through it.</summary>
public sealed partial class RunnerGameController : GUIController
{
    public enum guiStates { none, inactive, pauseMenu, winMenu, settingsDialog, gameOverMenu, resurrectionMenu, powerUpBuyMenu }

    /// <summary>
    /// In units of time scale per second of independent time: going from 1 to 0 takes half a
    /// second.
    /// </summary>
    const float TimeEaseSpeed = 2;
    /// <summary>
    /// In units of camera size per second of independent time: a change of 0.6 takes two seconds.
    /// </summary>
    const float CameraEaseSpeed = 0.3f;

    // The run's clock, in game time. Static, so that it goes on after a fight in another scene.
    public static float startTime, vsStartTime, vsTime, winLevelEndTime;

    public required Node ControlButtons;
    public required PowerUpClick toughPowerUp, doubleJumpPowerUp, timeSlowPowerUp;
    public Color backgroundDay, backgroundNight, groundNight;

    /// <summary>
    /// These stay null until OnCreate has run FindScene, although their types do not say so.
    /// </summary>
    public Node GameOverDialog = null!, PauseDialog = null!, WinDialog = null!, SettingsDialog = null!;
    public Node VSDialog = null!, ResurrectionDialog = null!, PowerUpDialog = null!;
    public Node ButtonPause = null!, PowerUpButtons = null!, UIobject = null!;
    public SpawnerManager spawnerManager = null!;
    public BonusIconScript bonusIconScript = null!;
    public CharacterBehaviourScript characterBehaviourScript = null!;
    public guiStates currentGUIState;
    public bool isGUIActive = true;

    ScreenFaderController screenFader = null!;
    UIScript uiScript = null!;
    WinLevelReward winLevelReward = null!;
    Camera mainCamera = null!;
    Camera2DFollow camera2dFollowScript = null!;
    Platformer2DUserControl userControl = null!;
    bool isTimeChange, isCameraChange;
    float targetTimeScale, targetCameraScale;

    static GameManagerScript Manager => GameManagerScript.Instance;
    static HeroGameState heroGameState => Manager.heroGameState;
    static RewardAds resurrectAds => RewardAds.instance;

    /// <summary>Seconds of running so far; fights do not count.</summary>
    public static float LevelTime() => Time.Now - startTime - vsTime;

    /// <summary>The result time, which is fixed the first time it is asked for.</summary>
    public static float LevelWinTime(bool inVsScene)
    {
        // LevelTime leaves out only fights already added to vsTime, so one still going on is taken
        // off here. With a start at 10, a first fight begun at 70 and the time now 90, LevelTime
        // gives 80 and the result is 60. Zero marks a result not yet fixed.
        if (winLevelEndTime == 0)
            winLevelEndTime = LevelTime() - (inVsScene ? Time.Now - vsStartTime : 0);
        return winLevelEndTime;
    }

    /// <summary>Forgets what one run hands to the next, as a new application would.</summary>
    public static void ResetStatics()
    {
        startTime = vsStartTime = vsTime = winLevelEndTime = timeChargeSlowValue = toughChargeSkinValue = 0;
        (SpawnerManager.bonusPrefabTime, SpawnerManager.bonusPrefabSpawned) = (0, false);
        (BoneCollectScript.lastBonusSpawnTime, BonusCollectScript.HeartSpawned) = (-BoneCollectScript.BonusInterval, false);
    }

    /// <summary>
    /// Looks the dialog up itself if need be, so it can be asked for before FindScene has run.
    /// </summary>
    public Node GetPauseDialog() => PauseDialog ??= Node.Child("PauseDialog");

    public void SetPauseDialogActive(bool active) => GetPauseDialog().Active = active;

    /// <summary>
    /// A later call replaces the target of an earlier one, and ClearLevel drops a change that is
    /// still under way.
    /// </summary>
    public void setTimeSpeed(float value) => (targetTimeScale, isTimeChange) = (value, true);

    public void CameraZoom(float value) => (targetCameraScale, isCameraChange) = (value, true);

    /// <summary>
    /// A level that cannot be loaded is replaced by level 0. If that is missing too, Abandon
    /// disables this controller, and spawnerManager is not set.
    /// </summary>
    public void LoadLevel(int level)
    {
        var template = Resources.Load(Constants.LoadLevelsPath + level);
        if (template == null)
        {
            Log.Error("Failed to load level:" + level);
            Log.Error("Trying to load Default Level:");
            template = Resources.Load(Constants.LoadLevelsPath + 0);
        }
        if (template == null)
            Abandon("Failed to load Default Level");
        else
            spawnerManager = template.Instantiate().Named("ObjectSpawner").Get<SpawnerManager>();
    }

    public IEnumerator<Wait> UnloadUnusecAssetsCoroutine()
    {
        yield return Resources.UnloadUnused();
    }

    protected override void OnCreate()
    {
        // Comes first because Manager, and the hero's state behind it, are reached through this
        // instance.
        GameManagerScript.CreateIfMissing();
        FindScene();
        // A level already placed in the scene wins over the chosen number, and its own number
        // becomes the current one.
        if (Scene.Find<SpawnerManager>() is { } placed)
            GameManagerScript.CurrentLevelNumber = (spawnerManager = placed).levelNo;
        else if (Model.GAME_STATE == GameStates.State_Endless)
            LoadEndlessLevel(GameManagerScript.CurrentLevelNumber = 1);
        else
            LoadLevel(GameManagerScript.CurrentLevelNumber);
        // Abandon reports failure only by clearing Enabled. Going on would read the hero from a
        // level that is not there.
        if (!Enabled)
            return;

        Device.Current.KeepScreenAwake = true;
        Instance = this;
        characterBehaviourScript = spawnerManager.Hero.Get<CharacterBehaviourScript>();
        userControl = spawnerManager.Hero.Get<Platformer2DUserControl>();
        Resources.Get(spawnerManager.day ? "Backgrounds/Day" : "Backgrounds/Night").Instantiate().SetParent(mainCamera.Node);
        mainCamera.Background = spawnerManager.day ? backgroundDay : backgroundNight;
        Scene.Get("PlatformsRoot").Tint = spawnerManager.day ? Color.White : groundNight;
        // Set before OnStart, though ClearLevel sets it again for each run.
        Model.GAME_STATE = spawnerManager.initialGameState;
        LoadBonusTemplates();
        Manager.InitMissionsManager();
    }

    // Not before the start, for a run begins by resetting the HUD, which is created after this controller.
    protected override void OnStart()
    {
        if (IsTutorialDue)
            ShowTutorial(null);
        else
            RestartGame();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Manager.PlayImmortalityLoop(false);
    }

    protected override void OnUpdate()
    {
        // Easing would set time moving behind an open pause or settings menu. The target is kept,
        // so the change goes on once the menu is closed.
        if (isTimeChange && currentGUIState is not (guiStates.pauseMenu or guiStates.settingsDialog))
            EaseTime();
        if (isCameraChange)
            EaseCamera();
        if (Input.WasReleased(Key.Escape))
            BackAction();
    }

    void FindScene()
    {
        GameOverDialog = Node.Child("GameOverDialog");
        PauseDialog = Node.Child("PauseDialog");
        WinDialog = Node.Child("WinDialog");
        SettingsDialog = Node.Child("SettingsDialog");
        VSDialog = Node.Child("VSDialog");
        ResurrectionDialog = Node.Child("ResurrectionDialog");
        PowerUpDialog = Node.Child("PowerUpBuyDialoginGame");
        ButtonPause = Node.Child("ButtonPause");
        PowerUpButtons = Node.Child("PowerUpButtons");
        UIobject = Node.Child("UI");
        uiScript = Node.GetBelow<UIScript>();
        bonusIconScript = Node.GetBelow<BonusIconScript>();
        screenFader = Scene.Get("ScreenFader").Get<ScreenFaderController>();
        mainCamera = Camera.Main;
        camera2dFollowScript = mainCamera.Node.Get<Camera2DFollow>();
        // The reward's node may be switched off, as ClearLevel leaves it, and a search of active
        // nodes alone would miss it.
        winLevelReward = mainCamera.Node.GetBelow<WinLevelReward>(includeInactive: true);
    }

    /// <summary>There is no level to play, so the player is taken back to the menu.</summary>
    void Abandon(string error)
    {
        Log.Error(error);
        // This is also the sign by which OnCreate knows to stop.
        Enabled = false;
        spawnerManager?.Node.Active = false;
        // The scale may still be 0, as EaseCamera leaves it on the way to a fight, and the menu
        // should not open in frozen time.
        Time.Scale = 1;
        Scene.Load(Constants.GAME_SCENE_MAINMENU);
    }

    void EaseTime()
    {
        // Measured in independent time, because a step scaled by Time.Scale would shrink as the
        // scale nears 0. MoveTowards stops exactly on the target, so the plain comparison below
        // does come out equal.
        Time.Scale = Maths.MoveTowards(Time.Scale, targetTimeScale, TimeEaseSpeed * IndependentTime.deltaTime);
        isTimeChange = Time.Scale != targetTimeScale;
        if (!isTimeChange && Model.GAME_STATE == GameStates.State_VS)
            CameraZoom(FightCameraSize);
    }

    void EaseCamera()
    {
        mainCamera.Size = Maths.MoveTowards(mainCamera.Size, targetCameraScale, CameraEaseSpeed * IndependentTime.deltaTime);
        isCameraChange = mainCamera.Size != targetCameraScale;
        // Outside a fight a finished zoom has no further effect; in State_VS its end is what
        // changes the scene.
        if (isCameraChange || Model.GAME_STATE != GameStates.State_VS)
            return;
        Time.Scale = 0;
        Scene.Load(Constants.GAME_SCENE_VS);
    }
}
