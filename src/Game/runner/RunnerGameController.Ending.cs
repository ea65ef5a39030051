namespace VuskRunner;

// The two ends of a story run: death, and a full bar.
public sealed partial class RunnerGameController
{
    const float CameraPollSeconds = 0.2f;
    const float RewardSeconds = 1;
    const float VictoryLapSeconds = 2.5f;
    const float RewardDepth = 99;

    /// <summary>Kills the hero; the resurrection dialog opens after the delay.</summary>
    public void GameOver(float delay, bool isBlood)
    {
        if (heroGameState.currentState == HeroGameState.HeroStates.dead)
            return;
        heroGameState.Death();
        characterBehaviourScript.Death();

        // A hero who dies short of the ending platform has not won, however far the camera drifts.
        StopRoutines(nameof(EndGame));
        StartRoutine(DelayedGameOver(delay, !isBlood));
        if (isBlood)
            screenFader.fadeToColor(0.74f, 0.04f, 0.04f, 0.8f);
        GameManagerScript.IsResumedOrRessurect = false;
    }

    public void RunBarFilledUp()
    {
        if (Model.GAME_STATE == GameStates.State_Endless)
        {
            StartRoutine(ChangeEndlessLevel());
            return;
        }
        specialPlatfrom = true;
        if (spawnerManager.finalBoss != null)
            spawnerManager.SpawnSpecialPattern(spawnerManager.finalBoss, true);
        else
            StartRoutine(EndGame(spawnerManager.SpawnEndPlatfrom()));
    }

    public void LevelWin(int progress)
    {
        FreezeUnder(WinDialog, guiStates.winMenu);
        screenFader.setFade(DialogFade);
        ShowResult(WinDialog, LevelWinTime(false), progress);
        Manager.SaveGame();
        if (heroGameState.isAdvertisementAllowed && AdsManager.Instance.IsFullScreenLoaded)
            AdsManager.Instance.TryShowFullScreenAd(null, false);
    }

    static void ShowResult(Node dialog, float time, int progress) =>
        dialog.GetBelow<ScoreDialogScript>()
            .ShowScore(heroGameState.currentScore, time, heroGameState.levelMeatsCollected, progress);

    IEnumerator<Wait> DelayedGameOver(float delay, bool isSetFade)
    {
        TakeControlsAway();
        yield return Wait.Seconds(delay);
        // Stryker disable once Boolean: the run stands still under the dialog, so a spawner left awake lays nothing before the level is rebuilt
        spawnerManager.Node.Active = false;
        uiScript.RefreshView();
        uiScript.ResetLifePoint();
        Manager.SaveGame();
        FreezeUnder(ResurrectionDialog, guiStates.resurrectionMenu);
        isTimeChange = false;
        if (isSetFade)
            screenFader.setFade(DialogFade);
    }

    IEnumerator<Wait> EndGame(float endX)
    {
        do
            yield return Wait.Seconds(CameraPollSeconds);
        while (mainCamera.Node.X < endX);

        userControl.TurnOff();
        if (spawnerManager.initialGameState == GameStates.State_Chase)
        {
            spawnerManager.winChase();
            yield break;
        }

        camera2dFollowScript.SetFollowTarget(Camera2DFollow.FollowTarget.NONE);
        // The time is fixed here, so that the dialog after the victory lap shows the time that the record keeps.
        var result = heroGameState.Win(LevelWinTime(false), false);
        if (result.IsAnyReward())
            ShowReward(result);

        // The dialog is seconds away, and the window may be closed before then.
        Manager.SaveGame();
        yield return Wait.Seconds(VictoryLapSeconds + (result.IsAnyReward() ? RewardSeconds : 0));

        winLevelReward.Node.Active = false;
        heroGameState.MissionScore();
        LevelWin(result.progress);
    }

    void ShowReward(ScoreInfo result)
    {
        winLevelReward.Node.SetParent(mainCamera.Node);
        winLevelReward.Node.At(0, 0, RewardDepth).Active = true;
        winLevelReward.ShowReward(result.completed, result.perfect, result.bestScore);
    }

    void FreezeUnder(Node dialog, guiStates state)
    {
        Time.Scale = 0;
        ButtonPause.Active = false;
        uiScript.ActiveUI(false);
        Manager.PauseAllSounds();
        currentGUIState = state;
        dialog.Active = true;
    }
}
