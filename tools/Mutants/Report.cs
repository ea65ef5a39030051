using System.Text.Json.Nodes;

namespace Tarvosk.Mutants;

/// <summary>One planted fault as the mutation report tells it, with the text it replaced.</summary>
sealed record Mutant(string File, int Line, int From, int To, string Mutator, string Original, string Replacement, string Status, string Reason)
{
    /// <summary>Survives edits elsewhere in its file, for it holds no line number: the same draw finds it again after a fix.</summary>
    public string Key { get; init; } = "";

    public bool Testable => Status is not ("CompileError" or "Ignored") || IsMarked;

    /// <summary>Set aside by a comment in the code, whose reason the report gives; the tool's own reasons begin "Removed by".</summary>
    public bool IsMarked => Status == "Ignored" && !Reason.StartsWith("Removed by", StringComparison.Ordinal);

    public string Where => $"{File}:{Line}";

    public override string ToString() => $"{Where}  {Mutator}  `{Shorten(Original)}` -> `{Shorten(Replacement)}`";

    static string Shorten(string code)
    {
        var line = string.Join(' ', code.Split((char[])['\n', '\r'], StringSplitOptions.RemoveEmptyEntries).Select(part => part.Trim()));
        return line.Length <= 90 ? line : line[..87] + "...";
    }
}

static class Report
{
    /// <summary>Every mutant of a mutation-report.json, in the order of its files and places.</summary>
    public static List<Mutant> Read(string reportFile, string repository)
    {
        var root = JsonNode.Parse(File.ReadAllText(reportFile))!;
        var mutants = new List<Mutant>();
        foreach (var (path, file) in root["files"]!.AsObject())
        {
            var source = file!["source"]!.GetValue<string>().Split('\n');
            var relative = Relative(path, repository);
            var seen = new Dictionary<string, int>();
            foreach (var node in file["mutants"]!.AsArray().OrderBy(Start).ThenBy(node => node!["mutatorName"]!.GetValue<string>()))
            {
                var location = node!["location"]!;
                var (start, end) = (location["start"]!, location["end"]!);
                var original = Cut(source, start["line"]!.GetValue<int>(), start["column"]!.GetValue<int>(),
                    end["line"]!.GetValue<int>(), end["column"]!.GetValue<int>());
                var mutant = new Mutant(relative, start["line"]!.GetValue<int>(), Offset(source, start), Offset(source, end),
                    node["mutatorName"]!.GetValue<string>(), original, node["replacement"]?.GetValue<string>() ?? "",
                    node["status"]!.GetValue<string>(), node["statusReason"]?.GetValue<string>() ?? "");
                var identity = $"{mutant.File}|{mutant.Mutator}|{mutant.Original}|{mutant.Replacement}";
                seen[identity] = seen.GetValueOrDefault(identity) + 1;
                mutants.Add(mutant with { Key = $"{identity}|{seen[identity]}" });
            }
        }
        return mutants;
    }

    /// <summary>A file's path from the repository's root, though the report was written in another copy of it.</summary>
    static string Relative(string path, string repository)
    {
        var unix = path.Replace('\\', '/');
        var source = unix.LastIndexOf("/src/", StringComparison.Ordinal);
        return source >= 0 ? unix[(source + 1)..] : Path.GetRelativePath(repository, path).Replace('\\', '/');
    }

    static (int, int) Start(JsonNode? node)
    {
        var start = node!["location"]!["start"]!;
        return (start["line"]!.GetValue<int>(), start["column"]!.GetValue<int>());
    }

    /// <summary>How many characters of the file come before a place, as the mutation tool counts its spans.</summary>
    static int Offset(string[] lines, JsonNode place) =>
        lines.Take(place["line"]!.GetValue<int>() - 1).Sum(line => line.Length + 1) + place["column"]!.GetValue<int>() - 1;

    /// <summary>The source between two places, lines and columns counted from 1 and the end excluded.</summary>
    static string Cut(string[] lines, int line, int column, int endLine, int endColumn)
    {
        if (line == endLine)
            return Slice(lines[line - 1], column - 1, endColumn - 1);
        var parts = new List<string> { Slice(lines[line - 1], column - 1, int.MaxValue) };
        parts.AddRange(lines[line..(endLine - 1)]);
        parts.Add(Slice(lines[endLine - 1], 0, endColumn - 1));
        return string.Join('\n', parts);
    }

    static string Slice(string line, int from, int to) => line[Math.Min(from, line.Length)..Math.Min(to, line.Length)];
}
