/*
 * Runs the bench command, whose hidden role decides which process this is. Without a role it takes
 * the headless figures, then opens a virtual display and starts the game and further copies of
 * this program on it. The copies play the role "bare", which draws once, or "window", which prints
 * its own figures. Their results come back through standard output and the exit code, which is 1
 * when any target was missed.
 */
using System.CommandLine;
using System.Diagnostics;
using static VuskRunner.Constants;

namespace Tarvosk.Playtest;

/// <summary>Measures the game against its targets. What needs a window is measured in a process of its own, on a virtual display.</summary>
static class BenchCommand
{
    /// <summary>
    /// An odd count, so the median is a start that was really measured: the fourth of seven in
    /// order.
    /// </summary>
    const int Starts = 7;

    /// <summary>Longer, and a change of scene reads as the game stopping to think.</summary>
    const double LongestLoading = 0.5;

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
        // Game and bare starts alternate, so a machine that slows down or speeds up midway weighs
        // on both medians alike.
        var starts = Enumerable.Range(0, Starts).Select(_ => (Game: GameStart(display), Bare: BareStart(display))).ToList();
        var (game, bare) = (Report.Median(starts.Select(start => start.Game)), Report.Median(starts.Select(start => start.Bare)));
        // The target is a ratio, which depends less on the machine than milliseconds do: 1500 ms
        // against 600 ms is 2.5 and still passes.
        report.AtMost("Start to the first frame, in bare windows", game / bare, 2.5, $"{game:0} ms against {bare:0} ms");

        var longest = WalkToTheFirstLevel(display).MaxBy(stay => stay.Seconds);
        report.AtMost("Longest stay in the loading scene, in a window (s)", longest.Seconds, LongestLoading, $"before {longest.Next}");

        using var window = StartRole(display, "window");
        // Read before waiting for the exit, because a child that fills its output pipe would block
        // and never end.
        Console.Write(window.StandardOutput.ReadToEnd());
        Console.Error.Write(window.StandardError.ReadToEnd());
        window.WaitForExit();
        // The child judged its figures in its own Report, so only its exit code can carry a miss,
        // or a crash, into this one.
        report.HasMiss |= window.ExitCode != 0;
    }

    /// <summary>The real game's stays in the loading scene on a new player's way into a level and back.</summary>
    static List<(string Next, double Seconds)> WalkToTheFirstLevel(VirtualDisplay display)
    {
        var walk = FirstLevelWalk.Rehearse();
        using var game = new RealGame(display);
        walk.Walk(game.UntilScene(GAME_SCENE_MAINMENU));
        game.Close();
        return game.LoadingStays;
    }

    static double GameStart(VirtualDisplay display)
    {
        // A fresh data folder for each start, so the log looked for below cannot be left from an
        // earlier one.
        using var folder = new ScratchFolder();
        var clock = Stopwatch.StartNew();
        using var game = StartWithSound(display, VirtualDisplay.GamePath, "--data-dir", folder.Path);
        // The first "Scene:" in the log stands for the first frame. The elapsed time includes
        // starting the process and the delay until the wait notices the text.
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
        // Blocks until the window prints its line from Draw, or until the output closes; the
        // window's shutdown stays outside the measured time.
        bare.StandardOutput.ReadLine();
        var elapsed = clock.Elapsed.TotalMilliseconds;
        bare.WaitForExit();
        return elapsed;
    }

    /// <summary>
    /// Starts this same assembly again, with the role that makes the command's action take another
    /// branch.
    /// </summary>
    static Process StartRole(VirtualDisplay display, string role) =>
        StartWithSound(display, typeof(BenchCommand).Assembly.Location, "bench", "--role", role);

    // OpenAL's null driver stands in for a sound card, so that sound costs what it would.
    static Process StartWithSound(VirtualDisplay display, params string[] arguments) =>
        VirtualDisplay.Start(display.Name, "env", ["ALSOFT_DRIVERS=null", "dotnet", .. arguments]);
}
