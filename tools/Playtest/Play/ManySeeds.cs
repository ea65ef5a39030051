using System.Diagnostics;

namespace Tarvosk.Playtest;

/// <summary>Plays a range of seeds side by side. A process holds one game, so each seed gets a process of its own.</summary>
static class ManySeeds
{
    /// <summary>True if every seed passed; the stages' tallies over all of them are handed to <paramref name="judge"/> too.</summary>
    public static bool Play(IEnumerable<int> seeds, int jobs, IReadOnlyList<string> arguments, Func<List<StageTally>, bool> judge)
    {
        var plays = seeds.AsParallel().WithDegreeOfParallelism(jobs).Select(seed => PlayApart(seed, arguments)).ToList();
        var stages = plays.SelectMany(play => StageTally.In(play.Output)).ToList();
        StageTally.Print("all seeds", stages);
        var failed = plays.Where(play => !play.HasPassed).Select(play => play.Seed).Order().ToList();
        Console.WriteLine(failed.Count == 0 ? "Every seed passed." : $"Failed seeds: {string.Join(' ', failed)}");
        return judge(stages) && failed.Count == 0;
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
