namespace Tarvosk.Bake.Audio;

/// <summary>A chord symbol, from which the accompanying parts take their notes.</summary>
sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol, SourceLine line)
    {
        var (root, kind) = Pitch.Split(symbol, line);
        return new Chord(root, kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "sus" => [0, 5, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw line.Mistake($"'{symbol}' is not a chord"),
        });
    }

    /// <summary>The whole chord within the octave above a key, so that its voices move by small steps.</summary>
    public IEnumerable<int> Voiced(int floor) => Intervals.Select(interval => Pitch.Above(floor, Root + interval));

    public int Degree(string degree, int floor, SourceLine line) => Pitch.Above(floor, Root) + degree switch
    {
        "1" => 0,
        "3" => Intervals[1],
        "5" => Intervals[2],
        "8" => Pitch.Octave,
        "9" => Pitch.Octave + 2,
        "10" => Pitch.Octave + Intervals[1],
        "12" => Pitch.Octave + Intervals[2],
        _ => throw line.Mistake($"'{degree}' is not a chord degree (1, 3, 5, 8, 9, 10 or 12)"),
    };
}
