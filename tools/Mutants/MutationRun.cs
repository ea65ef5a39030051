using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvosk.Mutants;

/// <summary>Runs the mutation tool over a project of the game, from the tests' folder, with its settings there.</summary>
sealed class MutationRun(string repository, string project, int concurrency, string? tests, string? coverage, bool onlyReport = false)
{
    /// <summary>A test that reaches almost nothing, so that a listing of the mutants tests hardly any of them.</summary>
    const string NarrowTest = "FullyQualifiedName~Tarvosk.Tests.Core.LevelResultTests.Times_are_cut_down";

    static readonly string[] Statuses = ["Killed", "Timeout", "Survived", "NoCoverage", "RuntimeError"];

    string Tests => Path.Combine(repository, "tests");

    string[] Filter => tests == null ? [] : ["--test-case-filter", tests];

    string ProjectFolder => Path.Combine(repository, "src", project);

    string Output(string name) => Path.Combine(repository, "artifacts", "mutants", name);

    /// <summary>Mutates the given folders or files of the project, or all of it.</summary>
    public int Folders(IReadOnlyList<string> paths)
    {
        var globs = paths.Select(Glob).ToList();
        var name = paths.Count switch
        {
            0 => project,
            1 => $"{project}-{Path.GetFileNameWithoutExtension(paths[0])}",
            // A name made of many files' names outgrows what a folder's name may be.
            _ => $"{project}-{Path.GetFileNameWithoutExtension(paths[0])}-and-{paths.Count - 1}-more",
        };
        var output = Output(name);
        var arguments = new List<string> { "--config-file", WriteConfig(output, null) };
        foreach (var glob in globs)
            arguments.AddRange(["--mutate", glob]);
        if (Stryker(output, [.. arguments, .. Filter]) != 0)
            return 1;
        var mutants = Report.Read(ReportFile(output), repository).Where(mutant => mutant.Testable && !IsFilteredOut(mutant)).ToList();
        Summarise(output, $"{project} {string.Join(' ', paths)}".Trim(), mutants, mutants);
        return 0;
    }

    /// <summary>
    /// Lists every mutant of the project, draws some of them by the seed and tests only those. The draw ranks each mutant by
    /// a hash of the seed and of the mutant's text and place in its file, not its line, so the same seed draws the same mutants
    /// again after a fix or a marked line elsewhere. Again, it tests only what the last draw by that seed and its last try
    /// again let through, and counts what they killed as killed still, for tests are added and not taken away.
    /// </summary>
    public int Sample(int count, int seed, bool again)
    {
        Console.WriteLine($"Drawing {count} mutants of {project} with seed {seed}");
        var listing = Output($"{project}-every");
        if (Stryker(listing, ["--test-case-filter", NarrowTest]) != 0)
            return 1;
        var every = Report.Read(ReportFile(listing), repository).Where(mutant => mutant.Testable).ToList();
        var drawn = every.OrderBy(mutant => Rank(seed, mutant.Key)).Take(count).ToList();
        var output = Output($"{project}-seed{seed}");
        var killed = new Dictionary<string, Mutant>();
        if (again)
        {
            if (!File.Exists(ReportFile(output)))
                throw new InvalidOperationException($"There is no earlier draw to try again in {output}");
            var tries = (string[])[ReportFile(output), ReportFile(Output($"{project}-seed{seed}-again"))];
            killed = tries.Where(File.Exists).SelectMany(file => Report.Read(file, repository))
                .Where(mutant => mutant.Status is "Killed" or "Timeout")
                .GroupBy(mutant => mutant.Key).ToDictionary(group => group.Key, group => group.First());
            Console.WriteLine($"{drawn.Count(mutant => killed.ContainsKey(mutant.Key))} of them were killed by the draw or its last try again");
            output = Output($"{project}-seed{seed}-again");
        }
        var untried = drawn.Where(mutant => !killed.ContainsKey(mutant.Key)).ToList();

        var spans = untried.GroupBy(mutant => mutant.File)
            .Select(file => "**/" + Path.GetRelativePath(ProjectFolder, Path.Combine(repository, file.Key)).Replace('\\', '/')
                + string.Concat(file.Select(mutant => $"{{{mutant.From}..{mutant.To}}}").Distinct()));
        if (Stryker(output, ["--config-file", WriteConfig(output, spans), .. Filter]) != 0)
            return 1;

        var tested = Report.Read(ReportFile(output), repository).ToDictionary(mutant => mutant.Key);
        var results = drawn.Select(mutant =>
            killed.GetValueOrDefault(mutant.Key) ?? tested.GetValueOrDefault(mutant.Key) ?? mutant with { Status = "Missing" }).ToList();
        Summarise(output, $"{project}, seed {seed}: {count} of {every.Count} mutants", results, every);
        return 0;
    }

