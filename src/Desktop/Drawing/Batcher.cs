using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tarvosk.Desktop;

// Stryker disable all: only the built game runs this, in a process of its own and on the graphics card; the window tests and
// the shots look at what it draws from outside, out of the mutation tool's reach.

/// <summary>Draws a <see cref="DrawList"/> with one upload and a call for each change of texture.</summary>
public sealed class Batcher(GraphicsDevice graphics) : IDisposable
{
    static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];
    static readonly VertexPosition[] WholeViewport = [new(new(-1, -1, 0)), new(new(1, -1, 0)), new(new(-1, 1, 0)), new(new(1, 1, 0))];

    readonly SamplerState sharp = Sampler(Band.Levels - 1), halved = Sampler(Band.Levels - 2);
    readonly BasicEffect plain = new(graphics);
    readonly BasicEffect effect = new(graphics) { TextureEnabled = true, VertexColorEnabled = true };
    readonly TextureCache textures = new(graphics);
    DynamicVertexBuffer? vertices;
    IndexBuffer? indices;

    public bool HalfResolution { get => textures.HalfResolution; set => textures.HalfResolution = value; }

    /// <summary>Fills the current target, which is so many pixels large, with the picture between black bars.</summary>
    public void Draw(DrawList list, int width, int height)
    {
        var picture = new Letterbox(width, height);
        var hasBars = picture.Width < width || picture.Height < height;
        var background = new Xna.Color(list.Background.R, list.Background.G, list.Background.B);
        graphics.Clear(ClearOptions.Target, hasBars ? Xna.Color.Black : background, 0, 0);
        graphics.Viewport = new(picture.Left, picture.Top, picture.Width, picture.Height);
        graphics.BlendState = BlendState.AlphaBlend;
        graphics.DepthStencilState = DepthStencilState.None;
        graphics.RasterizerState = RasterizerState.CullNone;
        if (hasBars)
            FillViewport(background);
        if (list.QuadCount > 0)
            DrawQuads(list);
        textures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var owned in new IDisposable?[] { textures, vertices, indices, effect, sharp, halved, plain })
            owned?.Dispose();
    }

    // Leaning towards the larger mip level keeps ink lines crisp.
    static SamplerState Sampler(int smallestLevel) => new()
    {
        Filter = TextureFilter.LinearMipPoint,
        MipMapLevelOfDetailBias = -0.35f,
        MaxMipLevel = smallestLevel,
        AddressU = TextureAddressMode.Clamp,
        AddressV = TextureAddressMode.Clamp,
    };

    // Clearing would cover the bars too.
    void FillViewport(Xna.Color color)
    {
        plain.DiffuseColor = color.ToVector3();
        plain.CurrentTechnique.Passes[0].Apply();
        graphics.DrawUserPrimitives(PrimitiveType.TriangleStrip, WholeViewport, 0, 2);
    }

    void DrawQuads(DrawList list)
    {
        if (vertices == null || vertices.VertexCount < list.Vertices.Length)
            vertices = Grow(list.Vertices.Length);
        vertices.SetData(list.Vertices, 0, list.QuadCount * 4, SetDataOptions.Discard);
        graphics.SetVertexBuffer(vertices);
        graphics.Indices = indices;
        graphics.SamplerStates[0] = HalfResolution ? halved : sharp;
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(list.View.Left, list.View.Right, list.View.Bottom, list.View.Top, -1, 1);
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var batch = list.Batches[i];
            effect.Texture = textures[batch.Texture];
            effect.CurrentTechnique.Passes[0].Apply();
            graphics.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, batch.FirstQuad * QuadCorners.Length, batch.QuadCount * 2);
        }
    }

    DynamicVertexBuffer Grow(int vertexCount)
    {
        vertices?.Dispose();
        indices?.Dispose();
        int[] corners = [.. Enumerable.Range(0, vertexCount / 4).SelectMany(quad => QuadCorners.Select(corner => quad * 4 + corner))];
        indices = new(graphics, IndexElementSize.ThirtyTwoBits, corners.Length, BufferUsage.WriteOnly);
        indices.SetData(corners);
        return new(graphics, Layout, vertexCount, BufferUsage.WriteOnly);
    }
}
