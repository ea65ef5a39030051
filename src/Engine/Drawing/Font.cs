namespace Tarvosk.Engine;

/// <summary>Baked lettering: printable ASCII, each letter in three weights. Measures are in ems.</summary>
public sealed class Font
{
    internal sealed record Letter(float Width, Sprite? Thin, Sprite? Bold, Sprite? Outline);

    internal const float CapitalHeight = 14f / 21;
    internal const float LetterGap = 4.9f / 21;

    /// <summary>How far ink reaches beyond a letter's centre line.</summary>
    internal const float Ink = 2.4f / 21;

    const char First = ' ', Last = '~';

    readonly Letter[] letters;

    // Stryker disable once String,Arithmetic: the lettering is read once a run, and every text of a fresh run shows a fault in it
    Font(string path) => letters =
    [
        .. Enumerable.Range(First, Last - First + 1).Select(code => $"{path}/{code:x2}").Select(name => new Letter(
            Atlas.Holding(path)!.LetterWidths[name], Sprite.Find(name + "-thin"), Sprite.Find(name + "-bold"), Sprite.Find(name + "-outline"))),
    ];

    /// <summary>The lettering of every text.</summary>
    // Stryker disable once Assignment,String: the lettering is read once a run; a fresh copy reads alike and is spared the loading
    public static Font Standard => field ??= new("ui/lettering");

    internal Letter this[char character] => letters[(character is >= First and <= Last ? character : '?') - First];

    internal float Measure(ReadOnlySpan<char> line)
    {
        var width = -LetterGap;
        foreach (var character in line)
            width += this[character].Width + LetterGap;
        return Math.Max(0, width);
    }
}
