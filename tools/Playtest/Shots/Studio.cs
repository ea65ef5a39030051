using Microsoft.Xna.Framework.Graphics;
using Tarvosk.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Tarvosk.Playtest;

/// <summary>Photographs the running game with the window's own renderer.</summary>
sealed class Studio : IDisposable
{
    readonly string folder;
    readonly Xna.Game context;
    readonly DrawList drawList = new();
    readonly Batcher batcher;
    readonly RenderTarget2D target;

    public Studio(string folder, int width, int height)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        // As in the game, the window library's start-up chatter is kept out of the terminal; here it goes nowhere.
        context = Terminal.Quietly("SDL", () =>
        {
            var game = new Xna.Game();
            _ = new Xna.GraphicsDeviceManager(game) { GraphicsProfile = GraphicsProfile.HiDef };
            game.RunOneFrame();
            return game;
        });
        batcher = new(context.GraphicsDevice);
        target = new(context.GraphicsDevice, width, height);
    }

    public void Shoot(string name) => Save(name, Photograph(), target.Width, target.Height);

    /// <summary>
    /// One picture of <paramref name="count"/> moments in rows, with <paramref name="advance"/> played between them.
    /// <paramref name="area"/> is the piece of the screen to keep, in fractions from its bottom left.
    /// </summary>
    public void Strip(string name, int count, Action advance, Rect? area = null, int columns = 4)
    {
        var crop = new Rect(0, 0, target.Width, target.Height).Piece(area ?? Rect.Unit);
        var (left, top, width, height) = ((int)crop.Left, target.Height - (int)crop.Top, (int)crop.Width, (int)crop.Height);
        var rows = (count + columns - 1) / columns;
        var sheet = new uint[columns * width * rows * height];
        for (var i = 0; i < count; i++)
        {
            var frame = Photograph();
            for (var y = 0; y < height; y++)
                Array.Copy(frame, (top + y) * target.Width + left, sheet, ((i / columns * height + y) * columns + i % columns) * width, width);
            advance();
        }
        Save(name, sheet, columns * width, rows * height);
    }

    public void Dispose()
    {
        target.Dispose();
        batcher.Dispose();
        context.Dispose();
    }

    uint[] Photograph()
    {
        drawList.Fill();
        context.GraphicsDevice.SetRenderTarget(target);
        batcher.Draw(drawList, target.Width, target.Height);
        context.GraphicsDevice.SetRenderTarget(null);
        var pixels = new uint[target.Width * target.Height];
        target.GetData(pixels);
        return pixels;
    }

    void Save(string name, uint[] pixels, int width, int height)
    {
        using var picture = new Texture2D(context.GraphicsDevice, width, height);
        picture.SetData(pixels);
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        picture.SaveAsPng(file, width, height);
        Console.WriteLine($"{file.Name} ({drawList.Batches.Count} draw calls, {Overdraw():0.00} screens blended)");
    }

    /// <summary>How many times over the last frame covered the view. A turned quad counts with its upright bounds.</summary>
    float Overdraw() => drawList.Vertices.Take(drawList.QuadCount * 4).Select(corner => corner.Position).Chunk(4).Sum(quad =>
    {
        var (min, max) = (quad.Aggregate(Vector2.Min), quad.Aggregate(Vector2.Max));
        var seen = new Rect(min.X, min.Y, max.X, max.Y).Intersect(drawList.View);
        return Math.Max(0, seen.Width) * Math.Max(0, seen.Height) / (drawList.View.Width * drawList.View.Height);
    });
}
