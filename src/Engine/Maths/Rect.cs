/*
 * Keeps a box as its four edges and derives size and centre from them. Nothing puts the edges in
 * order, so a box can be inverted, with a negative width or height. Transformed goes through
 * Around, with the moved centre and the size that the matrix gives.
 */
namespace Tarvosk.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Right, float Top)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public float Width => Right - Left;
    public float Height => Top - Bottom;
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new((Left + Right) / 2, (Bottom + Top) / 2);

    public static Rect Around(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, center.X + size.X / 2, center.Y + size.Y / 2);

    public static Rect Centered(float width, float height) => Around(Vector2.Zero, new(width, height));

    /// <summary>
    /// The edges count as inside, so a point on a border that two boxes share lies in both.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    public bool Contains(Rect other) => other.Left >= Left && other.Right <= Right && other.Bottom >= Bottom && other.Top <= Top;

    /// <summary>
    /// Boxes that only touch overlap too, though their intersection has no area.
    /// </summary>
    public bool Overlaps(Rect other) => Left <= other.Right && Right >= other.Left && Bottom <= other.Top && Top >= other.Bottom;

    /// <summary>
    /// Boxes that lie apart give an inverted result: 0 to 1 against 2 to 3 makes Left 2, Right 1
    /// and Width -1.
    /// </summary>
    public Rect Intersect(Rect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    /// <summary>The piece of this rectangle that <paramref name="fractions"/> marks out of <see cref="Unit"/>.</summary>
    public Rect Piece(Rect fractions) => new(
        Left + Width * fractions.Left, Bottom + Height * fractions.Bottom,
        Left + Width * fractions.Right, Bottom + Height * fractions.Top);

    /// <summary>The smallest upright rectangle around the transformed one.</summary>
    public Rect Transformed(in Matrix3x2 m) => Around(
        Vector2.Transform(Center, m),
        new(Math.Abs(m.M11 * Width) + Math.Abs(m.M21 * Height), Math.Abs(m.M12 * Width) + Math.Abs(m.M22 * Height)));
}
