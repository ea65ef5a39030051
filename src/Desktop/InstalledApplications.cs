namespace Tarvosk.Desktop;

/// <summary>What the desktop lists in its XDG application folders.</summary>
public static class InstalledApplications
{
    public static bool Include(string packageName) =>
        packageName == Path.GetFileName(packageName) && Folders().Any(folder => File.Exists(Path.Combine(folder, packageName + ".desktop")));

    /// <summary>The user's own folder and the system's, each as the desktop's settings name it or, failing that, where it usually is.</summary>
    public static IEnumerable<string> Folders()
    {
        var home = Setting("XDG_DATA_HOME", Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share"));
        // Stryker disable once Linq: the folders are only asked whether any of them lists the game
        return Setting("XDG_DATA_DIRS", "/usr/local/share:/usr/share").Split(':', StringSplitOptions.RemoveEmptyEntries).Prepend(home)
            .Select(folder => Path.Combine(folder, "applications"));
    }

    static string Setting(string name, string usual) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : usual;
}
