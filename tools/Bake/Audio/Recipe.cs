using System.Collections.Concurrent;

namespace Tarvosk.Bake.Audio;

/// <summary>A stack of layers: an instrument, or the dry sound of an effect.</summary>
sealed class Recipe
{
    /// <summary>How many slightly different strokes of a drum there are, so that a roll does not sound like a machine.</summary>
    public const int Takes = 3;

    const float HoldStep = 0.02f;

    readonly List<Layer> layers = [];
    readonly ConcurrentDictionary<(int Key, int Hold, int Take), float[]> notes = [];

    public Recipe(IReadOnlyList<SourceLine> lines, IReadOnlyDictionary<string, Recipe> instruments)
    {
        if (lines.Count < 2)
            throw lines[0].Mistake("a recipe needs at least one layer");

        Text = string.Join('\n', lines.Select(line => line.Text));
        foreach (var line in lines.Skip(1))
        {
            var instrument = line.Keyword == "play" ? Named(line, 1, instruments) : null;
            var options = new Options(line, instrument is null ? 1 : 2);
            layers.Add(instrument is null ? new SynthLayer(line, options) : new PlayedLayer(line, options, instrument));
            options.RejectUnread();
            Text += instrument?.Text;
        }
    }

    /// <summary>Everything written that decides the sound, the instruments it plays included.</summary>
    public string Text { get; }

    public static Recipe Named(SourceLine line, int word, IReadOnlyDictionary<string, Recipe> instruments) =>
        instruments.GetValueOrDefault(line.Word(word, "the instrument"))
        ?? throw line.Mistake($"there is no instrument '{line.Words[word]}'");

    /// <summary>A note, rendered once. All notes are equally loud, so a score's levels mean the same on any instrument.</summary>
    public float[] Note(int key, float held, int take)
    {
        var hold = layers.Exists(layer => layer.IsSustained) ? (int)MathF.Ceiling(held / HoldStep) : 0;
        return notes.GetOrAdd((key, hold, take), _ =>
        {
            var samples = Render(Pitch.Hertz(key), hold * HoldStep, seed: key * Takes + take);
            Signal.Scale(samples, 1 / Loudness.Loudest(samples));
            return samples;
        });
    }

    public float[] Render(float noteHertz, float held, int seed)
    {
        var random = new Random(seed);
        var sounds = layers.SelectMany(layer => layer.Render(noteHertz, held, random)).ToList();
        var samples = new float[sounds.Max(sound => sound.Offset + sound.Samples.Length)];
        foreach (var sound in sounds)
            Signal.Mix(samples, sound.Offset, sound.Samples, sound.Gain);
        return samples;
    }
}
