namespace Tarvosk.Engine;

/// <summary>Layer, order and distance in one number that grows towards the viewer.</summary>
static class DrawOrder
{
    /// <summary>The low bits are left free for a place in the tree.</summary>
    public const int IndexBits = 20;

    const int DistanceBits = 24;
    const float StepsPerUnit = 1000;

    public static ulong Key(SortingLayer layer, int order, float z)
    {
        var rank = (ulong)layer << 16 | (uint)(Math.Clamp(order, short.MinValue, short.MaxValue) - short.MinValue);
        var nearness = Math.Clamp((1 << DistanceBits - 1) - (long)MathF.Round(z * StepsPerUnit), 0, (1 << DistanceBits) - 1);
        return (rank << DistanceBits | (uint)nearness) << IndexBits;
    }
}
