using System.Runtime.CompilerServices;

namespace Tarvosk.Bake.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
struct Filter
{
    public const float FlatQ = 0.707f;

    /// <summary>Keeps a dying signal out of the denormal range, where arithmetic is many times slower.</summary>
    public const float DenormalGuard = 1e-15f;

    float damping, a1, a2, a3, state1, state2;

    public Filter(float hertz) => Tune(hertz, FlatQ);

    public void Tune(float hertz, float q)
    {
        var g = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 19000) / Signal.Rate);
        damping = 1 / q;
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public void TuneLike(in Filter other) => (damping, a1, a2, a3) = (other.damping, other.a1, other.a2, other.a3);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float input, Pass pass)
    {
        var difference = input + DenormalGuard - state2;
        var band = a1 * state1 + a2 * difference;
        var low = state2 + a2 * state1 + a3 * difference;
        state1 = 2 * band - state1 + DenormalGuard;
        state2 = 2 * low - state2;
        return pass == Pass.Low ? low : pass == Pass.Band ? damping * band : input - damping * band - low;
    }

    public enum Pass { Low, Band, High }
}
