using System.Diagnostics;

namespace Tarvosk.Playtest;

/// <summary>Plays a range of seeds side by side. A process holds one game, so each seed gets a process of its own.</summary>
static class ManySeeds
{
    public static bool Play(IEnumerable<int> seeds, int jobs, IReadOnlyList<string> arguments)
    {
        var failed = seeds.AsParallel().WithDegreeOfParallelism(jobs).Where(seed => !PlayApart(seed, arguments)).Order().ToList();
        Console.WriteLine(failed.Count == 0 ? "Every seed passed." : $"Failed seeds: {string.Join(' ', failed)}");
        return failed.Count == 0;
    }

    static bool PlayApart(int seed, IReadOnlyList<string> arguments)
    {
        var host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(ManySeeds).Assembly.Location] : [];
        using var process = Process.Start(
            new ProcessStartInfo(host, [.. program, .. arguments, "--seed", $"{seed}"]) { RedirectStandardOutput = true })!;
        Console.Write(process.StandardOutput.ReadToEnd());
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
