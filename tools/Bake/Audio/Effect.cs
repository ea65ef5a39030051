/*
 * Turns one effect block into a mono clip. The constructor reads the heading's options and hands
 * all the lines to a Recipe; Render then plays that recipe, adds reverb, closes the end or loop,
 * and sets the level last.
 */
namespace Tarvosk.Bake.Audio;

/// <summary>A sound effect: a recipe with a length, a room and a place in the mix.</summary>
sealed class Effect : IClip
{
    const float RoomSeconds = 0.9f, LoopTail = 2, FadeShare = 0.15f;

    readonly Recipe recipe;
    readonly float seconds, decibels, room;
    readonly bool loops;

    public Effect(IReadOnlyList<SourceLine> lines, IReadOnlyDictionary<string, Recipe> instruments)
    {
        var header = lines[0];
        var name = header.Word(1, "the effect's name");
        Name = name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_')
            ? $"effects/{name}"
            : throw header.Mistake("a name is made of letters, digits and underscores");

        var options = new Options(header, 2);
        seconds = options.Positive("length") ?? throw header.Mistake("'length' is missing");
        decibels = options.Number("level") ?? throw header.Mistake("'level' is missing");
        room = options.Number("room") ?? 0;
        loops = options.Flag("loop");
        // Comes after every option has been read, since whatever is still unread counts as a
        // mistake.
        options.RejectUnread();
        recipe = new Recipe(lines, instruments);
    }

    public string Name { get; }

    public string Text => recipe.Text;

    public int Length => Signal.Samples(seconds);

    public float[][] Render()
    {
        // The seed comes from the name alone, so a rebake repeats the same random choices.
        var dry = recipe.Render(noteHertz: 440, held: seconds, seed: Name.Sum(letter => letter));
        // A loop gets two more seconds, whose ringing Close folds back over its start.
        var channel = new float[Length + (loops ? Signal.Samples(LoopTail) : 0)];
        Signal.Mix(channel, 0, dry, 1);
        if (room > 0)
        {
            float[] send = [.. channel];
            Signal.Scale(send, room);
            Reverb.Add(send, RoomSeconds, [channel]);
        }

        // Without a loop, the last 15% fades out: 0.3 s of a 2 s effect.
        float[][] closed = [Mastering.Close(channel, Length, loops, seconds * FadeShare)];
        // Measured after closing, so that the fade or the folded tail counts towards the loudness.
        Mastering.Level(closed, Signal.Gain(decibels) / Loudness.Loudest(closed[0]), loops);
        return closed;
    }
}
