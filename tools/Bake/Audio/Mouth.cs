/*
 * Colours a layer's samples in place with four moving band resonances and a fixed low-pass for the
 * chest. The constructor turns a '>'-separated vowel list into one curve per resonance, and Shape
 * slides the filters along those curves over the length of the buffer. Both filter paths read the
 * same input sample, which is replaced only after they are summed.
 */
namespace Tarvosk.Bake.Audio;

/// <summary>The resonances of a mouth moving through vowels. A larger animal has lower ones.</summary>
sealed class Mouth
{
    const float Sharpness = 5;
    const float ChestHertz = 320, ChestShare = 0.22f;

    static readonly float[] Weights = [1, -0.9f, 0.55f, -0.3f];

    readonly Curve[] formants;
    readonly float size;

    public Mouth(string vowels, float size, SourceLine line)
    {
        this.size = size;
        float[][] shapes = [.. vowels.Split('>').Select(vowel => Formants(vowel, line))];
        // Turns one row per vowel into one curve per resonance: "a>o" at size 2 makes the first
        // curve 390, 250.
        formants = [.. Weights.Select((_, index) => new Curve([.. shapes.Select(shape => shape[index] / size)]))];
    }

    public void Shape(Span<float> samples)
    {
        Span<Filter> filters = stackalloc Filter[formants.Length];
        var chest = new Filter(ChestHertz / size);
        for (var i = 0; i < samples.Length; i++)
        {
            var sum = ChestShare * chest.Next(samples[i], Filter.Pass.Low);
            for (var f = 0; f < filters.Length; f++)
            {
                // True at sample 0, so each filter is tuned before its first use.
                if (i % (Oscillator.Block * 4) == 0)
                    filters[f].Tune(formants[f].At((float)i / samples.Length), Sharpness + 2 * f);
                sum += Weights[f] * filters[f].Next(samples[i], Filter.Pass.Band);
            }
            samples[i] = sum;
        }
    }

    static float[] Formants(string vowel, SourceLine line) => vowel switch
    {
        "a" => [780, 1220, 2650, 3600],
        "e" => [540, 1820, 2550, 3600],
        "i" => [310, 2250, 2950, 3700],
        "o" => [500, 850, 2500, 3400],
        "u" => [330, 720, 2350, 3300],
        _ => throw line.Mistake($"'{vowel}' is not a vowel"),
    };
}
