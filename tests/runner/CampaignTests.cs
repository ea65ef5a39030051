/*
 * Reads the game's own level library and checks rules that span several levels, without playing
 * any. Each rule is a named query that yields whatever breaks it, so an empty result means that
 * the rule is kept, and a failure lists the culprits. The names feed one theory, which looks up
 * the query and runs it. The queries share a few helpers that reduce a level or a pattern to the
 * names of its things, its dangers or its boss.
 */
namespace Tarvosk.Tests.Runner;

/// <summary>The rules that the level files must keep between them. Whether they can be played is for the playing bot to prove.</summary>
public class CampaignTests
{
    /// <summary>
    /// Must stay above Levels, since static fields are initialised in the order in which they are
    /// written and Levels reads this one.
    /// </summary>
    static readonly LevelLibrary Library = LevelLibrary.Game;
    // Forty-five levels in five stages of nine, and eleven rivals, the last of them the final boss.
    const int LevelCount = 45, LevelsPerStage = 9, Rivals = 11;

    /// <summary>The levels that hold the nine pieces of the collection, and the latest moment at which a piece is laid.</summary>
    static readonly int[] CollectionLevels = [3, 7, 11, 15, 21, 25, 32, 38, 44];

    /// <summary>
    /// The rule for collection levels adds 15 to this, so such a level must have a time limit of at
    /// least 75.
    /// </summary>
    const float LatestTrophySeconds = 60;

    /// <summary>
    /// Counted from zero, while levels are numbered from one: Levels[0] is level 1 and Levels[^1]
    /// is level 45.
    /// </summary>
    static readonly LevelPlan[] Levels = [.. Enumerable.Range(1, LevelCount).Select(number => Library.Levels[number])];

    /// <summary>Each danger, with the end of its tutorial's name.</summary>
    static readonly Dictionary<string, string> Lessons = new()
    {
        ["Gap"] = "Gap",
        ["Thorns"] = "Thorns",
        ["PoisonedBushes"] = "PoisonedBushes",
        ["Swamp"] = "Swamp",
        ["Lava"] = "Lava",
        ["Stone"] = "Stones",
        ["LavaStone"] = "LavaStones",
        ["Geiser"] = "Geiser",
        ["LavaGeiser"] = "LavaGeiser",
        ["PterodactylAmbush"] = "Pterodactyl",
        ["PterodactylFollow"] = "Pterodactyl",
        ["BoneTunnel"] = "BoneTunnel",
    };

    /// <summary>Each rule, with what breaks it.</summary>
    static readonly Dictionary<string, Func<IEnumerable<object>>> Rules = new()
    {
        // A new player is shown the controls in place of the first level's tutorial, and so comes to it knowing no danger.
        ["The first level has no tutorial, and nothing to fear"] = () =>
            Levels[0].AllPatterns.SelectMany(Dangers).Append(Levels[0].Tutorial).OfType<object>(),

        ["A danger first comes in the level of its tutorial"] = () =>
            from lesson in Lessons.Values.Distinct()
            where Levels.First(level => level.AllPatterns.SelectMany(Dangers).Contains(lesson)) != Teacher(lesson)
            select lesson,

        ["In the level of its tutorial, a danger is met alone"] = () =>
            from lesson in Lessons.Values.Distinct()
            from pattern in Teacher(lesson).AllPatterns
            where Dangers(pattern).Contains(lesson) && Dangers(pattern).Count() > 1
            select $"{lesson} in {pattern.Name}",

        ["Small vusks and duels first come with their tutorials"] = () =>
            from lesson in ((string Thing, string Name)[])[("EnemyRunner", "SmallVusksaurs"), ("Rival", "Fight")]
            where Levels.First(level => Things(level).Any(thing => thing.StartsWith(lesson.Thing, StringComparison.Ordinal))) != Teacher(lesson.Name)
            select lesson.Name,

        ["Every stage has a chase and an escape, a day and a night"] = () =>
            from stage in Levels.Chunk(LevelsPerStage)
            where stage.DistinctBy(level => level.Kind).Count() < 3 || stage.DistinctBy(level => level.Day).Count() < 2
            select $"the stage from level {stage[0].Number}",

        ["Vusk's form follows the stage"] = () => LevelsWhere(level => level.Form != (level.Number - 1) / LevelsPerStage + 1),

        ["A stage ends in a boss, the last in enemy 11"] = () => LevelsWhere(level =>
            (level.Number % LevelsPerStage == 0 && Boss(level) == 0) || (Boss(level) == Rivals) != (level == Levels[^1])),

        ["Every enemy is fought somewhere"] = () =>
            from enemy in Enumerable.Range(1, Rivals)
            where !Levels.Any(level => Boss(level) == enemy || Things(level).Contains("Rival" + enemy))
            select $"enemy {enemy}",

        ["A chase or an escape has no duels on the way, since each would set its bar back"] = () =>
            LevelsWhere(level => level.Kind != LevelKind.Standard && level.EnemyPatterns.Length > 0),

        ["A cut-scene has a pursuer to show"] = () =>
            LevelsWhere(level => level.Kind != LevelKind.Escape && Things(level).Contains("BigBossTrigger")),

        ["The collection levels, and no others, hold a trophy, and outlast its latest moment"] = () => LevelsWhere(level =>
            CollectionLevels.Contains(level.Number) ? level.Trophy == null || level.TimeLimit < LatestTrophySeconds + 15
            : level.Trophy != null),

        ["A trophy is laid only once, so no duel may come before it and sweep it away"] = () =>
            LevelsWhere(level => level.Trophy != null && level.EnemyPatterns.Length > 0),

        ["No two levels are made of the same patterns"] = () => LevelsWhere(level =>
            Levels.Any(other => other != level && other.Patterns.ToHashSet().SetEquals(level.Patterns))),

        ["Every pattern is used"] = () => Library.Patterns.Values.Except(Levels.SelectMany(level => level.AllPatterns))
            .Except(Library.SprinterPatterns).Except(Library.KillerPatterns).Select(pattern => pattern.Name),

        ["There are nine endless tables, and nothing in them stops the run"] = () =>
            from table in Enumerable.Range(1, 9)
            from pattern in Library.EndlessTables[table]
            where pattern.Things.Any(thing => Enemies.Rivals.Any(rival => rival.Name == thing.Template))
            select pattern.Name,
    };

