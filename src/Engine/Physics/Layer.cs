namespace Tarvosk.Engine;

/// <summary>A collision layer, or several joined with <c>|</c>.</summary>
public readonly record struct Layer(uint Bits)
{
    internal const int Count = 32;

    /// <summary>Meets nothing: the layer of colliders that are only there to be pressed.</summary>
    public static readonly Layer None = default;

    internal int Index => BitOperations.TrailingZeroCount(Bits);

    public static Layer Number(int index) => new(1u << index);

    public static Layer operator |(Layer a, Layer b) => new(a.Bits | b.Bits);

    public bool Includes(Layer other) => (Bits & other.Bits) != 0;
}
