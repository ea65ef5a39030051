using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Tarvosk.Bake.Audio;

/// <summary>Bakes scores and recipes to sound files, leaving alone those whose text has not changed.</summary>
public static class AudioBake
{
    const string IndexFile = "index.txt", HashFile = "baked.hashes";

    /// <returns>The exit code: 0, or 1 once a mistake has been reported with its file and line.</returns>
    public static int Run(string sourceDir, string outputDir)
    {
        try
        {
            Console.WriteLine($"audio: baked {Bake(sourceDir, outputDir)} clips");
            return 0;
        }
        catch (InvalidDataException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }
    }

    /// <returns>How many clips had to be rendered.</returns>
    public static int Bake(string sourceDir, string outputDir)
    {
        var clips = ReadClips(sourceDir);
        Directory.CreateDirectory(outputDir);
        string FileOf(IClip clip) => Path.GetFullPath(Path.Combine(outputDir, clip.Name + ".wav"));

        var hashPath = Path.Combine(outputDir, HashFile);
        HashSet<string> baked = File.Exists(hashPath) ? [.. File.ReadLines(hashPath)] : [];
        var fresh = clips.Where(clip => baked.Contains(Hash(clip)) && File.Exists(FileOf(clip))).ToList();

        // Should the bake be interrupted, only the files it did not touch count as done.
        File.WriteAllLines(hashPath, fresh.Select(Hash));
        var stale = clips.Except(fresh).OrderByDescending(clip => clip.Length).ToList();
        var longestFirst = Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(longestFirst, clip => WaveFile.Write(FileOf(clip), clip.Render()));

        foreach (var orphan in Files(outputDir, "*.wav").Except(clips.Select(FileOf)))
            File.Delete(orphan);
        File.WriteAllLines(hashPath, clips.Select(Hash));
        File.WriteAllLines(
            Path.Combine(outputDir, IndexFile),
            clips.Select(clip => FormattableString.Invariant($"{clip.Name} {(double)clip.Length / Signal.Rate:0.#####}")));
        return stale.Count;
    }

    static List<IClip> ReadClips(string sourceDir)
    {
        var blocks = Files(sourceDir, "*.recipes").SelectMany(Blocks).ToList();
        if (blocks.GroupBy(block => (block[0].Keyword, block[0].Word(1, "the name"))).FirstOrDefault(same => same.Count() > 1)
            is { } twins)
        {
            throw twins.Last()[0].Mistake($"there is already an {twins.Key.Keyword} of that name");
        }

        Dictionary<string, Recipe> instruments = [];
        foreach (var block in blocks.Where(block => block[0].Keyword == "instrument"))
        {
            new Options(block[0], 2).RejectUnread();
            instruments.Add(block[0].Words[1], new Recipe(block, instruments));
        }

        return
        [
            .. Files(sourceDir, "*.score").Select(file => new Score(file, instruments)),
            .. blocks.Where(block => block[0].Keyword == "effect").Select(block => new Effect(block, instruments)),
        ];
    }

    /// <summary>Splits a file into recipes, each a heading and its layers.</summary>
    static List<List<SourceLine>> Blocks(string file)
    {
        List<List<SourceLine>> blocks = [];
        foreach (var line in SourceLine.ReadAll(file))
        {
            if (line.Keyword is "instrument" or "effect")
                blocks.Add([]);
            (blocks.LastOrDefault() ?? throw line.Mistake("expected 'instrument' or 'effect'")).Add(line);
        }
        return blocks;
    }

    static string[] Files(string directory, string pattern) =>
        [.. Directory.GetFiles(Path.GetFullPath(directory), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)];

    /// <summary>Covers the synthesiser too: the module's id changes whenever its code does.</summary>
    static string Hash(IClip clip) => Convert.ToHexString(
        SHA256.HashData(Encoding.UTF8.GetBytes($"{typeof(AudioBake).Module.ModuleVersionId} {clip.Name} {clip.Text}")));
}
