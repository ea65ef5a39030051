namespace Tarvosk.Engine;

/// <summary>Draws a sprite: whole, cut, stretched or swept like a clock face.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public SpriteRenderer(string path) : this(Sprite.Load(path)) { }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Stretches it to this size about its pivot, keeping the borders of a sliced sprite.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The piece that is shown, in fractions of the whole. It stays where it is: (0, 0, 0.5, 1) is a half-full bar.</summary>
    public Rect Cut { get; set; } = Rect.Unit;

    /// <summary>The share that is shown, clockwise from twelve o'clock.</summary>
    public float Sweep { get; set; } = 1;

    /// <summary>Its sprite has no see-through pixels, so that in a solid colour it hides what is behind it.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>As if it were not cut.</summary>
    public Rect WholeBounds
    {
        get
        {
            var bounds = Sprite?.Bounds ?? default;
            return Size is { } size && Sprite != null ? Rect.Around(bounds.Center * size / bounds.Size, size) : bounds;
        }
    }

    public override Rect LocalBounds => WholeBounds.Piece(Cut);

    internal override void Draw(DrawList list, Color color)
    {
        if (Sprite == null)
            return;
        var packed = Vertex.Pack(color, Additive);
        if (Sweep < 1)
            DrawSwept(list, Sprite, packed);
        // Stryker disable once Logical: a sprite with no border, or one at its own size, looks the same drawn in nine pieces as whole
        else if (Size != null && Sprite.Border != default)
            DrawSliced(list, Sprite, packed);
        else if (Cut.Width > 0 && Cut.Height > 0)
            list.AddQuad(Sprite.Texture, Node.WorldMatrix, LocalBounds, Sprite.Uv.Piece(Cut), packed, packed);
    }

    internal override bool Hides(Rect view, Color color) => IsOpaque && color.A >= 1 && !Additive && Sweep >= 1 &&
        Node.WorldMatrix is { M12: 0, M21: 0 } && Bounds.Contains(view);

    void DrawSliced(DrawList list, Sprite sliced, uint color)
    {
        var (whole, shown, border, natural) = (WholeBounds, LocalBounds, sliced.Border, sliced.Bounds.Size);
        var fit = Vector2.Min(Vector2.One, whole.Size / Vector2.Max(new(border.Left + border.Right, border.Bottom + border.Top), new(1e-4f)));
        ReadOnlySpan<float> xs = [whole.Left, whole.Left + border.Left * fit.X, whole.Right - border.Right * fit.X, whole.Right];
        ReadOnlySpan<float> ys = [whole.Bottom, whole.Bottom + border.Bottom * fit.Y, whole.Top - border.Top * fit.Y, whole.Top];
        ReadOnlySpan<float> us = [0, border.Left / natural.X, 1 - border.Right / natural.X, 1];
        ReadOnlySpan<float> vs = [0, border.Bottom / natural.Y, 1 - border.Top / natural.Y, 1];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
                var part = cell.Intersect(shown);
                if (part.Width <= 0 || part.Height <= 0)
                    continue;
                var share = new Rect((part.Left - cell.Left) / cell.Width, (part.Bottom - cell.Bottom) / cell.Height,
                    (part.Right - cell.Left) / cell.Width, (part.Top - cell.Bottom) / cell.Height);
                var uv = sliced.Uv.Piece(new(us[column], vs[row], us[column + 1], vs[row + 1])).Piece(share);
                list.AddQuad(sliced.Texture, Node.WorldMatrix, part, uv, color, color);
            }
    }

    void DrawSwept(DrawList list, Sprite swept, uint color)
    {
        const float Octant = 45;
        var (bounds, end) = (WholeBounds, Sweep * 360);

        Vertex At(Vector2 offset) =>
            new(Node.ToWorld(bounds.Center + offset * bounds.Size / 2), color, swept.Uv.Center + offset * swept.Uv.Size / 2);

        Vertex OnRim(float degrees)
        {
            var direction = Maths.Direction(90 - degrees);
            return At(direction / Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)));
        }

        for (var from = 0f; from < end; from += Octant)
            list.AddPolygon(swept.Texture, [At(Vector2.Zero), OnRim(from), OnRim(Math.Min(from + Octant, end))]);
    }
}
