namespace Tarvosk.Engine;

/// <summary>Something that is drawn. Its layer and order are its object's; disabling it hides it.</summary>
public abstract class Renderer : Component
{
    public Color Color { get; set; } = Color.White;
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Adds its light to what is behind it: fire, glows, sparks.</summary>
    public bool Additive { get; set; }

    /// <summary>In the world. Known for a dormant or hidden renderer too.</summary>
    public virtual Rect Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    public abstract Rect LocalBounds { get; }

    public bool IsVisible => IsRunning && Camera.Find() is { } camera && Bounds.Overlaps(camera.View);

    /// <summary>What is left of <see cref="Bounds"/> inside the windows of its object and their parents: empty when they cut it off.</summary>
    public Rect ShownBounds => Node.ClipToWindows(Bounds);

    internal abstract void Draw(DrawList list, Color color);

    /// <summary>Whether, drawn in <paramref name="color"/>, it leaves nothing behind it to be seen in <paramref name="view"/>.</summary>
    internal virtual bool Hides(Rect view, Color color) => false;
}
