/*
 * Reads the text of level files into pattern and level plans, which are looked up by name or
 * number. The constructor cuts the files into blocks and hands them to Read, patterns and stages
 * ahead of the rest, and Read stores each result under its key. A level passes through ReadLevel,
 * Apply and Set, which write its stage's lines and then its own into one LevelPlan. Pattern names
 * are resolved on the spot against the patterns read so far, so that order must hold. The first
 * mistake ends the reading with a LevelFormatException.
 */
using System.Globalization;

namespace Tarvosk.Content;

/// <summary>Everything the level files define. <c>docs/levels.md</c> describes their format.</summary>
public sealed class LevelLibrary
{
    const string ResourceFolder = "levels/";
    const int SprinterLevels = 9;

    /// <summary>
    /// Reading waits until Game is first asked for, by which time the static tables below are
    /// filled. A mistake in an embedded file surfaces there, and Lazy throws the same exception
    /// again on later calls.
    /// </summary>
    static readonly Lazy<LevelLibrary> Embedded = new(() => new LevelLibrary(EmbeddedFiles()));

    static readonly Dictionary<string, LevelKind> Kinds = new()
    {
        ["standard"] = LevelKind.Standard,
        ["chase"] = LevelKind.Chase,
        ["escape"] = LevelKind.Escape,
    };

    static readonly Dictionary<string, int> ButtonCounts =
        new() { ["all"] = 4, ["three"] = 3, ["two"] = 2, ["one"] = 1, ["none"] = 0 };

    /// <summary>
    /// Stages are kept as unread lines, because each level that names one reads them into its own
    /// plan. A mistake inside a stage is therefore found only through such a level.
    /// </summary>
    readonly Dictionary<int, SourceLine> stages = [];

    /// <exception cref="LevelFormatException">A file has a mistake.</exception>
    public LevelLibrary(IEnumerable<(string Name, string Text)> files)
    {
        // Patterns and stages are read first, since the other blocks refer to them.
        var blocks = files.SelectMany(file => SourceLine.Blocks(file.Name, file.Text));
        // False sorts before true, so patterns and stages lead, whichever file they stand in. The
        // sort is stable and otherwise keeps the order of files and lines.
        foreach (var block in blocks.OrderBy(block => block.Keyword is not ("pattern" or "stage")))
        {
            Read(block);
            // Words left over on the opening line are a mistake; the body's lines are checked
            // where they are read.
            block.End();
        }
    }

    /// <summary>The game's own levels.</summary>
    public static LevelLibrary Game => Embedded.Value;

    public Dictionary<string, PatternPlan> Patterns { get; } = [];
    public Dictionary<int, LevelPlan> Levels { get; } = [];
    public LevelPlan? Endless { get; private set; }
    public Dictionary<int, PatternPlan[]> EndlessTables { get; } = [];
    public PatternPlan[] SprinterPatterns { get; private set; } = [];
    public PatternPlan[] KillerPatterns { get; private set; } = [];

