using System.Runtime.InteropServices;

namespace Tarvosk.Tests.Audio;

/// <summary>A baked sound file, read back for measuring. Levels are shares of full scale.</summary>
sealed class BakedClip
{
    const int Rate = 44100, HeaderBytes = 44;

    readonly short[] samples;

    public BakedClip(string path)
    {
        var bytes = File.ReadAllBytes(path);
        Channels = BitConverter.ToInt16(bytes, 22);
        samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
    }

    public int Channels { get; }

    public int Frames => samples.Length / Channels;

    public double Seconds => (double)Frames / Rate;

    public double Peak => Math.Max(samples.Max(), -samples.Min()) / 32768.0;

    public double Offset => samples.Sum(sample => (long)sample) / 32768.0 / samples.Length;

    /// <summary>Frames before the start and after the end wrap round, as in a loop.</summary>
    public double this[int frame, int channel] => samples[(frame + Frames) % Frames * Channels + channel] / 32768.0;

    public double Decibels(double from, double seconds)
    {
        var (first, count) = ((int)(from * Rate), (int)(seconds * Rate));
        var energy = 0.0;
        for (var frame = first; frame < first + count; frame++)
            energy += this[frame, 0] * this[frame, 0];
        return 10 * Math.Log10(energy / count);
    }

    /// <summary>How sharply the wave bends on reaching a frame; a click is a bend unlike its neighbours'.</summary>
    public double Bend(int frame, int channel) =>
        Math.Abs(this[frame, channel] - 2 * this[frame - 1, channel] + this[frame - 2, channel]);
}
