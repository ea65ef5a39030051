/*
 * Holds the name=value words of a line and hands each out once, converted and range-checked by the
 * method that asks. A reader takes what it knows and then calls RejectUnread, which reports a
 * leftover name. That call must come last, or valid options would be rejected.
 */
namespace Tarvosk.Bake.Audio;

/// <summary>The <c>name=value</c> words of a line. Whatever nobody asked for is a typing mistake.</summary>
sealed class Options
{
    readonly SourceLine line;
    readonly Dictionary<string, string> unread = [];

    public Options(SourceLine line, int firstWord)
    {
        this.line = line;
        // The limit of 2 keeps later '=' signs inside the value. A bare word such as "loop" is
        // stored with an empty value, which Flag counts as present.
        foreach (var pair in line.Words.Skip(firstWord).Select(word => word.Split('=', 2)))
        {
            if (!unread.TryAdd(pair[0], pair.Length > 1 ? pair[1] : ""))
                throw line.Mistake($"'{pair[0]}' is given twice");
        }
    }

    /// <summary>
    /// Reading removes the entry, so asking again for the same name gives null.
    /// </summary>
    public string? Text(string name) => unread.Remove(name, out var value) ? value : null;

    public bool Flag(string name) => Text(name) is not null;

    public float? Number(string name) => Text(name) is { } text ? line.Number(text) : null;

    public float? Positive(string name) => Number(name) switch
    {
        <= 0 => throw line.Mistake($"'{name}' must be above zero"),
        var value => value,
    };

    public float? Time(string name) => Number(name) switch
    {
        < 0 => throw line.Mistake($"'{name}' cannot be negative"),
        var value => value,
    };

    public float[]? Numbers(string name) => Text(name)?.Split(',').Select(line.Number).ToArray();

    public (float, float) Pair(string name) => Numbers(name) switch
    {
        null => default,
        [var first, var second] => (first, second),
        _ => throw line.Mistake($"'{name}' takes two numbers"),
    };

    public Curve? Curve(string name) => Text(name) is { } text ? Audio.Curve.Parse(text, line) : null;

    public void RejectUnread()
    {
        if (unread.Count > 0)
            throw line.Mistake($"'{unread.Keys.First()}' means nothing here");
    }
}
