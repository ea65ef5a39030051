/*
 * Builds a duel and brings it to its first mini-game. OnCreate instantiates both fighters; OnStart
 * then looks up the scene's nodes and introduces those fighters to their life bars, so the two
 * steps cannot swap places. OnStart also starts the volcano's repeating timer and opens with the
 * tutorials. Entry is the timed routine that brings the fighters on, moves them to their fighting
 * positions and starts a random game. POPUP_DIALOG is the shared state that holds eruptions back
 * while a dialog is open.
 */
namespace VuskRunner;

/// <summary>Runs a duel: builds the two fighters, brings them on, and hands the rounds to the mini-games.</summary>
public sealed partial class GameVSController : GUIController
{
    public enum guiStates { none, inactive, pauseMenu, winMenu, settingsDialog, gameOverMenu, resurrectionMenu, lowVSPowerMenu }

    public enum PopupDialogs { Win, GameOver, Settings, Pause, None }

    public enum TextPopups { CRITIC, MISS, SUPER_ATTACK }

    /// <summary>
    /// Quick-tap points carry this tag too: GameQuickTap uses it to recognise a pressed point,
    /// while PlaceEnemy destroys whatever FindTagged returns for it.
    /// </summary>
    public const string EnemyTag = "Enemy";
    public const int BigVusk = 4, ElderVusk = 5, FinalBoss = 11;
    public const int LastHeroForm = 5;

    /// <summary>From the camera to the plane that the fight is drawn in.</summary>
    public const float CameraDistance = 100;

    /// <summary>
    /// FinalBoss is 11, beyond this bound, so a random test fight never sets isFinalBossFight.
    /// </summary>
    const int LastTestEnemy = 7;
    const float DesignedHalfWidth = 10.24f;
    const float EntryDimming = 0.7f;
    const float FirstEruption = 2, EruptionPeriod = 10;

    public Node[] gamesArray = [];

    /// <summary>For trying fights out: random fighters, no tutorials, and every way out leads to another fight.</summary>
    public bool isTest;

    public PopupDialogs POPUP_DIALOG = PopupDialogs.None;
    public guiStates currentGUIState;
    public VSCharacterController heroController = null!;
    public IVSCharacter enemyController = null!;
    public int currentEnemy, currentHero;
    public bool isFinalBossFight;
    public VSDifficultLevel vsDifficultLevel = null!;

    Node heroContainer = null!, enemyContainer = null!, fightContainer = null!, vsSign = null!;
    TopBarContainer topBarContainer = null!;
    VolcanoController volcano = null!;
    VSLifeBarController lifeBarHero = null!, lifeBarEnemy = null!;
    ScreenFaderController fader = null!;
    bool isFaderHide;

    static GameManagerScript Manager => GameManagerScript.Instance;
    static HeroGameState Hero => Manager.heroGameState;

    /// <summary>The ending that an enemy's own container states carry; most enemies share the plain ones.</summary>
    public static string EntranceOf(int enemy) =>
        enemy switch { BigVusk => "BigVusk", ElderVusk => "5", FinalBoss => "11", _ => "" };

    /// <summary>Clears the arena of enemies and puts this one into it.</summary>
    public static Node PlaceEnemy(int number)
    {
        // Runs until the search finds nothing, so each old node has to drop out of FindTagged's
        // results or the loop would not end.
        while (Scene.FindTagged(EnemyTag) is { } old)
        {
            old.Active = false;
            old.Destroy();
        }
        return Resources.Get($"{Constants.LoadVSEnemiesPath}VS_Enemy{number}").Instantiate(Scene.Get("EnemyContainer"));
    }

    public static void ShakeCamera(float seconds, float radius) => ViewShake.Start(seconds, radius, decrease: 1);

    public void PlayMusic() => Manager.PlayMusic(SoundNames.VSMusic_1, loop: true);

    protected override void OnCreate()
    {
        // Has to come first, because the rest of the setup reaches the game's state through
        // Manager, which is GameManagerScript.Instance.
        GameManagerScript.CreateIfMissing();
        Instance = this;
        Device.Current.KeepScreenAwake = false;
        vsDifficultLevel = Node.Get<VSDifficultLevel>();
        BuildFighters();
        Manager.StopMusic();
        Manager.ResumeOnlyMusic();
        currentGUIState = guiStates.none;
        resurrectAds = RewardAds.instance;
        Manager.InitMissionsManager();
    }

