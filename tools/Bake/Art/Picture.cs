using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarvosk.Bake.Art;

/// <summary>One sprite's premultiplied RGBA pixels, and the area they cover in world units from its pivot, y down.</summary>
sealed record Picture(string Name, int Width, int Height, uint[] Pixels, SKRect Area)
{
    const int LongestSide = 4064;

    /// <summary>The unstretched sides of a sliced sprite, in world units.</summary>
    public SKRect Border { get; init; }

    /// <summary>Renders an area of a drawing, given in the drawing's own units.</summary>
    public static Picture Render(string name, SKRect area, float unitsPerWorld, float pixelsPerUnit, Action<SKCanvas> draw)
    {
        int Side(float length) => Math.Clamp((int)MathF.Round(length * pixelsPerUnit), 1, LongestSide);
        var (width, height) = (Side(area.Width), Side(area.Height));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.Left, -area.Top);
        draw(canvas);
        return new(name, width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray(),
            SKMatrix.CreateScale(1 / unitsPerWorld, 1 / unitsPerWorld).MapRect(area));
    }

    /// <summary>Cut down to its ink and a thin clear margin; null when there is no ink.</summary>
    public Picture? Trimmed()
    {
        const int Margin = 2;
        var (left, top, right, bottom) = (Width, Height, -1, -1);
        for (var y = 0; y < Height; y++)
        {
            var row = Pixels.AsSpan(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u)), y);
        }
        if (right < 0)
            return null;

        var (width, height) = (right - left + 1 + 2 * Margin, bottom - top + 1 + 2 * Margin);
        var pixels = new uint[width * height];
        for (var y = top; y <= bottom; y++)
            Pixels.AsSpan(y * Width + left, right - left + 1).CopyTo(pixels.AsSpan((y - top + Margin) * width + Margin));
        var (across, down) = (Area.Width / Width, Area.Height / Height);
        return new(Name, width, height, pixels,
            SKRect.Create(Area.Left + (left - Margin) * across, Area.Top + (top - Margin) * down, width * across, height * down));
    }
}
