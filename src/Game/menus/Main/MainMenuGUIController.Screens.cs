/*
 * Opens and closes the menu's screens and starts the change to other scenes. Each method here that
 * opens or closes a screen sets currentState, which BackAction reads to find the way back, and
 * shows and hides the nodes to match. The methods come in pairs, so a node hidden on opening needs
 * its counterpart on closing. The exit dialog also stops time and the volcano, and CloseExitDialog
 * has to undo both.
 */
namespace VuskRunner;

// Opening and closing the screens, and leaving for other scenes.
public sealed partial class MainMenuGUIController
{
    const float DialogFade = 0.75f;

    public void showPlayMenu()
    {
        currentState = guiStates.playMenu;
        PlayMenuActions();
        Show(MenuPlay, ButtonBack, SlotMachine);
        Hide(MenuStart, Buttons);
        // Goes through SendCreatureAway, as the menu may be opening straight on this screen.
        SendCreatureAway();
    }

    public void ClosePlay()
    {
        currentState = guiStates.startMenu;
        Show(MenuStart, Buttons, SlotMachine);
        Hide(MenuPlay, ButtonBack);
        Creature.show();
    }

    public void ShowAboutDialog()
    {
        currentState = guiStates.aboutMenu;
        Show(AboutObject, ButtonBack);
        Hide(MenuSettings, MenuStart, ExitDialog, Buttons_right, Buttons);
        // The purse panels and the advert button leave together here; CloseAbout brings them back
        // with ShowPurseAndPrize.
        HidePurseAndPrize();
    }

    public void CloseAbout()
    {
        currentState = guiStates.startMenu;
        Show(MenuStart, Buttons);
        Hide(AboutObject, ButtonBack);
        ShowPurseAndPrize();
    }

    public void ShowExitDialog()
    {
        currentState = guiStates.exitDialog;
        Show(ExitDialog);
        Scene.Get<BackgroundMenuController>().StopVolcano();
        screenFader.setFade(DialogFade);
        // Stops scaled time while the dialog is open. CloseExitDialog must set it back to 1, or
        // everything that runs on it stays frozen.
        Time.Scale = 0;
    }

    public void CloseExitDialog()
    {
        currentState = guiStates.startMenu;
        Hide(ExitDialog);
        screenFader.clearFade();
        Scene.Get<BackgroundMenuController>().StartVolcano();
        isAcitve = true;
        Time.Scale = 1;
    }

    public void showMedia()
    {
        currentState = guiStates.mediaForm;
        Hide(MenuSettings, MenuPlay, MenuStart, ExitDialog, Buttons_right, Buttons);
        Hide(levelTable, stageTable, GetSwitchModeButtons(), ChangeStageButtons);
        // Redraws the mode buttons for the current mode, and in story mode switches the stage
        // table hidden above back on, under the hidden MenuPlay.
        SetModesLayout();
        Show(MediaButtons, ButtonBack);
        SendCreatureAway();
    }

    public void closeMedia()
    {
        // A refused outro leaves the mark set, which would send level 1's intro back to the menu.
        Manager.isMediaOpened = false;
        Hide(MediaButtons);
        // Media closes to the start screen, even when it was opened over the play menu or the
        // levels.
        ClosePlay();
    }

    public void enableOutroButton()
    {
        Hide(MediaButtons.Child("m_OutroButton/InactiveSprite"));
        Show(MediaButtons.Child("m_OutroButton/ActiveSprite"));
    }

    public void disableAdsButton() => Hide(adsButton);

    /// <summary>Does nothing: the advert's own timer brings the button back.</summary>
    public void enableAdsButton() { }

    /// <summary>Does nothing: the lottery opens from the meat panel.</summary>
    public void showSlotMachinePopup() { }

    public void showScores() => screenFader.goToNextScene(Constants.GAME_SCENE_SCORES);

    public void ShowStore() => screenFader.goToNextScene(Constants.GAME_SCENE_STORE);

    public void ShowCave() => screenFader.goToNextScene(Constants.GAME_SCENE_CAVE);

    void HidePurseAndPrize()
    {
        pointsManager.hidePanels();
        disableAdsButton();
    }

    void ShowPurseAndPrize()
    {
        pointsManager.showPanels();
        // The advert button isn't shown directly: RewardAds, which was given the button in
        // OnCreate, is asked to check whether an advert is ready.
        RewardAds.instance.CheckIsMenuAdsReady();
    }

    void SendCreatureAway()
    {
        // True just while ReopenLastScreen runs; at other times the creature leaves through hide.
        if (_hide)
            Creature.none();
        else
            Creature.hide();
    }
}
