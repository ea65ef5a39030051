namespace Tarvosk.Playtest;

static class Boxes
{
    public static Rect Moved(this Rect box, Vector2 by) => new(box.Left + by.X, box.Bottom + by.Y, box.Right + by.X, box.Top + by.Y);

    /// <summary>The room between two boxes across and upwards; negative where they overlap.</summary>
    public static Vector2 RoomTo(this in Rect box, in Rect other) =>
        new(Math.Max(other.Left - box.Right, box.Left - other.Right), Math.Max(other.Bottom - box.Top, box.Bottom - other.Top));
}
