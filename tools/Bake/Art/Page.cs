using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Tarvosk.Bake.Art;

/// <summary>One texture of an atlas, filled from the top along a skyline.</summary>
sealed class Page(int widthLimit)
{
    // Pictures sit on a grid, each ringed with copies of its edge, so that smaller mip levels do not bleed.
    const int Grid = 8, Padding = 8;
    const int LongestSide = 4096;

    /// <summary>A painting this large gets a page to itself, so that only the one on show is loaded.</summary>
    const int PaintingPixels = 1_800_000;

    const int BandRows = 64;

    readonly int[] skyline = new int[widthLimit / Grid];
    readonly List<(Picture Picture, int X, int Y)> placed = [];

    public int Width => placed.Max(item => item.X + Cells(item.Picture.Width) * Grid);
    public int Height => skyline.Max() * Grid;

    public static List<Page> Pack(IEnumerable<Picture> pictures)
    {
        var byKind = pictures.OrderByDescending(picture => picture.Height).ToLookup(picture => picture.Pixels.Length >= PaintingPixels);
        var area = byKind[false].Sum(picture => Cells(picture.Width) * Cells(picture.Height));
        var widest = byKind[false].Select(picture => Cells(picture.Width)).DefaultIfEmpty().Max();
        var width = Math.Min(LongestSide, Math.Max(widest, (int)Math.Sqrt(area * 1.2)) * Grid);

        var pages = new List<Page>();
        foreach (var picture in byKind[false])
            if (!pages.Exists(page => page.TryAdd(picture)))
                pages.Add(Beginning(picture, width));
        pages.AddRange(byKind[true].Select(painting => Beginning(painting, LongestSide)));
        return pages;
    }

    /// <summary>For each sprite: its page, then left, bottom, right and top of its pixels, its bounds and its border.</summary>
    public IEnumerable<string> IndexLines(int number) =>
        from item in placed
        let p = item.Picture
        let x = item.X + Padding
        let y = item.Y + Padding
        select $"sprite {p.Name} {number} {x} {y + p.Height} {x + p.Width} {y} {p.Area.Left} {-p.Area.Bottom} {p.Area.Right} {-p.Area.Top} " +
            $"{p.Border.Left} {p.Border.Bottom} {p.Border.Right} {p.Border.Top}";

    /// <summary>Bands of rows, each deflated alone so that they unpack side by side: its raw size, its packed size, its bytes.</summary>
    public void Write(string file)
    {
        var (width, height) = (Width, Height);
        var pixels = new uint[width * height];
        foreach (var (picture, x, y) in placed)
            for (var row = 0; row < picture.Height + 2 * Padding; row++)
            {
                var source = picture.Pixels.AsSpan(Math.Clamp(row - Padding, 0, picture.Height - 1) * picture.Width, picture.Width);
                var target = pixels.AsSpan((y + row) * width + x, picture.Width + 2 * Padding);
                target[..Padding].Fill(source[0]);
                source.CopyTo(target[Padding..]);
                target[^Padding..].Fill(source[^1]);
            }

        using var writer = new BinaryWriter(File.Create(file));
        foreach (var (size, packed) in AllCores.Map([.. pixels.Chunk(width * BandRows)], Deflate))
        {
            writer.Write(size);
            writer.Write(packed.Length);
            writer.Write(packed);
        }
    }

    static (int Size, byte[] Packed) Deflate(uint[] band)
    {
        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, new ZLibCompressionOptions { CompressionLevel = 3 }))
            deflate.Write(MemoryMarshal.AsBytes(band.AsSpan()));
        return (band.Length * sizeof(uint), packed.ToArray());
    }

    static int Cells(int pixels) => (pixels + 2 * Padding + Grid - 1) / Grid;

    static Page Beginning(Picture first, int width)
    {
        var page = new Page(width);
        page.TryAdd(first);
        return page;
    }

    bool TryAdd(Picture picture)
    {
        var (across, down) = (Cells(picture.Width), Cells(picture.Height));
        var (bestColumn, bestRow) = (-1, LongestSide / Grid - down + 1);
        for (var column = 0; column + across <= skyline.Length; column++)
        {
            var row = 0;
            foreach (var level in skyline.AsSpan(column, across))
                row = Math.Max(row, level);
            if (row < bestRow)
                (bestColumn, bestRow) = (column, row);
        }
        if (bestColumn < 0)
            return false;
        skyline.AsSpan(bestColumn, across).Fill(bestRow + down);
        placed.Add((picture, bestColumn * Grid, bestRow * Grid));
        return true;
    }
}
