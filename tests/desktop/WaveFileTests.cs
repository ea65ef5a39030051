using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

/// <summary>
/// A sound taken up part-way, as music is after a scene that paused it: it starts at that moment, and a loop carries on round
/// to the moment before it.
/// </summary>
public sealed class WaveFileTests : IDisposable
{
    readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    public static TheoryData<short, int, float, bool, int[]> Starts => new()
    {
        // Ten frames a second, each frame's samples numbering it.
        { 2, 10, 0, false, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9] },
        { 2, 10, 0.3f, false, [3, 4, 5, 6, 7, 8, 9] },
        { 2, 10, 0.3f, true, [3, 4, 5, 6, 7, 8, 9, 0, 1, 2] },
        { 2, 10, 0, true, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9] },
        { 2, 10, -1, false, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9] },

        // Past the end, a loop has gone round once more, and a sound that does not loop has only its last moment left.
        { 2, 10, 1.25f, true, [2, 3, 4, 5, 6, 7, 8, 9, 0, 1] },
        { 2, 10, 5, false, [9] },

        // One channel, eight frames a second.
        { 1, 8, 0.5f, true, [4, 5, 6, 7, 8, 9, 0, 1, 2, 3] },
        { 1, 8, 0.5f, false, [4, 5, 6, 7, 8, 9] },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void A_sound_begins_where_it_was_taken_up(short channels, int rate, float fromSeconds, bool loops, int[] frames)
    {
        Write(channels, rate, frameCount: 10);
        var (samples, readRate, readChannels) = WaveFile.Read(path, fromSeconds, loops);
        Assert.Equal((rate, (int)channels), (readRate, readChannels));
        var expected = frames.SelectMany(frame => Enumerable.Range(0, channels).Select(channel => (short)(100 * channel + frame)));
        Assert.Equal(expected, Enumerable.Range(0, samples.Length / 2).Select(i => BitConverter.ToInt16(samples, 2 * i)));
    }

    /// <summary>A plain 16-bit wave file: the RIFF header of 44 bytes, then each frame's samples, one for each channel.</summary>
    void Write(short channels, int rate, int frameCount)
    {
        using var file = new BinaryWriter(File.Create(path));
        var dataBytes = frameCount * channels * 2;
        file.Write("RIFF"u8);
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write(channels);
        file.Write(rate);
        file.Write(rate * channels * 2);
        file.Write((short)(channels * 2));
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        for (var frame = 0; frame < frameCount; frame++)
            for (var channel = 0; channel < channels; channel++)
                file.Write((short)(100 * channel + frame));
    }
}
