using System.Diagnostics;

namespace Tarvosk.Playtest;

/// <summary>Plays a range of seeds side by side. A process holds one game, so each seed gets a process of its own.</summary>
static class ManySeeds
{
    /// <summary>Prints what each seed printed, then which seeds failed; gives every seed's output and whether all passed.</summary>
    public static (bool HasPassed, List<string> Outputs) Play(IEnumerable<int> seeds, int jobs, IReadOnlyList<string> arguments)
    {
        var plays = seeds.AsParallel().WithDegreeOfParallelism(jobs).Select(seed => PlayApart(seed, arguments)).ToList();
        var failed = plays.Where(play => !play.HasPassed).Select(play => play.Seed).Order().ToList();
        Console.WriteLine(failed.Count == 0 ? "Every seed passed." : $"Failed seeds: {string.Join(' ', failed)}");
        return (failed.Count == 0, [.. plays.Select(play => play.Output)]);
    }

    static (int Seed, bool HasPassed, string Output) PlayApart(int seed, IReadOnlyList<string> arguments)
    {
        var host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(ManySeeds).Assembly.Location] : [];
        using var process = Process.Start(
            new ProcessStartInfo(host, [.. program, .. arguments, "--seed", $"{seed}"]) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        Console.Write(output);
        process.WaitForExit();
        return (seed, process.ExitCode == 0, output);
    }
}
