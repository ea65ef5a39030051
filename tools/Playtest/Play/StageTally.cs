using System.Text.RegularExpressions;

namespace Tarvosk.Playtest;

/// <summary>The results of one stage, added up.</summary>
sealed partial record StageTally(int Stage, int Won, int Played, int Hits, int Seconds, int LostFights)
{
    public static StageTally Of(LevelResult result) =>
        new(result.Stage, result.IsWon ? 1 : 0, 1, result.Mishaps.Count, (int)MathF.Round(result.Seconds), result.LostFights);

    /// <summary>Reads back the tallies that another process has printed.</summary>
    public static IEnumerable<StageTally> In(string output) => Line().Matches(output)
        .Select(line => line.Groups.Values.Skip(1).Select(figure => int.Parse(figure.Value)).ToArray())
        .Select(figures => new StageTally(figures[0], figures[1], figures[2], figures[3], figures[4], figures[5]));

    public static void Print(string heading, IEnumerable<StageTally> tallies)
    {
        foreach (var stage in tallies.GroupBy(tally => tally.Stage).OrderBy(stage => stage.Key))
            Console.WriteLine($"{heading}  {stage.Aggregate(Add)}");
    }

    public override string ToString() =>
        $"stage {Stage}  won {Won} of {Played}  hits {Hits} in {Seconds} s  lost fights {LostFights}  hits a minute {60f * Hits / Seconds:0.00}";

    static StageTally Add(StageTally a, StageTally b) =>
        new(a.Stage, a.Won + b.Won, a.Played + b.Played, a.Hits + b.Hits, a.Seconds + b.Seconds, a.LostFights + b.LostFights);

    [GeneratedRegex(@"stage (\d+)  won (\d+) of (\d+)  hits (\d+) in (\d+) s  lost fights (\d+)")]
    private static partial Regex Line();
}
