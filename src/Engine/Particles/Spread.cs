namespace Tarvosk.Engine;

/// <summary>A value that each particle draws for itself, written <c>(1, 3)</c>, or <c>2</c> for the same every time.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min + (Max - Min) * Rng.Cosmetic.NextSingle();
}
