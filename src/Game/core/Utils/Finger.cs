namespace VuskRunner;

/// <summary>The pointer: the first finger on a touch screen, otherwise the mouse.</summary>
public static class Finger
{
    public enum State { BEGAN, MOVED, ENDED, STATIONARY, CANCELED }

    const float SmallestMoveSquared = 1e-10f;

    static (long Frame, State State) mouse = (-1, State.ENDED);
    static Vector2 lastPosition;
    static long takenFrame = -1;

    /// <summary>
    /// Letting go of the mouse reads <see cref="State.CANCELED"/>; no pointer at all reads <see cref="State.ENDED"/>.
    /// </summary>
    public static State state => Input.HasTouch ? TouchState() : MouseState();

    /// <summary>On the screen.</summary>
    public static Vector2 position =>
        !Input.HasTouch ? Input.MousePosition : Input.Touches is [var first, ..] ? first.Position : default;

    /// <summary>In the world.</summary>
    public static Vector2 realPosition => Camera.Main.ScreenToWorld(position);

    /// <summary>Whether the collider nearest the viewer under the pointer is this object's.</summary>
    public static bool IsOver(Node node) => Physics.ColliderAt(realPosition)?.Node == node;

    /// <summary>A single finger, or the held mouse, is on this object.</summary>
    public static bool IsHeldOn(Node node) => (Input.HasTouch ? Input.Touches.Count == 1 : Input.MouseHeld) && IsOver(node);

    /// <summary>
    /// Gives this frame's press to the object under the pointer, once: a button that the press brings into view, or uncovers,
    /// must not get it too.
    /// </summary>
    public static bool TakePress(Node node)
    {
        if (takenFrame == Time.Frame || !IsOver(node))
            return false;
        takenFrame = Time.Frame;
        return true;
    }

    internal static void ResetStatics() => (mouse, lastPosition, takenFrame) = ((-1, State.ENDED), default, -1);

    static State TouchState() => Input.Touches is not [var first, ..] ? State.ENDED : first.Phase switch
    {
        TouchPhase.Began => State.BEGAN,
        TouchPhase.Moved => State.MOVED,
        TouchPhase.Stationary => State.STATIONARY,
        TouchPhase.Canceled => State.CANCELED,
        _ => State.ENDED,
    };

    static State MouseState()
    {
        if (!Input.MouseHeld)
            return Input.MouseReleased ? State.CANCELED : State.ENDED;

        // Worked out once a frame, or only the first to ask would see a move.
        if (mouse.Frame != Time.Frame)
        {
            var hasMoved = Vector2.DistanceSquared(Input.MousePosition, lastPosition) >= SmallestMoveSquared;
            mouse = (Time.Frame, Input.MousePressed ? State.BEGAN : hasMoved ? State.MOVED : State.STATIONARY);
            lastPosition = Input.MousePosition;
        }
        return mouse.State;
    }
}
