/*
 * Schedules a layer's repeats, while subclasses supply their count and sound. Render yields them
 * lazily, drawing from the shared random as it goes, so the order of draws decides the result for
 * a given seed.
 */
namespace Tarvosk.Bake.Audio;

/// <summary>One line of a recipe: a sound, when it comes, how loud, and how often.</summary>
abstract class Layer(Options options)
{
    readonly float start = options.Time("at") ?? 0;
    readonly float decibels = options.Number("gain") ?? 0;
    readonly float every = options.Positive("every") ?? 0;
    readonly float loose = options.Time("loose") ?? 0;
    readonly float scatter = options.Number("scatter") ?? 0;
    readonly float fade = options.Number("fade") ?? 0;

    public abstract bool IsSustained { get; }

    protected abstract int Count { get; }

    public IEnumerable<(int Offset, float[] Samples, float Gain)> Render(float noteHertz, float held, Random random)
    {
        for (var i = 0; i < Count; i++)
        {
            // The first is never shifted; with every 0.5 and loose 0.2, the second comes 0.5 to
            // 0.6 s after the start.
            var time = start + every * (i + (i > 0 ? loose * random.NextSingle() : 0));
            var detune = float.Exp2(scatter * random.Spread() / Pitch.Octave);
            // A fade of 6 over four repeats takes off 0, 2, 4 and 6 dB; Max avoids dividing by
            // zero for one.
            var gain = Signal.Gain(decibels - fade * i / Math.Max(1, Count - 1) - 6 * loose * random.NextSingle());
            yield return (Signal.Samples(time), Sound(i, noteHertz, detune, held, random), gain);
        }
    }

    protected abstract float[] Sound(int index, float noteHertz, float detune, float held, Random random);
}
