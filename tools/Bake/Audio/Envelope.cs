namespace Tarvosk.Bake.Audio;

/// <summary>How a layer's level moves, and so how long it lasts.</summary>
sealed class Envelope(Options options)
{
    const float NepersIn60Decibels = 6.908f;

    readonly float? length = options.Positive("for");
    readonly float attack = options.Positive("attack") ?? 0.001f;
    readonly float? decay = options.Positive("decay");
    readonly float release = options.Positive("release") ?? 0.01f;
    readonly Curve? swell = options.Curve("swell");
    readonly (float Hertz, float Depth) flutter = options.Pair("flutter");

    /// <summary>Whether it sounds for as long as its note is held.</summary>
    public bool IsSustained => length is null && decay is null;

    public float Seconds(float held) => length ?? attack + decay ?? held + release;

    public void Apply(Span<float> samples)
    {
        float seconds = (float)samples.Length / Signal.Rate, level = 0;
        for (var start = 0; start < samples.Length; start += Oscillator.Block)
        {
            var block = samples.Slice(start, Math.Min(Oscillator.Block, samples.Length - start));
            var slope = (Level((float)(start + block.Length) / Signal.Rate, seconds) - level) / block.Length;
            foreach (ref var sample in block)
                sample *= level += slope;
        }
    }

    float Level(float time, float seconds)
    {
        var level = Fade(time / attack) * Fade((seconds - time) / release) * (swell?.At(time / seconds) ?? 1);
        if (decay is { } dying && time > attack)
            level *= MathF.Exp(-NepersIn60Decibels * (time - attack) / dying);
        if (flutter.Depth > 0)
            level *= 1 - flutter.Depth * 0.5f * (1 - MathF.Cos(MathF.Tau * flutter.Hertz * time));
        return level;
    }

    /// <summary>Equal power, so a bed of noise that overlaps its own start in a loop keeps its level.</summary>
    static float Fade(float progress) => progress >= 1 ? 1 : MathF.Sin(Math.Max(0, progress) * MathF.PI / 2);
}