    /// <summary>
    /// Sorting the names settles which of two blocks with the same key counts as the second. The
    /// folder is cut off, so that mistakes quote only the rest of the name.
    /// </summary>
    public static IEnumerable<(string Name, string Text)> EmbeddedFiles()
    {
        var assembly = typeof(LevelLibrary).Assembly;
        foreach (var name in assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(ResourceFolder, StringComparison.Ordinal)).Order())
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            yield return (name[ResourceFolder.Length..], reader.ReadToEnd());
        }
    }

    static void Define<TKey, TValue>(Dictionary<TKey, TValue> table, TKey key, TValue value, SourceLine block)
        where TKey : notnull
    {
        // The first definition stays in the table, and the mistake points at the line of the
        // second.
        if (!table.TryAdd(key, value))
            throw block.Mistake($"{block.Keyword} {key} is defined twice");
    }

    void Read(SourceLine block)
    {
        switch (block.Keyword)
        {
            case "pattern":
                var pattern = PatternReader.Read(block);
                Define(Patterns, pattern.Name, pattern, block);
                break;
            case "stage":
                // The block is passed twice: once as the value to keep, once as the place to blame
                // for a duplicate.
                Define(stages, block.Whole("a number", 1, 5), block, block);
                break;
            case "level":
                var level = ReadLevel(block, new LevelPlan { Number = block.Whole("a number", 0, 45) });
                Define(Levels, level.Number, level, block);
                break;
            // A second block fails this guard and falls through to the 'defined twice' case below.
            // The kind is set before reading, since Set and ReadLevel both treat an endless level
            // differently.
            case "endless" when Endless == null:
                Endless = ReadLevel(block, new LevelPlan { Number = 1, Kind = LevelKind.Endless });
                break;
            case "table":
                // Both keywords are the same, so a table holds nothing but 'patterns' lines.
                Define(EndlessTables, block.Whole("a number", 1, 9), Gather(block, "patterns", "patterns"), block);
                break;
            // Gather never returns an empty array, so an empty one here means that no bonuses
            // block has been read yet.
            case "bonuses" when KillerPatterns.Length == 0:
                SprinterPatterns = Gather(block, "sprinter", "killer");
                KillerPatterns = Gather(block, "killer", "sprinter");
                if (SprinterPatterns.Length != SprinterLevels)
                    throw block.Mistake($"there must be {SprinterLevels} sprinter patterns");
                break;
            case "endless" or "bonuses":
                throw block.Mistake($"{block.Keyword} is defined twice");
            default:
                throw block.Mistake($"'{block.Keyword}' opens no block; indent it if it belongs to the one above");
        }
    }

    /// <summary>The patterns named by a block's lines of one keyword; only one other keyword may stand beside it.</summary>
    PatternPlan[] Gather(SourceLine block, string keyword, string other)
    {
        if (block.Body.Find(line => line.Keyword != keyword && line.Keyword != other) is { } stray)
            throw stray.Mistake($"'{block.Keyword}' cannot hold '{stray.Keyword}'");
        // Named takes all words of a line, so these lines need no End. Several lines of the
        // keyword are joined in file order.
        PatternPlan[] found = [.. block.Body.Where(line => line.Keyword == keyword).SelectMany(Named)];
        return found.Length > 0 ? found : throw block.Mistake($"'{block.Keyword}' needs a '{keyword}' line");
    }

    LevelPlan ReadLevel(SourceLine block, LevelPlan level)
    {
        Apply(block, level);
        // Set accepts no bone value below 0.01, so zero can only mean that neither the level nor
        // its stage gave one.
        if (level.BoneValue == 0)
            throw block.Mistake($"'{block.Keyword}' needs a 'bone' line");
        if (level.Patterns.Count == 0 && level.Kind != LevelKind.Endless)
            throw block.Mistake("'level' needs a 'patterns' line");
        return level;
    }

    /// <summary>
    /// Writes a block's lines into the level, calling itself once for a stage. Within a stage a
    /// 'stage' line goes to Set, which rejects it, so stages cannot nest or loop.
    /// </summary>
    void Apply(SourceLine block, LevelPlan level)
    {
        // The stage's lines go first so that the level's own replace them: with 'bone 1' in the
        // stage and 'bone 2' in the level, the value is 2. Each line is read from a fresh copy, as
        // another level may need the same stage.
        foreach (var line in block.Body.OrderBy(line => line.Keyword != "stage").Select(line => line.Unread()))
        {
            if (line.Keyword == "stage" && block.Keyword != "stage")
                Apply(stages.GetValueOrDefault(line.Whole("a number", 1, 5))
                    ?? throw line.Mistake("no such stage is defined"), level);
            else
                Set(line, level);
            line.End();
        }
    }

    void Set(SourceLine line, LevelPlan level)
    {
        switch (line.Keyword)
        {
            // An endless level keeps its kind, so there this line ends in the default case as a
            // mistake.
            case "kind" when level.Kind != LevelKind.Endless:
                level.Kind = line.Choice("a kind", Kinds);
                // A standard level takes no enemy word, so one written there is reported by End;
                // zero also clears an enemy that the stage had set.
                level.Enemy = level.Kind == LevelKind.Standard ? 0 : line.Whole("an enemy", 1, Cast.Rivals);
                break;
            case "form":
                level.Form = line.Whole("a form", 1, 5);
                break;
            case "day" or "night":
                level.Day = line.Keyword == "day";
                break;
            case "tints":
                level.Tints = [.. line.Words("a colour").Select(word => Colour(line, word))];
                break;
            case "ornaments":
                level.Ornaments = line.Words("a name");
                if (level.Ornaments.Except(Ornaments.Names).FirstOrDefault() is { } unknown)
                    throw line.Mistake($"no ornament is called '{unknown}'");
                break;
            case "bone":
                level.BoneValue = line.Number("a value", 0.01f, 100);
                break;
            case "limits":
                level.TimeLimit = line.Number("a time", 1, 1000);
                level.ScoreLimit = line.Number("a score", 1, 100_000);
                break;
            case "patterns":
                // Unlike the other settings, patterns add up: the stage's come first, then the
                // level's.
                level.Patterns.AddRange(Named(line));
                break;
            case "enemies":
                // The first distance is the lower limit of the second, so 'enemies 300 200' is
                // refused.
                var least = line.Number("the least distance", 1, 5000);
                level.EnemySpacing = (least, line.Number("the greatest distance", least, 5000));
                level.EnemyPatterns = Named(line);
                break;
            case "final":
                level.Final = Holding(line, "Boss");
                break;
            case "trophy":
                level.Trophy = Holding(line, "Collection");
                break;
            case "tutorial":
                level.Tutorial = line.Word("a resource path");
                break;
            case "buttons":
                level.Buttons = line.Choice("a set of buttons", ButtonCounts);
                break;
            default:
                throw line.Mistake($"'{line.Keyword}' does not belong here");
        }
    }

    /// <summary>
    /// The length is checked because a shorter word such as 'fff' would parse too, as 0x000fff. The
    /// digits stand without '#', which would start a comment.
    /// </summary>
    static uint Colour(SourceLine line, string word) =>
        word.Length == 6 && uint.TryParse(word, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? rgb
            : throw line.Mistake($"a colour is six hexadecimal digits, not '{word}'");

    PatternPlan[] Named(SourceLine line) => [.. line.Words("a pattern").Select(name => Find(line, name))];

    PatternPlan Find(SourceLine line, string name) =>
        Patterns.GetValueOrDefault(name) ?? throw line.Mistake($"no pattern is called '{name}'");

    /// <summary>The named pattern, which would be pointless without a certain thing in it.</summary>
    PatternPlan Holding(SourceLine line, string template)
    {
        var pattern = Find(line, line.Word("a pattern"));
        // The name must start with the template, since bosses carry a number, as in 'Boss2'. The
        // 'BigBossTrigger' of a cutscene does not count.
        return pattern.Things.Any(thing => thing.Template.StartsWith(template, StringComparison.Ordinal))
            ? pattern
            : throw line.Mistake($"'{pattern.Name}' lacks the {(template == "Boss" ? "boss" : "trophy")}");
    }
}
