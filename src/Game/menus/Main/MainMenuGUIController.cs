/*
 * Sets up the main menu and drives it from frame to frame. OnCreate makes sure of the game manager
 * and finds the nodes, OnEnable starts the music and the notices, and OnStart hides the inner
 * screens, builds the map and reopens the screen the player left. After that currentState says
 * which screen is open: OnUpdate moves the slide while it is moving and otherwise listens for
 * Escape. Show and Hide are the shared way to switch nodes.
 */
namespace VuskRunner;

/// <summary>The main menu: takes every press of its scene and switches between its screens.</summary>
public sealed partial class MainMenuGUIController : GUIController
{
    public enum guiStates
    {
        /// <summary>
        /// moving stands for the slide between the start and settings screens; EndSlide replaces it
        /// with the screen that arrives.
        /// </summary>
        playMenu, startMenu, aboutMenu, settingsMenu, moving, exitDialog, levelsMenu, mediaForm, achievementPopup,
    }

    Node MenuPlay = null!, MenuSettings = null!, MenuStart = null!, ExitDialog = null!, AboutObject = null!, ButtonBack = null!;
    Node levelTable = null!, stageTable = null!, ChangeStageButtons = null!, storyModeButton = null!, endlessModeButton = null!;
    Node Buttons = null!, Buttons_right = null!, MediaButtons = null!, SlotMachine = null!, adsButton = null!;
    /// <summary>
    /// Filled on the first call of GetSwitchModeButtons, so a caller needn't wait for FindChildren.
    /// </summary>
    Node? switchModeButtons;
    ScreenFaderController screenFader = null!;
    PlayModesMainMenuPopUp playModesMainMenuPopUp = null!;
    PointsManager pointsManager = null!;

    /// <summary>Cleared once a level has been chosen, so that nothing else can be.</summary>
    bool isAcitve;

    /// <summary>The menu is opening on an inner screen, so the creature is not to be seen leaving.</summary>
    bool _hide;

    /// <summary>Carries the <see cref="MainMenuVuskController"/>.</summary>
    public required Node VuskContainer { get; init; }

    public guiStates currentState { get; private set; } = guiStates.startMenu;

    static GameManagerScript Manager => GameManagerScript.Instance;

    /// <summary>While the curtain falls, a press could still change the mode or the way back that the next scene reads.</summary>
    bool TakesInput => isAcitve && !screenFader.sceneClosing;

    MainMenuVuskController Creature => VuskContainer.Get<MainMenuVuskController>();

    /// <summary>The story and endless buttons, under which the mission list hangs.</summary>
    public Node GetSwitchModeButtons() => switchModeButtons ??= Node.Child("MenuPlay/SwitchModeButtons");

    protected override void OnCreate()
    {
        Instance = this;
        // Must come before the first use of Manager below, which reads the instance that this
        // provides.
        GameManagerScript.CreateIfMissing(GameManagerPrefab);
        Device.Current.KeepScreenAwake = false;
        // Must come before adsButton is handed to RewardAds, and before OnEnable, whose notices
        // use the button nodes and the fader.
        FindChildren();

        RewardAds.instance.iconObject = adsButton;
        RewardAds.instance.CheckIsMenuAdsReady();
        Manager.InitMissionsManager();
    }

    protected override void OnEnable()
    {
        Instance = this;
        Manager.ResumeAllSounds();
        Manager.PlayRandomStartMusic(SoundNames.menuMusic_1);
        checkPopupsToDisplay();
    }

    protected override void OnStart()
    {
        Hide(adsButton, MenuSettings, ExitDialog, ButtonBack, MenuPlay, AboutObject);
        Hide(levelTable, stageTable, GetSwitchModeButtons());
        Show(MenuStart);
        if (!Device.Current.CanVibrate)
            HideVibrationSettings();
        // Runs before BuildMap, so the levels are already completed when the map is built.
        if (Constants.TEST_UNLOCK_LEVELS)
            CompleteEveryLevel();

        // Stores the resting margins of both screens, so it must run before a slide moves them.
        PrepareSlide();
        // ReopenLastScreen may open a stage, which needs the stages and level buttons fetched
        // here.
        BuildMap();
        // Until this point TakesInput is false, and presses on the menu's screens are ignored.
        isAcitve = true;
        ReopenLastScreen();
        ShowCaveBadges();
    }

    protected override void OnUpdate()
    {
        // Escape isn't read during a slide, so it can't interrupt one.
        if (currentState == guiStates.moving)
            Slide();
        else if (TakesInput && Input.WasReleased(Key.Escape))
            BackAction();
    }

    void FindChildren()
    {
        // The main nodes come first, because the lookups below start from MenuPlay.
        MenuPlay = Node.Child("MenuPlay");
        MenuSettings = Node.Child("MenuSettings");
        MenuStart = Node.Child("MenuStart");
        ExitDialog = Node.Child("ExitDialog");
        AboutObject = Node.Child("AboutObject");
        ButtonBack = Node.Child("ButtonBack");
        levelTable = MenuPlay.Child("LevelsLayout");
        stageTable = MenuPlay.Child("StagesLayout");
        ChangeStageButtons = MenuPlay.Child("goToStageButtons");
        storyModeButton = GetSwitchModeButtons().Child("StoryMode");
        endlessModeButton = GetSwitchModeButtons().Child("EndlessMode");
        playModesMainMenuPopUp = GetSwitchModeButtons().Child("PlayModesMainMenuPopUp").Get<PlayModesMainMenuPopUp>();
        Buttons = Node.Child("Btns/Buttons");
        Buttons_right = Node.Child("Buttons_right");
        MediaButtons = Node.Child("MediaButtons");
        SlotMachine = Node.Child("PointsFieldsManager/slotMachineClicked");
        pointsManager = Node.Child("PointsFieldsManager").Get<PointsManager>();
        adsButton = Node.Child("AdsButton/getFree");
        screenFader = Scene.Get<ScreenFaderController>();
    }

    void ReopenLastScreen()
    {
        SetActiveStage();
        // Coming from the intro counts as media too, even when isMediaOpened isn't set.
        var wasInMedia = Manager.isMediaOpened || Manager.previouslyLoadedScene == Constants.GAME_SCENE_INTRO;
        // Cleared once read, so the next visit to the menu doesn't open on media again.
        Manager.isMediaOpened = false;

        // Makes SendCreatureAway use none instead of hide for the two calls below. It must be
        // false again afterwards, or later screens would skip the creature's exit as well.
        _hide = true;
        // With no stage remembered this returns at once, and the start screen stays open.
        showLevel(whatStage);
        if (wasInMedia)
            showMedia();
        _hide = false;
    }

    /// <summary>
    /// Overwrites the status and progress of each level in the manager's own list. OnStart calls it
    /// when TEST_UNLOCK_LEVELS is on.
    /// </summary>
    static void CompleteEveryLevel()
    {
        foreach (var level in Manager.gameLevels.gameLevelsArray)
            (level.LevelStatus, level.levelProgress) = (LevelStatuses.Completed, LevelProgress.ThreeCanine);
    }

    static void Show(params ReadOnlySpan<Node> nodes) => SetShown(true, nodes);

    static void Hide(params ReadOnlySpan<Node> nodes) => SetShown(false, nodes);

    /// <summary>
    /// Sets each node's own Active flag and leaves currentState alone, so a caller that changes
    /// screens must set the state itself.
    /// </summary>
    static void SetShown(bool shown, params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.Active = shown;
    }
}
