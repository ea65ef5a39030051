namespace Tarvosk.Desktop;

/// <summary>The folder that holds the player's files, locked against a second copy of the game for as long as this lives.</summary>
public sealed class DataFolder : IDisposable
{
    readonly string path;
    readonly FileStream lockFile;

    public DataFolder(string path)
    {
        this.path = path;
        var lockPath = Path.Combine(path, "tarvosk.lock");
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception e) when (IsFileError(e) || e is ArgumentException)
        {
            throw new StartupException($"the data folder {path} cannot be written: {e.Message}");
        }
        try
        {
            lockFile = new(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception e) when (IsFileError(e))
        {
            throw new StartupException($"another copy of the game is using the data folder {path}");
        }
        Log = new(Path.Combine(path, "tarvosk.log"));
        try
        {
            Preferences = new(Path.Combine(path, "prefs.json"), Log.Write);
        }
        catch (Exception e) when (IsFileError(e))
        {
            // Stryker disable once Statement: the game ends at once after this, and the lock goes with it
            lockFile.Dispose();
            throw new StartupException($"the saved game cannot be opened: {e.Message}");
        }
    }

    public static string UsualPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tarvosk");

    public LogFile Log { get; }
    public PreferenceFile Preferences { get; }

    public string? ReadText(string fileName)
    {
        try
        {
            return File.Exists(Path.Combine(path, fileName)) ? File.ReadAllText(Path.Combine(path, fileName)) : null;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Write(new(LogKind.Warning, $"{fileName} cannot be read: {e.Message}", ""));
            return null;
        }
    }

    public void KeepAside(string key, string text)
    {
        try
        {
            File.WriteAllText(UnusedName(Path.Combine(path, key), "txt"), text);
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Write(new(LogKind.Error, $"The damaged record \"{key}\" could not be kept: {e.Message}", ""));
        }
    }

    public void Dispose()
    {
        Preferences.Flush();
        lockFile.Dispose();
    }

    internal static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>"prefs.damaged-1.json", or the next number at which nothing stands: no file, no folder, not even a broken link.</summary>
    internal static string UnusedName(string stem, string extension) =>
        // Stryker disable once Linq: two billion names are never all taken
        Enumerable.Range(1, int.MaxValue).Select(number => $"{stem}.damaged-{number}.{extension}").First(IsFree);

    /// <summary>A link is taken even when it leads nowhere: writing to it would make a file wherever it points.</summary>
    static bool IsFree(string name) => !Path.Exists(name) && new FileInfo(name).LinkTarget == null;
}