    /// <summary>Writes the settings for one run beside its reports: the tests' own, with what this run mutates and how.</summary>
    string WriteConfig(string output, IEnumerable<string>? mutate)
    {
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(Tests, "stryker-config.json")))!;
        var settings = config["stryker-config"]!;
        if (mutate != null)
            settings["mutate"] = new JsonArray(mutate.Select(span => (JsonNode)span).ToArray());
        if (coverage != null)
            settings["coverage-analysis"] = coverage;
        Directory.CreateDirectory(output);
        var file = Path.Combine(output, "stryker-config.json");
        if (!onlyReport)
            File.WriteAllText(file, config.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return file;
    }

    static ulong Rank(int seed, string key) =>
        BitConverter.ToUInt64(SHA256.HashData(Encoding.UTF8.GetBytes($"{seed}|{key}")), 0);

    static bool IsFilteredOut(Mutant mutant) => mutant.Reason.Contains("mutate filter", StringComparison.OrdinalIgnoreCase);

    string Glob(string path)
    {
        var full = Path.GetFullPath(path, repository);
        var relative = Path.GetRelativePath(ProjectFolder, full).Replace('\\', '/');
        if (relative.StartsWith("..", StringComparison.Ordinal))
            throw new ArgumentException($"{path} is not in src/{project}");
        return Directory.Exists(full) ? $"**/{relative}/**/*.cs" : $"**/{relative}";
    }

    static string ReportFile(string output) => Path.Combine(output, "reports", "mutation-report.json");

    int Stryker(string output, IEnumerable<string> extra)
    {
        if (onlyReport)
            return File.Exists(ReportFile(output)) ? 0 : 1;
        var start = new ProcessStartInfo("dotnet") { WorkingDirectory = Tests };
        foreach (var argument in (string[])["tool", "restore"])
            start.ArgumentList.Add(argument);
        using (var restore = Process.Start(start)!)
        {
            restore.WaitForExit();
            if (restore.ExitCode != 0)
                return restore.ExitCode;
        }
        start.ArgumentList.Clear();
        foreach (var argument in (string[])["stryker", "--project", $"{project}.csproj", "--concurrency", $"{concurrency}", "--output", output,
                     "--skip-version-check", .. extra])
            start.ArgumentList.Add(argument);
        using var reaper = new Reaper(repository);
        using var stryker = Process.Start(start)!;
        stryker.WaitForExit();
        return stryker.ExitCode;
    }

    static void Summarise(string output, string title, List<Mutant> results, List<Mutant> population)
    {
        var text = new StringBuilder();
        text.AppendLine(title);
        var counts = results.GroupBy(mutant => mutant.IsMarked ? "Marked" : mutant.Status).ToDictionary(group => group.Key, group => group.Count());
        text.AppendLine($"  tested {results.Count(mutant => !mutant.IsMarked)}, " + string.Join(", ",
            Statuses.Append("Marked").Append("Missing").Where(counts.ContainsKey).Select(status => $"{status} {counts[status]}")));
        foreach (var status in (string[])["Survived", "NoCoverage", "Missing"])
        {
            var listed = results.Where(mutant => mutant.Status == status && !mutant.IsMarked).ToList();
            if (listed.Count == 0)
                continue;
            text.AppendLine($"{status}:");
            foreach (var mutant in listed)
                text.AppendLine("  " + mutant);
        }
        if (population.Count != results.Count)
            text.AppendLine($"The draw came from {population.Count} mutants that can be tested.");
        File.WriteAllText(Path.Combine(output, "summary.txt"), text.ToString());
        Console.Write(text);
    }
}
