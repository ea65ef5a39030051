using System.IO.Compression;
using System.Runtime.InteropServices;
using Tarvosk.Desktop;

namespace Tarvosk.Tests.Desktop;

/// <summary>
/// A page's pictures as the card draws them smaller: each level halves the one above it, every channel of four pixels averaged
/// and rounded to the nearest, a half going up. The pages come in bands of rows, eight pixels apart in both directions.
/// </summary>
public class ShrunkPictureTests
{
    const int Levels = 4;

    static readonly uint Clay = Rgba(200, 120, 40, 255), Leaf = Rgba(30, 160, 60, 255), Mist = Rgba(48, 48, 48, 128), Clear = 0;

    public static TheoryData<string, int, uint[]> Pages => new()
    {
        // Blocks that line up with every level keep their colours, and their edges stay where they were.
        { "two squares side by side", 16, Blocks(16, 8, 8, (x, y) => x == 0 ? Clay : Leaf) },
        { "four colours in quarters", 8, Blocks(8, 8, 4, (x, y) => (x, y) switch { (0, 0) => Clay, (1, 0) => Leaf, (0, _) => Mist, _ => Clear }) },
        { "a checker of two pixels", 8, Blocks(8, 8, 2, (x, y) => (x + y) % 2 == 0 ? Clay : Clear) },

        // Every channel differs, so that a channel mixed with its neighbour or rounded the wrong way shows.
        { "noise", 16, Noise(16 * 16, seed: 3) },
        { "a tall page in two bands, the second shorter", 8, [.. Noise(8 * 16, seed: 5), .. Noise(8 * 8, seed: 6)] },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Each_level_is_the_rounded_average_of_the_one_above(string page, int width, uint[] pixels)
    {
        using var file = new BinaryReader(new MemoryStream(Baked(pixels, width)));
        var (band, top) = (new Band(), 0);
        while (band.Read(file, width))
        {
            band.Unpack();
            var expected = pixels.AsSpan(top * width, band.Width * band.Height).ToArray();
            for (var level = 1; level < Levels; level++)
            {
                expected = Halved(expected, width >> (level - 1));
                var shown = band[level].AsSpan(0, expected.Length).ToArray();
                Assert.True(expected.SequenceEqual(shown),
                    $"{page}, rows from {top}, level {level}: {Hex(shown)} where the average is {Hex(expected)}.");
            }
            top += band.Height;
        }
        Assert.Equal(pixels.Length / width, top);
    }

    [Fact]
    public void Four_colours_become_their_average_at_the_smallest_level()
    {
        using var file = new BinaryReader(new MemoryStream(Baked(Blocks(8, 8, 4, (x, y) => (x, y) switch
        {
            (0, 0) => Rgba(200, 0, 0, 255),
            (1, 0) => Rgba(0, 100, 0, 255),
            (0, 1) => Rgba(0, 0, 50, 255),
            _ => Rgba(0, 0, 0, 0),
        }), 8)));
        var band = new Band();
        Assert.True(band.Read(file, 8));
        band.Unpack();
        Assert.Equal(Hex([Rgba(50, 25, 13, 191)]), Hex([band[3][0]]));
    }

    static uint Rgba(int r, int g, int b, int a) => (uint)(r | g << 8 | b << 16 | a << 24);

    static uint[] Blocks(int width, int height, int size, Func<int, int, uint> colour) =>
        [.. Enumerable.Range(0, width * height).Select(i => colour(i % width / size, i / width / size))];

    static uint[] Noise(int count, int seed)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).Select(_ => (uint)random.NextInt64(0, 1L << 32))];
    }

    /// <summary>Each channel on its own: the four bytes added, two more to round, and divided by four.</summary>
    static uint[] Halved(uint[] large, int width)
    {
        var (smallWidth, smallHeight) = (width / 2, large.Length / width / 2);
        var small = new uint[smallWidth * smallHeight];
        for (var y = 0; y < smallHeight; y++)
            for (var x = 0; x < smallWidth; x++)
                for (var channel = 0; channel < 4; channel++)
                {
                    int Byte(int col, int row) => (int)(large[row * width + col] >> (8 * channel) & 0xff);
                    var sum = Byte(2 * x, 2 * y) + Byte(2 * x + 1, 2 * y) + Byte(2 * x, 2 * y + 1) + Byte(2 * x + 1, 2 * y + 1);
                    small[y * smallWidth + x] |= (uint)((sum + 2) / 4) << (8 * channel);
                }
        return small;
    }

    /// <summary>As the bake writes a page: bands of at most sixteen rows, each its raw size, its deflated size and its bytes.</summary>
    static byte[] Baked(uint[] pixels, int width)
    {
        using var page = new MemoryStream();
        using var writer = new BinaryWriter(page);
        foreach (var band in pixels.Chunk(width * 16))
        {
            using var packed = new MemoryStream();
            using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest))
                deflate.Write(MemoryMarshal.AsBytes(band.AsSpan()));
            var bytes = packed.ToArray();
            writer.Write(band.Length * sizeof(uint));
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }
        writer.Flush();
        return page.ToArray();
    }

    static string Hex(uint[] pixels) => string.Join(" ", pixels.Select(pixel => pixel.ToString("x8")));
}
