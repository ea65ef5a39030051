namespace Tarvosk.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger, in the pixels of the logical screen.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase, Vector2 Delta = default)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
