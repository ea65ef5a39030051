using System.Diagnostics;

namespace Tarvosk.Playtest;

/// <summary>An X server with a window manager, on which the real executable can be started and given real input.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server, windowManager;

    public VirtualDisplay() : this([]) { }

    VirtualDisplay(string[] options)
    {
        server = Start(null, "Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1200x24", "-noreset", .. options]);
        Name = ":" + server.StandardOutput.ReadLine();
        windowManager = Start(Name, "openbox");
        WaitFor(() => Run("wmctrl", "-m").Contains("Openbox"), "the window manager");
    }

    public static string GamePath { get; } = Path.Combine(AppContext.BaseDirectory, "tarvosk.dll");

    public string Name { get; }

    public static VirtualDisplay WithoutOpenGL() => new(["-extension", "GLX"]);

    /// <summary>With its output captured, on a display or on none.</summary>
    public static Process Start(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = Path.GetTempPath();
        return Process.Start(start)!;
    }

    public static void WaitFor(Func<bool> condition, string what, int seconds = 60)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
            if (waited.Elapsed.TotalSeconds > seconds)
                throw new PlaytestException($"Still waiting after {seconds} s for {what}.");
    }

    public Process StartGame(params string[] arguments) => Start(Name, "dotnet", [GamePath, .. arguments]);

    /// <summary>Runs a tool such as xdotool to its end, and gives what it printed.</summary>
    public string Run(string program, params string[] arguments)
    {
        using var tool = Start(Name, program, arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public void Dispose()
    {
        foreach (var process in new[] { windowManager, server })
        {
            // Asked rather than killed, so that the server clears away its socket.
            Run("sh", "-c", $"kill {process.Id}");
            process.WaitForExit();
            process.Dispose();
        }
    }
}
