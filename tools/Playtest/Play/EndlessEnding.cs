namespace Tarvosk.Playtest;

/// <summary>
/// The end of the endless mode, which only death brings: the player stops pressing, and the hero runs into a hazard or a gap.
/// The game-over panel must show the run, and the stored bests and the menu's endless panel the best run, which a second and
/// poorer run leaves alone.
/// </summary>
sealed class EndlessEnding(TestGame game, Referee referee, int seed)
{
    /// <summary>A hero who is left to run meets something that kills him well within this, even in the first table.</summary>
    const float LongestIdleRun = 120;

    /// <summary>The best score's popup stands for a second before the panel opens, and the panel counts up in another.</summary>
    const float LongestToPanel = 3, LongestCountUp = 2;

    /// <summary>What the panel counts up to when a run scores less.</summary>
    const float LeastScoreShown = 10;

    public void Play()
    {
        var best = GameOver("the first run", isBest: true);
        CheckStored(best, "After the first run");

        game.ClickWhenReady("GameOverDialog/RepeatLevel").Until(() => game.Vusk.IsRunning && Time.Scale > 0, what: "the second run");
        var poorer = GameOver("a second run", isBest: false);
        if (poorer.Score >= best.Score || poorer.Distance >= best.Distance)
            throw new PlaytestException($"The second endless run, left to itself from its start, went as far as the first: {poorer} after {best}.");
        CheckStored(best, "After a poorer second run");

        game.ClickWhenReady("GameOverDialog/MenuLevels");
        new Errands(game, seed).ReturnToMenu();
        game.ClickWhenReady("PlayButton").ClickWhenReady("EndlessMode").Seconds(0.5f);
        // The panel takes the bests down to whole numbers.
        var bests = Scene.Get("EndlessUI");
        const string Shows = "The menu's endless panel shows a best";
        Check(bests.Child("Distance/Value").Get<TextRenderer>(), $"{MathF.Floor(best.Distance)}", $"{Shows} distance of");
        Check(bests.Child("Points/Value").Get<TextRenderer>(), $"{MathF.Floor(best.Score)}", $"{Shows} score of");
    }

    /// <summary>Lets the hero die, declines the resurrection and checks the panel; the popup of a best score comes first.</summary>
    Run GameOver(string run, bool isBest)
    {
        game.Until(() => game.Run.ResurrectionDialog.Active, () =>
        {
            game.Frames(1);
            referee.Watch();
        }, LongestIdleRun, $"the hero to die in {run}");
        var ended = new Run(game.Hero.currentScore, game.Hero.currentDistance, game.Hero.levelMeatsCollected);
        Console.WriteLine($"seed {seed}  endless {run} ends at level {GameManagerScript.CurrentLevelNumber}: {ended}  " +
            string.Join("; ", referee.Mishaps));
        referee.Mishaps.Clear();

        var hasBestPopup = false;
        game.ClickWhenReady("BtnResDialogContinue").Until(() => game.Run.GameOverDialog.Active, () =>
        {
            hasBestPopup |= game.Shows("WinLevelReward");
            game.Frames(1);
        }, LongestToPanel, $"the game-over panel of {run}");
        if (hasBestPopup != isBest)
            throw new PlaytestException($"The endless {run}, {(isBest ? "a new best score" : "no best")}, " +
                $"{(hasBestPopup ? "was" : "was not")} shown the best score's popup.");

        var time = RunnerGameController.LevelTime();
        game.Seconds(LongestCountUp);
        var (panel, said) = (game.Run.GameOverDialog.GetBelow<ScoreDialogScript>(), $"The game-over panel of the endless {run} shows");
        Check(panel.scoreText, $"Score {Math.Round(Math.Max(ended.Score, LeastScoreShown), MidpointRounding.ToEven)}", said);
        Check(panel.timeText, $"{(int)time / 60}:{(int)time % 60:00}", said);
        Check(panel.thighText, $"{ended.Meat}", said);
        return ended;
    }

    void CheckStored(Run best, string when)
    {
        var stored = SavedRecords.In(game.Preferences.Values).Hero!;
        if (stored.bestEndlessScore != best.Score)
            throw new PlaytestException($"{when}, the stored best endless score is {stored.bestEndlessScore}, not {best.Score}.");
        if (stored.bestEndlessDistance != best.Distance)
            throw new PlaytestException($"{when}, the stored best endless distance is {stored.bestEndlessDistance}, not {best.Distance}.");
    }

    static void Check(TextRenderer label, string expected, string what)
    {
        if (!label.IsVisible || label.Text != expected)
            throw new PlaytestException($"{what} \"{(label.IsVisible ? label.Text : "nothing")}\", not \"{expected}\".");
    }

    readonly record struct Run(float Score, float Distance, int Meat)
    {
        public override string ToString() => $"score {Score:0}, distance {Distance:0.0}, meat {Meat}";
    }
}