    /// <summary>
    /// The theory is given names and not the queries themselves, so each rule shows as a test case
    /// of its own. A new entry in Rules is picked up without further work.
    /// </summary>
    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    /// <summary>
    /// The query is run only here, when Assert.Empty enumerates it. One that throws, as Teacher
    /// can, fails its own rule and leaves the others to run.
    /// </summary>
    [Theory]
    [MemberData(nameof(RuleNames))]
    public void TheCampaignKeepsItsRule(string rule) => Assert.Empty(Rules[rule]());

    /// <summary>
    /// Turns a test for a faulty level into the list of their numbers; the condition passed in must
    /// describe the breach, not the rule.
    /// </summary>
    static IEnumerable<object> LevelsWhere(Func<LevelPlan, bool> fault) => Levels.Where(fault).Select(level => $"level {level.Number}");

    /// <summary>
    /// The lesson is what follows the last digit of the tutorial's path: one ending in "3Lava"
    /// teaches "Lava". A path without digits is compared whole, as the search then gives -1 and the
    /// slice starts at 0. Single throws unless exactly one level teaches the lesson, so a missing
    /// or doubled tutorial fails the rules that ask for it.
    /// </summary>
    static LevelPlan Teacher(string lesson) =>
        Levels.Single(level => level.Tutorial is { } path && path[(path.LastIndexOfAny([.. "0123456789"]) + 1)..] == lesson);

    /// <summary>
    /// Covers all of the level's patterns and keeps duplicates, which do no harm as the rules only
    /// ask whether a name occurs.
    /// </summary>
    static IEnumerable<string> Things(LevelPlan level) =>
        level.AllPatterns.SelectMany(pattern => pattern.Things).Select(thing => thing.Template);

    /// <summary>
    /// A gap is no thing of its own but a ground block with a right edge, so it is named here;
    /// other blocks go by their kind. Names without a lesson drop out. Distinct comes after the
    /// translation, so a pattern with both PterodactylAmbush and PterodactylFollow holds one danger
    /// and still counts as meeting it alone.
    /// </summary>
    static IEnumerable<string> Dangers(PatternPlan pattern) => pattern.Things.Select(thing => thing.Template)
        .Concat(pattern.Blocks.Select(block => block is { Kind: BlockKind.Ground, RightEdge: true } ? "Gap" : block.Kind.ToString()))
        .Where(Lessons.ContainsKey).Select(name => Lessons[name]).Distinct();

    /// <summary>The enemy whose duel ends the level, or 0.</summary>
    static int Boss(LevelPlan level) => level.Kind == LevelKind.Chase
        ? level.Enemy
        : Enumerable.Range(1, Rivals).FirstOrDefault(enemy => Things(level).Contains("Boss" + enemy));
}
