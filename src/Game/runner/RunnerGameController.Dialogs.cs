namespace VuskRunner;

// What the player presses during a run, and the dialogs that answer.
public sealed partial class RunnerGameController
{
    const float DialogFade = 0.75f;

    /// <summary>The one child of <see cref="ControlButtons"/> that a keyboard player needs: indestructibility.</summary>
    const int SharedControl = 2;

    float pausedTimeScale = 1, pausedTempo = 1;

    public override void ButtonClick(string name)
    {
        if (!isGUIActive)
            return;
        switch (name)
        {
            case var _ when name.Contains("CloseControlsDialog"): ReturnFromControlsDialog(); break;
            case var _ when name.Contains("ChooseControls"): ShowControlsDialog(); break;
            case "RepeatLevel": RepeatLevel(); break;
            case "MenuLevels" or "NextLevel": LeaveRun(); break;
            case "ButtonPause": PauseGame(); break;
            case "ResumeGame": ResumeFrom(PauseDialog, pausedTimeScale, pausedTempo); break;
            case "ButtonTimeSlow": ButtonTimeSlowClick(); break;
            case "Settings": ShowSettings(true); break;
            case "OKSettings":
                ShowSettings(false);
                Manager.SaveSettings();
                break;
            case "BtnResDialogContinue": DeclineResurrection(); break;
            case "BtnResDialogExtraLife":
                ResurrectionDialog.Active = false;
                heroGameState.UseExtraLife();
                ResurrectGame();
                break;
            case "BtnResDialogGetFree":
                resurrectAds.showResurect();
                ResurrectionDialog.Active = false;
                break;
            case "backFromPowerUps": HidePowerUpDialog(); break;
            case "infoButtonJump": PowerUpDialogController().showInfo(2); break;
            case "infoButtonSkin": PowerUpDialogController().showInfo(3); break;
            case "infoButtonTime": PowerUpDialogController().showInfo(4); break;
            case "InfoDialogExit": PowerUpDialogController().closeInfoDialog(); break;
            default: Log.Warning($"Button {name} not supported."); break;
        }
    }

    public void BackAction()
    {
        if (Scene.Find<ControlsSwitchDialog>() is { } controls)
            controls.CloseDialog();
        else if (PowerUpDialog.Active && PowerUpDialogController().GetCurrentState() == 0)
            HidePowerUpDialog();
        else if (BackButtonOf(currentGUIState) is { } button)
            ButtonClick(button);
    }

    public override void RewardAdsSuccess()
    {
        Time.Scale = 1;
        Manager.resurrectAdsCounter++;
        ResurrectGame();
    }

    public override void RewardAdsFailed() => ResurectGameOver();

    public override void RewardAdsSkipped() => ResurectGameOver();

    public void ResurectGameOver() => ButtonClick("BtnResDialogContinue");

    public void PauseGame()
    {
        if (PauseDialog.Active || !ButtonPause.Active)
            return;

        // A slow-down goes on after the pause at its own pace, in the world and in the music. A world that stood
        // still already would never move again, so it resumes at full speed.
        (pausedTimeScale, pausedTempo) = (Time.Scale > 0 ? Time.Scale : 1, Manager.musicChannel?.Pitch ?? 1);
        PauseFor(PauseDialog, guiStates.pauseMenu);
    }

    public void ShowControlsDialog()
    {
        Time.Scale = 0;
        screenFader.clearFade();
        SettingsDialog.Active = ControlButtons.Active = ButtonPause.Active = PowerUpButtons.Active = false;
        Resources.Get(ControlsSwitchDialog.TemplatePath).Instantiate();
    }

    public void SetControlsButtons()
    {
        var mode = Manager.settings.controlsMode;
        for (var i = 0; i < ControlButtons.Children.Count; i++)
            ControlButtons.Children[i].Active = mode switch
            {
                Settings.ControlsModes.Keyboard => i == SharedControl,
                Settings.ControlsModes.ScreenClick => i >= SharedControl,
                _ => true,
            };
    }

