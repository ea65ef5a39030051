/*
 * Turns the name of a pressed button into an action. ButtonClick offers the name to PressSettings,
 * PressScreen, PressMap and PressNotice in turn, and the first that returns true ends the search;
 * the answers to the exit dialog are tested last. ClickThen and ClickOrRefuse pair each action
 * with its sound. BackAction serves both the Back button and the Escape key, and picks what to
 * close from the open dialogs and currentState.
 */
namespace VuskRunner;

// What each button does. Many are recognised by a piece of their name, so the order of the tests matters.
public sealed partial class MainMenuGUIController
{
    /// <summary>
    /// Length of "Stage_", so that "Stage_3" leaves "3".
    /// </summary>
    const int StageNumberStart = 6;
    /// <summary>
    /// Skips "Level_", one digit and one more character: "Level_2_14" leaves "14". A stage number
    /// of two digits would shift the cut.
    /// </summary>
    const int LevelNumberStart = 8;

    public override void ButtonClick(string name)
    {
        // Presses during a slide are dropped, unless TryEndSlideFor finishes the slide; the press
        // then counts on the screen that has arrived.
        if (currentState == guiStates.moving && !TryEndSlideFor(name))
            return;
        // The || stops at the first group that knows the name. When TakesInput is false all four
        // are skipped, but the exit dialog's answers below still work.
        if (TakesInput && (PressSettings(name) || PressScreen(name) || PressMap(name) || PressNotice(name)))
            return;
        if (name.Contains("ExitYes"))
            ClickThen(Device.Current.Quit);
        else if (name.Contains("ExitNo"))
            ClickThen(CloseExitDialog);
    }

    /// <summary>One step back, for the Back button and the Escape key.</summary>
    public void BackAction()
    {
        // The rate prompt lies over whatever screen is open, so one step back closes the prompt
        // and leaves that screen as it is.
        if (IsRatePromptOpen)
        {
            CloseRatePrompt();
            return;
        }

        // The controls dialog has no state of its own in guiStates, so it is looked for in the
        // scene before currentState is consulted.
        if (Scene.Find<ControlsSwitchDialog>() is { } controls)
            controls.CloseDialog();
        else
            LeaveScreen();
        // LeaveScreen may have changed the state. Dismissing achievements over the levels leads
        // back to levelsMenu, where the stage table must stay hidden.
        if (currentState != guiStates.levelsMenu)
            SetStageLayot(!IsEndless);
    }

    /// <summary>
    /// The state moving has no case, so a step back during a slide changes no screen.
    /// </summary>
    void LeaveScreen()
    {
        switch (currentState)
        {
            case guiStates.playMenu: ClosePlay(); break;
            case guiStates.startMenu: ShowExitDialog(); break;
            case guiStates.aboutMenu: CloseAbout(); break;
            case guiStates.settingsMenu: ShowStartMenu(); break;
            case guiStates.exitDialog: CloseExitDialog(); break;
            case guiStates.levelsMenu: CloseLevels(); break;
            case guiStates.mediaForm: closeMedia(); break;
            case guiStates.achievementPopup: DismissAchievements(); break;
        }
    }

    bool PressSettings(string name)
    {
        if (name.Contains("CloseControlsDialog"))
        {
            // Brings back what ChooseControls hid, and saves the settings.
            Show(MenuSettings, ButtonBack);
            Manager.SaveSettings();
        }
        else if (name.Contains("ChooseControls"))
        {
            Hide(MenuSettings, ButtonBack);
            Resources.Get("ControlsSwitchDialog").Instantiate();
        }
        else if (name.Contains("ResetAdsPreferencesText"))
            ResetAdvertConsent();
        else
            return false;
        return true;
    }

    /// <summary>
    /// Longer names must be tested before the pieces they contain: "PlayEndless" also contains
    /// "Play" and would otherwise open the play menu.
    /// </summary>
    bool PressScreen(string name)
    {
        if (name.Contains("Back"))
            ClickThen(BackAction);
        else if (name.Contains("Settings"))
        {
            // Away from the start screen the press is still taken as handled, but does nothing and
            // makes no sound.
            if (currentState == guiStates.startMenu)
                ClickThen(showSettingsMenu);
        }
        else if (name.Contains("About"))
            ClickThen(ShowAboutDialog);
        else if (name.Contains("PlayEndless"))
            StartEndlessRun();
        else if (name.Contains("Play"))
            ClickThen(showPlayMenu);
        else if (name.Contains("Score"))
            ClickThen(showScores);
        else if (name.Contains("Store"))
            ClickThen(ShowStore);
        else if (name.Contains("Cave"))
            ClickThen(ShowCave);
        else if (name.Contains("StoryMode"))
            ChooseMode(GameStates.State_Standard);
        else if (name.Contains("EndlessMode"))
            ChooseMode(GameStates.State_Endless);
        else if (name.Contains("SlotMachine"))
            Click();
        else if (name.Contains("MediaButton"))
            ClickThen(showMedia);
        else if (name.Contains("m_"))
            PressMedia(name);
        else
            return false;
        return true;
    }

