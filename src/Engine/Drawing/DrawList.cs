namespace Tarvosk.Engine;

/// <summary>A run of quads that share a texture: one draw call.</summary>
public readonly record struct Batch(Texture Texture, int FirstQuad, int QuadCount);

/// <summary>One frame as textured quads, back to front. The engine fills it; a host draws it.</summary>
public sealed class DrawList
{
    readonly record struct Look(SortingLayer Layer, int Order, Color Tint, Rect Window, float Fade);

    readonly record struct Item(Renderer Renderer, Color Color, Rect Window, float Fade);

    // A quad gains at most one corner for each side of the window that cuts it, and a piece of it one for each edge of a fade.
    const int MostCorners = 8, MostCornersInBand = MostCorners + 2;

    readonly List<Item> items = [];
    readonly List<ulong> keys = [];
    readonly List<Batch> batches = [];
    Rect? window;
    float fade;

    /// <summary>Four for each quad, going round it.</summary>
    public Vertex[] Vertices { get; private set; } = new Vertex[4096];

    public int QuadCount { get; private set; }
    public IReadOnlyList<Batch> Batches => batches;
    public Rect View { get; private set; } = Rect.Unit;
    public Color Background { get; private set; }

    /// <summary>Whether something opaque covers the whole view, as a closed curtain does, so that the scene behind it is not drawn.</summary>
    public bool IsCovered { get; private set; }

    /// <summary>Replaces its contents with the scene as it stands.</summary>
    public void Fill()
    {
        batches.Clear();
        (QuadCount, IsCovered) = (0, false);
        if (Camera.Find() is not { } camera)
            return;
        (View, Background) = (camera.View, camera.Background);

        Gather(Scene.Root, new(SortingLayer.Default, 0, Color.White, View, 0));
        keys.Sort();

        // What is hidden is neither drawn nor, therefore, loaded: a scene's first frame behind its curtain needs no sheet of its own.
        var first = keys.Count - 1;
        while (first >= 0 && !Hides(ItemAt(first)))
            first--;
        IsCovered = first >= 0;
        for (var i = Math.Max(first, 0); i < keys.Count; i++)
        {
            var item = ItemAt(i);
            (window, fade) = (item.Window == View ? null : item.Window, item.Fade);
            item.Renderer.Draw(this, item.Color);
        }
        items.Clear();
        keys.Clear();
    }

    internal void AddQuad(Texture texture, in Matrix3x2 pose, Rect area, Rect uv, uint bottomColor, uint topColor) => AddPolygon(texture,
    [
        new(Vector2.Transform(new(area.Left, area.Bottom), pose), bottomColor, new(uv.Left, uv.Bottom)),
        new(Vector2.Transform(new(area.Right, area.Bottom), pose), bottomColor, new(uv.Right, uv.Bottom)),
        new(Vector2.Transform(new(area.Right, area.Top), pose), topColor, new(uv.Right, uv.Top)),
        new(Vector2.Transform(new(area.Left, area.Top), pose), topColor, new(uv.Left, uv.Top)),
    ]);

    internal void AddPolygon(Texture texture, scoped ReadOnlySpan<Vertex> corners)
    {
        if (window is { } inside)
            AddClipped(texture, corners, inside);
        else
            AddFan(texture, corners);
    }

    Item ItemAt(int order) => items[(int)(keys[order] & (1 << DrawOrder.IndexBits) - 1)];

    bool Hides(Item item) => item.Window == View && item.Renderer.Hides(View, item.Color);

    void Gather(Node node, Look look)
    {
        look = node.Window is { } own
            ? look with
            {
                Window = look.Window.Intersect(own.Transformed(node.WorldMatrix)),
                Fade = Math.Max(look.Fade, node.WindowFade * Math.Abs(node.WorldScale.Y))
            }
            : look;
        look = look with { Layer = node.SortingLayer ?? look.Layer, Order = node.SortingOrder ?? look.Order, Tint = look.Tint * node.Tint };
        if (look.Tint.A <= 0)
            return;
        foreach (var component in node.ComponentList)
            if (component is Renderer { IsRunning: true, Color.A: > 0 } renderer && renderer.Bounds.Overlaps(look.Window))
            {
                keys.Add(DrawOrder.Key(look.Layer, look.Order, node.Position.Z) | (uint)items.Count);
                items.Add(new(renderer, renderer.Color * look.Tint, look.Window, look.Fade));
            }
        foreach (var child in node.ChildList)
            if (child.Active)
                Gather(child, look);
    }

    void AddClipped(Texture texture, scoped ReadOnlySpan<Vertex> corners, Rect inside)
    {
        Span<Vertex> a = stackalloc Vertex[MostCorners], b = stackalloc Vertex[MostCorners];
        corners = Clip(corners, Vector2.UnitX, inside.Left, a);
        corners = Clip(corners, -Vector2.UnitX, -inside.Right, b);
        corners = Clip(corners, Vector2.UnitY, inside.Bottom, a);
        corners = Clip(corners, -Vector2.UnitY, -inside.Top, b);
        if (fade <= 0)
        {
            AddFan(texture, corners);
            return;
        }

        // Cut at the inner edges of the two fades, so that within each piece the light changes evenly and its corners can carry it.
        var depth = Math.Min(fade, inside.Height / 2);
        ReadOnlySpan<float> cuts = [inside.Bottom, inside.Bottom + depth, inside.Top - depth, inside.Top];
        Span<Vertex> below = stackalloc Vertex[MostCornersInBand], band = stackalloc Vertex[MostCornersInBand];
        for (var i = 0; i + 1 < cuts.Length; i++)
        {
            if (cuts[i + 1] <= cuts[i])
                continue;
            var piece = Clip(Clip(corners, Vector2.UnitY, cuts[i], below), -Vector2.UnitY, -cuts[i + 1], band);
            foreach (ref var corner in piece)
                corner = corner with
                {
                    Color = Vertex.Dimmed(corner.Color, Math.Min(corner.Position.Y - inside.Bottom, inside.Top - corner.Position.Y) / depth),
                };
            AddFan(texture, piece);
        }
    }

    static Span<Vertex> Clip(scoped ReadOnlySpan<Vertex> corners, Vector2 inwards, float edge, Span<Vertex> result)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position, inwards) - edge, Vector2.Dot(to.Position, inwards) - edge);
            if (fromDepth >= 0 && count < result.Length)
                result[count++] = from;
            if (fromDepth >= 0 != toDepth >= 0 && count < result.Length)
                result[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return result[..count];
    }

    void AddFan(Texture texture, scoped ReadOnlySpan<Vertex> corners)
    {
        for (var i = 1; i + 1 < corners.Length; i += 2)
        {
            if (QuadCount * 4 == Vertices.Length)
                Vertices = [.. Vertices, .. Vertices];
            var quad = Vertices.AsSpan(QuadCount * 4);
            (quad[0], quad[1], quad[2], quad[3]) = (corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, corners.Length - 1)]);

            if (batches is [.., var last] && last.Texture == texture)
                batches[^1] = last with { QuadCount = last.QuadCount + 1 };
            else
                batches.Add(new(texture, QuadCount, 1));
            QuadCount++;
        }
    }
}
