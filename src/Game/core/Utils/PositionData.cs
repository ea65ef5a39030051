using System.Runtime.InteropServices;

namespace VuskRunner;

/// <summary>Where something was, and when.</summary>
public readonly record struct PositionData(float time, Vector2 position)
{
    static readonly byte[] SharedBytes = new byte[3 * sizeof(float)];

    /// <summary>Every call fills and returns the same buffer.</summary>
    public byte[] ToBytes()
    {
        MemoryMarshal.AsBytes([time, position.X, position.Y]).CopyTo(SharedBytes);
        return SharedBytes;
    }

    public override string ToString() => $"{time};{position.X};{position.Y}";
}
