namespace VuskRunner;

// The buttons, the back key and the dialogs they open.
public sealed partial class GameVSController
{
    const float DialogFade = 0.75f;

    public bool isGUIActive = true;

    Node? pauseDialog;
    Node settingsDialog = null!, winDialog = null!, gameOverDialog = null!, resurrectionDialog = null!, lowVSPowerDialog = null!;
    Node buttonPause = null!;
    RewardAds resurrectAds = null!;

    static string ExitScene => Hero.newVuskUnlocked ? Constants.GAME_SCENE_CAVE : Constants.GAME_SCENE_MAINMENU;

    /// <summary>The mission list asks for it before the scene has started.</summary>
    // Stryker disable once Assignment: finding it again finds the same dialog
    public Node GetPauseDialog() => pauseDialog ??= Scene.Get("GUI").Child("PauseDialog");

    public override void ButtonClick(string name)
    {
        if (!isGUIActive)
            return;
        switch (name)
        {
            case var _ when name.Contains("CloseControlsDialog"):
                fader.setFade(DialogFade);
                settingsDialog.Active = true;
                break;
            case var _ when name.Contains("ChooseControls"):
                fader.clearFade();
                settingsDialog.Active = false;
                Resources.Get(ControlsSwitchDialog.TemplatePath).Instantiate();
                break;
            case "RepeatLevel":
                fader.clearFade();
                LeaveRun(Constants.GAME_SCENE_RUN);
                break;
            case "MenuLevels":
                buttonPause.Active = true;
                gameOverDialog.Active = GetPauseDialog().Active = winDialog.Active = false;
                fader.clearFade();
                LeaveRun(ExitScene);
                break;
            case "ButtonPause":
                Pause();
                break;
            case "ResumeGame":
                Resume();
                break;
            case "Settings":
                SwitchDialog(GetPauseDialog(), settingsDialog, guiStates.settingsDialog);
                break;
            case "OKSettings":
                SwitchDialog(settingsDialog, GetPauseDialog(), guiStates.pauseMenu);
                Manager.SaveSettings();
                break;
            case "NextLevel":
                ReportScore();
                Manager.vsFinalBossFightCounter = 0;
                LeaveRun(GameManagerScript.CurrentLevelNumber == Constants.LevelCount ? Constants.GAME_SCENE_OUTRO : ExitScene);
                break;
            case "BtnVSPower":
                UseVSPower();
                break;
            case "BtnResDialogContinue":
                SwitchDialog(resurrectionDialog, gameOverDialog, guiStates.gameOverMenu);
                CountUp(gameOverDialog, teeth: 0);
                break;
            case "BtnResDialogExtraLife":
                resurrectionDialog.Active = false;
                Hero.UseExtraLife();
                LoadScene(Constants.GAME_SCENE_VS);
                break;
            case "BtnResDialogGetFree":
                currentGUIState = guiStates.inactive;
                resurrectAds.showResurect();
                resurrectionDialog.Active = false;
                break;
            case "BtnLowVSPowerDialog":
                LeaveRun(Constants.GAME_SCENE_CAVE);
                break;
            case "CloseButtonTutorial":
                NextTutorial();
                break;
            case "BtnCloseLowVSPowerDialog":
                SwitchDialog(lowVSPowerDialog, resurrectionDialog, guiStates.resurrectionMenu);
                break;
            default:
                // Stryker disable once Statement,String: a note for us, should a new button be given a name the fight does not know
                Log.Error($"Button {name} not supported.");
                break;
        }
    }

    public override void RewardAdsSuccess()
    {
        Manager.resurrectAdsCounter++;
        LoadScene(Constants.GAME_SCENE_VS);
    }

    // A fight is more forgiving than the run: however the advert ends, the hero gets up again.
    public override void RewardAdsSkipped() => RewardAdsSuccess();

    public override void RewardAdsFailed() => RewardAdsSuccess();

    /// <summary>A fight always fades out, whatever <paramref name="isFade"/> says.</summary>
    public void LoadScene(string nextScene, bool isFade = true)
    {
        (currentGUIState, isGUIActive) = (guiStates.inactive, false);
        Time.Scale = 1;
        fader.goToNextScene(isTest ? Constants.GAME_SCENE_VS : nextScene);
    }

    void FindDialogs()
    {
        var gui = Scene.Get("GUI");
        settingsDialog = gui.Child("SettingsDialog");
        winDialog = gui.Child("WinDialog");
        gameOverDialog = gui.Child("GameOverDialog");
        resurrectionDialog = gui.Child("ResurrectionDialog");
        lowVSPowerDialog = gui.Child("LowVSPowerDialog");
        buttonPause = Scene.Get("ButtonPause");
    }

    void BackAction()
    {
        if (Scene.Find<ControlsSwitchDialog>() is { } controls)
            controls.CloseDialog();
        else if (BackButtonOf(currentGUIState) is { } button)
            ButtonClick(button);
    }

    static string? BackButtonOf(guiStates state) => state switch
    {
        guiStates.none => "ButtonPause",
        guiStates.pauseMenu => "ResumeGame",
        guiStates.winMenu => "NextLevel",
        guiStates.settingsDialog => "OKSettings",
        guiStates.gameOverMenu => "MenuLevels",
        guiStates.resurrectionMenu => "BtnResDialogContinue",
        guiStates.lowVSPowerMenu => "BtnCloseLowVSPowerDialog",
        _ => null,
    };

    void Pause()
    {
        // The button is away under the pause dialog itself, the tutorials and the end screen, and the back key follows it.
        if (!buttonPause.Active)
            return;
        Manager.PauseAllSounds();
        Time.Scale = 0;
        SwitchDialog(buttonPause, GetPauseDialog(), guiStates.pauseMenu);
        DimScene();
    }

    void Resume()
    {
        Manager.ResumeAllSounds();
        if (isFaderHide)
            fader.clearFade();
        Time.Scale = 1;
        // Stryker disable once Statement: the dim is cleared and not drawn, and every later dim sets its own layer
        fader.setSortingLayer(SortingLayer.Default);
        SwitchDialog(GetPauseDialog(), buttonPause, guiStates.none);
    }

    void SwitchDialog(Node from, Node to, guiStates state)
    {
        from.Active = false;
        currentGUIState = state;
        to.Active = true;
    }

    void DimScene()
    {
        fader.setSortingLayer(SortingLayer.UI);
        fader.setFade(DialogFade);
    }

    /// <summary>Leaves for good: the run that led here will not be resumed.</summary>
    void LeaveRun(string nextScene)
    {
        // The fight stands still behind the fade, or its last blow could yet land and open an end screen.
        StopAllRoutines();
        CancelDelayedCalls();
        FreezeFighters();
        Manager.ResumeOnlyMusic();
        GameManagerScript.IsResumedOrRessurect = false;
        LoadScene(nextScene);
    }
}
