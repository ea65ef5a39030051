using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Tarvosk.Desktop;

namespace Tarvosk.Playtest;

/// <summary>The real executable in a real window, played from outside and watched through its log.</summary>
public sealed partial class RealGame : IDisposable
{
    readonly VirtualDisplay display;
    readonly Process process;
    readonly string window;
    readonly ConcurrentQueue<string> printed = new();
    int logRead;

    public RealGame(VirtualDisplay display, params string[] options) : this(display, new ScratchFolder(), options) { }

    /// <summary>On a data folder made ready beforehand, which it deletes when it is done.</summary>
    public RealGame(VirtualDisplay display, ScratchFolder folder, params string[] options)
    {
        (this.display, Folder) = (display, folder);
        process = display.StartGame(["--data-dir", Folder.Path, .. options]);
        process.OutputDataReceived += Print;
        process.ErrorDataReceived += Print;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        UntilScene(GameContent.FirstScene);
        window = display.Run("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Tarvosk$");
        Send("windowactivate", "--sync", window);
    }

    public ScratchFolder Folder { get; }

    /// <summary>What it has printed to the terminal so far, out and error lines together.</summary>
    public IReadOnlyCollection<string> Printed => printed;

    public string LogText => File.Exists(Folder["tarvosk.log"]) ? File.ReadAllText(Folder["tarvosk.log"]) : "";

    /// <summary>Each stay in the loading scene so far, from the log's times of its first frame and of the next scene's.</summary>
    public List<(string Next, double Seconds)> LoadingStays
    {
        get
        {
            var scenes = SceneLine().Matches(LogText).Select(line => (Name: line.Groups[2].Value,
                At: DateTime.ParseExact(line.Groups[1].Value, "yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture))).ToList();
            return [.. scenes.Zip(scenes.Skip(1)).Where(pair => pair.First.Name == Constants.GAME_SCENE_LOADING)
                .Select(pair => (pair.Second.Name, (pair.Second.At - pair.First.At).TotalSeconds))];
        }
    }

    public Letterbox Picture => display.Run("xdotool", "getwindowgeometry", window).Split(' ', 'x') is [.., var width, var height]
        ? new(int.Parse(width), int.Parse(height)) : default;

    public bool HasIcon => display.Run("xprop", "-id", window, "-len", "16", "_NET_WM_ICON").Contains("CARDINAL");

    /// <summary>Waits for a line that the log has not shown yet, doing something now and then meanwhile.</summary>
    /// <param name="what">What the line means, for the message if it never comes.</param>
    public RealGame UntilLogged(string text, Action? meanwhile = null, string? what = null)
    {
        var waited = Stopwatch.StartNew();
        VirtualDisplay.WaitFor(() =>
        {
            // Once it has ended, the log is read once more, for it may have ended just after the line.
            var hasEnded = process.HasExited;
            if (LogText.IndexOf(text, logRead, StringComparison.Ordinal) is >= 0 and var found)
                return (logRead = found + text.Length) > 0;
            if (hasEnded)
                throw new PlaytestException($"The game ended with exit {process.ExitCode} before \"{text}\" was in the log: " +
                    string.Join("\n", printed));
            if (waited.Elapsed.TotalSeconds > 0.5)
            {
                meanwhile?.Invoke();
                waited.Restart();
            }
            return false;
        }, what ?? $"\"{text}\" in the log");
        return this;
    }

    public RealGame UntilScene(string scene, Action? meanwhile = null) => UntilLogged($"Scene: {scene}", meanwhile);

    public RealGame Seconds(double seconds)
    {
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return this;
    }

    /// <summary>Down and up again with no time between; the key is named as X names it.</summary>
    public RealGame Tap(string key) => Send("key", "--delay", "0", key);

    /// <summary>Down and up again with no time between, at a pixel of the logical screen.</summary>
    public RealGame Click(Vector2 pixel)
    {
        var picture = Picture;
        var (x, y) = (picture.Left + pixel.X / Screen.Width * picture.Width, picture.Top + (1 - pixel.Y / Screen.Height) * picture.Height);
        return Send("mousemove", "--window", window, $"{(int)x}", $"{(int)y}", "mousedown", "1", "mouseup", "1");
    }

    public RealGame Resize(int width, int height) => Send("windowsize", "--sync", window, $"{width}", $"{height}");

    public RealGame Minimize() => Send("windowminimize", window);

    public RealGame Restore() => Send("windowactivate", window);

    /// <summary>Presses the window's close button, and gives the exit code.</summary>
    public int Close()
    {
        display.Run("wmctrl", "-i", "-c", window);
        VirtualDisplay.WaitFor(() => process.HasExited, "the game to end");
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        Folder.Dispose();
    }

    void Print(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is { } text)
            printed.Enqueue(text);
    }

    RealGame Send(params string[] command)
    {
        display.Run("xdotool", command);
        return this;
    }

    [GeneratedRegex(@"^(\S+ \S+) Info: Scene: (\S+)$", RegexOptions.Multiline)]
    private static partial Regex SceneLine();
}
