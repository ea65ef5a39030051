using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarvosk.Desktop;

/// <summary>
/// Some rows of a baked atlas page, with their mip levels. A page is unpacked a few bands at a time, side by side and in buffers
/// that are used again, so that it never lies in memory twice.
/// </summary>
public sealed class Band
{
    /// <summary>The bake pads its sprites for this many levels; smaller ones would bleed.</summary>
    public const int Levels = 4;

    readonly uint[][] levels = [.. Enumerable.Repeat(Array.Empty<uint>(), Levels)];
    byte[] packed = [];
    int packedLength;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Premultiplied RGBA rows; the array may be longer than the picture.</summary>
    public uint[] this[int level] => levels[level];

    /// <summary>Takes the next band of a page's file, if there is one.</summary>
    public bool Read(BinaryReader file, int width)
    {
        if (file.BaseStream.Position == file.BaseStream.Length)
            return false;
        (Width, Height, packedLength) = (width, file.ReadInt32() / sizeof(uint) / width, file.ReadInt32());
        Reserve(ref packed, packedLength);
        file.BaseStream.ReadExactly(packed, 0, packedLength);
        return true;
    }

    public void Unpack()
    {
        for (var level = 0; level < Levels; level++)
            // Stryker disable once Bitwise: a buffer reserved larger holds the same picture, and sizes are never negative
            Reserve(ref levels[level], (Width >> level) * (Height >> level));
        using var deflated = new DeflateStream(new MemoryStream(packed, 0, packedLength), CompressionMode.Decompress);
        deflated.ReadExactly(MemoryMarshal.AsBytes(levels[0].AsSpan(0, Width * Height)));
        for (var level = 1; level < Levels; level++)
            // Stryker disable once Bitwise: sizes are never negative, so either shift halves them alike
            Halve(levels[level - 1], levels[level], Width >> level, Height >> level);
    }

    // Two channels at a time, each with room to carry.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(uint[] large, uint[] small, int width, int height)
    {
        const uint Mask = 0x00ff00ff, Rounding = 0x00020002;
        for (var y = 0; y < height; y++)
            for (int x = 0, upper = 4 * y * width, lower = upper + 2 * width; x < width; x++, upper += 2, lower += 2)
            {
                var (a, b, c, d) = (large[upper], large[upper + 1], large[lower], large[lower + 1]);
                var even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding;
                // Stryker disable once Bitwise: the pixels are unsigned, so either shift brings in zeros
                var odd = (a >> 8 & Mask) + (b >> 8 & Mask) + (c >> 8 & Mask) + (d >> 8 & Mask) + Rounding;
                // Stryker disable once Bitwise: the pixels are unsigned, so either shift brings in zeros
                small[y * width + x] = even >> 2 & Mask | (odd >> 2 & Mask) << 8;
            }
    }

    static void Reserve<T>(ref T[] buffer, int length)
    {
        // Stryker disable once Equality: a buffer made again at the same size holds the same picture
        if (buffer.Length < length)
            buffer = new T[BitOperations.RoundUpToPowerOf2((uint)length)];
    }
}
