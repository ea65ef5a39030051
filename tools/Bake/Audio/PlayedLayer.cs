/*
 * Plays the listed notes in turn on another recipe, with its own hold time and keys in place of
 * the pitch and length passed to Sound.
 */
namespace Tarvosk.Bake.Audio;

/// <summary>A layer that plays a few notes on one of the band's instruments.</summary>
sealed class PlayedLayer(SourceLine line, Options options, Recipe instrument) : Layer(options)
{
    readonly int[] keys = [.. (options.Text("notes") ?? "C4").Split(',').Select(note => Pitch.Parse(note, line))];
    readonly int times = (int)(options.Positive("times") ?? 1);
    readonly float hold = options.Positive("for") ?? 0.2f;

    public override bool IsSustained => false;

    protected override int Count => keys.Length * times;

    /// <summary>
    /// With notes C4,E4 index 3 gives E4 on take 0, as 3 % 2 = 1 and 3 % 3 = 0.
    /// </summary>
    protected override float[] Sound(int index, float noteHertz, float detune, float held, Random random) =>
        instrument.Note(keys[index % keys.Length], hold, take: index % Recipe.Takes);
}