    /// <summary>Holds a story run for the offer if a power-up is due, and says whether it did.</summary>
    public bool ShowPowerUpDialog()
    {
        if (Model.GAME_STATE == GameStates.State_Endless || !PowerUpOffer.All.Any(offer => offer.IsDue))
            return false;
        PauseFor(PowerUpDialog, guiStates.powerUpBuyMenu);
        ShowHud(false);
        return true;
    }

    public void HidePowerUpDialog()
    {
        // Hidden, the display stopped its routines, and it starts them again as at the beginning of a run.
        ShowHud(true);
        uiScript.RestartUI();
        ResumeFrom(PowerUpDialog, 1, 1);

        // The offer is a controller too, and one that is switched off leaves the buttons without a receiver.
        Instance = this;
        CheckPowerUps();
    }

    public PowerUpBuyDialogController PowerUpDialogController() => PowerUpDialog.Get<PowerUpBuyDialogController>();

    public bool IsPowerUpDialogActive() => PowerUpDialogController().IsRunning;

    static string? BackButtonOf(guiStates state) => state switch
    {
        guiStates.none => "ButtonPause",
        guiStates.pauseMenu => "ResumeGame",
        guiStates.winMenu => "NextLevel",
        guiStates.settingsDialog => "OKSettings",
        guiStates.gameOverMenu => "MenuLevels",
        guiStates.resurrectionMenu => "BtnResDialogContinue",
        _ => null,
    };

    void PauseFor(Node dialog, guiStates state)
    {
        FreezeUnder(dialog, state);
        screenFader.setFade(DialogFade);
    }

    void ResumeFrom(Node dialog, float timeScale, float tempo)
    {
        currentGUIState = guiStates.none;
        uiScript.ActiveUI(true);
        Manager.ResumeAllSounds();
        Manager.SetMusicTempo(tempo);
        Time.Scale = timeScale;
        (ButtonPause.Active, dialog.Active) = (true, false);
        screenFader.clearFade();
    }

    void ShowSettings(bool shown)
    {
        currentGUIState = shown ? guiStates.settingsDialog : guiStates.pauseMenu;
        (shown ? PauseDialog : SettingsDialog).Active = false;
        (shown ? SettingsDialog : PauseDialog).Active = true;
    }

    void ReturnFromControlsDialog()
    {
        Instance = this;
        screenFader.setFade(DialogFade);

        // The power-ups are left as they were: the tough skin's charge and a slow-down go on where they stood.
        SettingsDialog.Active = ControlButtons.Active = ButtonPause.Active = PowerUpButtons.Active = true;
        SetControlsButtons();

        // Before the first run no settings dialog follows that would save the chosen layout.
        Manager.SaveSettings();
    }

    void RepeatLevel()
    {
        Manager.ResumeOnlyMusic();
        screenFader.clearFade();
        spawnerManager.Node.Active = false;
        ObjectPool.RecycleAll();
        ButtonPause.Active = true;
        GameOverDialog.Active = PauseDialog.Active = WinDialog.Active = false;
        mainCamera.Node.Position = Constants.heroStandardInitialPosition;
        RestartGame();
        characterBehaviourScript.RestartCharacter(false);
    }

    void LeaveRun()
    {
        isGUIActive = false;
        Manager.previouslyLoadedScene = Constants.GAME_SCENE_RUN;
        screenFader.goToNextScene(heroGameState.newVuskUnlocked ? Constants.GAME_SCENE_CAVE : Constants.GAME_SCENE_MAINMENU);
    }

    void DeclineResurrection()
    {
        if (heroGameState.isAdvertisementAllowed && AdsManager.Instance.IsFullScreenLoaded)
            AdsManager.Instance.TryShowFullScreenAd(null, false);
        ResurrectionDialog.Active = false;
        currentGUIState = guiStates.gameOverMenu;
        if (Model.GAME_STATE == GameStates.State_Endless)
        {
            StartRoutine(GameOverEndless());
            return;
        }
        GameOverDialog.Active = true;
        ShowResult(GameOverDialog, LevelWinTime(false), 0);
    }
}
