namespace Tarvosk.Playtest;

/// <summary>
/// Plays each pattern by itself, twice over so that its end meets its beginning, with every form that meets it, and in a chase
/// and an escape too if one draws it: the camera leads the hero by another distance there, and the big vusk runs beside him.
/// </summary>
sealed class PatternTrial(int seed)
{
    const int Laps = 2;
    const float LongestTrial = 200;

    static readonly LevelLibrary Library = LevelLibrary.Game;

    public float TimingError { get; init; }

    /// <summary>Tries the patterns of these names, or all of them. True if the hero was never hurt.</summary>
    public bool Run(IReadOnlyCollection<string> names)
    {
        if (names.Except(Library.Patterns.Keys).FirstOrDefault() is { } unknown)
            throw new PlaytestException($"No pattern is called '{unknown}'.");
        var failures = 0;
        foreach (var pattern in Library.Patterns.Values.Where(pattern => names.Count == 0 || names.Contains(pattern.Name)))
        {
            var courses = CoursesFor(pattern).DistinctBy(course => (course.Kind, course.Form))
                .OrderBy(course => course.Kind).ThenBy(course => course.Form).ToList();
            var tries = courses.Select(Try).ToList();
            var mishaps = tries.SelectMany(attempt => attempt.Mishaps).ToList();
            Console.WriteLine($"seed {seed}  {pattern.Name,-24} {(mishaps.Count == 0 ? "passed" : "HURT  ")}  " +
                $"{Contexts(courses),-30}  meat {tries.Average(attempt => attempt.Meat) / Laps,3:0} " +
                $"of {pattern.Things.Count(thing => thing.Template == "Meat"),3} laid, " +
                $"{tries.Average(attempt => attempt.VuskMeat) / Laps,3:0} from vusks  {string.Join("; ", mishaps)}");
            failures += mishaps.Count == 0 ? 0 : 1;
        }
        Console.WriteLine($"seed {seed}  {failures} patterns hurt the hero");
        return failures == 0 || TimingError > 0;
    }

    /// <summary>A level of this pattern alone for each that uses it. The endless mode and the bonuses meet every form.</summary>
    static IEnumerable<LevelPlan> CoursesFor(PatternPlan pattern)
    {
        var users = Library.Levels.Values.Where(level => level.AllPatterns.Contains(pattern)).ToList();
        var isForAll = users.Count == 0 ||
            Library.EndlessTables.Values.Append(Library.SprinterPatterns).Append(Library.KillerPatterns).Any(table => table.Contains(pattern));
        var anyLevel = users.FirstOrDefault()?.Number ?? Constants.collectionObjectsLevels[0];
        return users.Select(level => Course(level.Number, level.Form, level.Kind, level.Enemy))
            .Concat(Enumerable.Range(1, isForAll ? Constants.HeroFormCount : 0).Select(form => Course(anyLevel, form, LevelKind.Standard, 0)));

        LevelPlan Course(int number, int form, LevelKind kind, int enemy) =>
            new() { Number = Math.Max(1, number), Form = form, Kind = kind, Enemy = enemy, BoneValue = 0.01f, Patterns = { pattern } };
    }

    /// <summary>A kind of level as a word, such as "chase".</summary>
    public static string Word(LevelKind kind) => kind.ToString().ToLowerInvariant();

    /// <summary>The forms of each kind of level, such as "forms 123  chase 2".</summary>
    static string Contexts(IEnumerable<LevelPlan> courses) => string.Join("  ", courses.GroupBy(course => course.Kind).Select(kind =>
        $"{(kind.Key == LevelKind.Standard ? "forms" : Word(kind.Key))} {string.Concat(kind.Select(course => course.Form))}"));

    static string Context(LevelPlan course) => course.Kind == LevelKind.Standard ? $"form {course.Form}" : $"form {course.Form} {Word(course.Kind)}";

    /// <summary>What hurt the hero, the meat that he picked up, and the meat of the vusks that he ate.</summary>
    (List<string> Mishaps, int Meat, int VuskMeat) Try(LevelPlan course)
    {
        using var game = new TestGame { Seed = seed * 100 + course.Form };
        LevelTemplates.Register(game.Catalogue, new([]) { Levels = { [course.Number] = course } });
        game.EnterLevel(course.Number, _ => BoneCollectScript.lastBonusSpawnTime = float.MaxValue);
        if (Library.SprinterPatterns.Contains(course.Patterns[0]))
            game.Run.lastBonusActivated = BonusCollectScript.Bonuses.UnbeatableSprinter;

        using var referee = new Referee(game);
        var runner = new RunPlayer(game) { TimingError = TimingError };
        var vusks = 0;
        void Eaten() => vusks++;
        GameManagerScript.OnEatSmallVusk += Eaten;

        // Time stands still at a duel and at a death.
        while (Time.Scale > 0 && referee.PatternsEntered <= Laps)
        {
            if (RunnerGameController.LevelTime() > LongestTrial)
                throw new PlaytestException($"The hero is stuck in '{course.Patterns[0].Name}' ({Context(course)}).");
            runner.Step();
            referee.Watch();
        }
        GameManagerScript.OnEatSmallVusk -= Eaten;
        var vuskMeat = vusks * EnemyRunnerController.MeatValue;
        return ([.. referee.Mishaps.Select(mishap => $"{Context(course)}: {mishap}")], game.Hero.levelMeatsCollected - vuskMeat, vuskMeat);
    }
}
