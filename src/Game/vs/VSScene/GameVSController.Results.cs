/*
 * Takes the fight from the loser's fall to the next scene or dialog. ShowEndScreen, called by the
 * clip of the last death, freezes the scene and either offers a defeat dialog or starts Celebrate,
 * whose routines run side by side on their own delays. A win that is not a boss fight goes back to
 * the run; a boss win goes through WinLevel, which records the score and then opens the win
 * dialog, directly or after a story that ends in EndCutscene.
 */
namespace VuskRunner;

// Everything after the loser has fallen.
public sealed partial class GameVSController
{
    const float TimeOnShow = 2;
    /// <summary>
    /// Long enough for the slower points popup: its delay of 1.5 plus TimeOnShow of 2 ends at 3.5,
    /// just as the result comes up.
    /// </summary>
    const float PauseBeforeBossResult = 3.5f;
    const float RewardPopupTime = 2.5f;

    Node winImg = null!, loseImg = null!, winSign = null!, loseSign = null!;
    Animator animEndImg = null!;
    WinTextController pointsPopup = null!;
    ScoreInfo? scoreInfo;
    bool isEndShown, isScoreReported;

    static float LevelTime => RunnerGameController.LevelWinTime(inVsScene: true);

    /// <summary>The last form gets the grander pictures.</summary>
    bool IsFullGrown => currentHero == LastHeroForm;

    public void ShowEndScreen(bool isWin)
    {
        if (isEndShown)
            return;
        isEndShown = true;
        FreezeFighters();
        DimScene();
        StopVolcano();
        // Pause() does nothing while this button is away, so the back key cannot pause the
        // celebration either.
        buttonPause.Active = false;
        // The defeat picture may still be in its two seconds on show when the death clip ends, and
        // would overlap the dialog.
        loseImg.Get<SpriteRenderer>().Enabled = loseSign.Get<SpriteRenderer>().Enabled = false;
        if (isWin)
            Celebrate();
        else if (VSDifficultLevel.VS_DIFFICULT_LVL >= VSDifficultLevel.gamesDifficultLevel.veryHard)
            SwitchDialog(buttonPause, lowVSPowerDialog, guiStates.lowVSPowerMenu);
        else
            SwitchDialog(buttonPause, resurrectionDialog, guiStates.resurrectionMenu);
    }

    public void EndCutscene()
    {
        // Cutscene lifts the dimming to unveil its picture, so the dialog needs it again.
        DimScene();
        ShowWinDialog();
        // WinLevel saved when the story began, before ShowWinDialog reported the score to the
        // missions, so that has to be saved here.
        Manager.SaveGame();
        StartRoutine(IgnoreSkippingPress());
    }

    static void CountUp(Node dialog, int teeth) =>
        dialog.GetBelow<ScoreDialogScript>().ShowScore(Hero.currentScore, LevelTime, Hero.levelMeatsCollected, teeth);

    void FindEndScreen()
    {
        (winImg, loseImg, winSign, loseSign) = (Scene.Get("WinImg"), Scene.Get("LoseImg"), Scene.Get("WinSign"), Scene.Get("LoseSign"));
        animEndImg = Scene.Get("EndImgContainer").Get<Animator>();
        pointsPopup = Scene.Get<WinTextController>();
    }

    void FreezeFighters()
    {
        // Speed 0 also holds back the clips' events, so no strike can move the round on.
        heroController.SetAnimationSpeed(0);
        enemyController.SetAnimationSpeed(0);
    }

    void Celebrate()
    {
        StartRoutine(IsFullGrown ? ShowEndImage(winImg, "EndImgAnimation", delay: 1) : ShowEndImage(winSign, "EndSignAnimation", delay: 0));
        StartRoutine(ShowMeatReward(delay: IsFullGrown ? 0.5f : 1.5f));
        StartRoutine(GameManagerScript.BOSS_VS == 0 ? ReturnToRun() : WinLevel());
    }

