/*
 * Generates the raw waveform of a layer: noise, a table of summed harmonics, a sawtooth, or a
 * sawtooth broken into uneven, breathy pulses for a throat. The constructor checks the kind and
 * takes its settings from the options. Fill then runs a phase from 0 to 1 through each cycle and
 * recomputes its step from pitch and vibrato at block starts. Random values come from the caller's
 * generator, so the order of draws affects the result for a given seed.
 */
namespace Tarvosk.Bake.Audio;

/// <summary>The raw material of a layer, before filters and envelope.</summary>
sealed class Oscillator
{
    /// <summary>Pitch and filters move once in this many samples.</summary>
    public const int Block = 16;

    const int TableSize = 1024;
    const float VibratoOnset = 0.35f;

    readonly string kind;
    readonly Curve pitch;
    readonly float? glide;
    readonly (float Hertz, float Semitones) vibrato;
    readonly float roughness, breath;
    readonly float[] cycle = [];

    public Oscillator(SourceLine line, Options options)
    {
        kind = line.Keyword;
        if (kind is not ("tone" or "saw" or "throat" or "noise"))
            throw line.Mistake($"'{kind}' is not a kind of layer (tone, saw, throat, noise or play)");

        pitch = options.Curve("pitch") ?? new Curve([1], FollowsNote: true);
        glide = options.Positive("glide");
        vibrato = options.Pair("vibrato");
        roughness = options.Number("rough") ?? 0;
        breath = options.Number("breath") ?? 0;
        if (kind == "tone")
            cycle = Tabulate(options.Numbers("harmonics") ?? [1]);
    }

    public void Fill(Span<float> samples, float noteHertz, float detune, Random random)
    {
        if (kind == "noise")
        {
            foreach (ref var sample in samples)
                sample = random.Spread();
            return;
        }

        bool isTone = kind == "tone", isThroat = kind == "throat", isOddPulse = false;
        float phase = 0, step = 0, jitter = 1, strength = 1, vibratoPhase = random.NextSingle();
        // Without a glide time the product is null, and the pitch curve stretches over the whole
        // buffer.
        var glideSamples = glide * Signal.Rate ?? samples.Length;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                var time = (float)i / Signal.Rate;
                // Vibrato fades in over the first 0.35 seconds: at 0.07 seconds it has a fifth of
                // its depth.
                var wobble = MathF.Sin(MathF.Tau * (vibrato.Hertz * time + vibratoPhase)) * Math.Min(1, time / VibratoOnset);
                var hertz = pitch.At(i / glideSamples, noteHertz) * float.Exp2(wobble * vibrato.Semitones / Pitch.Octave);
                // The lower bound keeps Saw from dividing by zero. The upper one keeps the step
                // below half a cycle, so one subtraction per sample is enough to wrap the phase.
                step = Math.Clamp(hertz * detune * jitter / Signal.Rate, 1e-5f, 0.49f);
            }

            var value = isTone ? Lookup(phase) : Saw(phase, step);
            // Air rushes only while the folds are open, which makes the hiss part of the voice.
            samples[i] = isThroat ? strength * (value + breath * (1 - phase) * 3 * random.Spread()) : value;
            phase += step;
            if (phase < 1)
                continue;

            phase -= 1;
            if (isThroat)
            {
                // No two pulses of a real throat are alike, and in a growl every second one is weak.
                isOddPulse = !isOddPulse;
                // A new jitter is heard only from the next block start, where the step is
                // recomputed.
                jitter = 1 + roughness * 0.14f * random.Spread();
                // At roughness 1 the odd pulses land between 0.5 and 0.1, the others between 1 and
                // 0.6.
                strength = 1 - roughness * ((isOddPulse ? 0.5f : 0) + 0.4f * random.NextSingle());
            }
        }
    }

    float Lookup(float phase)
    {
        var position = phase * TableSize;
        var index = (int)position;
        return cycle[index] + (cycle[index + 1] - cycle[index]) * (position - index);
    }

    /// <summary>A sawtooth whose edge is rounded over two samples, against aliasing.</summary>
    static float Saw(float phase, float step)
    {
        // Each term is non-zero only within one step of the wrap. At phase 0 the sum is -1 + 1 =
        // 0, and just before 1 it nears 1 - 1 = 0, so both sides of the jump meet.
        float after = Math.Max(0, 1 - phase / step), before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    static float[] Tabulate(float[] harmonics)
    {
        // The extra entry closes the cycle, so Lookup can read index + 1 even from the last
        // position, 1023.
        var table = new float[TableSize + 1];
        for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
        {
            for (var i = 0; i < table.Length; i++)
                table[i] += harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * i / TableSize);
        }
        return table;
    }
}
