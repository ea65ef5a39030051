namespace Tarvosk.Engine;

/// <summary>Everything that comes from outside the game: a window provides one, and so does a test.</summary>
public sealed record Host(IDevice Device, PreferenceStore Preferences, Action<LogEntry> WriteLog, int Seed)
{
    public InputQueue Input { get; init; } = new();
    public IAudioOutput? Audio { get; init; }

    /// <summary>
    /// Where the game's draws come from, in place of a source seeded with <see cref="Seed"/>, so that a test can steer them as
    /// it sets the device's clock. Particles keep a stream of their own, seeded all the same.
    /// </summary>
    public Random? Chance { get; init; }

    /// <summary>The build leaves its atlases and sound files here.</summary>
    public static string BakedFolder { get; } = Path.Combine(AppContext.BaseDirectory, "baked");
}
