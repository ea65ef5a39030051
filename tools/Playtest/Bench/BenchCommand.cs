using System.CommandLine;
using System.Diagnostics;

namespace Tarvosk.Playtest;

/// <summary>Measures the game against its targets. What needs a window is measured in a process of its own, on a virtual display.</summary>
static class BenchCommand
{
    const int Starts = 7;

    public static Command Create()
    {
        var role = new Option<string>("--role") { Hidden = true };
        var command = new Command("bench", "Prints each figure of speed and memory beside its target") { role };
        command.SetAction(options =>
        {
            var report = new Report();
            switch (options.GetValue(role))
            {
                case "bare":
                    BareWindow.DrawOnce();
                    break;
                case "window":
                    WindowBench.Measure(report);
                    break;
                default:
                    HeadlessBench.Measure(report);
                    MeasureOnDisplay(report);
                    break;
            }
            return report.HasMiss ? 1 : 0;
        });
        return command;
    }

    static void MeasureOnDisplay(Report report)
    {
        using var display = new VirtualDisplay();
        var starts = Enumerable.Range(0, Starts).Select(_ => (Game: GameStart(display), Bare: BareStart(display))).ToList();
        var (game, bare) = (Report.Median(starts.Select(start => start.Game)), Report.Median(starts.Select(start => start.Bare)));
        report.AtMost("Start to the first frame, in bare windows", game / bare, 2.5, $"{game:0} ms against {bare:0} ms");

        using var window = StartRole(display, "window");
        Console.Write(window.StandardOutput.ReadToEnd());
        Console.Error.Write(window.StandardError.ReadToEnd());
        window.WaitForExit();
        report.HasMiss |= window.ExitCode != 0;
    }

    static double GameStart(VirtualDisplay display)
    {
        using var folder = new ScratchFolder();
        var clock = Stopwatch.StartNew();
        using var game = StartWithSound(display, VirtualDisplay.GamePath, "--data-dir", folder.Path);
        VirtualDisplay.WaitFor(() => File.Exists(folder["tarvosk.log"]) && File.ReadAllText(folder["tarvosk.log"]).Contains("Scene:"), "a frame");
        var elapsed = clock.Elapsed.TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        return elapsed;
    }

    static double BareStart(VirtualDisplay display)
    {
        var clock = Stopwatch.StartNew();
        using var bare = StartRole(display, "bare");
        bare.StandardOutput.ReadLine();
        var elapsed = clock.Elapsed.TotalMilliseconds;
        bare.WaitForExit();
        return elapsed;
    }

    static Process StartRole(VirtualDisplay display, string role) =>
        StartWithSound(display, typeof(BenchCommand).Assembly.Location, "bench", "--role", role);

    // OpenAL's null driver stands in for a sound card, so that sound costs what it would.
    static Process StartWithSound(VirtualDisplay display, params string[] arguments) =>
        VirtualDisplay.Start(display.Name, "env", ["ALSOFT_DRIVERS=null", "dotnet", .. arguments]);
}
