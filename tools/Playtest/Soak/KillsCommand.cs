using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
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
        new TestGame { Preferences = before.Store }
            .Enter(Constants.GAME_SCENE_MAINMENU, hero => hero.currentMeatsCollected = Meat, completedLevels: 3).Dispose();
        before.Flush();
        var (saved, fresh, backup) = (folder["prefs.json"], folder["prefs.json.new"], folder["prefs.json.bak"]);
        var (first, kept) = (File.ReadAllBytes(saved), SavedRecords.In(before.Store.Values));

        // A save shows itself as a new file beside the old one, or else as a change to the old one.
        using (var game = display.StartGame("--data-dir", folder.Path))
        {
            // A machine busy with other work can take most of a minute to start the game.
            for (var waited = Stopwatch.StartNew(); !File.Exists(fresh) && !File.Exists(backup) && !HasChanged(saved, first);)
                if (waited.Elapsed.TotalMinutes > 3)
                    throw new PlaytestException("The game never began to save.");
            for (var (waited, delay) = (Stopwatch.StartNew(), Math.Pow(random.NextDouble(), 2) * 40); waited.Elapsed.TotalMilliseconds < delay;)
                Thread.SpinWait(10);
            game.Kill();
            game.WaitForExit();
        }

        // The old file is only ever replaced whole, so a changed one with no backup beside it was written over.
        var wasCutShort = File.Exists(fresh);
        var faults = new[]
        {
            HasChanged(saved, first) && !File.Exists(backup) ? "the save was written in place, with no temporary file" : null,
            WhyNotWhole(saved) is { } why ? $"the save was cut short: prefs.json {why}" : null,
        }.OfType<string>().ToList();
        if (faults.Count > 0)
            return $"BROKEN: {string.Join("; ", faults)}";

        var reopened = new PreferenceFile(saved, problems.Add);
        var loaded = SavedRecords.In(reopened.Store.Values);
        using var next = new TestGame { Preferences = reopened.Store }.Launch();

        // The killed game counts its start, and changes nothing else before it saves.
        var isNew = loaded.Hero?.gameStartsCounter == kept.Hero!.gameStartsCounter + 1;
        kept.Hero.gameStartsCounter += isNew ? 1 : 0;
        var losses = kept.Changes(loaded).Concat(before.Store.Values.Keys.Except(reopened.Store.Values.Keys).Select(key => $"no {key}"));
        var complaints = problems.Concat(next.Logged.Where(entry => entry.Message.Contains("not loaded"))).Select(entry => entry.Message);
        return losses.Concat(complaints).ToList() is { Count: > 0 } found
            ? $"BROKEN: the next start found {string.Join("; ", found)}"
            : $"the {(isNew ? "new" : "old")} state, killed {(wasCutShort ? "in the middle of" : "just after")} the save";
    }

    static bool HasChanged(string path, byte[] first)
    {
        try
        {
            return !File.ReadAllBytes(path).AsSpan().SequenceEqual(first);
        }
        catch (IOException)
        {
            // Gone for a moment, between two names.
            return false;
        }
    }

    static string? WhyNotWhole(string path)
    {
        if (!File.Exists(path))
            return "is gone";
        try
        {
            using var _ = JsonDocument.Parse(File.ReadAllBytes(path));
            return null;
        }
        catch (JsonException)
        {
            return $"is not whole JSON, after {new FileInfo(path).Length} bytes";
        }
    }
}