    protected override void OnStart()
    {
        FindArena();
        FindWidgets();
        FindDialogs();
        FindEndScreen();
        topBarContainer.StartPos();
        // Moves the container in proportion to the view's width without resizing it: a half width
        // of 5.12 gives a factor of 0.5 and halves its position.
        fightContainer.Position *= Camera.Main.HalfWidth / DesignedHalfWidth;
        vsSign.Active = false;
        // With these values Erupt is called at 2, 12, 22 and so on.
        Every(FirstEruption, EruptionPeriod, Erupt);
        fader.setSortingLayer(SortingLayer.Default);
        fader.setFade(EntryDimming);
        // Mini-games skip their frames while the scale is 0, so a scale left at 0 by a pause would
        // keep the rounds from running.
        Time.Scale = 1;
        OpenWithTutorials();
    }

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Escape))
            BackAction();
    }

    void BuildFighters()
    {
        if (isTest)
        {
            // Both picks are written to the game's shared state and not only to this fight, so
            // they stay there after it.
            GameManagerScript.CURRENT_VS_ENEMY = Rng.Between(1, LastTestEnemy);
            Manager.currentHeroState = Rng.Between(1, LastHeroForm);
        }
        (currentEnemy, currentHero) = (GameManagerScript.CURRENT_VS_ENEMY, Manager.currentHeroState);
        isFinalBossFight = currentEnemy == FinalBoss;
        (heroContainer, enemyContainer) = (Scene.Get("HeroContainer"), Scene.Get("EnemyContainer"));
        enemyController = PlaceEnemy(currentEnemy).Get<IVSCharacter>();
        heroController = Resources.Get(Constants.LoadVSHeroPath + currentHero).Instantiate(heroContainer)
            .Get<VSCharacterController>();
    }

    void FindArena()
    {
        fightContainer = Scene.Get("FightContainer");
        vsSign = Scene.Get("vsSign");
        topBarContainer = Scene.Get<TopBarContainer>();
        volcano = Scene.Get("VolcanoMenu").Get<VolcanoController>();
        lifeBarHero = Scene.Get("VS_heroLifeBar").Get<VSLifeBarController>();
        lifeBarEnemy = Scene.Get("VS_enemyLifeBar").Get<VSLifeBarController>();
        lifeBarHero.Introduce(heroController.Node);
        lifeBarEnemy.Introduce(enemyController.Node);
        fader = Scene.Get<ScreenFaderController>();
    }

    void Erupt()
    {
        // The timer keeps running under a dialog, so an eruption that falls due then is dropped,
        // not postponed.
        if (POPUP_DIALOG == PopupDialogs.None)
            volcano.Blow();
    }

    /// <summary>Once a fighter has fallen, the mountain must not shake the dialogs that follow.</summary>
    void StopVolcano()
    {
        // Cancels by method name, so this must name the same method that OnStart passes to Every.
        CancelDelayedCalls(nameof(Erupt));
        ShakeCamera(seconds: 0, radius: 0);
    }

    /// <summary>
    /// Counted from the start, the hero enters at 0.2 s, the enemy at 0.7, the sign appears at 1.3,
    /// the fighters take their positions at 2.0 and the game starts at 3.0. The waits are fixed and
    /// do not follow the clips' lengths, so a longer clip needs a longer wait.
    /// </summary>
    IEnumerator<Wait> Entry()
    {
        // The ending is added to both of the enemy's state names: enemy 4 plays
        // EnemyContainerEnterBigVusk and later EnemyContainerFightPosBigVusk, so an enemy with its
        // own ending needs both states.
        var (hero, enemy, entrance) = (heroContainer.Get<Animator>(), enemyContainer.Get<Animator>(), EntranceOf(currentEnemy));
        yield return Wait.Seconds(0.2f);
        hero.Play("HeroContainerEnter");
        Manager.PlaySoundEffect(SoundNames.VSEnter_1);

        yield return Wait.Seconds(0.5f);
        enemy.Play("EnemyContainerEnter" + entrance);

        yield return Wait.Seconds(0.6f);
        vsSign.Active = true;
        Manager.PlaySoundEffect(SoundNames.VSSignEnter);

        yield return Wait.Seconds(0.7f);
        topBarContainer.Show();
        isFaderHide = true;
        fader.fadeOutSprite();
        heroController.PrepareToFight();
        enemyController.PrepareToFight();
        hero.Play("HeroContainerFightPos");
        enemy.Play("EnemyContainerFightPos" + entrance);

        yield return Wait.Seconds(1);
        ShowLives();
        PlayRandomGame();
    }
}
