using Microsoft.Xna.Framework.Graphics;
using Texture = Tarvosk.Engine.Texture;

namespace Tarvosk.Desktop;

/// <summary>The textures on the graphics device: loaded when first drawn, freed when the game lets go of unused assets.</summary>
sealed class TextureCache(GraphicsDevice graphics) : IDisposable
{
    readonly Dictionary<Texture, Texture2D> loaded = [];
    readonly HashSet<Texture> drawn = [];
    readonly PageReader reader = new();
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
        reader.Read(page);
        if (HalfResolution)
            reader.Halve();
        var texture = new Texture2D(graphics, reader.Width, reader.Height, mipmap: true, SurfaceFormat.Color);
        for (var level = 0; level < texture.LevelCount; level++)
        {
            if (level > 0)
                reader.Halve();
            texture.SetData(level, null, reader.Pixels, 0, reader.Width * reader.Height);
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
