namespace Tarvosk.Playtest;

/// <summary>Plays the level that is on the screen to its result: the run, its duels, and the level again after a lost duel.</summary>
public sealed class LevelPlayer(TestGame game)
{
    const int MostLostFights = 12;
    const float LongestRun = 400;

    public float TimingError { get; init; }

    /// <summary>Presses nothing at all.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Deals with whatever holds the run up, such as a tutorial or an offer; it must play at least one frame.</summary>
    public Action? OnHoldUp { get; init; }

    /// <summary>Leaves the dialog of the win, or of the death, open.</summary>
    public LevelResult Play()
    {
        for (var lostFights = 0; ; lostFights++)
        {
            using var referee = new Referee(game);
            var outcome = Attempt(referee);
            if (outcome != Outcome.Beaten || IsIdle || lostFights == MostLostFights)
                return Result(outcome, lostFights + (outcome == Outcome.Beaten ? 1 : 0), referee);
            TryAgain();
        }
    }

    Outcome Attempt(Referee referee)
    {
        for (Run(referee); Scene.Name != Constants.GAME_SCENE_RUN; Run(referee))
        {
            var fighter = new FightPlayer(game);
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
        var runner = new RunPlayer(game) { TimingError = TimingError };
        var deadline = game.Device.LocalNow.AddSeconds(LongestRun);
        while (Scene.Name == Constants.GAME_SCENE_RUN && !game.Run.WinDialog.Active && !game.Run.ResurrectionDialog.Active)
        {
            if (game.Device.LocalNow > deadline)
                throw new PlaytestException($"Level {GameManagerScript.CurrentLevelNumber} is not over after {LongestRun} s.");
            referee.Watch();
            if (OnHoldUp != null && (Time.Scale == 0 || !game.Vusk.IsRunning))
                OnHoldUp();
            else if (IsIdle)
                game.Frames(1);
            else
                runner.Step();
        }
        runner.LetGo();
    }

    bool StandBy(FightPlayer fighter)
    {
        fighter.CloseTutorials();
        game.Until(() => fighter.HasWon || fighter.HasLost, LongestRun);
        return fighter.HasWon;
    }

    void TryAgain()
    {
        if (game.Shows("LowVSPowerDialog"))
            game.ClickWhenReady("BtnCloseLowVSPowerDialog");
        game.ClickWhenReady("BtnResDialogContinue").ClickWhenReady("GameOverDialog/RepeatLevel").UntilScene(Constants.GAME_SCENE_RUN).Frames(1);
    }

    LevelResult Result(Outcome outcome, int lostFights, Referee referee)
    {
        var isWon = outcome == Outcome.Won;
        return new(GameManagerScript.CurrentLevelNumber, isWon, RunnerGameController.LevelWinTime(Scene.Name == Constants.GAME_SCENE_VS),
            game.Hero.currentScore, isWon ? (int)game.Manager.GetCurrentLevel().levelProgress : 0, game.Hero.levelMeatsCollected, lostFights,
            referee.Mishaps);
    }

    enum Outcome { Won, Died, Beaten }
}