    void PressMedia(string name)
    {
        // Read by ReopenLastScreen when the menu is next built, which then opens on the media
        // screen again. closeMedia clears it.
        Manager.isMediaOpened = true;
        switch (name)
        {
            case "m_IntroButton":
                ClickThen(() => screenFader.goToNextScene(Constants.GAME_SCENE_INTRO));
                break;
            case "m_OutroButton":
                // The outro stays refused until BuildMap has found the story completed.
                ClickOrRefuse(isCompleted, () => screenFader.goToNextScene(Constants.GAME_SCENE_OUTRO));
                break;
            case "m_TutorialsButton" or "m_TutorialsVsButton":
                Manager.previouslyLoadedScene = Constants.GAME_SCENE_MAINMENU;
                // Both tutorial buttons lead to the same scene; this flag tells it which of the
                // two was pressed.
                TutorialsSceneManager.isVSTutorials = name == "m_TutorialsVsButton";
                ClickThen(() => screenFader.goToNextScene(Constants.GAME_SCENE_TUTORIALS));
                break;
        }
    }

    bool PressMap(string name)
    {
        // Arrows come first, because their names contain "Stage" too: "nextStageButton" would be
        // cut to "ageButton" and logged as a bad number.
        if (name.Contains("StageButton"))
            PressArrow(name);
        else if (name.Contains("Stage"))
        {
            if (NumberIn(name, StageNumberStart, stages.Length) is { } stage)
                ClickOrRefuse(!IsLocked(stage), () => loadLevel((stagesEnum)stage));
        }
        else if (name.Contains("Level_"))
        {
            // Clicks before the level is checked, so a locked level sounds like an open one,
            // though StartLevel then does nothing.
            Click();
            if (NumberIn(name, LevelNumberStart, Manager.gameLevels.gameLevelsArray.Length) is { } level)
                StartLevel(level);
        }
        else if (name == "vs_test")
            screenFader.goToNextScene(Constants.GAME_SCENE_VS);
        else
            return false;
        // Stryker disable once Boolean: no button of the map is named like a notice or an answer to the exit dialog, so nothing else would take it
        return true;
    }

    void PressArrow(string name)
    {
        if (name == "nextStageButton")
            ClickOrRefuse(isRightActive, goToNextStage);
        else if (name == "prevStageButton")
            ClickOrRefuse(isLeftActive, goToPrevStage);
    }

    bool PressNotice(string name)
    {
        // Names must match exactly here, unlike the tests by piece in the other groups. The
        // default returns false, which lets ButtonClick go on to the exit dialog's answers.
        switch (name)
        {
            case "getFree" or "getFreeTutorial":
                RewardAds.instance.Show();
                break;
            case "btnOk":
                DismissAchievements();
                break;
            case "DailyReward":
                Scene.Get<NewRewards>().DailyRewardClick();
                break;
            case "RateUsNo":
                CloseRatePrompt();
                break;
            case "RateUsYes":
                WebAddress.Open(Constants.LINK_MARKET);
                CloseRatePrompt();
                break;
            case "DontShowRate":
                // CheckRatePopUp asks no more once this is false, and the save makes that last.
                // "RateUsNo" closes the prompt without it, so a later third level can ask again.
                Manager.heroGameState.showRateDialog = false;
                Manager.SaveGame();
                CloseRatePrompt();
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>The number that ends a button's name, if it is one of 1 to <paramref name="count"/>.</summary>
    static int? NumberIn(string name, int start, int count)
    {
        // The Min keeps the cut inside a name shorter than start; the text is then empty, fails to
        // parse and is logged.
        var text = name[Math.Min(start, name.Length)..];
        // A number out of range gives null without a log entry: with a count of 5, both 0 and 6
        // are turned down.
        if (int.TryParse(text, out var number))
            return number >= 1 && number <= count ? number : null;
        Log.Error("Failed to parse string to int:" + text);
        return null;
    }

    static void Click() => Manager.PlaySoundEffect(SoundNames.BtnClickSound);

    static void ClickThen(Action action)
    {
        Click();
        action();
    }

    /// <summary>
    /// Runs the action with the click sound, or skips it and plays the disabled sound.
    /// </summary>
    static void ClickOrRefuse(bool isAllowed, Action action)
    {
        if (isAllowed)
            ClickThen(action);
        else
            Manager.PlaySoundEffect(SoundNames.BtnClickDisable);
    }
}
