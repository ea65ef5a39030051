using System.Globalization;

namespace Tarvosk.Engine;

/// <summary>A baked sound. The engine knows only its length; its samples are the sound device's business.</summary>
public sealed record AudioClip(string Name, float Seconds)
{
    static readonly string Folder = Path.Combine(Host.BakedFolder, "audio");

    static readonly Lazy<Dictionary<string, AudioClip>> Index = new(() => File.ReadLines(Path.Combine(Folder, "index.txt"))
        .Select(line => line.Split(' '))
        .ToDictionary(words => words[0], words => new AudioClip(words[0], float.Parse(words[1], CultureInfo.InvariantCulture))));

    public string FilePath => Path.Combine(Folder, Name + ".wav");

    // Stryker disable once String: the words are for whoever misspelt a name in the content; the throw is what stops it
    public static AudioClip Load(string name) =>
        Index.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no sound \"{name}\".");
}
