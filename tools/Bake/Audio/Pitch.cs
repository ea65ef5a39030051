namespace Tarvosk.Bake.Audio;

/// <summary>Note names as semitone numbers: middle C is "C4", 60.</summary>
static class Pitch
{
    public const int Octave = 12;
    const string Letters = "C D EF G A B";

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69f) / Octave);

    public static int Parse(string note, SourceLine line) =>
        Split(note, line) is (var step, [>= '0' and <= '8' and var octave])
            ? step + (octave - '0' + 1) * Octave
            : throw line.Mistake($"'{note}' is not a note");

    /// <summary>The semitones above C of a leading name such as "F#" or "Bb", and the text after it.</summary>
    public static (int Step, string Suffix) Split(string text, SourceLine line)
    {
        var step = text.Length > 0 ? Letters.IndexOf(text[0]) : -1;
        return (step, text) switch
        {
            ( < 0, _) => throw line.Mistake($"'{text}' does not start with a note's letter"),
            (_, [_, '#', ..]) => (step + 1, text[2..]),
            (_, [_, 'b', ..]) => (step - 1, text[2..]),
            _ => (step, text[1..]),
        };
    }

    /// <summary>The lowest key from <paramref name="floor"/> up that has the same name as <paramref name="step"/>.</summary>
    public static int Above(int floor, int step) => floor + ((step - floor) % Octave + Octave) % Octave;
}
