using Microsoft.Xna.Framework.Graphics;
using Texture = Tarvosk.Engine.Texture;

namespace Tarvosk.Desktop;

// Stryker disable all: only the built game runs this, in a process of its own and on the graphics card; the window tests and
// the shots look at what it draws from outside, out of the mutation tool's reach.

/// <summary>The textures on the graphics device: loaded when first drawn, freed when the game lets go of unused assets.</summary>
sealed class TextureCache(GraphicsDevice graphics) : IDisposable
{
    readonly Dictionary<Texture, Texture2D> loaded = [];
    readonly HashSet<Texture> drawn = [];
    readonly Band[] bands = [.. Enumerable.Range(0, Math.Min(8, Environment.ProcessorCount)).Select(_ => new Band())];
    int sweeps;

    public bool HalfResolution
    {
        get;
        set
        {
            if (field != value)
                Dispose();
            field = value;
        }
    }

    public Texture2D this[Texture texture]
    {
        get
        {
            drawn.Add(texture);
            if (!loaded.TryGetValue(texture, out var onDevice))
                loaded[texture] = onDevice = texture.Png is { } png ? Decode(png) : Upload(texture);
            return onDevice;
        }
    }

    public void EndFrame()
    {
        if (sweeps != Resources.Sweeps)
            foreach (var unused in loaded.Keys.Except(drawn).ToList())
            {
                loaded[unused].Dispose();
                loaded.Remove(unused);
            }
        sweeps = Resources.Sweeps;
        drawn.Clear();
    }

    public void Dispose()
    {
        foreach (var texture in loaded.Values)
            texture.Dispose();
        loaded.Clear();
    }

    Texture2D Upload(Texture page)
    {
        var first = HalfResolution ? 1 : 0;
        var texture = new Texture2D(graphics, page.Width >> first, page.Height >> first, mipmap: true, SurfaceFormat.Color);
        using var file = new BinaryReader(File.OpenRead(page.PagePath!));
        for (var top = 0; top < page.Height;)
        {
            var batch = bands.TakeWhile(band => band.Read(file, page.Width)).ToList();
            if (batch.Count == 0)
                throw new InvalidDataException($"{page.PagePath} is cut short.");
            Parallel.ForEach(batch, band => band.Unpack());
            foreach (var band in batch)
            {
                for (var level = first; level < Band.Levels; level++)
                {
                    var area = new Microsoft.Xna.Framework.Rectangle(0, top >> level, band.Width >> level, band.Height >> level);
                    texture.SetData(level - first, area, band[level], 0, area.Width * area.Height);
                }
                top += band.Height;
            }
        }
        return texture;
    }

    Texture2D Decode(byte[] png)
    {
        try
        {
            return Texture2D.FromStream(graphics, new MemoryStream(png), DefaultColorProcessors.PremultiplyAlpha);
        }
        catch (Exception e)
        {
            // It came from the network; the decoder does not say what it throws.
            Log.Warning($"A downloaded picture is damaged: {e.Message}");
            var blank = new Texture2D(graphics, 1, 1);
            blank.SetData([0u]);
            return blank;
        }
    }
}
