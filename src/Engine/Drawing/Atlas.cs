/*
 * Reads a folder's text index on first demand and keeps it for the rest of the run. Holding picks
 * the atlas by the first segment of a path, Read passes the file line by line to Add, and the
 * first word of a line decides what Add makes of it. A sprite names its page by number, so that
 * page's line must come before it.
 */
using System.Globalization;

namespace Tarvosk.Engine;

/// <summary>The index that the bake writes for one folder of art: its pages, sprites, puppets and letters.</summary>
sealed class Atlas
{
    static readonly string Folder = Path.Combine(Host.BakedFolder, "art");
    static readonly Dictionary<string, Atlas?> Loaded = [];

    readonly List<Texture> pages = [];

    public Dictionary<string, Sprite> Sprites { get; } = [];
    public Dictionary<string, List<Puppet.Piece>> Puppets { get; } = [];

    /// <summary>The widths of a font's letters, by the sprite name they share.</summary>
    public Dictionary<string, float> LetterWidths { get; } = [];

    public static Atlas? Holding(string path)
    {
        var name = path.AsSpan(0, Math.Max(0, path.IndexOf('/')));
        var byName = Loaded.GetAlternateLookup<ReadOnlySpan<char>>();
        // A missing index is stored as null too, so the disc is asked once for each name:
        // "ui/lettering" looks up "ui" and reads ui.txt.
        if (!byName.TryGetValue(name, out var atlas))
            byName[name] = atlas = Read(Path.Combine(Folder, $"{name}.txt"));
        return atlas;
    }

    static Atlas? Read(string file)
    {
        if (!File.Exists(file))
            return null;
        var atlas = new Atlas();
        foreach (var line in File.ReadLines(file))
            atlas.Add(line.Split(' '));
        return atlas;
    }

    void Add(string[] words)
    {
        float Number(int i) => float.Parse(words[i], CultureInfo.InvariantCulture);
        Rect Sides(int i) => new(Number(i), Number(i + 1), Number(i + 2), Number(i + 3));

        switch (words[0])
        {
            case "page":
                pages.Add(new((int)Number(2), (int)Number(3)) { PagePath = Path.Combine(Folder, words[1]) });
                break;
            case "sprite":
                // Words 3 to 6 are the pixels on the page, 7 to 10 the bounds, 11 to 14 the
                // border.
                Sprites[words[1]] = new(words[1], pages[(int)Number(2)], Sides(3), Sides(7), Sides(11));
                break;
            case "letter":
                LetterWidths[words[1]] = Number(2);
                break;
            case "piece":
                Puppets.TryAdd(words[1], []);
                // Pieces keep the order of their lines, because Parent is an index into this list.
                // A sprite not read by now is null, and its node gets no renderer.
                Puppets[words[1]].Add(new(words[2], (int)Number(3), Sprites.GetValueOrDefault(words[4]),
                    new(Number(5), Number(6)), Number(7), new(Number(8), Number(9)), IsHidden: Number(10) != 0));
                break;
        }
    }
}
