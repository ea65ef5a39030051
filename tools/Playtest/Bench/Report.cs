/*
 * Gathers the arithmetic and printing the benches share. AtMost prints a figure and latches
 * HasMiss, which later becomes the exit code.
 */
using System.Diagnostics;

namespace Tarvosk.Playtest;

/// <summary>Prints figures beside their targets and remembers a miss.</summary>
sealed class Report
{
    public bool HasMiss { get; set; }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // Integer division takes the lower rank and never averages: the median of 4 values is the
        // second, index 3 * 50 / 100 = 1. An empty sequence throws.
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    public void AtMost(string figure, double value, double target, string remark = "")
    {
        // A value equal to its target passes, and a later pass does not clear an earlier miss.
        HasMiss |= value > target;
        Console.WriteLine($"{figure,-52} {value,9:0.###}  target {target,-5} {(value > target ? "MISS" : "ok  ")}  {remark}".TrimEnd());
    }
}