    /// <summary>It has the time that the hero takes to fall: the dialog that follows needs its place.</summary>
    void ShowDefeat() => StartRoutine(ShowEndImage(IsFullGrown ? loseImg : loseSign, "DefeatAnimation", delay: 0));

    IEnumerator<Wait> ShowEndImage(Node picture, string state, float delay)
    {
        yield return Wait.Seconds(delay);
        var image = picture.Get<SpriteRenderer>();
        image.Enabled = true;
        animEndImg.Play(state);
        yield return Wait.Seconds(TimeOnShow);
        image.Enabled = false;
    }

    IEnumerator<Wait> ShowMeatReward(float delay)
    {
        yield return Wait.Seconds(delay);
        Manager.StopMusic();
        Manager.PlaySoundEffect(SoundNames.VSwin);
        pointsPopup.show();
        yield return Wait.Seconds(TimeOnShow);
        pointsPopup.hide();
    }

    IEnumerator<Wait> ReturnToRun()
    {
        // Goes through LoadScene and not LeaveRun, which would clear IsResumedOrRessurect and give
        // up the run that led here.
        yield return Wait.Seconds(TimeOnShow);
        LoadScene(Constants.GAME_SCENE_RUN);
    }

    IEnumerator<Wait> WinLevel()
    {
        yield return Wait.Seconds(PauseBeforeBossResult);
        POPUP_DIALOG = PopupDialogs.Win;
        // From now on the back key acts as NextLevel, which stops this routine. No wait may come
        // between this line and Hero.Win, or the player could leave before the win is recorded.
        currentGUIState = guiStates.winMenu;
        scoreInfo = Hero.Win(LevelTime, isBossLevel: true);

        var popup = scoreInfo.IsAnyReward()
            ? Resources.Get(WinLevelReward.TemplatePath).Instantiate(Camera.Main.Node).At(0, 0, WinLevelReward.Depth)
            : null;
        popup?.Get<WinLevelReward>().ShowReward(scoreInfo.completed, scoreInfo.perfect, scoreInfo.bestScore);

        // The player may leave while the popups are still up.
        Manager.SaveGame();
        if (popup != null)
        {
            yield return Wait.Seconds(RewardPopupTime);
            popup.Destroy();
        }

        var level = GameManagerScript.CurrentLevelNumber;
        // The chapter is the number of the stage about to begin: with nine levels to a stage,
        // level 9 gives 9 / 9 + 1 = 2 and level 45 gives 6, the comic. ShowChapter returns at
        // once, and the win dialog waits for EndCutscene.
        if (level % Constants.LevelsPerStage == 0)
            ShowChapter(level / Constants.LevelsPerStage + 1);
        else
            ShowWinDialog();
        Manager.SaveGame();
    }

    static void ShowChapter(int chapter)
    {
        Camera.Main.Node.With(new Node("CutScene", new Cutscene().As(out var cutscene)).At(0, 0, CameraDistance));
        cutscene.ShowCutscene(chapter);
    }

    void ShowWinDialog()
    {
        winDialog.Active = true;
        // Needs the scoreInfo that WinLevel sets, so this must not be called before Hero.Win has
        // run.
        CountUp(winDialog, scoreInfo!.progress);
        ReportScore();
    }

    /// <summary>Tells the missions, once: with the result, or as the back key leaves before it has been shown.</summary>
    void ReportScore()
    {
        if (isScoreReported)
            return;
        isScoreReported = true;
        Hero.MissionScore();
    }

    /// <summary>Buttons answer a mouse's release, and the press that skipped the story may end on one of the dialog's.</summary>
    IEnumerator<Wait> IgnoreSkippingPress()
    {
        isGUIActive = false;
        // Waits a frame before the first look at the mouse, so that a release in this very frame
        // still finds the buttons switched off.
        do
            yield return Wait.Frame;
        while (Input.MouseHeld);
        isGUIActive = true;
    }
}
