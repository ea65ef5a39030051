using System.Globalization;

namespace Tarvosk.Bake.Audio;

/// <summary>One line of a recipe or score, split into words, which knows where it came from.</summary>
sealed record SourceLine(string File, int LineNumber, string[] Words)
{
    public string Keyword => Words[0];

    public string Text => string.Join(' ', Words);

    /// <summary>The lines that say something. A comment starts with "//", because "#" is a sharp.</summary>
    public static List<SourceLine> ReadAll(string file) =>
    [
        .. System.IO.File.ReadLines(file)
            .Select(text => text.Split("//")[0].Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries))
            .Select((words, index) => new SourceLine(file, index + 1, words))
            .Where(line => line.Words.Length > 0),
    ];

    public string Word(int index, string what) => index < Words.Length ? Words[index] : throw Mistake($"{what} is missing");

    public float Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Mistake($"'{text}' is not a number");

    /// <summary>Worded as a compiler would, so that the build and editors link to the line.</summary>
    public InvalidDataException Mistake(string message) => new($"{File}({LineNumber}): error AUDIO: {message}");
}
