namespace Tarvosk.Bake.Audio;

/// <summary>One player in a score: an instrument with a seat in the mix.</summary>
sealed class Player
{
    public Player(SourceLine line, IReadOnlyDictionary<string, Recipe> instruments)
    {
        Instrument = Recipe.Named(line, 2, instruments);
        var options = new Options(line, 3);
        Gain = Signal.Gain(options.Number("gain") ?? 0);
        var angle = ((options.Number("pan") ?? 0) + 1) * MathF.PI / 4;
        (Right, Left) = MathF.SinCos(angle);
        Room = options.Number("room") ?? 0.25f;
        Floor = Pitch.Parse(options.Text("from") ?? "C4", line);
        options.RejectUnread();
    }

    public Recipe Instrument { get; }

    public float Gain { get; }

    public float Left { get; }

    public float Right { get; }

    public float Room { get; }

    /// <summary>The lowest key of the player's chords, and the key that plain strokes sound.</summary>
    public int Floor { get; }
}
