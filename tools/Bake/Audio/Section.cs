/*
 * Turns the text rows of one section into notes placed in beats from its start. Steps splits a row
 * into bars and repeats them to the section's end, and both SetChords and Add read their rows
 * through it. Add turns each step into keys with a force and a length. SetChords must run before
 * rows that use chord symbols, and a later call affects only the rows added after it.
 */
namespace Tarvosk.Bake.Audio;

/// <summary>A stretch of a score. Each line is a row of bars, repeated until the section ends.</summary>
sealed class Section(float beats)
{
    public const int BeatsInBar = 4;

    /// <summary>A bar's steps must divide this, which catches a step too many or too few.</summary>
    const int FinestGrid = 96;

    const float Accent = 1.35f, Ghost = 0.45f, OffBeat = 0.86f, Tolerance = 1e-3f;

    List<(float Beat, Chord Chord)> chords = [];

    public float Beats => beats;

    public List<Note> Notes { get; } = [];

    public void SetChords(SourceLine line) =>
        chords = [.. Steps(line.Words[1..], line).Select(step => (step.Beat, Chord.Parse(step.Text, line)))];

    public void Add(Player player, IEnumerable<string> words, SourceLine line)
    {
        var sounding = 0;
        foreach (var (beat, length, text) in Steps(words, line))
        {
            if (text == "-")
            {
                // A "-" lengthens the notes of the last step, the whole chord if there were
                // several. After a rest the count is zero, so nothing is extended.
                for (var i = Notes.Count - sounding; i < Notes.Count; i++)
                    Notes[i] = Notes[i] with { Beats = Notes[i].Beats + length };
                continue;
            }

            int[] keys = text == "." ? [] : [.. text.TrimEnd('!', '?').Split('+').SelectMany(n => Keys(n, player, beat, line))];
            // The last character decides the force; unmarked steps are full on a whole beat and
            // softer between.
            var force = text[^1] switch { '!' or 'X' => Accent, '?' or 'o' => Ghost, _ => beat % 1 == 0 ? 1 : OffBeat };
            sounding = keys.Length;
            // Dividing by the root of the count keeps chords from outweighing single notes: an
            // accented pair gets 1.35 / 1.41, about 0.95 each.
            Notes.AddRange(keys.Select(key => new Note(player, key, beat, length, force / MathF.Sqrt(keys.Length))));
        }
    }

    IEnumerable<int> Keys(string text, Player player, float beat, SourceLine line)
    {
        if (text is "x" or "X" or "o")
            return [player.Floor];
        if (text is not ("*" or [>= '0' and <= '9', ..]))
            return [Pitch.Parse(text, line)];

        // Steps yields chords in beat order, so the last match is the one in force. The tolerance
        // absorbs rounding between rows with different step counts. With no match the default pair
        // has a null chord, which throws.
        var chord = chords.FindLast(change => change.Beat <= beat + Tolerance).Chord
            ?? throw line.Mistake("the section's chords must come before the lines that use them");
        return text == "*" ? chord.Voiced(player.Floor) : [chord.Degree(text, player.Floor, line)];
    }

    IEnumerable<(float Beat, float Length, string Text)> Steps(IEnumerable<string> words, SourceLine line)
    {
        string[][] bars = [.. string.Join(' ', words).Split('|').Select(bar => SplitBar(bar.Trim(), line))];
        // Two written bars in a section of four play as 1, 2, 1, 2. When the section ends inside a
        // bar, later steps are skipped and the last length is cut.
        for (var bar = 0; bar * BeatsInBar < beats; bar++)
        {
            var steps = bars[bar % bars.Length];
            for (var i = 0; i < steps.Length; i++)
            {
                var beat = (bar + (float)i / steps.Length) * BeatsInBar;
                if (beat < beats - Tolerance)
                    yield return (beat, Math.Min((float)BeatsInBar / steps.Length, beats - beat), steps[i]);
            }
        }
    }

    static string[] SplitBar(string bar, SourceLine line)
    {
        // A bar of only stroke letters needs no spaces: "x..x" is four steps. An empty bar also
        // passes this test but is rejected below for having none.
        var steps = bar.All("xXo.".Contains)
            ? [.. bar.Select(stroke => stroke.ToString())]
            : bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return steps.Length > 0 && FinestGrid % steps.Length == 0
            ? steps
            : throw line.Mistake($"the bar '{bar}' has {steps.Length} steps, which do not divide it evenly");
    }

    public readonly record struct Note(Player Player, int Key, float Beat, float Beats, float Force);
}
