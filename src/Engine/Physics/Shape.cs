/*
 * Tests whether two colliders overlap, cheapest check first. Overlaps compares upright bounds,
 * then measures a distance if either is a circle, and otherwise looks for a direction in which two
 * boxes lie apart. Axis must have length one, or the projections would not be distances.
 */
namespace Tarvosk.Engine;

/// <summary>A collider in the world: a turned box with a rounding, which makes a circle of a box with no size.</summary>
readonly record struct Shape(Vector2 Center, Vector2 Axis, Vector2 Half, float Radius)
{
    public Rect Bounds { get; } =
        Rect.Around(Center, 2 * (Vector2.Abs(Axis) * Half.X + Vector2.Abs(new(Axis.Y, Axis.X)) * Half.Y + new Vector2(Radius)));

    public bool IsCircle => Half == Vector2.Zero;

    Vector2 Up => new(-Axis.Y, Axis.X);

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public bool Overlaps(in Shape other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (other.IsCircle)
            return DistanceTo(other.Center) <= Radius + other.Radius;
        if (IsCircle)
            return other.DistanceTo(Center) <= Radius;
        // Boxes are apart only if one of their four side directions shows a gap; edges that just
        // meet still overlap.
        return !(Separates(Axis, other) || Separates(Up, other) || Separates(other.Axis, other) || Separates(other.Up, other));
    }

    float DistanceTo(Vector2 point)
    {
        var local = new Vector2(Vector2.Dot(point - Center, Axis), Vector2.Dot(point - Center, Up));
        // Half (2, 1) and local (5, 5) leave (3, 4), so 5; a point inside gives 0.
        return Vector2.Max(Vector2.Abs(local) - Half, Vector2.Zero).Length();
    }

    bool Separates(Vector2 direction, in Shape other) =>
        Math.Abs(Vector2.Dot(other.Center - Center, direction)) > Reach(direction) + other.Reach(direction);

    float Reach(Vector2 direction) =>
        Math.Abs(Vector2.Dot(Axis, direction)) * Half.X + Math.Abs(Vector2.Dot(Up, direction)) * Half.Y;
}
