using Microsoft.Xna.Framework.Audio;

namespace Tarvosk.Desktop;

/// <summary>Reads the bake's sound files: 16-bit samples behind a header of fixed size.</summary>
public static class WaveFile
{
    const int HeaderBytes = 44, ChannelsAt = 22, RateAt = 24;

    // Stryker disable once all: only the sound device makes a sound of what was read
    public static SoundEffect Load(string path, float fromSeconds, bool loops)
    {
        var (samples, rate, channels) = Read(path, fromSeconds, loops);
        return new SoundEffect(samples, rate, (AudioChannels)channels);
    }

    /// <summary>The device can only play from the start, so the samples are cut, or for a loop rotated, to begin there.</summary>
    public static (byte[] Samples, int Rate, int Channels) Read(string path, float fromSeconds, bool loops)
    {
        using var file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[HeaderBytes];
        file.ReadExactly(header);
        int channels = BitConverter.ToInt16(header[ChannelsAt..]), rate = BitConverter.ToInt32(header[RateAt..]);
        var frameBytes = channels * sizeof(short);
        var frames = (int)(file.Length - HeaderBytes) / frameBytes;

        var first = Math.Max(0, (int)((double)fromSeconds * rate));
        first = loops ? first % frames : Math.Min(first, frames - 1);
        var tailBytes = (frames - first) * frameBytes;
        var samples = GC.AllocateUninitializedArray<byte>(loops ? frames * frameBytes : tailBytes);
        file.ReadExactly(samples.AsSpan(tailBytes));
        file.Position = HeaderBytes + first * frameBytes;
        file.ReadExactly(samples.AsSpan(0, tailBytes));
        return (samples, rate, channels);
    }
}
