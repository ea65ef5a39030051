namespace Tarvosk.Bake.Audio;

/// <summary>Levels as the ear weighs them: deep bass counts for less and the presence range for 4 dB more.</summary>
static class Loudness
{
    const int Slice = Signal.Rate / 100;
    const int SlicesInMoment = 15;

    /// <summary>The level of the loudest 150 ms, which is how a short sound is judged.</summary>
    public static float Loudest(float[] samples)
    {
        var slices = Energies(samples);
        float sum = 0, most = float.Epsilon;
        for (var i = 0; i < slices.Length; i++)
        {
            sum += slices[i] - (i >= SlicesInMoment ? slices[i - SlicesInMoment] : 0);
            most = Math.Max(most, sum);
        }
        return MathF.Sqrt(most / (SlicesInMoment * Slice));
    }

    public static float Average(float[][] channels) =>
        MathF.Sqrt(channels.Average(channel => Energies(channel).Sum() / channel.Length));

    static float[] Energies(float[] samples)
    {
        const float BassRate = MathF.Tau * 70 / Signal.Rate, PresenceRate = 0.2f, PresenceLift = 0.65f;
        var slices = new float[samples.Length / Slice + 1];
        float bass = 0, body = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = samples[i] + Filter.DenormalGuard;
            bass += BassRate * (sample - bass);
            body += PresenceRate * (sample - body);
            var heard = sample - bass + PresenceLift * (sample - body) + 1e-9f;
            slices[i / Slice] += heard * heard;
        }
        return slices;
    }
}
