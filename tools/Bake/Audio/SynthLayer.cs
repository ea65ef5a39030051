namespace Tarvosk.Bake.Audio;

/// <summary>A layer made from scratch: oscillator, mouth, filters, drive, envelope.</summary>
sealed class SynthLayer(SourceLine line, Options options) : Layer(options)
{
    /// <summary>Two band filters in a row keep the width of one when each has this share of its Q.</summary>
    const float BandWidening = 0.64f;

    readonly Oscillator oscillator = new(line, options);
    readonly Envelope envelope = new(options);
    readonly Mouth? mouth = options.Text("mouth") is { } vowels ? new Mouth(vowels, options.Positive("size") ?? 1, line) : null;
    readonly Curve? low = options.Curve("low"), band = options.Curve("band"), high = options.Curve("high");
    readonly float q = options.Positive("q") ?? Filter.FlatQ;
    readonly float? sweep = options.Positive("sweep");
    readonly float? drive = options.Positive("drive");

    public override bool IsSustained => envelope.IsSustained;

    protected override int Count { get; } = (int)(options.Positive("times") ?? 1);

    protected override float[] Sound(int index, float noteHertz, float detune, float held, Random random)
    {
        var samples = new float[Signal.Samples(envelope.Seconds(held))];
        oscillator.Fill(samples, noteHertz, detune, random);
        mouth?.Shape(samples);
        Sweep(samples, high, Filter.Pass.High, noteHertz, detune);
        Sweep(samples, band, Filter.Pass.Band, noteHertz, detune);
        Sweep(samples, low, Filter.Pass.Low, noteHertz, detune);

        // Levelled after the filters, so that a recipe's gains compare layers as they are heard.
        Signal.Normalise(samples);
        if (drive is { } amount)
        {
            foreach (ref var sample in samples.AsSpan())
                sample = sample * amount / MathF.Sqrt(1 + sample * sample * amount * amount);
            Signal.Normalise(samples);
        }
        envelope.Apply(samples);
        return samples;
    }

    void Sweep(Span<float> samples, Curve? hertz, Filter.Pass pass, float noteHertz, float detune)
    {
        if (hertz is null)
            return;

        // One band filter alone lets so much past its skirts that every noise would sound like the same hiss.
        Filter filter = new(), second = new();
        var sharpness = pass switch { Filter.Pass.High => Filter.FlatQ, Filter.Pass.Band => q * BandWidening, _ => q };
        var sweepSamples = sweep * Signal.Rate ?? samples.Length;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Oscillator.Block == 0)
            {
                filter.Tune(hertz.At(i / sweepSamples, noteHertz) * detune, sharpness);
                second.TuneLike(filter);
            }
            var filtered = filter.Next(samples[i], pass);
            samples[i] = pass == Filter.Pass.Band ? second.Next(filtered, pass) : filtered;
        }
    }
}
