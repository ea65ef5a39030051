namespace Tarvosk.Engine;

/// <summary>The clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The length of a frame, and of a physics step.</summary>
    public const float Step = 1f / 60;

    const float LongestFrame = 0.1f;

    static double realNow;

    public static float Scale { get; set => field = Math.Max(0, value); } = 1;
    public static float Now => (float)ExactNow;
    public static float Delta { get; private set; }
    public static float RealNow => (float)realNow;
    public static float RealDelta { get; private set; }
    public static float PhysicsNow => Physics.Steps * Step;
    public static long Frame { get; private set; }

    /// <summary>The date and the time of day where the player is.</summary>
    public static DateTime LocalNow => Device.Current.LocalNow;

    internal static double ExactNow { get; private set; }

    internal static void Advance(float elapsed)
    {
        Frame++;
        RealDelta = Math.Min(elapsed, LongestFrame);
        var frozen = Scene.Modal != null;
        Delta = frozen ? 0 : RealDelta * Scale;
        ExactNow += Delta;
        realNow += frozen ? 0 : RealDelta;
    }

    internal static void Reset() => (Scale, ExactNow, realNow, Delta, RealDelta, Frame) = (1, 0, 0, 0, 0, 0);
}
