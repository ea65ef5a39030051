/*
 * Measures and moves upright rectangles whose Y grows upwards.
 */
namespace Tarvosk.Playtest;

static class Boxes
{
    public static Rect Moved(this Rect box, Vector2 by) => new(box.Left + by.X, box.Bottom + by.Y, box.Right + by.X, box.Top + by.Y);

    /// <summary>
    /// Clamping the point to the box gives the nearest spot in it. The comparison is strict, so a
    /// distance of zero matches nothing, not even a point inside.
    /// </summary>
    public static bool IsWithin(this in Rect box, float distance, Vector2 point) =>
        Vector2.DistanceSquared(point, Vector2.Clamp(point, new(box.Left, box.Bottom), new(box.Right, box.Top))) < distance * distance;

    /// <summary>The room between two boxes across and upwards; negative where they overlap.</summary>
    public static Vector2 RoomTo(this in Rect box, in Rect other) =>
        new(Math.Max(other.Left - box.Right, box.Left - other.Right), Math.Max(other.Bottom - box.Top, box.Bottom - other.Top));
}
