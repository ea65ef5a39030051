namespace Tarvosk.Engine;

/// <summary>Which parts of an upright box stop a body.</summary>
public enum BoxEdges
{
    All,

    /// <summary>All but a top corner that the body runs towards, so that boxes laid end to end make one smooth floor.</summary>
    SoftCorners,

    /// <summary>Soft corners, and neither sides nor underside: a ledge.</summary>
    TopOnly,
}

public sealed class BoxCollider(float width, float height) : Collider
{
    public BoxCollider(Rect area) : this(area.Width, area.Height) => Offset = area.Center;

    public Vector2 Size { get; set; } = new(width, height);
    public BoxEdges Edges { get; set; }

    internal override Shape Measure()
    {
        ref readonly var m = ref Node.WorldMatrix;
        var (across, up) = (new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22));
        var scale = new Vector2(across.Length(), up.Length());
        return new(Node.ToWorld(Offset), scale.X > 0 ? across / scale.X : Vector2.UnitX, Size * scale / 2, 0);
    }
}
