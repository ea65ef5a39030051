namespace Tarvosk.Engine;

// What a node hands down to everything that is drawn on it and below it.
public sealed partial class Node
{
    /// <summary>Null follows the parent.</summary>
    public SortingLayer? SortingLayer { get; set; }

    /// <summary>Null follows the parent. Within one layer, order and distance, a tree draws in the order it is written.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Multiplies the colours of the whole tree.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Opacity { get => Tint.A; set => Tint = Tint.WithAlpha(value); }

    /// <summary>A window in local units, outside which nothing of the tree is drawn or can be pressed.</summary>
    public Rect? Window { get; set; }

    /// <summary>In local units: how far inside the top and bottom of its window the tree fades out, rather than being cut.</summary>
    public float WindowFade { get; set; }

    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    /// <summary>The piece of <paramref name="area"/> inside its window and its parents', which is all that may be drawn of it.</summary>
    public Rect ClipToWindows(Rect area)
    {
        var own = Window is { } window ? area.Intersect(window.Transformed(WorldMatrix)) : area;
        return parent?.ClipToWindows(own) ?? own;
    }

    internal bool IsInsideWindows(Vector2 point) =>
        (Window is not { } window || window.Transformed(WorldMatrix).Contains(point)) && (parent?.IsInsideWindows(point) ?? true);

    internal bool IsInFrontOf(Node other)
    {
        var (mine, theirs) = (Depth, other.Depth);
        return mine > theirs || (mine == theirs && ComesAfter(other));
    }

    /// <summary>The layer it is drawn in: its own, or else its parent's.</summary>
    public SortingLayer DrawnLayer => SortingLayer ?? parent?.DrawnLayer ?? Engine.SortingLayer.Default;

    ulong Depth => DrawOrder.Key(DrawnLayer, InheritedOrder, Position.Z);
    int InheritedOrder => SortingOrder ?? parent?.InheritedOrder ?? 0;

    bool ComesAfter(Node other)
    {
        if (other.IsWithin(this) || IsWithin(other))
            return IsWithin(other);
        var branch = this;
        while (!other.IsWithin(branch.parent!))
            branch = branch.parent!;
        while (other.parent != branch.parent)
            other = other.parent!;
        return branch.parent!.children.IndexOf(branch) > branch.parent.children.IndexOf(other);
    }
}
