using System.CommandLine;
using System.Diagnostics;
using Tarvosk.Desktop;

namespace Tarvosk.Playtest;

/// <summary>Kills the real game in the middle of its first save, and looks at what a next start would find.</summary>
static class KillsCommand
{
    const int Meat = 4321;

    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 100 };
        var command = new Command("kills", "Kills the real game while it saves; the next start must find a whole state") { count };
        command.SetAction(options =>
        {
            using var display = new VirtualDisplay();
            var outcomes = Enumerable.Range(0, options.GetValue(count)).Select(attempt => KillWhileSaving(display, new(attempt))).ToList();
            foreach (var (outcome, times) in outcomes.CountBy(outcome => outcome))
                Console.WriteLine($"{times,4} x {outcome}");
            return outcomes.Exists(outcome => outcome.StartsWith("BROKEN")) ? 1 : 0;
        });
        return command;
    }

    static string KillWhileSaving(VirtualDisplay display, Random random)
    {
        using var folder = new ScratchFolder();
        var problems = new List<LogEntry>();
        var before = new PreferenceFile(folder["prefs.json"], problems.Add);
        new TestGame { Preferences = before.Store }.Enter(GameContent.FirstScene, hero => hero.currentMeatsCollected = Meat).Dispose();
        before.Flush();

        using (var game = display.StartGame("--data-dir", folder.Path))
        {
            for (var waited = Stopwatch.StartNew(); !File.Exists(folder["prefs.json.new"]) && !File.Exists(folder["prefs.json.bak"]);)
                if (waited.Elapsed.TotalMinutes > 1)
                    throw new PlaytestException("The game never began to save.");
            for (var (waited, delay) = (Stopwatch.StartNew(), Math.Pow(random.NextDouble(), 2) * 40); waited.Elapsed.TotalMilliseconds < delay;)
                Thread.SpinWait(10);
            game.Kill();
            game.WaitForExit();
        }

        var wasCutShort = File.Exists(folder["prefs.json.new"]);
        using var next = new TestGame { Preferences = new PreferenceFile(folder["prefs.json"], problems.Add).Store }.Launch();

        // The game counts its starts: one to make the profile, perhaps the killed one, and this one.
        var state = next.Hero.gameStartsCounter switch { 2 => "old", 3 => "new", _ => null };
        return state == null || problems.Count > 0 || next.HasLogged("not loaded") || next.Hero.currentMeatsCollected != Meat
            ? $"BROKEN: {string.Join("; ", problems.Concat(next.Logged).Select(entry => entry.Message))}"
            : $"the {state} state, killed {(wasCutShort ? "in the middle of" : "just after")} the save";
    }
}
