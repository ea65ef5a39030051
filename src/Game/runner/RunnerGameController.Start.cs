/*
 * Takes a run from leftovers to playable. RestartGame and ResurrectGame share one order:
 * ClearLevel ends the old run, BuildLevel sets up the level and camera, then the hero and the HUD
 * are restarted. The flag IsResumedOrRessurect tells RestartGame whether to keep the run's values
 * or call StartAfresh, and RestartHud lowers it at the end. A tutorial comes before all this:
 * ShowTutorial hides the playfield, a routine waits for the player, and EndTutorial leads into
 * RestartGame.
 */
using static VuskRunner.Camera2DFollow;

namespace VuskRunner;

// Beginning a run: afresh, after a fight, or after a resurrection; and the tutorial that may come first.
public sealed partial class RunnerGameController
{
    const float TutorialDepth = 100;

    /// <summary>
    /// The notice about new controls is due whatever the level; the level's own tutorial needs a
    /// template, a fresh run and a level that has not shown it yet.
    /// </summary>
    bool IsTutorialDue =>
        !heroGameState.tutorialNewControlsDisplayed ||
        (spawnerManager.TutorialPrefab != null && !GameManagerScript.IsResumedOrRessurect &&
            !Manager.GetCurrentLevel().tutorialShowed);

    public void RestartGame()
    {
        ClearLevel();
        Manager.PlayRandomStartMusic(SoundNames.runnerSceneMusic_1);
        isGUIActive = true;
        UIobject.Active = true;
        screenFader.setFade(0);
        screenFader.FadeToClearTopSprite();
        // Endless play starts over from level 1. The check needs the state that ClearLevel has
        // just put back, and must precede BuildLevel, which resets the level.
        if (Model.GAME_STATE == GameStates.State_Endless && GameManagerScript.CurrentLevelNumber != 1)
            LoadEndlessPatterns(GameManagerScript.CurrentLevelNumber = 1);

        BuildLevel();
        if (Model.GAME_STATE is GameStates.State_Chase or GameStates.State_Escape)
            BeginRunUp();
        else
            BeginPlainRun();

        if (GameManagerScript.IsResumedOrRessurect)
        {
            // Adds the length of the fight to the time that LevelTime leaves out: a fight begun at
            // 40 and left at 65 adds 25.
            vsTime += Time.Now - vsStartTime;
            heroGameState.ResetLevelBetweenBigBossFight();
        }
        else
            StartAfresh();

        characterBehaviourScript.RestartCharacter(false);
        RestartHud();
    }

    /// <summary>Rebuilds the level and lets the same run go on: score, meat and time stay.</summary>
    public void ResurrectGame()
    {
        ClearLevel();
        Manager.ResumeOnlyMusic();
        GameManagerScript.IsResumedOrRessurect = true;
        ButtonPause.Active = true;
        GameOverDialog.Active = PauseDialog.Active = WinDialog.Active = false;
        mainCamera.Node.Position = Constants.heroStandardInitialPosition;
        screenFader.FadeToClearTopSprite();

        BuildLevel();
        // A resurrected hero gets a plain run even in a chase or an escape, so the pursuer is put
        // away instead of being started by BeginRunUp.
        spawnerManager.chasingEnemy?.Node.Active = false;
        BeginPlainRun();
        screenFader.clearFade();
        // ClearLevel has dropped any easing of time, so without this the scale would stay wherever
        // the last life left it.
        Time.Scale = 1;

        // An empty run bar would take the new life away at once.
        if (heroGameState.runBarValue <= 0)
            heroGameState.runBarValue = Constants.initialRunBarValue;
        characterBehaviourScript.ResurrectCharacter();
        RestartHud();
    }

    /// <summary>
    /// Null stands for the level's own tutorial. When the controls notice is still due it is shown
    /// instead and the argument goes unused; otherwise null needs a TutorialPrefab, which
    /// IsTutorialDue has checked for OnStart.
    /// </summary>
    public void ShowTutorial(Template? tutorial)
    {
        camera2dFollowScript.Enabled = false;
        spawnerManager.Node.Active = UIobject.Active = false;
        ShowPlayfield(false);
        Manager.GetCurrentLevel().tutorialShowed = true;
        Manager.SaveGame();
        TutorialManagerScript.automaticCloseTutorial = true;

        if (heroGameState.tutorialNewControlsDisplayed)
            StartRoutine(WaitForTutotrial((tutorial ?? spawnerManager.TutorialPrefab)!));
        else
            StartRoutine(ShowNewControlsCoroutine());
    }

