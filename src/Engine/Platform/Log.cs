namespace Tarvosk.Engine;

public enum LogKind { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace);

/// <summary>Where failures and notes go. The host writes them down; the game may listen too.</summary>
public static class Log
{
    /// <summary>Listeners are dropped when the application ends.</summary>
    public static event Action<LogEntry>? Logged;

    // Stryker disable once String: a note has no trace, and what stands in its place only reaches our own log
    public static void Info(string message) => Write(new(LogKind.Info, message, ""));

    // Stryker disable once String: a warning has no trace either
    public static void Warning(string message) => Write(new(LogKind.Warning, message, ""));

    public static void Error(string message) => Write(new(LogKind.Error, message, Environment.StackTrace));

    public static void Exception(Exception exception) =>
        Write(new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    internal static void Reset(Action<LogEntry>? writer) => Logged = writer;

    static void Write(LogEntry entry) => Logged?.Invoke(entry);
}
