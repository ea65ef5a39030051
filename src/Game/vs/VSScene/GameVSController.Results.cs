namespace VuskRunner;

// Everything after the loser has fallen.
public sealed partial class GameVSController
{
    public const int LastLevel = 45;

    const int LevelsInChapter = 9;
    const float TimeOnShow = 2;
    const float PauseBeforeBossResult = 3.5f;
    const float RewardPopupTime = 2.5f;

    ScoreInfo? scoreInfo;
    bool isEndShown;

    static float LevelTime => RunnerGameController.LevelWinTime(inVsScene: true);

    public void ShowEndScreen(bool isWin)
    {
        if (isEndShown)
            return;
        isEndShown = true;
        FreezeFighters();
        DimScene();
        Scene.Find<BackgroundMenuController>()?.StopVolcano();
        buttonPause.Active = false;
        if (isWin)
            Celebrate();
        else if (VSDifficultLevel.VS_DIFFICULT_LVL >= VSDifficultLevel.gamesDifficultLevel.veryHard)
            SwitchDialog(buttonPause, lowVSPowerDialog, guiStates.lowVSPowerMenu);
        else
            SwitchDialog(buttonPause, resurrectionDialog, guiStates.resurrectionMenu);
    }

    public void EndCutscene()
    {
        DimScene();
        ShowWinDialog();
        Manager.SaveGame();
        StartRoutine(IgnoreSkippingPress());
    }

    static void CountUp(Node dialog, int teeth) =>
        dialog.GetBelow<ScoreDialogScript>().ShowScore(Hero.currentScore, LevelTime, Hero.levelMeatsCollected, teeth);

    void FreezeFighters()
    {
        heroController.SetAnimationSpeed(0);
        enemyController.SetAnimationSpeed(0);
    }

    void Celebrate()
    {
        var isFullGrown = currentHero == LastHeroForm;
        StartRoutine(isFullGrown ? ShowWinImage("WinImg", "EndImgAnimation", 1) : ShowWinImage("WinSign", "EndSignAnimation", 0));
        StartRoutine(ShowMeatReward(isFullGrown ? 0.5f : 1.5f));
        StartRoutine(GameManagerScript.BOSS_VS == 0 ? ReturnToRun() : WinLevel());
    }

    static IEnumerator<Wait> ShowWinImage(string name, string state, float delay)
    {
        yield return Wait.Seconds(delay);
        var image = Scene.Get(name).Get<SpriteRenderer>();
        image.Enabled = true;
        Scene.Get("EndImgContainer").Get<Animator>().Play(state);
        yield return Wait.Seconds(TimeOnShow);
        image.Enabled = false;
    }

    static IEnumerator<Wait> ShowMeatReward(float delay)
    {
        yield return Wait.Seconds(delay);
        Manager.StopMusic();
        Manager.PlaySoundEffect(SoundNames.VSwin);
        var pointsPopup = Scene.Get<WinTextController>();
        pointsPopup.show();
        yield return Wait.Seconds(TimeOnShow);
        pointsPopup.hide();
    }

    IEnumerator<Wait> ReturnToRun()
    {
        yield return Wait.Seconds(TimeOnShow);
        LoadScene(Constants.GAME_SCENE_RUN);
    }

    IEnumerator<Wait> WinLevel()
    {
        yield return Wait.Seconds(PauseBeforeBossResult);
        POPUP_DIALOG = PopupDialogs.Win;
        currentGUIState = guiStates.winMenu;
        scoreInfo = Hero.Win(LevelTime, isBossLevel: true);

        var popup = scoreInfo.IsAnyReward() ? Resources.Get("WinLevelReward").Instantiate(Camera.Main.Node).At(0, 0, 99) : null;
        popup?.Get<WinLevelReward>().ShowReward(scoreInfo.completed, scoreInfo.perfect, scoreInfo.bestScore);

        // The player may leave while the popups are still up.
        Manager.SaveGame();
        if (popup != null)
        {
            yield return Wait.Seconds(RewardPopupTime);
            popup.Destroy();
        }

        var level = GameManagerScript.CurrentLevelNumber;
        if (level % LevelsInChapter == 0)
            ShowChapter(level / LevelsInChapter + 1);
        else
            ShowWinDialog();
        Manager.SaveGame();
    }

    static void ShowChapter(int chapter)
    {
        Camera.Main.Node.With(new Node("CutScene", new Cutscene().As(out var cutscene)).At(0, 0, 100));
        cutscene.ShowCutscene(chapter);
    }

    void ShowWinDialog()
    {
        winDialog.Active = true;
        CountUp(winDialog, scoreInfo!.progress);
        Hero.MissionScore();
    }

    /// <summary>Buttons answer a mouse's release, and the press that skipped the story may end on one of the dialog's.</summary>
    IEnumerator<Wait> IgnoreSkippingPress()
    {
        isGUIActive = false;
        do
            yield return Wait.Frame;
        while (Input.MouseHeld);
        isGUIActive = true;
    }
}
