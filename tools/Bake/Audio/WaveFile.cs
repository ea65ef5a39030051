/*
 * Interleaves float channels into 16-bit frames and writes them after the header, a second at a
 * time through one reused buffer. The header goes first and carries the sizes, so they are
 * computed from the first channel's length before a sample is written.
 */
using System.Runtime.InteropServices;

namespace Tarvosk.Bake.Audio;

/// <summary>Writes 16-bit PCM with the plain 44-byte header.</summary>
static class WaveFile
{
    public static void Write(string path, float[][] channels)
    {
        int length = channels[0].Length, frameBytes = channels.Length * sizeof(short);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes of WAVE, 24 of format chunk and 8 of data header
        // make 36, then the samples. Two channels of 100 samples give 36 + 100 * 4 = 436.
        writer.Write(36 + length * frameBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(length * frameBytes);

        var frames = new short[Signal.Rate * channels.Length];
        for (var start = 0; start < length; start += Signal.Rate)
        {
            var count = Math.Min(Signal.Rate, length - start);
            for (var c = 0; c < channels.Length; c++)
            {
                // Throws if a later channel is shorter than the first; the surplus of a longer one
                // is left out.
                var samples = channels[c].AsSpan(start, count);
                for (var i = 0; i < samples.Length; i++)
                    frames[i * channels.Length + c] = (short)float.ConvertToIntegerNative<int>(samples[i] * short.MaxValue);
            }
            writer.Write(MemoryMarshal.AsBytes(frames.AsSpan(0, count * channels.Length)));
        }
    }
}
