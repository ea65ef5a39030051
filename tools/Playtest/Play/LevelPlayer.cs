namespace Tarvosk.Playtest;

/// <summary>Plays the level that is on the screen to its result: the run, its duels, and the level again after a lost duel.</summary>
public sealed class LevelPlayer(TestGame game)
{
    public const int MostLostFights = 8;

    const float LongestRun = 400;
    const float LongestStory = 30;

    /// <summary>Into the run, so that the start is behind it; how long the pause lasts; and how long the clock is watched after it.</summary>
    const float PauseAt = 2, PauseSeconds = 0.5f, ResumedFrames = 30;

    readonly RunPlayer runner = new(game);
    (float Clock, int Frames)? resumed;
    bool hasPaused;

    /// <inheritdoc cref="RunPlayer.TimingError"/>
    public float TimingError { init => runner.TimingError = value; }

    /// <inheritdoc cref="RunPlayer.IsCasual"/>
    public bool IsCasual { init => runner.IsCasual = value; }

    /// <summary>Presses nothing at all.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Pauses the run once through the pause button, and resumes it; the run's clock must stand in the pause, and go on after it.</summary>
    public bool PausesOnce { get; init; }

    /// <summary>Deals with whatever holds the run up, such as a tutorial or an offer; it must play at least one frame.</summary>
    public Action? OnHoldUp { get; init; }

    /// <summary>Looks at each frame of the run once it is played; it must not play one itself.</summary>
    public Action? OnFrame { get; init; }

    /// <summary>Leaves the dialog of the win, or of the death, open.</summary>
    public LevelResult Play()
    {
        for (var lostFights = 0; ; TryAgain())
        {
            using var referee = new Referee(game);
            var outcome = Attempt(referee);
            if (PausesOnce && !hasPaused)
                throw new PlaytestException($"Level {GameManagerScript.CurrentLevelNumber} was over before it could be paused.");
            if (outcome != Outcome.Beaten || ++lostFights == MostLostFights || IsIdle)
                return Result(outcome, lostFights, referee);
        }
    }

    /// <summary>Plays only the beginning of the run.</summary>
    public void PlayFor(float seconds)
    {
        var start = game.Vusk.Node.X;
        for (var frame = 0; game.Vusk.Node.X < start + seconds * WorldMeasures.RunSpeed; frame++)
            if (frame * Time.Step > LongestRun)
                throw new PlaytestException($"Level {GameManagerScript.CurrentLevelNumber} does not get going.");
            else
                Step();
    }

    /// <summary>Gives up the lost attempt, taking no extra life, and starts the level over.</summary>
    public void TryAgain()
    {
        if (game.Shows("LowVSPowerDialog"))
            game.ClickWhenReady("BtnCloseLowVSPowerDialog");
        game.ClickWhenReady("BtnResDialogContinue").ClickWhenReady("GameOverDialog/RepeatLevel").UntilScene(Constants.GAME_SCENE_RUN).Frames(1);
    }

    Outcome Attempt(Referee referee)
    {
        for (Run(referee); Scene.Name != Constants.GAME_SCENE_RUN; Run(referee))
        {
            var fighter = new FightPlayer(game) { ReadingTime = LongestStory };
            if (!(IsIdle ? StandBy(fighter) : fighter.Fight()))
                return Outcome.Beaten;
            fighter.SeeWinThrough();
            if (Scene.Name != Constants.GAME_SCENE_RUN)
                return Outcome.Won;
            game.Frames(1);
        }
        return game.Run.WinDialog.Active ? Outcome.Won : Outcome.Died;
    }

    /// <summary>Until the run ends in a duel, a win or a death.</summary>
    void Run(Referee referee)
    {
        var deadline = game.Device.LocalNow.AddSeconds(LongestRun);
        while (Scene.Name == Constants.GAME_SCENE_RUN && !game.Run.WinDialog.Active && !game.Run.ResurrectionDialog.Active)
        {
            if (game.Device.LocalNow > deadline)
                throw new PlaytestException($"Level {GameManagerScript.CurrentLevelNumber} is not over after {LongestRun} s.");
            referee.Watch();
            if (PausesOnce && !hasPaused && RunnerGameController.LevelTime() > PauseAt && game.Vusk.grounded && game.CanClick("ButtonPause"))
                PauseAndResume();
            Step();
            OnFrame?.Invoke();
            WatchClockAfterPause();
        }
        runner.LetGo();
    }

    void PauseAndResume()
    {
        hasPaused = true;
        runner.LetGo();
        game.Click("ButtonPause").UntilShown("PauseDialog", limit: 1);
        var clock = RunnerGameController.LevelTime();
        game.Seconds(PauseSeconds);
        if (RunnerGameController.LevelTime() != clock)
            throw new PlaytestException($"Level {GameManagerScript.CurrentLevelNumber}: the run's clock went on in the pause, " +
                $"from {clock:0.00} s to {RunnerGameController.LevelTime():0.00} s.");
        game.ClickWhenReady("PauseDialog/ResumeGame", limit: 3);
        resumed = (clock, 0);
    }

    void WatchClockAfterPause()
    {
        if (resumed is not var (clock, frames))
            return;
        resumed = (clock, ++frames);
        if (frames < ResumedFrames)
            return;
        resumed = null;
        if (RunnerGameController.LevelTime() < clock + ResumedFrames * Time.Step / 2)
            throw new PlaytestException($"Level {GameManagerScript.CurrentLevelNumber}: {ResumedFrames} frames after the pause was resumed, " +
                $"the run's clock stands at {RunnerGameController.LevelTime():0.00} s, as in the pause.");
    }

    void Step()
    {
        if (OnHoldUp != null && (Time.Scale == 0 || !game.Vusk.IsRunning))
        {
            runner.LetGo();
            OnHoldUp();
        }
        else if (IsIdle)
            game.Frames(1);
        else
            runner.Step();
    }

    bool StandBy(FightPlayer fighter)
    {
        fighter.CloseTutorials();
        game.Until(() => fighter.HasWon || fighter.HasLost, LongestRun);
        return fighter.HasWon;
    }

    LevelResult Result(Outcome outcome, int lostFights, Referee referee)
    {
        var isWon = outcome == Outcome.Won;
        var trophy = Array.IndexOf(Constants.collectionObjectsLevels, GameManagerScript.CurrentLevelNumber);
        return new(GameManagerScript.CurrentLevelNumber, isWon, RunnerGameController.LevelWinTime(Scene.Name == Constants.GAME_SCENE_VS),
            game.Hero.currentScore, isWon ? (int)game.Manager.GetCurrentLevel().levelProgress : 0, game.Hero.levelMeatsCollected, lostFights,
            referee.Mishaps)
        { HasTrophy = trophy < 0 ? null : game.Hero.collectionObject[trophy], Drawn = referee.Drawn };
    }

    enum Outcome { Won, Died, Beaten }
}
