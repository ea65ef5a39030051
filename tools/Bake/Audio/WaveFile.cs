using System.Runtime.InteropServices;

namespace Tarvosk.Bake.Audio;

/// <summary>Writes 16-bit PCM with the plain 44-byte header.</summary>
static class WaveFile
{
    public static void Write(string path, float[][] channels)
    {
        var frames = new short[channels[0].Length * channels.Length];
        for (int c = 0; c < channels.Length; c++)
        {
            for (int i = 0; i < channels[c].Length; i++)
                frames[i * channels.Length + c] = (short)MathF.Round(channels[c][i] * short.MaxValue);
        }

        var data = MemoryMarshal.AsBytes(frames.AsSpan());
        int frameBytes = channels.Length * sizeof(short);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
