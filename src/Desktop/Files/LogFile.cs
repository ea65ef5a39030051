namespace Tarvosk.Desktop;

/// <summary>The log on disk. When it is full it becomes the one older log, and a new one begins.</summary>
public sealed class LogFile(string path)
{
    public const int LargestSize = 512 * 1024;

    readonly Lock gate = new();

    public void Write(LogEntry entry)
    {
        var trace = entry.StackTrace.Length > 0 ? entry.StackTrace + "\n" : "";
        lock (gate)
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > LargestSize })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Kind}: {entry.Message}\n{trace}");
            }
            catch (Exception e) when (DataFolder.IsFileError(e))
            {
                // There is nowhere left to report it, and a full disk must not stop the game.
            }
    }
}
