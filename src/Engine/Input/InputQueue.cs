namespace Tarvosk.Engine;

enum InputKind { KeyDown, KeyUp, PointerDown, PointerMove, PointerUp, Wheel }

readonly record struct InputEvent(InputKind Kind, Key Key = Key.None, Vector2 Position = default, int Finger = 0);

/// <summary>What the player did since the last frame, as the host saw it happen. The mouse is finger 0.</summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = [];

    public void KeyDown(Key key) => Events.Enqueue(new(InputKind.KeyDown, key));

    public void KeyUp(Key key) => Events.Enqueue(new(InputKind.KeyUp, key));

    public void PointerDown(Vector2 position, int finger = 0) => Events.Enqueue(new(InputKind.PointerDown, default, position, finger));

    public void PointerMove(Vector2 position, int finger = 0) => Events.Enqueue(new(InputKind.PointerMove, default, position, finger));

    public void PointerUp(Vector2 position, int finger = 0) => Events.Enqueue(new(InputKind.PointerUp, default, position, finger));

    /// <summary>Positive is away from the player.</summary>
    public void Wheel(float notches) => Events.Enqueue(new(InputKind.Wheel, Position: new(0, notches)));
}
