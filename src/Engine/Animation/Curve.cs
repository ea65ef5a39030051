namespace Tarvosk.Engine;

/// <summary>How a value travels from the key before to the key that names this.</summary>
public enum Ease
{
    /// <summary>Flows through keys that go the same way, and comes to rest at turning points and ends.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed and arrives hard: a fall, a snap.</summary>
    In,

    /// <summary>Leaves fast and settles.</summary>
    Out,
    Overshoot,
    Bounce,

    /// <summary>Keeps the earlier value, then jumps.</summary>
    Hold,
}

/// <summary>A value at a time in seconds, written <c>(0.2f, 15)</c> or <c>(0.2f, 15, Ease.Out)</c>.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>Keys in order of time. Before the first and after the last it stands still.</summary>
sealed class Curve(Keyframe[] keys, bool loops)
{
    public float At(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = from.Value + (to.Value - from.Value) * Eased(to.Ease, t);
        return to.Ease == Ease.Smooth ? value + span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t) : value;
    }

    static float Eased(Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.Bounce => 1 - Math.Abs(MathF.Cos(t * t * 2.5f * MathF.PI)) * (1 - t) * (1 - t * t),
        Ease.Hold => 0,
        _ => t,
    };

    // The harmonic mean of the two sides never swings past a key.
    float SlopeAt(int index)
    {
        var last = keys.Length - 1;
        if (!loops && (index == 0 || index == last))
            return 0;
        var (before, after) = (Gradient(index == 0 ? last : index), Gradient(index == last ? 1 : index + 1));
        var product = before * after;
        return product > 0 && float.IsFinite(product) ? 2 * product / (before + after) : 0;
    }

    float Gradient(int index) => (keys[index].Value - keys[index - 1].Value) / (keys[index].Time - keys[index - 1].Time);
}
