namespace Tarvosk.Engine;

enum WaitKind { Frame, EndOfFrame, Seconds, RealSeconds, Routine, Condition }

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> and a routine's lasts until the next frame at least.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    internal WaitKind Kind { get; private init; }
    internal float Length { get; private init; }
    internal object? Awaited { get; private init; }

    /// <summary>Game time: it stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new() { Kind = WaitKind.Seconds, Length = seconds };

    public static Wait RealSeconds(float seconds) => new() { Kind = WaitKind.RealSeconds, Length = seconds };

    public static Wait For(Routine routine) => new() { Kind = WaitKind.Routine, Awaited = routine };

    /// <summary>Asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Kind = WaitKind.Condition, Awaited = condition };
}
