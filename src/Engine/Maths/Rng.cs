namespace Tarvosk.Engine;

/// <summary>The game's one source of chance, seeded by the host.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>Particles draw from a stream of their own, so that retuning an effect never changes how a seed plays.</summary>
    public static Random Cosmetic { get; private set; } = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value() => source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from 0 to <paramref name="count"/> - 1.</summary>
    public static int Below(int count) => source.Next(count);

    /// <summary>A whole number; both ends can be drawn.</summary>
    public static int Between(int min, int max) => source.Next(min, max + 1);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public static Vector2 InsideCircle() => Maths.Direction(Range(0, 360)) * MathF.Sqrt(Value());

    public static Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1, 1), Range(-1, 1), Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    internal static void Seed(Host host) => (source, Cosmetic) = (host.Chance ?? new(host.Seed), new(~host.Seed));
}
