/*
 * Adds a decaying echo to the output channels. Add first smears the send signal in place through
 * Diffuse, then works in blocks: it reads and damps the oldest block of each delay line, mixes it
 * into a channel, and feeds a blend of the lines plus the new input back in. The reads of a block
 * must finish before the writes, because each line receives a share of the others.
 */
namespace Tarvosk.Bake.Audio;

/// <summary>A room: four diffusers feeding eight delay lines that feed one another.</summary>
static class Reverb
{
    const float Diffusion = 0.6f, Brightness = 0.62f, Wet = 0.5f, LowCutHertz = 220;

    /// <summary>No delay is shorter than this, so a whole block can be read before any of it is written.</summary>
    const int Block = 512;

    static readonly int[] DiffuserLengths = [149, 211, 379, 557];
    static readonly int[] LineLengths = [1123, 1381, 1613, 1889, 2203, 2539, 2903, 3371];

    /// <summary>Adds the echo of <paramref name="send"/>, which is used up, to the channels.</summary>
    public static void Add(float[] send, float seconds, float[][] channels)
    {
        Diffuse(send);
        // Position p of a line is heard p samples after the block's start. New samples go in at
        // position length and move down one block per round, so they come out exactly length
        // samples later.
        float[][] lines = [.. LineLengths.Select(length => new float[length + Block])];
        Span<float> damped = stackalloc float[lines.Length];
        Span<float> shared = stackalloc float[Block];
        for (var start = 0; start < send.Length; start += Block)
        {
            shared.Clear();
            for (var n = 0; n < lines.Length; n++)
            {
                var leaving = lines[n].AsSpan(0, Block);
                // The loss per pass adds up to 60 dB after the given seconds: a line of 2203
                // samples at 1.5 seconds loses about 2 dB each time round.
                float level = damped[n], loss = Signal.Gain(-60f * LineLengths[n] / Signal.Rate / seconds);
                foreach (ref var sample in leaving)
                    sample = level = level * (1 - Brightness) + (sample * loss * Brightness + Filter.DenormalGuard);
                damped[n] = level;
                // Together with the line's own block added below, this -2/8 share of the sum
                // redistributes the energy among the lines without adding to it.
                Signal.Mix(shared, 0, leaving, -2f / lines.Length);
                Signal.Mix(channels[n % channels.Length], start, leaving, n % 4 < 2 ? Wet : -Wet);
            }

            Signal.Mix(shared, 0, send.AsSpan(start), 1);
            foreach (var line in lines)
            {
                var entering = line.AsSpan(line.Length - Block);
                shared.CopyTo(entering);
                Signal.Mix(entering, 0, line, 1);
                line.AsSpan(Block).CopyTo(line);
            }
        }
    }

    static void Diffuse(float[] samples)
    {
        var lowCut = new Filter(LowCutHertz);
        foreach (ref var sample in samples.AsSpan())
            sample = lowCut.Next(sample, Filter.Pass.High) + Filter.DenormalGuard;

        foreach (var length in DiffuserLengths)
        {
            var delay = new float[length];
            // Blocks as long as the delay let delay[i] hold the value from exactly one length ago,
            // read before it is overwritten.
            for (var start = 0; start < samples.Length; start += length)
            {
                var block = samples.AsSpan(start, Math.Min(length, samples.Length - start));
                for (var i = 0; i < block.Length; i++)
                {
                    var fed = block[i] + Diffusion * delay[i] + Filter.DenormalGuard;
                    block[i] = delay[i] - Diffusion * fed;
                    delay[i] = fed;
                }
            }
        }
    }
}
