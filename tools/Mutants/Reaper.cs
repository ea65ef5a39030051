namespace Tarvosk.Mutants;

/// <summary>
/// Ends what a killed test host leaves behind. A mutant that hangs a test has its host killed, and a window test's
/// game and virtual display then live on with no one to close them, drawing at full speed for the rest of the run.
/// </summary>
sealed class Reaper : IDisposable
{
    static readonly TimeSpan Every = TimeSpan.FromSeconds(5);

    readonly string builtGame;
    readonly Timer timer;

    public Reaper(string repository)
    {
        builtGame = Path.Combine(repository, "artifacts", "bin", "Tests");
        timer = new Timer(_ => Reap(), null, Every, Every);
    }

    public void Dispose()
    {
        timer.Dispose();
        Reap();
    }

    void Reap()
    {
        if (!OperatingSystem.IsLinux())
            return;
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(folder), out var id) || !IsOrphan(folder))
                continue;
            var command = ReadOrEmpty(Path.Combine(folder, "cmdline")).Split('\0');
            var program = Path.GetFileName(command[0]);
            var isLeftOver = program is "Xvfb" or "openbox"
                || (program == "dotnet" && command.Any(part => part.StartsWith(builtGame, StringComparison.Ordinal)));
            if (isLeftOver)
                Kill(id);
        }
    }

    /// <summary>Whether the process was handed to the system's first process when its parent died.</summary>
    static bool IsOrphan(string folder)
    {
        var status = ReadOrEmpty(Path.Combine(folder, "stat"));
        var fields = status[(status.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return fields.Length > 1 && fields[1] == "1";
    }

    static string ReadOrEmpty(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (IOException)
        {
            return "";
        }
        catch (UnauthorizedAccessException)
        {
            return "";
        }
    }

    static void Kill(int id)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(id);
            process.Kill();
        }
        catch (ArgumentException)
        {
        }
        catch (InvalidOperationException)
        {
        }
    }
}
