namespace Tarvosk.Desktop;

/// <summary>A baked page read whole, as premultiplied RGBA rows from the top: for the window's icon, and for looking at what is drawn.</summary>
public static class PageFile
{
    public static uint[] Read(Engine.Texture page)
    {
        using var file = new BinaryReader(File.OpenRead(page.PagePath!));
        List<uint> pixels = [];
        for (var band = new Band(); band.Read(file, page.Width); pixels.AddRange(band[0].AsSpan(0, band.Width * band.Height)))
            band.Unpack();
        return [.. pixels];
    }
}
