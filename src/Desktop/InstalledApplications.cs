namespace Tarvosk.Desktop;

/// <summary>What the desktop lists in its XDG application folders.</summary>
public static class InstalledApplications
{
    public static bool Include(string packageName)
    {
        var home = Setting("XDG_DATA_HOME", Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share"));
        return packageName == Path.GetFileName(packageName) && Setting("XDG_DATA_DIRS", "/usr/local/share:/usr/share")
            .Split(':', StringSplitOptions.RemoveEmptyEntries).Prepend(home)
            .Any(folder => File.Exists(Path.Combine(folder, "applications", packageName + ".desktop")));
    }

    static string Setting(string name, string usual) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : usual;
}
