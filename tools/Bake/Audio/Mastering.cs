namespace Tarvosk.Bake.Audio;

/// <summary>The last steps of every clip: close the loop or the ending, set the loudness, hold the peaks.</summary>
static class Mastering
{
    /// <summary>Under half of full scale, so that music and an effect cannot clip together at full volume.</summary>
    const float Ceiling = 0.49f;

    const float RumbleHertz = 28;
    const float AttackStep = 1f / (0.004f * Signal.Rate), ReleaseStep = 1f / (0.12f * Signal.Rate);

    /// <summary>Cuts a channel to length. What rings past the end of a loop is heard over its start.</summary>
    public static float[] Close(float[] channel, int length, bool loops, float fadeSeconds)
    {
        var rumble = new Filter(RumbleHertz);
        foreach (ref var sample in channel.AsSpan())
            sample = rumble.Next(sample, Filter.Pass.High);

        var closed = channel[..length];
        if (loops)
        {
            for (var start = length; start < channel.Length; start += length)
                Signal.Mix(closed, 0, channel.AsSpan(start), 1);
            return closed;
        }

        var fade = Math.Min(length, Signal.Samples(fadeSeconds));
        for (var i = 0; i < fade; i++)
            closed[length - 1 - i] *= (float)i / fade;
        return closed;
    }

    /// <summary>Applies a gain, ducking smoothly round every peak that would pass the ceiling.</summary>
    public static void Level(float[][] channels, float gain, bool loops)
    {
        var gains = new float[channels[0].Length];
        Array.Fill(gains, 1);
        foreach (var channel in channels)
        {
            for (var i = 0; i < gains.Length; i++)
            {
                var peak = Math.Abs(channel[i] * gain);
                if (peak > Ceiling)
                    gains[i] = Math.Min(gains[i], Ceiling / peak);
            }
        }

        Ease(gains, ReleaseStep, loops);
        gains.AsSpan().Reverse();
        Ease(gains, AttackStep, loops);
        gains.AsSpan().Reverse();
        foreach (var channel in channels)
        {
            for (var i = 0; i < gains.Length; i++)
                channel[i] *= gain * gains[i];
        }
    }

    static void Ease(float[] gains, float step, bool loops)
    {
        float level = 1;
        for (var i = 0; i < gains.Length; i++)
            gains[i] = level = level + step < gains[i] ? level + step : gains[i];
        for (var i = 0; loops && i < gains.Length && level + step < gains[i]; i++)
            gains[i] = level += step;
    }
}
