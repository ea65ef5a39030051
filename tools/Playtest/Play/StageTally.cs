using System.Text.RegularExpressions;

namespace Tarvosk.Playtest;

/// <summary>The results of one stage, added up.</summary>
sealed partial record StageTally(int Stage, int Won, int Played, int Hits, int Seconds, int LostFights)
{
    /// <summary>Below this many seeds the scatter of a sloppy hand is too wide for its limits to mean anything.</summary>
    public const int SeedsForLimits = 8;

    /// <summary>
    /// What a hand that is off by 0.11 s may meet in each stage, over eight seeds or more. Measured over four sets of eight seeds,
    /// the worst hits a minute were 0.09, 0.45, 0.41, 0.56 and 0.65 and the worst losses 0, 5, 16, 15 and 28 of 72; these leave room
    /// for that scatter, and no more, so that a hazard made deadlier shows.
    /// </summary>
    static readonly (float HitsAMinute, float LostShare)[] SloppyLimits =
        [(0.2f, 0.04f), (0.6f, 0.12f), (0.6f, 0.3f), (0.75f, 0.3f), (0.85f, 0.45f)];

    float HitsAMinute => 60f * Hits / Math.Max(1, Seconds);

    float LostShare => (Played - Won) / (float)Math.Max(1, Played);

    /// <summary>Where sloppy play was hurt more than it may be, in words; empty where all is well.</summary>
    public static IEnumerable<string> PastSloppyLimits(IEnumerable<StageTally> tallies) =>
        Totals(tallies).Where(stage => stage.Stage <= SloppyLimits.Length).SelectMany(stage =>
        {
            var (hits, lost) = SloppyLimits[stage.Stage - 1];
            return new[]
            {
                stage.HitsAMinute > hits ? $"stage {stage.Stage}: {stage.HitsAMinute:0.00} hits a minute, more than the {hits:0.00} allowed" : null,
                stage.LostShare > lost ? $"stage {stage.Stage}: {stage.Played - stage.Won} of {stage.Played} levels lost, " +
                    $"more than the {lost:0%} allowed" : null,
            }.OfType<string>();
        });

    public static StageTally Of(LevelResult result) =>
        new(result.Stage, result.IsWon ? 1 : 0, 1, result.Mishaps.Count, (int)MathF.Round(result.Seconds), result.LostFights);

    /// <summary>Reads back the tallies that another process has printed.</summary>
    public static IEnumerable<StageTally> In(string output) => Line().Matches(output)
        .Select(line => line.Groups.Values.Skip(1).Select(figure => int.Parse(figure.Value)).ToArray())
        .Select(figures => new StageTally(figures[0], figures[1], figures[2], figures[3], figures[4], figures[5]));

    public static void Print(string heading, IEnumerable<StageTally> tallies)
    {
        foreach (var stage in Totals(tallies))
            Console.WriteLine($"{heading}  {stage}");
    }

    static IEnumerable<StageTally> Totals(IEnumerable<StageTally> tallies) =>
        tallies.GroupBy(tally => tally.Stage).OrderBy(stage => stage.Key).Select(stage => stage.Aggregate(Add));

    public override string ToString() =>
        $"stage {Stage}  won {Won} of {Played}  hits {Hits} in {Seconds} s  lost fights {LostFights}  hits a minute {HitsAMinute:0.00}";

    static StageTally Add(StageTally a, StageTally b) =>
        new(a.Stage, a.Won + b.Won, a.Played + b.Played, a.Hits + b.Hits, a.Seconds + b.Seconds, a.LostFights + b.LostFights);

    [GeneratedRegex(@"stage (\d+)  won (\d+) of (\d+)  hits (\d+) in (\d+) s  lost fights (\d+)")]
    private static partial Regex Line();
}
