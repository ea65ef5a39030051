/*
 * Inflates a page file into one pixel array, then shrinks that picture in place, a level per call.
 * Read comes first, and each Halve starts from what the last call left. Both arrays outlive the
 * calls, so a level must be used before the next call overwrites it, and one instance cannot serve
 * two callers at once.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Tarvosk.Desktop;

/// <summary>Unpacks a baked atlas page and makes its mip levels, on all cores and in buffers that are used again.</summary>
sealed class PageReader
{
    uint[] pixels = [], smaller = [];

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Premultiplied RGBA rows; the array may be longer than the picture.</summary>
    public uint[] Pixels => pixels;

    public void Read(Texture page)
    {
        (Width, Height) = (page.Width, page.Height);
        Reserve(ref pixels, Width * Height);
        var file = File.ReadAllBytes(page.PagePath!);
        var bands = new List<(int From, int Packed, int To, int Size)>();
        for (int from = 0, to = 0; from < file.Length;)
        {
            // Each band starts with its unpacked and packed byte counts. The next header is found
            // only by skipping this band, so the list is built in order; the inflating can then
            // run in parallel, into ranges that don't overlap.
            var size = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(from));
            var packed = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(from + sizeof(int)));
            from += 2 * sizeof(int);
            bands.Add((from, packed, to, size));
            (from, to) = (from + packed, to + size);
        }
        Parallel.ForEach(bands, band =>
        {
            using var deflated = new DeflateStream(new MemoryStream(file, band.From, band.Packed), CompressionMode.Decompress);
            deflated.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()).Slice(band.To, band.Size));
        });
    }

    /// <summary>Replaces the picture with its next mip level.</summary>
    public void Halve()
    {
        var (width, height) = (Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        Reserve(ref smaller, width * height);
        Parallel.For(0, height, y =>
        {
            var upper = pixels.AsSpan(2 * y * Width, Width);
            // At a height of 1 the lower row is the upper one again. An odd last row is dropped: 5
            // rows give 2, from rows 0 to 3.
            var lower = pixels.AsSpan(Math.Min(2 * y + 1, Height - 1) * Width, Width);
            var row = smaller.AsSpan(y * width, width);
            for (var x = 0; x < row.Length; x++)
            {
                var right = Math.Min(2 * x + 1, upper.Length - 1);
                row[x] = Average(upper[2 * x], upper[right], lower[2 * x], lower[right]);
            }
        });
        Array.Copy(smaller, pixels, width * height);
        (Width, Height) = (width, height);
    }

    // Two channels at a time, each with room to carry.
    static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Mask = 0x00ff00ff, Rounding = 0x00020002;
        // A 16-bit lane holds at most 4 * 255 + 2 = 1022, so nothing spills into its neighbour.
        // Adding 2 rounds to nearest: 1, 1, 0, 0 gives 4 >> 2 = 1.
        var even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding;
        var odd = (a >> 8 & Mask) + (b >> 8 & Mask) + (c >> 8 & Mask) + (d >> 8 & Mask) + Rounding;
        return even >> 2 & Mask | (odd >> 2 & Mask) << 8;
    }

    /// <summary>
    /// Growing discards the old contents and leaves the new ones undefined, so callers must
    /// overwrite all they use.
    /// </summary>
    static void Reserve(ref uint[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = GC.AllocateUninitializedArray<uint>(length);
    }
}
