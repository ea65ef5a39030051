/*
 * Holds one line of a level file as a queue of words, cut from the text by Blocks. Each reading
 * method removes what it takes from rest, and End reports the first word left over, so a reader
 * must call it last. Positional words come off the front in order, while Flag and Option find
 * theirs anywhere.
 */
using System.Globalization;

namespace Tarvosk.Content;

/// <summary>One line of a level file. Readers take its words one by one; whatever nobody takes is a mistake.</summary>
public sealed class SourceLine(string file, int number, string[] words)
{
    readonly List<string> rest = [.. words[1..]];

    public string Keyword { get; } = words[0];

    /// <summary>The indented lines below a line that opens a block.</summary>
    public List<SourceLine> Body { get; } = [];

    /// <summary>Splits a file into its blocks.</summary>
    public static List<SourceLine> Blocks(string file, string text)
    {
        List<SourceLine> blocks = [];
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // Everything after '#' is dropped. Splitting at white space also removes the '\r' of
            // Windows line ends, and empty lines do not close a block.
            var words = raw.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0)
                continue;
            var line = new SourceLine(file, index + 1, words);
            if (!char.IsWhiteSpace(raw[0]))
                blocks.Add(line);
            else if (blocks.Count > 0)
                blocks[^1].Body.Add(line);
            else
                throw line.Mistake("an indented line needs a block above it");
        }
        return blocks;
    }

    /// <summary>The same line with none of its words taken, for lines that are read more than once.</summary>
    public SourceLine Unread() => new(file, number, words);

    /// <summary>
    /// Returns the exception without throwing it, so that callers can write throw inside an
    /// expression.
    /// </summary>
    public LevelFormatException Mistake(string problem) => new(file, number, problem);

    public string Word(string what)
    {
        if (rest.Count == 0)
            throw Mistake($"'{Keyword}' needs {what}");
        var word = rest[0];
        rest.RemoveAt(0);
        return word;
    }

    /// <summary>All remaining words, at least one.</summary>
    public string[] Words(string what)
    {
        // Word runs first: it fails on an empty line and removes the first word before the others
        // are copied.
        string[] all = [Word(what), .. rest];
        rest.Clear();
        return all;
    }

    public float Number(string what, float min, float max) => Parse(Word(what), what, min, max);

    /// <summary>
    /// The list is one word, so '5,12' works, while a space after the comma leaves an empty number
    /// and fails.
    /// </summary>
    public float[] Numbers(string what, float min, float max) => [.. Word(what).Split(',').Select(n => Parse(n, what, min, max))];

    public int Whole(string what, int min, int max) => ToWhole(Number(what, min, max), what);

    /// <summary>
    /// A next word without a leading digit, such as 'step=2', is left for later readers.
    /// </summary>
    public int WholeOr(int fallback, string what, int min, int max) =>
        rest.Count > 0 && char.IsAsciiDigit(rest[0][0]) ? Whole(what, min, max) : fallback;

    public T Choice<T>(string what, IReadOnlyDictionary<string, T> choices)
    {
        var word = Word(what);
        return choices.TryGetValue(word, out var choice)
            ? choice
            : throw Mistake($"{what} is one of {string.Join(", ", choices.Keys)}, not '{word}'");
    }

    /// <summary>
    /// Only the first match is removed, so a flag written twice is reported by End.
    /// </summary>
    public bool Flag(string name) => rest.Remove(name);

    public float Option(string name, float fallback, float min, float max)
    {
        var word = rest.Find(w => w.StartsWith(name + "=", StringComparison.Ordinal));
        return word != null && rest.Remove(word) ? Parse(word[(name.Length + 1)..], name, min, max) : fallback;
    }

    public int WholeOption(string name, int fallback, int min, int max) => ToWhole(Option(name, fallback, min, max), name);

    public void End()
    {
        if (rest.Count > 0)
            throw Mistake($"'{Keyword}' does not take '{rest[0]}'");
    }

    /// <summary>
    /// Whole means the value, not the spelling: '4.0' passes and '4.5' does not.
    /// </summary>
    int ToWhole(float value, string what) =>
        float.IsInteger(value) ? (int)value : throw Mistake($"{what} must be a whole number");

    /// <summary>
    /// The decimal sign is a point on every machine. NaN fails both comparisons and is refused.
    /// </summary>
    float Parse(string word, string what, float min, float max) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Mistake(FormattableString.Invariant($"{what} must be a number from {min} to {max}, not '{word}'"));
}
