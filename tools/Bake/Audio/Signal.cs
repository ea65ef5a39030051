/*
 * Converts seconds and decibels to samples and factors, and does the in-place buffer arithmetic
 * that the synthesis code shares. The methods keep no state and allocate no buffers; callers own
 * the spans they pass in.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tarvosk.Bake.Audio;

/// <summary>Units and arithmetic of sample buffers.</summary>
static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>
    /// Amplitude decibels: 0 gives 1, and -20 gives 0.1.
    /// </summary>
    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>A number from -1 to 1.</summary>
    public static float Spread(this Random random) => random.NextSingle() * 2 - 1;

    /// <summary>Adds a sound at an offset; what does not fit is dropped.</summary>
    public static void Mix(Span<float> target, int offset, ReadOnlySpan<float> sound, float gain)
    {
        if (offset >= target.Length)
            return;

        // The offset must not be negative, as Slice would throw. Cutting the target to the shorter
        // length bounds both loops below.
        target = target.Slice(offset, Math.Min(sound.Length, target.Length - offset));
        var wideTarget = MemoryMarshal.Cast<float, Vector<float>>(target);
        var wideSound = MemoryMarshal.Cast<float, Vector<float>>(sound);
        for (var i = 0; i < wideTarget.Length; i++)
            wideTarget[i] += wideSound[i] * gain;
        // Finishes what does not fill a vector: with eight floats per vector, 20 samples leave
        // four for this loop.
        for (var i = wideTarget.Length * Vector<float>.Count; i < target.Length; i++)
            target[i] += sound[i] * gain;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }

    /// <summary>Brings the root mean square to one.</summary>
    public static void Normalise(Span<float> samples)
    {
        double energy = 0;
        foreach (var sample in samples)
            energy += sample * sample;
        // A silent or empty buffer is left as it is, which avoids dividing by zero.
        if (energy > 0)
            Scale(samples, (float)Math.Sqrt(samples.Length / energy));
    }
}
