using System.Buffers.Binary;

namespace Tarvosk.Engine;

/// <summary>A rectangle of a texture, with its size and pivot in the world.</summary>
public sealed class Sprite
{
    const int LargestPng = 1024;

    internal Sprite(string name, Texture texture, Rect pixels, Rect bounds, Rect border = default)
    {
        (Name, Texture, Bounds, Border, PixelWidth) = (name, texture, bounds, border, pixels.Width);
        Uv = new(pixels.Left / texture.Width, pixels.Bottom / texture.Height, pixels.Right / texture.Width, pixels.Top / texture.Height);
    }

    public string Name { get; }
    public Texture Texture { get; }

    /// <summary>In world units around its pivot.</summary>
    public Rect Bounds { get; }

    public float PixelWidth { get; }
    public float PixelsPerUnit => PixelWidth / Bounds.Width;

    internal Rect Uv { get; }

    /// <summary>The thickness of each side that keeps its size when the sprite is stretched.</summary>
    internal Rect Border { get; }

    /// <summary>By its path under the art folder, without the extension; a sheet's sprite adds "/" and its id.</summary>
    public static Sprite Load(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no sprite \"{path}\".");

    public static Sprite? Find(string path) => Atlas.Holding(path)?.Sprites.GetValueOrDefault(path);

    /// <summary>A centred sprite whose longer side is <paramref name="size"/>; null unless the bytes are a PNG of sane size.</summary>
    public static Sprite? FromPng(byte[] png, float size)
    {
        ReadOnlySpan<byte> header = [0x89, .. "PNG\r\n\x1a\n"u8, 0, 0, 0, 13, .. "IHDR"u8];
        if (png.Length < header.Length + 8 || !png.AsSpan().StartsWith(header))
            return null;
        var width = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(header.Length));
        var height = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(header.Length + 4));
        if (width is < 1 or > LargestPng || height is < 1 or > LargestPng)
            return null;
        var scale = size / Math.Max(width, height);
        return new("png", new(width, height) { Png = png }, new(0, height, width, 0), Rect.Centered(width * scale, height * scale));
    }

    public override string ToString() => Name;
}
