/*
 * Tests how the player's data lasts on the disk: the preferences file with its backup, the data
 * folder around it and the log. Most tests save numbered states through Save, harm or block
 * something in the scratch folder, and then call Open, which reads the file anew as a restart
 * would. What the preference files report goes to a shared list, while DataFolder and LogFile are
 * judged by the log file they write. The longest test plays a real game and compares its records
 * before and after a restart.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Tarvosk.Desktop;
using Tarvosk.Tests.Menus;
using Tarvosk.Tests.Services;

namespace Tarvosk.Tests.Desktop;

public sealed class PreferenceFileTests : IDisposable
{
    readonly ScratchFolder folder = new();
    readonly List<LogEntry> log = [];

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each row makes one step of the save throw. State 1 must stay readable, and state 2 must
    /// reach the disk once the fault is gone.
    /// </summary>
    [Theory]
    [InlineData(SaveStep.Create)]
    [InlineData(SaveStep.Write)]
    [InlineData(SaveStep.Flush)]
    [InlineData(SaveStep.Replace)]
    public void A_save_that_fails_leaves_the_old_file_whole_and_is_tried_again(SaveStep failing)
    {
        // State 1 is on the disk before the fault is set, so just the later saves meet it.
        var file = Save(Open(), 1);
        file.BeforeStep = step => _ = step == failing ? throw new IOException("No space left") : 0;
        // The flush inside Save is the first failure; the two flushes below are the second and
        // third.
        Save(file, 2);
        // Reads the disk through a new PreferenceFile, because the one that failed still holds
        // state 2 in memory.
        Assert.Equal(Contents(1), Open().Store.Values);
        file.Flush();
        file.Flush();
        var failures = log.Count(entry => entry.Kind == LogKind.Error && entry.Message.Contains("No space left"));
        Assert.True(failures == 1, $"Three failing saves in a row were logged {failures} times, not once.");

        file.BeforeStep = null;
        // Nothing is set again here: the store still holds state 2, and the failed save must have
        // left it waiting to be written.
        file.SaveChanges();
        // The file is polled because the call above need not have finished writing when it
        // returns.
        Assert.True(SpinWait.SpinUntil(() => File.ReadAllText(folder["prefs.json"]).Contains("state 2"), TimeSpan.FromMinutes(1)),
            "The save was not tried again within a minute.");
        file.Flush();
        Assert.Equal(Contents(2), Open().Store.Values);
        Assert.Contains(log, entry => entry is { Kind: LogKind.Info, Message: "The game was saved again." });
        Assert.True(log.TrueForAll(entry => entry.StackTrace.Length == 0), "A line of the save came with a trace.");
    }

    [Fact]
    public void The_backup_stays_one_save_older_however_often_the_game_asks_to_save()
    {
        // After two saves the file holds state 2 and the backup state 1.
        var file = Save(Save(Open(), 1), 2);
        // Nothing has changed since the last save. Were these requests to write all the same,
        // state 2 would move into the backup and state 1 would be gone.
        for (var frame = 0; frame < 3; frame++)
            file.SaveChanges();
        file.Flush();
        Assert.Equal(Contents(1), new PreferenceFile(folder["prefs.json.bak"], log.Add).Store.Values);
    }

    [Fact]
    public void The_data_folder_is_made_when_missing_and_what_changed_last_is_on_the_disk_when_the_game_closes()
    {
        // Both folders of the path are missing. There is no flush, so the value reaches the disk
        // only if closing the data folder writes it.
        using (var data = new DataFolder(folder["new/Tarvosk"]))
            data.Preferences.Store.Set("hero", "last");
        using var again = new DataFolder(folder["new/Tarvosk"]);
        Assert.Equal("last", again.Preferences.Store.Values["hero"]);
        Assert.Equal(("Tarvosk", Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData)),
            (Path.GetFileName(DataFolder.UsualPath), Path.GetDirectoryName(DataFolder.UsualPath)));
    }

    [Fact]
    public void A_file_where_the_data_folder_belongs_and_a_second_copy_of_the_game_are_refused_in_words()
    {
        // A folder cannot be made below a plain file, which gives a failure that needs no special
        // rights.
        File.WriteAllText(folder["file"], "");
        Assert.StartsWith($"the data folder {folder["file/below"]} cannot be written: ",
            Assert.Throws<StartupException>(() => new DataFolder(folder["file/below"])).Message);
        // Stays open to the end of the test, for the second one is refused only while the first is
        // in use.
        using var first = new DataFolder(folder.Path);
        Assert.Equal($"another copy of the game is using the data folder {folder.Path}",
            Assert.Throws<StartupException>(() => new DataFolder(folder.Path)).Message);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_folder_that_cannot_be_written_is_refused_in_words()
    {
        var locked = folder["locked"];
        Directory.CreateDirectory(locked);
        File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The superuser may write anywhere, but into no folder that is made immutable.
        Immutable(locked, true);
        try
        {
            if (CanWrite(locked))
                return; // Neither could be arranged here, so there is nothing to see.
            Assert.StartsWith($"the data folder {locked} cannot be written: ",
                Assert.Throws<StartupException>(() => new DataFolder(locked)).Message);
        }
        finally
        {
            // The mark comes off first: while it is on, the system refuses to change the folder's
            // mode, and the scratch folder could not be removed.
            Immutable(locked, false);
            File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>
    /// Does nothing without superuser rights, where the folder's mode is enough to forbid writing.
    /// </summary>
    static void Immutable(string path, bool isImmutable)
    {
        if (!Environment.IsPrivilegedProcess)
            return;
        try
        {
            // The exit code is not looked at. Where the file system does not know the mark, the
            // folder stays writable, and CanWrite finds that out.
            Process.Start("chattr", [isImmutable ? "+i" : "-i", path]).WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // The tool is not installed.
        }
    }

    /// <summary>
    /// Tries it by making a file that vanishes when closed, since the mode alone does not tell what
    /// the superuser may do.
    /// </summary>
    static bool CanWrite(string path)
    {
        try
        {
            File.Create(Path.Combine(path, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    [Fact]
    public void A_damaged_record_that_cannot_be_kept_is_said_in_the_log()
    {
        // No folder "gone" stands in the scratch folder, so a record kept under this name has
        // nowhere to go.
        using (var data = new DataFolder(folder.Path))
            data.KeepAside("gone/hero", "a hero of another time");
        var last = File.ReadAllLines(folder["tarvosk.log"])[^1];
        // The date, the time and a space after each take 24 characters, the same 24 that other
        // tests here cut off a line.
        Assert.Matches("^[-0-9]{10} [:.0-9]{12} Error: The damaged record \"gone/hero\" could not be kept: ", last);
    }

    /// <summary>A settings file of the player's own: its text, none when there is none, and none with a word when it cannot be read.</summary>
    [Theory]
    [InlineData("a file", "{ \"games\": \"https://example.com\" }", "")]
    [InlineData("nothing", null, "")]
    [InlineData("a loop of links", null, "Warning: addresses.json cannot be read: ")]
    public void A_settings_file_is_read_when_there_is_one(string standing, string? text, string said)
    {
        // The row with nothing passes both branches and leaves the folder without the file.
        if (standing == "a file")
            File.WriteAllText(folder["addresses.json"], text);
        else if (standing == "a loop of links")
            File.CreateSymbolicLink(folder["addresses.json"], "addresses.json");
        using var data = new DataFolder(folder.Path);
        Assert.Equal(text, data.ReadText("addresses.json"));
        // The log file may not exist when nothing has been logged, which counts as no lines.
        var logged = File.Exists(folder["tarvosk.log"]) ? File.ReadAllLines(folder["tarvosk.log"]) : [];
        // With nothing to say the log must be empty; otherwise it must hold exactly one line,
        // which says it after the time.
        Assert.True(said.Length == 0 ? logged.Length == 0 : logged is [var line] && line[24..].StartsWith(said), string.Join("\n", logged));
    }

    /// <summary>The log as it was, and what one more line, with a trace or without, leaves in it and in the older log.</summary>
    [Theory]
    [InlineData(LogFile.LargestSize, false, "", "x…x, then \"Info: later\"", "none")]
    [InlineData(LogFile.LargestSize + 1, false, "", "\"Info: later\"", "x…x")]
    [InlineData(LogFile.LargestSize + 1, true, "at Run()", "\"Info: later\", \"at Run()\"", "x…x")]
    [InlineData(10, true, "at Run()", "x…x, then \"Info: later\", \"at Run()\"", "older")]
    public void The_log_is_set_aside_when_it_has_grown_too_large(int size, bool hasOlder, string trace, string logged, string older)
    {
        // The line end counts too, so the file has exactly the given size. At LargestSize the new
        // line is still added to it; one byte more and the file is set aside first.
        File.WriteAllText(folder["tarvosk.log"], new string('x', size - 1) + "\n");
        // An older log gives way when the present one is set aside, as in the third row, and stays
        // when it is not, as in the fourth.
        if (hasOlder)
            File.WriteAllText(folder["tarvosk.log.old"], "older");
        new LogFile(folder["tarvosk.log"]).Write(new(LogKind.Info, "later", trace));

        // A line of the log begins with its time, "2027-01-05 02:11:50.123 ", which is left out.
        static string Lines(string text) => string.Join(", ", text[..^1].Split('\n')
            .Select(line => line.StartsWith('x') ? "x…x, then" : $"\"{(line.Length > 24 && !line.StartsWith("at") ? line[24..] : line)}\""))
            .Replace("then, ", "then ");
        var kept = File.Exists(folder["tarvosk.log.old"]) ? File.ReadAllText(folder["tarvosk.log.old"]).Trim() : "none";
        Assert.Equal((logged, older), (Lines(File.ReadAllText(folder["tarvosk.log"])), kept.StartsWith('x') ? "x…x" : kept));
    }

    /// <summary>
    /// An empty file, one cut off in the middle of a text, and sound JSON that is a list where an
    /// object belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"hero\": \"sta")]
    [InlineData("[1]")]
    public void A_damaged_file_is_kept_aside_and_the_backup_used(string damaged)
    {
        // Two saves are needed: the second one puts state 1 into the backup that is expected
        // below.
        Save(Save(Open(), 1), 2);
        File.WriteAllText(folder["prefs.json"], damaged);

        // Opening is what moves the damaged file aside, so this comes before the look at the kept
        // copy.
        Assert.Equal(Contents(1), Open().Store.Values);
        Assert.Equal(damaged, File.ReadAllText(folder["prefs.damaged-1.json"]));
        Assert.Contains(log, entry => entry.Message.Contains("backup"));
    }

    [Fact]
    public void No_mutation_of_the_file_stops_the_game_from_starting()
    {
        // A real profile, so that the damage lands in records as well as in the JSON around them.
        var profile = Open();
        new TestGame { Preferences = profile.Store }.Launch().Dispose();
        profile.Flush();
        // The fixed seed gives the same damage on each run, so a failure can be repeated.
        var (sound, random) = (File.ReadAllBytes(folder["prefs.json"]), new Random(1));
        for (var i = 0; i < 10_000; i++)
        {
            // Every fourth round also cuts the file short, to between one byte and one less than
            // all.
            var bytes = sound[..(i % 4 == 0 ? random.Next(1, sound.Length) : sound.Length)];
            // One to three bytes are overwritten. A byte may happen to get its old value, so a
            // round can leave the file sound.
            for (var changes = random.Next(1, 4); changes > 0; changes--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            File.WriteAllBytes(folder["prefs.json"], bytes);
            // Counts what this thread allocates while opening. The bound below, a hundred times
            // the file's size, catches damage that makes the reader ask for huge amounts of
            // memory.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.All(Open().Store.Values.Values, value => Assert.True(value is string or int));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100 * sound.Length);
            // Frees the name, so that the folder does not fill with numbered copies. Deleting does
            // nothing when the damage was not noticed and no copy was made.
            File.Delete(folder["prefs.damaged-1.json"]);
        }
    }

    [Fact]
    public void Every_saved_record_comes_back_whole_after_a_restart()
    {
        var profile = Open();
        Dictionary<string, object> newPlayers, saved;
        SavedRecords held;
        using var server = new LoopbackServer();
        server.Answer(GamesListTests.ListPath, GamesListTests.List(GamesListTests.Game()));
        // The game reads the address of its list from this settings file, so the promoted game
        // comes from the local server.
        var device = new TestDevice { SettingsFiles = { [Addresses.FileName] = GamesListTests.AddressesOf(server) } };
        using (var game = new TestGame { Device = device, Preferences = profile.Store }.Launch())
        {
            game.UntilScene(Constants.GAME_SCENE_MAINMENU);
            profile.Flush();
            // A copy, because the store goes on changing as the game is played.
            newPlayers = new(profile.Store.Values);
            PlayAFewLevels(game);

            // Each start of the menu unlocks the level after the last one won, and gives a finished mission's place to a new
            // one, in memory only, so that the next save keeps it and a restart does it again. What the player may do after it
            // is not sure to save, so the game saves here.
            game.Manager.SaveGame();
            game.Manager.SaveMission();
            profile.Flush();
            (saved, held) = (new(profile.Store.Values), SavedRecords.Of(game.Manager));
        }

        // What a new player's game holds proves nothing, for a lost record comes back as just that.
        var (reopened, fresh) = (Open(), SavedRecords.In(newPlayers));
        // Each saved value must have moved away from a new player's, or its return would be no
        // evidence.
        Assert.All(saved, value => Assert.False(Equals(value.Value, newPlayers.GetValueOrDefault(value.Key)),
            $"{value.Key} holds a new player's value"));
        Assert.All(SavedRecords.Keys, key => Assert.True(fresh.Changes(held, key).Count() > 1, $"{key} is a new player's but for one member"));

        var loaded = SavedRecords.In(reopened.Store.Values);
        // Compares twice: the stored values with those read back, and the records the game held in
        // memory with the ones made from the file. The second finds a member that was never
        // written, which the first cannot see.
        var losses = SavedRecords.Changes(saved, reopened.Store.Values).Concat(held.Changes(loaded)).ToList();
        Assert.True(losses.Count == 0, string.Join("\n", losses.Select(loss => loss + " after a restart")));

        using var next = new TestGame { Preferences = reopened.Store }.Launch();
        // The restarted game must load without complaint, and the preference file must have
        // reported nothing in the whole test.
        Assert.False(next.HasLogged("not loaded") || log.Count > 0, string.Join("\n", log.Concat(next.Logged).Select(entry => entry.Message)));
    }

    /// <summary>
    /// From a new player's first start: levels won, a duel, and the missions, achievements, lottery and Cave on the way; then the
    /// settings, the consent to adverts and a promoted game.
    /// </summary>
    static void PlayAFewLevels(TestGame game)
    {
        var errands = new Errands(game, seed: 1);
        // The errands run before each level and once more after the fourth, so that what the last
        // win brings is dealt with too.
        for (var level = 1; level <= 4; level++)
        {
            errands.RunAll();
            errands.StartLevel(level);
            var result = new LevelPlayer(game) { OnHoldUp = errands.GetRunGoing }.Play();
            Assert.True(result.IsWon, result.ToString());
            game.ClickWhenReady("WinDialog/NextLevel");
            errands.ReturnToMenu();
        }
        errands.RunAll();

        game.Follow("SettingsButton", "CheckBoxCameraShake");
        var track = Scene.Get("SliderMusic").Get<Collider>().Bounds;
        // The click needs a point on the screen, so one just inside the track's left end is
        // converted from the world.
        game.ClickAt(Camera.Main.WorldToScreen(new(track.Left + 0.1f, track.Center.Y)));
        game.Follow("ResetAdsPreferencesText", "Agree").Seconds(1);

        // A promoted game opened is remembered as one to pay for once it is installed.
        LoopbackServer.Await(game, () => AppInstaller.Instance.IsReady);
        // The wait above is needed because the list comes from the server while the game runs.
        game.ClickWhenReady("PromotedGame");
    }

    [Fact]
    public void The_log_stays_bounded()
    {
        var file = new LogFile(folder["tarvosk.log"]);
        // About three million bytes are written, far more than the two logs may hold together.
        for (var i = 0; i < 300; i++)
            file.Write(new(LogKind.Info, new('x', 10_000), ""));
        // The log and the one it set aside, each let grow to half a megabyte and one entry more.
        var held = Directory.GetFiles(folder.Path).Sum(name => new FileInfo(name).Length);
        // The limit is about 1,101,000 bytes: two logs of 524,288 and some room for the entry that
        // takes each over its size. The lower bound makes sure that something was written at all.
        Assert.True(held is > 0 and < (long)(2.1 * 512 * 1024), $"the logs hold {held:N0} bytes, not at most two of half a megabyte");
    }

    /// <summary>
    /// One text and one number, so both kinds of value are covered. State 2 is "state 2" under hero
    /// and 2 under count.
    /// </summary>
    static Dictionary<string, object> Contents(int state) => new() { ["hero"] = $"state {state}", ["count"] = state };

    /// <summary>
    /// Returns the file so that calls can be nested: Save(Save(Open(), 1), 2) leaves state 2 in the
    /// file and state 1 in its backup.
    /// </summary>
    static PreferenceFile Save(PreferenceFile file, int state)
    {
        foreach (var (key, value) in Contents(state))
            file.Store.Set(key, value);
        file.Flush();
        return file;
    }

    /// <summary>
    /// Each call makes a new object that reads the disk, and all of them report to the same list.
    /// </summary>
    PreferenceFile Open() => new(folder["prefs.json"], log.Add);
}
