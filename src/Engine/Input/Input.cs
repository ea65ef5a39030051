namespace Tarvosk.Engine;

/// <summary>Keys, mouse and touches as they stand in this frame. On a touch device the first finger is also the mouse.</summary>
public static class Input
{
    static readonly HashSet<Key> Held = [];
    static readonly List<Key> Pressed = [];
    static readonly List<Key> Released = [];
    static readonly List<Touch> Fingers = [];

    public static bool HasTouch => Device.Current.HasTouch;

    /// <summary>Always empty on a device without touch input.</summary>
    public static IReadOnlyList<Touch> Touches => HasTouch ? Fingers : Array.Empty<Touch>();

    public static IReadOnlyList<Key> PressedKeys => Pressed;

    /// <summary>In the pixels of the logical <see cref="Screen"/>.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>The left button is down, also in the frame it was pressed.</summary>
    public static bool MouseHeld => Fingers is [{ IsLifted: false }, ..];

    public static bool MousePressed => Fingers is [{ Phase: TouchPhase.Began }, ..];
    public static bool MouseReleased => Fingers is [{ IsLifted: true }, ..];

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);

    internal static void Sample(InputQueue queue)
    {
        Pressed.Clear();
        Released.Clear();
        Wheel = 0;
        Fingers.RemoveAll(static finger => finger.IsLifted);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary, Delta = default };

        // A key or finger changes once in a frame, and what follows waits for the next: no quick tap is lost.
        while (queue.Events.TryPeek(out var next) && Apply(next))
            queue.Events.Dequeue();
    }

    /// <summary>Drops all that is down, so that letting go of it is not seen either.</summary>
    internal static void Forget()
    {
        Held.Clear();
        Pressed.Clear();
        Released.Clear();
        Fingers.Clear();
    }

    internal static void Reset()
    {
        Forget();
        MousePosition = default;
    }

    static bool Apply(InputEvent change)
    {
        switch (change.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp when WasPressed(change.Key) || WasReleased(change.Key):
                return false;
            case InputKind.KeyDown when Held.Add(change.Key):
                Pressed.Add(change.Key);
                return true;
            case InputKind.KeyUp when Held.Remove(change.Key):
                Released.Add(change.Key);
                return true;
            case InputKind.Wheel:
                Wheel += change.Position.Y;
                return true;
            case InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp:
                return ApplyPointer(change);
            default:
                return true;
        }
    }

    static bool ApplyPointer(InputEvent change)
    {
        var index = Fingers.Count - 1;
        while (index >= 0 && Fingers[index].Finger != change.Finger)
            index--;

        if (index >= 0)
        {
            var finger = Fingers[index];
            if (finger.Phase == TouchPhase.Began || finger.IsLifted)
                return false;
            var delta = finger.Delta + change.Position - finger.Position;
            var phase = change.Kind == InputKind.PointerUp ? TouchPhase.Ended
                : delta == default ? TouchPhase.Stationary : TouchPhase.Moved;
            Fingers[index] = new(finger.Finger, change.Position, phase, delta);
        }
        else if (change.Kind == InputKind.PointerDown)
            Fingers.Add(new(change.Finger, change.Position, TouchPhase.Began));

        MousePosition = Fingers.Count > 0 ? Fingers[0].Position : change.Position;
        return true;
    }
}
