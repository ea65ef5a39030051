namespace Tarvosk.Playtest;

/// <summary>The ways in which levels are put to the test. Each prints its lines and says whether it passed.</summary>
sealed class Trials(int seed)
{
    /// <summary>Less than any run gathers; it stands in for the levels that are skipped.</summary>
    const int LeastMeat = 100;

    const int LastTable = 9;

    /// <summary>Two bars past the last table show that only the bone value changes from there on.</summary>
    const int LastEndlessLevel = LastTable + 2;

    /// <summary>Each bar of the endless mode takes a third more bones than the one before it.</summary>
    const float EndlessBoneShrink = 0.75f;

    /// <summary>What a bone fills of the first endless bar, as the endless mode was tuned.</summary>
    const float EndlessFirstBone = 3.2f;

    /// <summary>Five seconds of frames: the next table loads in the background, which takes a frame or two.</summary>
    const int LongestTableChange = 300;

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
            var result = new LevelPlayer(game) { TimingError = TimingError, IsCasual = IsCasual, IsIdle = IsIdle, PausesOnce = !IsIdle }.Play();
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

    /// <summary>
    /// Plays the endless mode from its first table through two bars past its last, checking at each step that the run goes on,
    /// the level number grows, the right table is laid and a bone is worth a quarter less; then lets the hero die, twice.
    /// </summary>
    public bool Endless()
    {
        using var game = new TestGame { Seed = seed }.EnterEndless();
        using var referee = new Referee(game);
        var runner = new RunPlayer(game) { TimingError = TimingError };
        var bone = EndlessFirstBone;
        CheckEndlessStep(game, "At the start", 1, bone);

        for (var level = 1; level <= LastEndlessLevel; level++)
        {
            var step = $"level {level} (table {EndlessTable(level)})";
            var framesFull = 0;
            try
            {
                // A step begins with the level number or the bone value and may wait for its table to load.
                while (GameManagerScript.CurrentLevelNumber == level && Constants.BONE_COLLECT_VALUE == bone
                       || game.Hero.currentState == HeroGameState.HeroStates.endlessLevelChangeRun)
                {
                    if (game.Hero.currentState == HeroGameState.HeroStates.dead)
                        break;
                    if (RunnerGameController.LevelTime() > LongestEndless || Scene.Name != Constants.GAME_SCENE_RUN || Time.Scale == 0)
                        throw new PlaytestException($"The run has stalled in {Scene.Name} at {RunnerGameController.LevelTime():0.0} s.");
                    if (game.Hero.currentState == HeroGameState.HeroStates.endlessLevelChangeRun && ++framesFull > LongestTableChange)
                        throw new PlaytestException($"The bar has been full for {LongestTableChange} frames, and the next level has not begun.");
                    runner.Step();
                    referee.Watch();
                }
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"Endless {step}: {failure.Message}");
            }

            var isAlive = game.Hero.currentState != HeroGameState.HeroStates.dead;
            Console.WriteLine($"seed {seed}  level {level,2}  table {EndlessTable(level)}  {(isAlive ? "passed" : "DIED  ")}  " +
                $"time {RunnerGameController.LevelTime(),6:0.0}  bone {bone,5:0.000}  score {game.Hero.currentScore,5:0}  " +
                $"hits {referee.Mishaps.Count}  {string.Join("; ", referee.Mishaps)}");
            referee.Mishaps.Clear();
            if (!isAlive)
            {
                // A hand off the beat may lose the run once it has reached the last table, and then the death is checked as any.
                if (TimingError == 0 || level < LastTable)
                {
                    Console.Error.WriteLine($"seed {seed}: The hero died in endless {step}, before " +
                        (TimingError == 0 ? "its bar was full." : "the last table."));
                    return false;
                }
                break;
            }

            var allowed = LevelLibrary.Game.EndlessTables[EndlessTable(level)].Concat(LevelLibrary.Game.SprinterPatterns)
                .Concat(LevelLibrary.Game.KillerPatterns).Select(pattern => pattern.Name);
            if (referee.Drawn.Except(allowed).ToList() is [_, ..] strangers)
                throw new PlaytestException($"Endless {step} laid {string.Join(", ", strangers)}, which its table does not hold.");
            referee.Drawn.Clear();
            bone *= EndlessBoneShrink;
            CheckEndlessStep(game, $"After the bar of endless {step} was full", level + 1, bone);
        }

        // Only death ends the mode: the player stops pressing, and the hero runs into whatever comes.
        runner.LetGo();
        new EndlessEnding(game, referee, seed).Play();
        return true;
    }

    /// <summary>Past the last table the level number still grows, but the last table stays.</summary>
    static int EndlessTable(int level) => Math.Min(level, LastTable);

    static void CheckEndlessStep(TestGame game, string when, int level, float bone)
    {
        if (GameManagerScript.CurrentLevelNumber != level)
            throw new PlaytestException($"{when}, the level number is {GameManagerScript.CurrentLevelNumber}, not {level}.");
        if (Math.Abs(Constants.BONE_COLLECT_VALUE - bone) > bone * 1e-4f)
            throw new PlaytestException($"{when}, a bone is worth {Constants.BONE_COLLECT_VALUE:0.0000}, not {bone:0.0000}.");
        var table = LevelLibrary.Game.EndlessTables[EndlessTable(level)].Select(pattern => pattern.Name);
        if (!game.Run.spawnerManager.patternsArray.Select(pattern => pattern.Name).SequenceEqual(table))
            throw new PlaytestException($"{when}, the spawner does not hold the patterns of table {EndlessTable(level)}.");
    }
}