    IEnumerator<Wait> ShowNewControlsCoroutine()
    {
        heroGameState.tutorialNewControlsDisplayed = true;
        Manager.SaveHero();
        // The world stands still behind the dialog, while the loop below goes on polling by
        // frames. In a fresh run StartAfresh sets the scale again.
        Time.Scale = 0;
        screenFader.clearFade();
        var dialog = Resources.Get(ControlsSwitchDialog.TemplatePath).Instantiate();
        while (dialog.Exists())
            yield return Wait.Frame;

        // The dialog takes itself to have been opened from the settings, and goes back to them.
        SettingsDialog.Active = false;
        EndTutorial();
    }

    IEnumerator<Wait> WaitForTutotrial(Template template)
    {
        var tutorial = template.Build().At(0, 0, TutorialDepth);
        mainCamera.Node.With(tutorial);
        // Switching the tutorial's node off is enough to end the wait; it need not be destroyed.
        while (tutorial.IsActiveInScene)
            yield return Wait.Frame;
        EndTutorial();
    }

    /// <summary>
    /// Both tutorial routines must end with this call: RestartGame goes through ClearLevel, which
    /// stops this controller's routines, the calling one among them.
    /// </summary>
    void EndTutorial()
    {
        Instance = this;
        ShowPlayfield(true);
        RestartGame();
    }

    void ShowPlayfield(bool shown)
    {
        characterBehaviourScript.Node.Active = ControlButtons.Active = PowerUpButtons.Active = ButtonPause.Active = shown;
        spawnerManager.chasingEnemy?.Node.Active = shown;
    }

    /// <summary>Ends whatever the last run left going. The flags go with the routines that would have cleared them.</summary>
    void ClearLevel()
    {
        StopAllRoutines();
        ObjectPool.RecycleAll();
        Manager.PlayImmortalityLoop(false);
        winLevelReward.Node.Active = false;
        currentGUIState = guiStates.none;
        specialPlatfrom = isTimeChange = heroGameState.scoreBoosterActive = false;
        MagnetScript?.Node.Active = false;
        // RestartGame picks its kind of beginning by this state. A State_VS left standing would
        // also let EaseTime and EaseCamera head for the fight scene again.
        Model.GAME_STATE = spawnerManager.initialGameState;
    }

    void BuildLevel()
    {
        spawnerManager.ResetLevel();
        VSDialog.Active = false;
        // ShowTutorial switches the camera's following off, and this is where it comes back.
        camera2dFollowScript.Enabled = true;
        camera2dFollowScript.SetFollowTarget(FollowTarget.HERO);
        camera2dFollowScript.SetBaseCameraSize();
    }

    void BeginPlainRun()
    {
        camera2dFollowScript.setFollowMode(FollowModes.standard);
        userControl.TurnOn();
    }

    void StartAfresh()
    {
        Manager.EventRestartGame();
        heroGameState.ResetLevel();
        // Zero in winLevelEndTime means that no result is fixed yet, so LevelWinTime can work out
        // a new one.
        winLevelEndTime = timeChargeSlowValue = toughChargeSkinValue = 0;
        Manager.vsFinalBossFightCounter = Manager.resurrectAdsCounter = 0;
        Constants.BONE_COLLECT_VALUE = spawnerManager.boneCollectValue;
        TakeCharges();
        // While the offer of power-ups is open the scale is 0, so game time stands still and the
        // wait does not count towards the run begun on the next line.
        Time.Scale = ShowPowerUpDialog() ? 0 : 1;
        (vsTime, vsStartTime, startTime) = (0, 0, Time.Now);
        BonusCollectScript.HeartSpawned = false;
    }

    void RestartHud()
    {
        // Lowered only now, since RestartGame still reads it after building the level. Left up, it
        // would make the next restart keep the old run's clock and values.
        GameManagerScript.IsResumedOrRessurect = false;
        uiScript.ActiveUI(true);
        uiScript.RestartUI();
        ControlButtons.Active = true;
        SetControlsButtons();
        Scene.Find<ButtonImmortality>()?.TurnOffAura();
        bonusIconScript.ResetBonus();
        ReloadPowerUps();

        // The offer before a run stands alone over the world; the display comes with the run once it closes.
        if (currentGUIState == guiStates.powerUpBuyMenu)
            ShowHud(false);
    }

    void ShowHud(bool shown) => UIobject.Active = ControlButtons.Active = PowerUpButtons.Active = shown;

    void TakeControlsAway()
    {
        userControl.TurnOff();
        ControlButtons.Active = false;
    }
}
