using System.Text.RegularExpressions;

namespace Tarvosk.Playtest;

/// <summary>
/// Which of the patterns that the levels can draw were met. The levels draw at random, so this says how many seeds it takes to
/// meet them all; a bonus's patterns are counted apart, since any level may draw them but only a bonus that the Cave has raised
/// draws the later ones.
/// </summary>
static partial class PatternTally
{
    static readonly LevelLibrary Library = LevelLibrary.Game;

    /// <summary>The line that a level's patterns are printed on, to be read back from another process.</summary>
    public static string Line(string heading, LevelResult result) =>
        $"{heading}  level {result.Level,2}  drew {string.Join(' ', result.Drawn.Order())}";

    /// <summary>The levels and what they drew, read back from what other processes printed.</summary>
    public static IEnumerable<(int Level, string[] Drawn)> In(string output) => Drew().Matches(output)
        .Select(line => (int.Parse(line.Groups[1].Value), line.Groups[2].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    public static void Print(string heading, IEnumerable<(int Level, string[] Drawn)> plays)
    {
        var met = plays.SelectMany(play => play.Drawn.Select(name => (play.Level, Name: name))).ToHashSet();
        var levels = met.Select(pair => pair.Level).Distinct().Order().Select(number => Library.Levels[number]).ToList();

        var pairs = levels.SelectMany(level => level.AllPatterns.Select(pattern => (level.Number, pattern.Name))).ToHashSet();
        Report("pairs of a level and a pattern", pairs, met.Contains,
            unmet => string.Join(", ", unmet.Select(pair => $"{pair.Name} in {pair.Number}")));

        var kinds = levels.SelectMany(level => level.AllPatterns.Select(pattern => (level.Kind, pattern.Name))).ToHashSet();
        var metKinds = met.Select(pair => (Library.Levels[pair.Level].Kind, pair.Name)).ToHashSet();
        Report("pairs of a kind of level and a pattern", kinds, metKinds.Contains, unmet => string.Join("; ", unmet.GroupBy(pair => pair.Kind)
            .Select(kind => $"{In(kind.Key)} {string.Join(' ', kind.Select(pair => pair.Name))}")));

        var bonuses = Library.SprinterPatterns.Concat(Library.KillerPatterns).Select(pattern => pattern.Name).ToHashSet();
        var metBonuses = met.Select(pair => pair.Name).ToHashSet();
        Report("patterns of a bonus", bonuses, metBonuses.Contains, unmet => string.Join(' ', unmet));

        void Report<T>(string what, IReadOnlyCollection<T> all, Func<T, bool> isMet, Func<IEnumerable<T>, string> list)
        {
            var unmet = all.Where(one => !isMet(one)).ToList();
            Console.WriteLine($"{heading}  met {all.Count - unmet.Count} of the {all.Count} {what}{(unmet.Count > 0 ? $"; not {list(unmet)}" : "")}");
        }
    }

    static string In(LevelKind kind) => kind switch
    {
        LevelKind.Chase => "in a chase",
        LevelKind.Escape => "in an escape",
        _ => "in a standard level",
    };

    [GeneratedRegex(@"level +(\d+)  drew ([^\n]*)")]
    private static partial Regex Drew();
}
