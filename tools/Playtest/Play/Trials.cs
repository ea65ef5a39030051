namespace Tarvosk.Playtest;

/// <summary>The ways in which levels are put to the test. Each prints its lines and says whether it passed.</summary>
sealed class Trials(int seed)
{
    /// <summary>Less than any run gathers; it stands in for the levels that are skipped.</summary>
    const int LeastMeat = 100;

    const int LastTable = 9;
    const float LongestEndless = 3600;

    public float TimingError { get; init; }
    public bool IsCasual { get; init; }
    public bool IsIdle { get; init; }

    /// <summary>The level of Extra Power that this much meat buys.</summary>
    static int PowerFor(int meat)
    {
        var level = 0;
        while (level < Constants.MaxAbilityLevel && (meat -= CaveManager.abilitiesListLevelCost[level]) >= 0)
            level++;
        return level;
    }

    /// <summary>Plays the levels in turn, each in a new game, with the hearts and the Extra Power that those before it have earned.</summary>
    public bool Levels(IReadOnlyList<int> levels)
    {
        List<LevelResult> results = [];
        foreach (var level in levels)
        {
            var power = PowerFor(Enumerable.Range(1, level - 1).Sum(earlier =>
                Constants.GetLevelFinishedMeatsBonus(earlier) + (results.Find(result => result.Level == earlier)?.Meat ?? LeastMeat)));
            using var game = new TestGame { Seed = seed * 100 + level }.EnterLevel(level, hero =>
            {
                hero.vsPowerLevel = power;
                hero.addInitialLifePoint((level - 1) / Constants.LevelsPerStage);
            });
            var result = new LevelPlayer(game) { TimingError = TimingError, IsCasual = IsCasual, IsIdle = IsIdle }.Play();
            Console.WriteLine($"seed {seed}  power {power}  {result}");
            Console.WriteLine(PatternTally.Line($"seed {seed}", result));
            results.Add(result);
        }
        if (levels.Count > 1)
        {
            StageTally.Print($"seed {seed}", results.Select(StageTally.Of));
            PatternTally.Print($"seed {seed}", results.Select(result => (result.Level, result.Drawn.ToArray())));
        }
        if (IsIdle)
            return !results.Exists(result => result.IsWon);
        if (TimingError > 0)
            return true;

        // A player with exact timing loses neither a level nor a duel; a retry that wins does not make up for it.
        var setbacks = results.Select(result => result.Setback).OfType<string>().ToList();
        foreach (var setback in setbacks)
            Console.Error.WriteLine($"seed {seed}: {setback}");
        return setbacks.Count == 0;
    }

    public bool Endless()
    {
        using var game = new TestGame { Seed = seed }.EnterEndless();
        using var referee = new Referee(game);
        var runner = new RunPlayer(game) { TimingError = TimingError };

        // The last table is not just reached, but played until its bar is full too.
        for (var table = 1; table <= LastTable; table++)
        {
            while (GameManagerScript.CurrentLevelNumber == table && game.Hero.currentState != HeroGameState.HeroStates.dead)
            {
                if (RunnerGameController.LevelTime() > LongestEndless || Scene.Name != Constants.GAME_SCENE_RUN || Time.Scale == 0)
                    throw new PlaytestException($"The endless run has stalled in table {table}.");
                runner.Step();
                referee.Watch();
            }
            var isAlive = GameManagerScript.CurrentLevelNumber > table;
            Console.WriteLine($"seed {seed}  table {table}  {(isAlive ? "passed" : "DIED  ")}  time {RunnerGameController.LevelTime(),6:0.0}  " +
                $"score {game.Hero.currentScore,5:0}  hits {referee.Mishaps.Count}  {string.Join("; ", referee.Mishaps)}");
            referee.Mishaps.Clear();
            if (!isAlive)
                return table == LastTable;
        }
        return true;
    }
}
